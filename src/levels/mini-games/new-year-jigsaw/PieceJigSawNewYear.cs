/*
 * Handles one piece from its random starting tilt to its lock on placeHolder. MouseDown
 * straightens, enlarges and raises it; MouseUp measures how far it is from its place and either
 * locks it or leaves it lying with a new tilt. LvJigSawNewYear listens to OnDoneSort to look for
 * the win, and blocks the pieces through BlockControl when the level ends.
 */
namespace Alvenor;

/// <summary>A jigsaw piece. It straightens in the hand, and locks once let go on its own place.</summary>
public sealed class PieceJigSawNewYear : SnapDragItem
{
    private const float SettleTime = 0.2f;

    public required Node placeHolder;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2d;
    /// <summary>
    /// Each release scales the piece to this, so it has to match the 0.5 at which
    /// NewYearJigsawScene places it, or the first release would change its size.
    /// </summary>
    public Vec2 sizeInit = (0.5f, 0.5f);
    public Vec2 sizeInCrease = (0.55f, 0.55f);
    public int minlayer = 3;
    public float dropDistance = 0.3f;
    public float minAngle = -30;
    public float maxAngle = 30;
    public float minY = -3.5f;

    private bool isBlock;

    public bool IsCorrect { get; private set; }

    public Callbacks OnDoneSort { get; } = [];

    protected override float FloorY => minY;

    protected override bool IsLocked => isBlock;

    protected override int FirstLayer => 60;

    public void BlockControl(bool isBlock)
    {
        // The flag also stops the release of a drag already begun, which would otherwise still be
        // judged.
        this.isBlock = isBlock;
        coll2d.Enabled = !isBlock;
    }

    public static void PlaySoundAndVibrate(Sound clip, HapticPattern type)
    {
        AudioManager.PlaySFX(clip);
        Haptics.Play(type);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (isBlock)
            return;
        Grip();
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime);
        Node.ScaleTo(sizeInCrease.WithZ(0), SettleTime);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (isBlock)
            return;
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit.WithZ(0), SettleTime);
        if (IsWithin(placeHolder, dropDistance))
        {
            // Set before OnDoneSort, whose handler asks each piece for IsCorrect; any later, and
            // the last piece placed would not win the level.
            IsCorrect = true;
            BlockControl(true);
            Node.MoveTo(placeHolder.XY, SettleTime);
            Node.RotateTo(0, SettleTime);
            spriteRenderer.SortingOrder = minlayer;
            OnDoneSort.Invoke();
            return;
        }
        IsCorrect = false;
        spriteRenderer.SortingOrder = MaxLayer;
        Node.RotateTo(Rng.Range(minAngle, maxAngle), SettleTime);
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Node.Angle = Rng.Range(minAngle, maxAngle);
    }
}
