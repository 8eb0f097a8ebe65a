/*
 * Places the layer, in each late frame, at a share of the main camera's position along one axis
 * and level with the camera on the other. OnFirstFrame reads the start and the repeat length from
 * the scene, which Follow then relies on.
 */
namespace Orvick;

/// <summary>A background layer that follows a share of the camera's motion and repeats along one axis.</summary>
public sealed class Parallax : PellinUnit
{
    public required SpriteRenderer spriteRenderer;
    /// <summary>
    /// At 0 the layer stands still along its axis; at 1 it moves fully with the camera.
    /// </summary>
    public float parallaxEffect;
    public ParallaxDir parallaxDir;
    public float startPos;
    public float length;

    protected override void OnFirstFrame()
    {
        var horizontal = parallaxDir == ParallaxDir.Horizontal;
        startPos = horizontal ? Node.X : Node.Y;
        length = horizontal ? spriteRenderer.Bounds.Size.X : spriteRenderer.Bounds.Size.Y;
    }

    protected override void OnLateFrame()
    {
        if (Camera.MainOrNull is { } cam)
            Follow(cam.Node.Position);
    }

    public void Follow(Vec3 c)
    {
        var horizontal = parallaxDir == ParallaxDir.Horizontal;
        var along = horizontal ? c.X : c.Y;
        // temp is the camera's travel relative to the layer. With effect 0.75, camera at 40,
        // startPos 0 and length 8, dist is 30 and temp 10, so startPos becomes 8 for the next
        // call.
        var (temp, dist) = (along * (1 - parallaxEffect), along * parallaxEffect);
        Node.Position = horizontal ? new(startPos + dist, c.Y, Node.Z) : new(c.X, startPos + dist, Node.Z);
        if (temp > startPos + length)
            startPos += length;
        else if (temp < startPos - length)
            startPos -= length;
    }
}
