namespace Alvenor;

/// <summary>The pointer in the world, and the screen's edges in the world, for the tools that follow a finger.</summary>
public static class ScreenEdges
{
    public static Vec3 PointerWorld() => Camera.Main.ScreenToWorld(Input.Pointer);

    /// <summary>The world points of the screen's bottom left and top right corners.</summary>
    public static (Vec2 Min, Vec2 Max) World() =>
        (Camera.Main.ScreenToWorld(Vec2.Zero).XY, Camera.Main.ScreenToWorld(Screen.Size).XY);

    /// <summary>Keeps a point on the screen; the lower bound is tested first.</summary>
    public static Vec2 Clamp(Vec2 point, float? lowestY = null)
    {
        var (min, max) = World();
        var x = Math.Min(Math.Max(point.X, min.X), max.X);
        var y = Math.Min(Math.Max(point.Y, lowestY ?? min.Y), max.Y);
        return (x, y);
    }
}
