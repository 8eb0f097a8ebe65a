namespace Dellamy.Game.Level1;

/// <summary>The outlet. Its collider is on a child named <see cref="SocketName"/>.</summary>
public sealed class ElectricPoint : Component
{
    public const string SocketName = "ElectricSocket";

    public required SpriteRenderer spritePointBack;
    public required SpriteRenderer spritePointFront;

    /// <summary>Closes round the plug, which is drawn at order 2.</summary>
    public void Active() => (spritePointBack.SortingOrder, spritePointFront.SortingOrder) = (1, 3);
}
