/*
 * Reads layer numbers by name at each access and gives masks with one bit per layer.
 */
namespace Brantle;

public static class BrantleLayer
{
    public static int Default => Layers.Default;
    public static int IgnoreRaycast => Layers.Named("Ignore Raycast");
    public static int UI => Layers.Named("UI");
    public static int Draggable => Layers.Named("Draggable");
    public static int Wall => Layers.Named("Wall");

    /// <summary>
    /// Layer 3 gives 8; the number must lie in 0 to 31, since C# wraps larger shifts.
    /// </summary>
    public static int GetLayerMask(int layer) => 1 << layer;

    /// <summary>The layers that a layer collides with in 3D.</summary>
    public static int GetPhysicsLayerMask(int layer) => Physics3D.LayersMeeting(layer);

    public static int GetPhysics2DLayerMask(int layer) => Physics.LayersMeeting(layer);
}
