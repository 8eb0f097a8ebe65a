/*
 * Reads axes and opposites from Direction flags, converts points to canvas positions by way of the
 * viewport, and fits polygon colliders to sprites.
 */
namespace Brantle;

public static class BrantleExtensions
{
    /// <summary>
    /// HasFlag also holds for a value of 0, so IsOpposite counts that as vertical.
    /// </summary>
    private const Direction Vertical = Direction.Up | Direction.Down;

    /// <summary>Whether both lie on one axis, which equal directions do too.</summary>
    public static bool IsOpposite(this Direction source, Direction target) =>
        Vertical.HasFlag(source) == Vertical.HasFlag(target);

    /// <summary>
    /// Relies on opposite flags lying two bits apart, with the lower of each pair below Down.
    /// </summary>
    public static Direction Opposite(this Direction direction) =>
        (Direction)(direction < Direction.Down ? (int)direction << 2 : (int)direction >> 2);

    /// <summary>Measured from the middle of the canvas, as the other two are.</summary>
    public static Vec3 ViewportToCanvasPosition(this UiCanvas canvas, Vec2 viewportPosition) =>
        (viewportPosition - Vec2.One / 2) * canvas.Rect.Size;

    /// <summary>
    /// On a canvas 800 wide, the screen's left edge gives 0, then -0.5, then an X of -400.
    /// </summary>
    public static Vec3 ScreenToCanvasPosition(this UiCanvas canvas, Vec2 screenPosition) =>
        canvas.ViewportToCanvasPosition(screenPosition / Screen.Size);

    public static Vec3 WorldToCanvasPosition(this UiCanvas canvas, Vec3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? Camera.Main).WorldToViewport(worldPosition).XY);

    /// <summary>
    /// Without a sprite the collider keeps its present shape.
    /// </summary>
    public static void UpdateShapeToSprite(this PolygonShape? collider, Sprite? sprite)
    {
        if (sprite is not null)
            collider?.FitTo(sprite);
    }

    public static void TryUpdateShapeToAttachedSprite(this PolygonShape collider) =>
        collider.UpdateShapeToSprite(collider.Node.Find<SpriteRenderer>()?.Sprite);
}
