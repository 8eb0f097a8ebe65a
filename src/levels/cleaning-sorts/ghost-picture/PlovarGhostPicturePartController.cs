namespace Alvenor;

/// <summary>A piece of the picture: a face-down one turns over at a tap; a face-up one is dragged onto its place in the frame.</summary>
public sealed class PlovarGhostPicturePartController : PimEventTriggerBehaviour
{
    public required Node placeHolder;
    public required Collider2D coll2D;
    public required SpriteRenderer spriteRenderer;
    public SpriteRenderer? outLineSprite;
    public required SpriteRenderer hideSprite;
    public Sound? pickSfx, placeSfx;
    public Vec3 sizeInit = Vec3.One, sizeInCrease = Vec3.All(1.1f);
    public int minLayer = 2;
    public float dropDistance = 0.7f;
    public float minY = -7;
    public bool isHide;
    public float flipDuration = 0.3f;
    private Vec3 mOffset;

    /// <summary>Shared by all pieces, so that the one picked last is drawn on top.</summary>
    public static int maxLayer = 50;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnChecFinish { get; } = [];

    /// <summary>Raised by a press that the piece turns away because it is blocked.</summary>
    public Callbacks OnBlockedTouch { get; } = [];

    protected override void OnFirstFrame()
    {
        maxLayer = 50;
        if (!isHide)
            hideSprite.Node.Active = false;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
        {
            OnBlockedTouch.Invoke();
            return;
        }
        SortDrag.Answer(pickSfx);
        if (isHide)
        {
            Tween.Sequence(this)
                .Append(Node.ScaleTo(Vec3.All(1.1f), flipDuration * 0.5f).Ease(Ease.InOutQuad))
                .Append(Node.RotateTo(Vec3.Zero, flipDuration).Ease(Ease.InOutQuad))
                .Join(hideSprite.FadeTo(0, flipDuration))
                .Append(Node.ScaleTo(sizeInit, flipDuration * 0.5f).Ease(Ease.InOutQuad))
                .OnComplete(() => hideSprite.Node.Active = false);
            return;
        }
        maxLayer += 4;
        spriteRenderer.SortingOrder = maxLayer;
        outLineSprite?.SortingOrder = maxLayer - 1;
        mOffset = Node.Position - GetMouseWorldPos();
        Node.RotateTo(Vec3.Zero, 0.3f);
        Node.ScaleTo(sizeInCrease, 0.3f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked || isHide)
            return;
        Node.Position = ScreenEdges.Clamp((GetMouseWorldPos() + mOffset).XY, minY).WithZ(0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        if (isHide)
        {
            isHide = false;
            return;
        }
        SortDrag.Answer(placeSfx);
        if (Vec2.Distance(Node.Position.XY, placeHolder.Position.XY) >= dropDistance)
        {
            Node.ScaleTo(sizeInit, 0.3f);
            IsCorrect = false;
            Node.RotateTo(new Vec3(0, 0, Rng.Range(-20, 20)), 0.3f);
            return;
        }
        // A piece may rest smaller than its place; in the frame it takes its place's full size.
        Node.ScaleTo(Vec3.One, 0.3f);
        Node.MoveTo(placeHolder.Position.XY.WithZ(0), 0.3f);
        Node.RotateTo(Vec3.Zero, 0.3f);
        spriteRenderer.SortingOrder = minLayer;
        outLineSprite?.Node.Active = false;
        IsBlocked = true;
        IsCorrect = true;
        coll2D.Enabled = false;
        OnChecFinish.Invoke();
    }
}
