namespace Quorrel.Levels.DragSlot;

/// <summary>Destroys whatever falls into it, whatever it is.</summary>
public sealed class DeadZone : Component
{
    protected override void OnTriggerEntered(Collider2D other) => other.Node.Destroy();
}
