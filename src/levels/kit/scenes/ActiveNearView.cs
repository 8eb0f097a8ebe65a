namespace Quorrel.Kit;

/// <summary>
/// Keeps each place of a wide or tall setting on only while the camera is near it, so that nothing out of sight waits to
/// be touched: a place comes on as the camera nears it, and goes off once it is left far behind.
/// </summary>
public sealed class ActiveNearView : Component
{
    /// <summary>How far beyond the view's edge a place counts as near, in views.</summary>
    private const float Ahead = 1.5f;

    public required Camera camera;
    public List<Node> areas = [];

    protected override void OnFrame()
    {
        var at = camera.Node.XY;
        var (reachX, reachY) = (camera.HalfWidth * (1 + 2 * Ahead), camera.Size * (1 + 2 * Ahead));
        foreach (var area in areas)
        {
            if (area.IsAlive())
                area.Active = MathF.Abs(area.X - at.X) < reachX && MathF.Abs(area.Y - at.Y) < reachY;
        }
    }
}
