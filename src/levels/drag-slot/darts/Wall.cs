/*
 * Turns the protected contact and trigger events of its node into public callback lists that other
 * components can join. DartMatch listens to OnObjectCollisionEnter, to drop a dart that is still
 * flying when it meets the wall.
 */
namespace Brantle;

/// <summary>Passes on its 3D contacts.</summary>
public sealed class Wall : Component
{
    public Callbacks<Contact3D> OnObjectCollisionEnter { get; } = [];
    public Callbacks<Contact3D> OnObjectCollisionExit { get; } = [];
    public Callbacks<Collider3D> OnObjectTriggerEnter { get; } = [];
    public Callbacks<Collider3D> OnObjectTriggerExit { get; } = [];

    protected override void OnContactBegan(Contact3D contact) => OnObjectCollisionEnter.Invoke(contact);

    protected override void OnContactEnded(Contact3D contact) => OnObjectCollisionExit.Invoke(contact);

    protected override void OnTriggerEntered(Collider3D other) => OnObjectTriggerEnter.Invoke(other);

    protected override void OnTriggerExited(Collider3D other) => OnObjectTriggerExit.Invoke(other);
}
