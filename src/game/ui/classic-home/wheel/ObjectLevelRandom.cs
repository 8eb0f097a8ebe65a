/*
 * Shows one picture of the roll, and returns to its starting pose on Init.
 */
namespace Quorrel.Game;

/// <summary>One picture of the wheel's column.</summary>
public sealed class ObjectLevelRandom : UiComponent
{
    public required UiImage image;
    public required Label txtNumber;
    public Vec2 vectorInit = (0, 540);

    public void Init()
    {
        // A tween still running would move the picture off the pose set next.
        Node.KillTweens();
        (Node.LocalScale, Node.LocalAngle, Rect.AnchoredPosition) = (Vec3.One, 0, vectorInit);
    }

    public void SetIcon(Sprite? sprite) => image.Sprite = sprite;
}
