/*
 * Re-raises the engine's trigger messages for this node as public callbacks for entry, stay and
 * exit. Listeners receive the other collider, not this component, so the arguments alone don't
 * show which trigger was touched.
 */
namespace Utilities;

/// <summary>Lets other objects listen to what overlaps this node's trigger.</summary>
public sealed class ForwardTriggerEvent : Component
{
    public Callbacks<Collider2D> onTriggerEnter { get; } = [];
    public Callbacks<Collider2D> onTriggerStay { get; } = [];
    public Callbacks<Collider2D> onTriggerExit { get; } = [];

    protected override void OnTriggerEntered(Collider2D other) => onTriggerEnter.Invoke(other);
    protected override void OnTriggerStayed(Collider2D other) => onTriggerStay.Invoke(other);
    protected override void OnTriggerExited(Collider2D other) => onTriggerExit.Invoke(other);
}
