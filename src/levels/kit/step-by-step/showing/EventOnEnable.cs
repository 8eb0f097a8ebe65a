/*
 * Invokes triggerEvent each time the component is enabled, not just the first time.
 */
namespace Fennick;

public class EventOnEnable : Component
{
    public Callbacks triggerEvent = [];

    protected override void OnEnabled() => triggerEvent.Invoke();
}
