namespace Quorrel.Levels.Classic;

/// <summary>Where the pointer is in a 3D scene: on the ground, or else at a depth in front of the camera.</summary>
public static class PlanePointer
{
    public const string PlaneLayer = "Plane";

    /// <summary>
    /// The first point of the pointer's ray on a collider of the layer "Plane"; with none, the pointer at
    /// <paramref name="depth"/>, a screen depth.
    /// </summary>
    public static Vec3 WorldPoint(float depth)
    {
        var camera = Camera.Main;
        var plane = Layers.Named(PlaneLayer);
        foreach (var hit in Physics3D.AllOnRay(camera.ScreenToRay(Input.Pointer)))
        {
            if (hit.Node.Layer == plane)
                return hit.Point;
        }
        return camera.ScreenToWorld(Input.Pointer.WithZ(depth));
    }
}
