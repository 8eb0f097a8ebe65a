namespace Fennick;

/// <summary>Steers its node towards a point, keeping in the water and sliding round walls. It does not turn the node.</summary>
public sealed class SwimAgent : Component
{
    private static readonly float[] Swerves = [0, 30, -30, 60, -60, 85, -85];

    /// <summary>Left out, it is the scene's; with none, there is water everywhere.</summary>
    public FishDecorSurface? Water { get; set; }

    /// <summary>A mask of the layers that it cannot enter.</summary>
    public int Walls { get; set; }

    /// <summary>How far ahead of its node it keeps clear.</summary>
    public float Radius { get; set; } = 0.2f;

    public float Speed { get; set; } = 1;

    /// <summary>Null stops it.</summary>
    public Vec2? Destination { get; set; }

    public bool IsWithin(float distance) => Destination is { } goal && Vec2.Distance(Node.XY, goal) <= distance;

    protected override void OnFirstFrame() => Water ??= Scenes.Find<FishDecorSurface>();

    protected override void OnFrame()
    {
        if (Destination is not { } goal)
            return;
        var way = goal - Node.XY;
        var step = MathF.Min(Speed * GameTime.Delta, way.Length);
        foreach (var swerve in Swerves)
        {
            var heading = way.Normalized.Rotated(swerve);
            if (!IsOpen(Node.XY + heading * step) || !IsOpen(Node.XY + heading * MathF.Min(Radius, way.Length)))
                continue;
            Node.XY += heading * step;
            return;
        }
    }

    private bool IsOpen(Vec2 point) => (Water?.Contains(point) ?? true) && Physics.AtPoint(point, Walls) is null;
}
