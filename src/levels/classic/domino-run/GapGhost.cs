using Quorrel.Levels.Classic;

namespace Level_16;

/// <summary>
/// A see-through domino standing in a gap and an arrow over it, shown while the gap waits for a loose domino and the run
/// is not yet tipped.
/// </summary>
public sealed class GapGhost : Component
{
    /// <summary>How near a loose domino must stand for the gap to count as filled, in units.</summary>
    private const float Filled = 0.3f;

    public required Renderer[] looks;
    public required Node[] loose;

    public bool IsWaiting => Level16.Instance is { isStartMiniGame: false } && loose.All(IsAway);

    protected override void OnLateFrame()
    {
        var isWaiting = IsWaiting;
        foreach (var look in looks)
            look.Enabled = isWaiting;
    }

    private bool IsAway(Node domino)
    {
        var (x, z) = (domino.Position.X - Node.Position.X, domino.Position.Z - Node.Position.Z);
        return x * x + z * z > Filled * Filled;
    }
}
