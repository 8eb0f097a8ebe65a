/*
 * Pulls the object back into the main camera's view in each late frame. The margins are the four
 * offsets or, with a sprite set, half the sprite's turned size on the flagged sides; Clamp applies
 * them and leaves z alone.
 */
namespace Orvick;

/// <summary>Keeps its object inside the camera's view, each side with its own margin.</summary>
public sealed class PellinLockObjectInScreen : PellinUnit
{
    public SpriteRenderer? spr;
    /// <summary>
    /// These choose the margin when a sprite is set. A side whose flag is off is still clamped, by
    /// its offset.
    /// </summary>
    public bool isClampDown, isClampTop, isClampLeft, isClampRight;
    public float offsetDown, offsetTop, offsetLeft, offsetRight;

    protected override void OnLateFrame()
    {
        if (Camera.MainOrNull is not { } cam)
            return;
        var (left, right, down, top) = (offsetLeft, offsetRight, offsetDown, offsetTop);
        if (spr is not null)
        {
            // The sprite's own size, unturned: the angle below turns it.
            var size = spr.LocalBounds.Size * spr.Node.Scale;
            var rad = Node.Angle * MathF.PI / 180;
            var (cos, sin) = (MathF.Cos(rad), MathF.Sin(rad));
            // Half the upright box around the turned sprite: at 90 degrees a 4 by 2 sprite gives
            // offsetW 1 and offsetH 2.
            var offsetW = (MathF.Abs(cos * size.X) + MathF.Abs(sin * size.Y)) / 2;
            var offsetH = (MathF.Abs(sin * size.X) + MathF.Abs(cos * size.Y)) / 2;
            (left, right, down, top) = (isClampLeft ? offsetW : left, isClampRight ? offsetW : right,
                isClampDown ? offsetH : down, isClampTop ? offsetH : top);
        }
        Node.Position = Clamp(Node.Position, cam, left, right, down, top);
    }

    public static Vec3 Clamp(Vec3 p, Camera cam, float left, float right, float down, float top)
    {
        // Size is half the view's height: at Size 5 and aspect 0.5 the view reaches 5 up and down
        // and 2.5 to each side of the camera.
        var height = cam.Size;
        var width = height * Screen.Aspect;
        var c = cam.Node.Position;
        return new(Bound(p.X, c.X - width + left, c.X + width - right), Bound(p.Y, c.Y - height + down, c.Y + height - top), p.Z);
    }

    /// <summary>
    /// Margins wider than the view can put low above high; this still returns one of the bounds,
    /// where Math.Clamp would throw.
    /// </summary>
    private static float Bound(float value, float low, float high) => value < low ? low : value > high ? high : value;
}
