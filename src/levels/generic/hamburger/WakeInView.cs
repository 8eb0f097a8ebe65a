namespace Quorrel.Levels.Generic;

/// <summary>Switches each place of the kitchen on as the camera comes near it, so nothing out of sight waits to be touched.</summary>
public sealed class WakeInView : Component
{
    public required Camera camera;
    public List<Node> areas = [];

    /// <summary>How far beyond the view's edge a place is woken, in views.</summary>
    private const float Ahead = 1.5f;

    protected override void OnFrame()
    {
        foreach (var area in areas)
        {
            if (!area.Active && area.IsAlive() && MathF.Abs(area.Y - camera.Node.Y) < camera.Size * (1 + 2 * Ahead))
                area.Active = true;
        }
    }
}
