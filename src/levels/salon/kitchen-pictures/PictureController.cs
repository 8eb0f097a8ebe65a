/*
 * Carries one picture between the worktop and its place on the wall. A press lifts it to the
 * front, a drag moves it within the view, and the release either pins it at frameHolder or sends
 * it back down. The result goes into picture.IsCorrect, which Level37 checks across its pictures.
 * Once Level37 is blocked, all three handlers return at once.
 */
namespace Alvenor;

/// <summary>
/// A picture lifted from the worktop onto its hook on the wall: it can never be pulled lower than where it stood, and
/// let go away from its hook it slides back down to its own height.
/// </summary>
public sealed class PictureController : PimEventTriggerBehaviour
{
    private const float SnapTime = 0.15f, PinTime = 0.6f, FallTime = 0.5f;

    public required Picture picture;
    public required Node frameHolder;
    public required Node pin;
    public required Vec3 sizePinInit;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public float dropDistance = 0.5f;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D collider2D;
    public int minLayer = 1;

    private Vec3 mOffset;
    private Vec3 initPos;
    private float limitPosY;

    private static Level37 Level => Level37.Instance;

    /// <summary>
    /// The counter is held by the world rather than by one picture, so each press outranks the
    /// earlier ones: from 12, the first picture lifted gets 13 and the next 14.
    /// </summary>
    private int MaxLayer
    {
        get => World.Get<LayerCounter>().Value;
        set => World.Get<LayerCounter>().Value = value;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(Level.pickSfx);
        mOffset = Node.Position - GetMouseWorldPos();
        spriteRenderer.SortingOrder = ++MaxLayer;
        Node.ScaleTo(sizeIncrease, SnapTime).Ease(Ease.Linear);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        var goal = GetMouseWorldPos() + mOffset;
        // At or below the starting height the sideways position is held too, so the picture can't
        // be slid along the worktop.
        if (goal.Y > limitPosY)
        {
            var view = Camera.Main.View;
            Node.XY = (Math.Clamp(goal.X, view.Left, view.Right), Math.Clamp(goal.Y, view.Bottom, view.Top));
        }
        else
        {
            Node.XY = (Node.X, limitPosY);
        }
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(Level.placeSfx);
        Node.ScaleTo(sizeInit, SnapTime).Ease(Ease.Linear);
        // With a reach of 0.5, a picture 0.3 off both ways (about 0.42) is hung, while one 0.4 off
        // both ways (about 0.57) falls back.
        if (Vec2.Distance(Node.XY, frameHolder.XY) < dropDistance)
        {
            Node.MoveTo(frameHolder.Position, SnapTime).Ease(Ease.Linear);
            pin.Active = true;
            AudioManager.PlaySFX(Level.screwSfx);
            pin.RotateTo(-180, PinTime).Ease(Ease.Linear);
            pin.ScaleTo(sizePinInit, PinTime).Ease(Ease.Linear);
            picture.IsCorrect = true;
            collider2D.Enabled = false;
            spriteRenderer.SortingOrder = minLayer;
            // IsCorrect must be set before this call. The snap and the pin's turn are still
            // running, but Level37 fades its light for a second before ending, longer than either.
            Level.CheckWinLevel();
            return;
        }
        // The collider stays off during the fall, so the picture can't be grabbed while the tween
        // is moving it. It keeps the X where it was let go.
        collider2D.Enabled = false;
        picture.IsCorrect = false;
        Node.MoveTo(new Vec3(Node.X, initPos.Y, 0), FallTime).Ease(Ease.Linear).OnComplete(() => collider2D.Enabled = true);
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = 12;
        initPos = Node.Position;
        limitPosY = Node.Y;
    }

    private sealed class LayerCounter
    {
        public int Value = 12;
    }
}
