namespace Alvenor;

public static class EdgePlacing
{
    /// <summary>Moves a thing a fraction of the view in from one of its edges, keeping its other coordinate.</summary>
    public static void StickTo(this Node node, Camera camera, EdgePos edge, float padding)
    {
        Vec3 point = edge switch
        {
            EdgePos.Left => (padding, 0, 0),
            EdgePos.Right => (1 - padding, 0, 0),
            EdgePos.Top => (0, 1 - padding, 0),
            _ => (0, padding, 0),
        };
        var world = camera.ViewportToWorld(point);
        if (edge is EdgePos.Left or EdgePos.Right)
            node.X = world.X;
        else
            node.Y = world.Y;
    }
}
