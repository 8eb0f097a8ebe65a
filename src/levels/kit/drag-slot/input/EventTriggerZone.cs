/*
 * Turns the 3D and 2D trigger callbacks into four listener lists, each override handing its own
 * list to Raise, which applies the one check on Enabled for them all.
 */
namespace Brantle;

/// <summary>Passes on its trigger's contacts, with itself and the other node, while it is enabled.</summary>
public sealed class EventTriggerZone : Component
{
    public Callbacks<EventTriggerZone, Node> OnGameObjectTriggerEnter { get; } = [];
    public Callbacks<EventTriggerZone, Node> OnGameObjectTriggerExit { get; } = [];
    public Callbacks<EventTriggerZone, Node> OnGameObjectTriggerEnter2D { get; } = [];
    public Callbacks<EventTriggerZone, Node> OnGameObjectTriggerExit2D { get; } = [];

    protected override void OnTriggerEntered(Collider3D other) => Raise(OnGameObjectTriggerEnter, other);

    protected override void OnTriggerExited(Collider3D other) => Raise(OnGameObjectTriggerExit, other);

    protected override void OnTriggerEntered(Collider2D other) => Raise(OnGameObjectTriggerEnter2D, other);

    protected override void OnTriggerExited(Collider2D other) => Raise(OnGameObjectTriggerExit2D, other);

    private void Raise(Callbacks<EventTriggerZone, Node> contact, Collider other)
    {
        // A contact while disabled is dropped and not kept for later, so listeners may get an exit
        // whose enter they never saw.
        if (Enabled)
            contact.Invoke(this, other.Node);
    }
}
