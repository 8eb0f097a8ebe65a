namespace Alvenor;

/// <summary>A loose pen cap, which goes on when it is let go on its own pen's tip, or the tip is brought under it.</summary>
public sealed class ColorLidPenController : Component
{
    public required ColorPenController correctPen;
    public required Node placeHolder;
    public required Sound pickSfx, placeSfx;
    public required Vec3 sizeInit, sizeIncrease;
    public required float dropDistance;
    public float minY = -6;
    public float minAngle = -15, maxAngle = 15;

    private SpriteRenderer spriteRenderer = null!;
    private Vec3 mOffset;

    public Callbacks OnFinishSort { get; } = [];

    public bool IsCorrect { get; set; }

    public bool IsBlocked { get; set; }

    /// <summary>The counter that caps and pens share.</summary>
    public static int maxLayer
    {
        get => LayerCounter<ColorLidPenController>.Current.Value;
        set => LayerCounter<ColorLidPenController>.Current.Value = value;
    }

    protected override void OnFirstFrame()
    {
        maxLayer = 38;
        Node.Angle = Rng.Range(minAngle, maxAngle);
        spriteRenderer = Node.Get<SpriteRenderer>();
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx);
        mOffset = Node.Position - Camera.Main.ScreenToWorld(Input.Pointer);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.RotateTo(0, 0.3f);
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = PenDrag.Follow(mOffset, minY);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, 0.3f);
        if (IsCanPlace())
            SetFinishSort();
        else
            SetWrongSort();
    }

    public bool IsCanPlace() => SortDrag.Within(Node, placeHolder, dropDistance);

    public void SetFinishSort()
    {
        OnFinishSort.Invoke();
        Node.Active = false;
        correctPen.SetFinishSortLidPen();
        IsCorrect = true;
        IsBlocked = true;
    }

    private void SetWrongSort()
    {
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
        IsCorrect = false;
    }
}
