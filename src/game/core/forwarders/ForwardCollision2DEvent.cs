namespace Utilities;

/// <summary>Lets other objects listen to the solid contacts of this node's collider.</summary>
public sealed class ForwardCollision2DEvent : Component
{
    public Callbacks<Contact2D> onCollisionEnter { get; } = [];
    public Callbacks<Contact2D> onCollisionStay { get; } = [];
    public Callbacks<Contact2D> onCollisionExit { get; } = [];

    protected override void OnContactBegan(Contact2D contact) => onCollisionEnter.Invoke(contact);
    protected override void OnContactStayed(Contact2D contact) => onCollisionStay.Invoke(contact);
    protected override void OnContactEnded(Contact2D contact) => onCollisionExit.Invoke(contact);
}
