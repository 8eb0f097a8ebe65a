namespace Orvick.Quorrel.Piece;

/// <summary>The card that shows the finished stack: a third of the screen wide, its corner a fifth in from the top right.</summary>
public sealed class Lv126_Tips : PellinUnit
{
    public required SpriteRenderer rectTransform;

    protected override void OnFirstFrame()
    {
        var camera = Camera.Main;
        var (w, t) = Screen.Size;
        var perPixel = 2 * camera.Size / t;
        var size = rectTransform.Sprite!.Size;
        Node.LocalScale = Vec3.All(MathF.Floor(w / 3) * perPixel / size.X);
        var corner = camera.ScreenToPlane((w - w / 6, t - t / 5));
        Node.Position = (corner - size * Node.LocalScale.X / 2).WithZ(Node.Z);
    }
}
