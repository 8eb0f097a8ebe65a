namespace Quorrel.Kit;

/// <summary>
/// A loose piece lies a little under its size where it waits, so that a tray or floor of them lies whole and apart; the
/// first time it is picked up it grows to its full size as it lifts, the size its place is drawn at.
/// </summary>
public sealed class LooseSize : Component
{
    private const float GrowPerSecond = 1.5f;
    private bool picked;

    /// <summary>Whether the piece is held now.</summary>
    public required Func<bool> IsPicked { get; init; }

    /// <summary>The scale it grows to, where it is drawn at its place's size.</summary>
    public float Full { get; init; } = 1;

    protected override void OnFrame()
    {
        picked |= IsPicked();
        if (!picked || Node.LocalScale.X >= Full)
            return;
        // Grown by hand rather than by a tween, since a piece may stop every tween on it as it is picked and let go.
        var size = Math.Min(Full, Node.LocalScale.X + GrowPerSecond * GameTime.Delta);
        Node.LocalScale = new Vec3(size, size, 1);
    }
}
