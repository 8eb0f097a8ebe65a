/*
 * Runs the callbacks added to it whenever it is enabled.
 */
namespace Quorrel.Kit;

public sealed class DoSomethingOnEnable : Component
{
    public Callbacks eventEnable { get; } = [];

    protected override void OnEnabled() => eventEnable.Invoke();
}
