/*
 * Lets the pointer drag one garment and decides on release whether it stays. A press raises it
 * above earlier picks and stores the offset the drag uses; the release blocks it, then either
 * finishes it or glides it home and unblocks it on arrival.
 */
namespace Alvenor;

/// <summary>A piece of the sheep's wardrobe: dropped near its place on her it stays there; anywhere else it flies back.</summary>
public sealed class PimSheepClothes : PimEventTriggerBehaviour
{
    private const int FirstLayer = 50;
    private const float Snap = 0.1f;

    public required Node placeHolder;
    public PimSheepClothes? firstCorrectItem;
    public required Collider2D coll2d;
    public required SpriteRenderer[] sprite;
    public required Sound pickSfx, dropSfx, throwSfx;
    public required float dropDistance;

    private Vec2 initPos;
    private Vec3 mOffset;
    private bool isDragging;

    /// <summary>The order of the clothes picked last, shared by all of them.</summary>
    public static int maxLayer
    {
        get => World.Get<LayerCounter>().Value;
        set => World.Get<LayerCounter>().Value = value;
    }

    public bool IsDone { get; private set; }

    public Callbacks OnDoneSort { get; } = [];

    public bool IsBlock { get; set; }

    protected override void OnCreated() => SetInitPos();

    protected override void OnFirstFrame() => maxLayer = FirstLayer;

    public void SetInitPos() => initPos = Node.XY;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        isDragging = true;
        AudioManager.PlaySFX(pickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        // The counter rises before each use, so after a reset to 50 the first part gets 51 and the
        // next 52.
        foreach (var part in sprite)
            part.SortingOrder = ++maxLayer;
        mOffset = this.GrabOffset();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        // A press refused while blocked leaves isDragging false, so unblocking mid-gesture cannot
        // move the piece by a stale offset.
        if (!IsBlock && isDragging)
            this.FollowClamped(mOffset, 0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        isDragging = false;
        IsBlock = true;
        // A null firstCorrectItem sets no condition; one that is not done yet refuses the drop
        // even at the right place.
        if (Vec2.Distance(Node.XY, placeHolder.XY) < dropDistance && firstCorrectItem is not { IsDone: false })
        {
            // Set before OnDoneSort runs, because the level's handler counts the finished pieces
            // by this flag.
            IsDone = true;
            coll2d.Enabled = false;
            Node.MoveTo(placeHolder.XY, Snap);
            OnDoneSort.Invoke();
            AudioManager.PlaySFX(dropSfx, 1);
            return;
        }
        Node.MoveTo(initPos.WithZ(0), Snap).OnComplete(() =>
        {
            IsBlock = false;
            AudioManager.PlaySFX(throwSfx, 1);
        });
    }

    private sealed class LayerCounter
    {
        public int Value { get; set; } = FirstLayer;
    }
}
