/*
 * Keeps one brick's state through dragging, snapping and setting. The level calls SetUp, which
 * hooks the drag events; letting go then asks the level for a place, and a finished snap asks it
 * whether the wall is complete. The level answers a complete wall by calling MakeStatic on its
 * bricks. One tween field is shared by these steps, so each must end the former tween before it
 * starts its own.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>A loose brick: dragged into a place of the wall, lying flat or upside down, it snaps there and turns red.</summary>
public sealed class Brick : Component
{
    public required DraggableRigidbody2D dragable;
    public required BoxShape boxCollider;
    public required SpriteRenderer spriteBrick;
    public required SpriteRenderer spriteBorder;
    public Color colorDynamic = new(1, 0.92156863f, 0.015686275f, 1);
    public Color colorKinematic = new(1, 0, 0, 1);
    public Color colorStatic = new(1, 1, 1, 1);
    public float durationTweenAnim = 0.5f;
    public Ease easeTweenAnim = Ease.OutQuad;

    private LevelPlaceBrick? _levelControl;
    private Tween? _tweenAnim;

    public bool IsInSatifyPosition { get; private set; }

    /// <summary>
    /// The edge radius rounds the box outwards on both sides, so it counts twice: a 0.88 by 0.44
    /// box at scale 1 with radius 0.02 measures 0.92 by 0.48. The level derives its grid step from
    /// this size.
    /// </summary>
    public Vec2 Size => new(
        boxCollider.Size.X * Node.Scale.X + 2 * boxCollider.EdgeRadius,
        boxCollider.Size.Y * Node.Scale.Y + 2 * boxCollider.EdgeRadius);

    private Body2D Body => dragable.Node.Get<Body2D>();

    public void SetUp(LevelPlaceBrick level)
    {
        _levelControl = level;
        // Call SetUp once for a brick, as each call adds the handlers again.
        dragable.OnStartDrag.Add(OnStartDrag);
        dragable.OnEndDrag.Add(OnEndDrag);
        IsInSatifyPosition = false;
        Body.Kind = BodyKind.Dynamic;
        spriteBrick.Color = colorDynamic;
        spriteBorder.Color = spriteBorder.Color.WithAlpha(0);
    }

    public void OnStartDrag()
    {
        IsInSatifyPosition = false;
        Body.Kind = BodyKind.Dynamic;
        // A snap still running must be stopped, or it would go on pulling the brick to its old
        // place against the finger.
        _tweenAnim?.Kill();
        _tweenAnim = Tween.Sequence(this)
            .Join(spriteBrick.ColorTo(colorDynamic, durationTweenAnim).Ease(easeTweenAnim))
            .Join(spriteBorder.FadeTo(0, durationTweenAnim).Ease(easeTweenAnim));
    }

    public void OnEndDrag()
    {
        if (_levelControl is null || !_levelControl.CheckIsBrickSatify(this, out var snapPosition, out var snapRotateAngle))
        {
            IsInSatifyPosition = false;
            return;
        }
        // Set when the snap begins, not when it lands, so the level may find the wall complete
        // while other bricks are still gliding.
        IsInSatifyPosition = true;
        var body = Body;
        body.Kind = BodyKind.Kinematic;
        // A kinematic body keeps moving at its last velocity, so both speeds are cleared before
        // the tween takes over.
        body.Velocity = Vec2.Zero;
        body.AngularVelocity = 0;
        _tweenAnim?.Kill();
        _tweenAnim = Tween.Sequence(this)
            .Join(spriteBrick.ColorTo(colorKinematic, durationTweenAnim).Ease(easeTweenAnim))
            .Join(spriteBorder.FadeTo(1, durationTweenAnim).Ease(easeTweenAnim))
            .Join(Node.MoveTo(snapPosition.WithZ(0), durationTweenAnim).Ease(easeTweenAnim))
            .Join(Node.RotateTo((0, 0, snapRotateAngle), durationTweenAnim).Ease(easeTweenAnim))
            .OnComplete(_levelControl.CheckEndGame);
    }

    /// <summary>Fixes the brick in the finished wall.</summary>
    public void MakeStatic()
    {
        dragable.isPreventDrag.AddModifier(this);
        Body.Kind = BodyKind.Kinematic;
        // Completing a running snap puts the brick exactly in its place and calls CheckEndGame
        // once more, so the level must have raised its finished flag before this.
        _tweenAnim?.Complete();
        _tweenAnim = spriteBrick.ColorTo(colorStatic, durationTweenAnim).Ease(easeTweenAnim);
    }
}
