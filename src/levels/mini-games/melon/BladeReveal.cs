namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Keeps a cut melon whole below the knife's blade until the blade has gone through, so the halves part behind it as it
/// goes down, not before it arrives.
/// </summary>
public sealed class BladeReveal : Component
{
    private const float Overlap = 0.04f;

    public required Node knife;

    /// <summary>How far above the knife's point its blade is as wide as the halves' gap.</summary>
    public required float bladeAbovePoint;

    /// <summary>The whole melon, shown only below <see cref="below"/>'s top edge.</summary>
    public required SpriteRenderer whole;

    /// <summary>A box reaching down from the lowest the blade has gone.</summary>
    public required SpriteMask below;

    /// <summary>A box reaching up from the same line, over which the halves show.</summary>
    public required SpriteMask above;

    private SpriteRenderer[] halves = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Get<Sliceable>().Cut += OnCut;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (halves.Length == 0)
            return;
        var line = MathF.Min(below.Node.Position.Y + below.Node.LocalScale.Y / 2, knife.Y + bladeAbovePoint);
        if (line < whole.Bounds.Min.Y)
        {
            Finish();
            return;
        }
        Place(line);
    }

    private void OnCut(SpriteSlice cut)
    {
        halves = [cut.Piece0.Get<SpriteRenderer>(), cut.Piece1.Get<SpriteRenderer>()];
        foreach (var half in halves)
            half.Masking = Masking.Inside;
        whole.Masking = Masking.Inside;
        (whole.Enabled, below.Enabled, above.Enabled) = (true, true, true);
        Place(knife.Y + bladeAbovePoint);
    }

    private void Place(float line)
    {
        var reach = below.Node.LocalScale.Y;
        below.Node.Position = (Node.Position.X, line - reach / 2, below.Node.Position.Z);
        // The halves reach a little under the whole, so the two soft edges leave no seam between them.
        above.Node.Position = (Node.Position.X, line + reach / 2 - Overlap, above.Node.Position.Z);
    }

    private void Finish()
    {
        foreach (var half in halves)
            half.Masking = Masking.None;
        halves = [];
        (whole.Enabled, below.Enabled, above.Enabled) = (false, false, false);
    }
}
