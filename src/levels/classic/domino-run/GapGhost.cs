using Quorrel.Levels.Classic;

namespace Level_16;

/// <summary>
/// A see-through domino standing in a gap and an arrow over it, shown while the gap waits for a loose domino and the run
/// is not yet tipped.
/// </summary>
public sealed class GapGhost : Component
{
    /// <summary>How near a loose domino must stand for the gap to count as filled, in units.</summary>
    public const float Filled = 0.3f;

    public required Renderer[] looks;
    public required Node[] loose;

    /// <summary>Looks held back while a guiding hand shows the first move elsewhere, so that only one gap calls at first.</summary>
    public Renderer[] calls = [];

    /// <summary>The guiding hand; while it shows, <see cref="calls"/> stay hidden.</summary>
    public Node? heldBackBy;

    public bool IsWaiting => Level16.Instance is { isStartMiniGame: false } && loose.All(IsAway);

    protected override void OnLateFrame()
    {
        var isWaiting = IsWaiting;
        var held = heldBackBy is { } hand && hand.IsAlive();
        foreach (var look in looks)
            look.Enabled = isWaiting && !(held && calls.Contains(look));
    }

    private bool IsAway(Node domino)
    {
        var (x, z) = (domino.Position.X - Node.Position.X, domino.Position.Z - Node.Position.Z);
        return x * x + z * z > Filled * Filled;
    }
}

/// <summary>The glow under a loose domino, shown until it stands in a gap or the run is tipped.</summary>
public sealed class LooseGlow : Component
{
    public required Renderer look;
    public required Vec3[] gaps;

    /// <summary>The guiding hand, while it shows the first move on another domino; the glow waits for it to go.</summary>
    public Node? heldBackBy;

    protected override void OnLateFrame() =>
        look.Enabled = Level16.Instance is { isStartMiniGame: false } && !(heldBackBy is { } hand && hand.IsAlive())
            && gaps.All(gap => (gap.X - Node.Position.X) * (gap.X - Node.Position.X) + (gap.Z - Node.Position.Z) * (gap.Z - Node.Position.Z) > GapGhost.Filled * GapGhost.Filled);
}
