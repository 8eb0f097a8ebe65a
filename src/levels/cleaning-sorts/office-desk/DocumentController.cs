namespace Alvenor;

/// <summary>A document to file in its place on the shelf, some only on top of another.</summary>
public sealed class DocumentController : Component
{
    public required Node placeholder;
    public DocumentController? firstCorrectItem;
    public required Sound pickSfx, placeSfx;
    public required SpriteRenderer spriteRenderer;
    public required Vec3 sizeInit, sizeIncrease;
    public int minLayer = 3;
    public float dropDistance = 0.5f;
    public float minAngle = -40, maxAngle = 40;
    public float minY = -6;

    private Vec3 mOffset;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsCorrect { get; private set; }

    public bool IsBlocked { get; set; }

    private static int maxLayer
    {
        get => World.Get<Layer>().Value;
        set => World.Get<Layer>().Value = value;
    }

    protected override void OnFirstFrame() => Node.Angle = Rng.Range(minAngle, maxAngle);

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
            Node.Position = SortDrag.DragClamp(Camera.Main.ScreenToWorld(Input.Pointer) + mOffset, minY);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, 0.3f);
        if (SortDrag.Within(Node, placeholder, dropDistance) && (firstCorrectItem is null || firstCorrectItem.IsCorrect))
        {
            Node.MoveTo(placeholder.Position, 0.3f);
            Node.RotateTo(0, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            IsBlocked = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
        IsCorrect = false;
    }

    /// <summary>The documents' top sorting order, 25 at first and never reset.</summary>
    private sealed class Layer
    {
        public int Value = 25;
    }
}
