namespace Alvenor;

/// <summary>
/// A pen that goes into the front or the back row of the pot. It is sorted when it was let go at its own place with its
/// cap on.
/// </summary>
public sealed class ColorPenController : Component
{
    public required ColorLidPenController lidPen;
    public required Node[] otherPens;
    public required Node[] behindPlaces, frontPlaces;
    public required Node correctPlace;
    public required SpriteRenderer spriteLidPen, spritePen;
    public required Sound pickSfx, placeSfx;
    public required Vec3 sizeInit, sizeIncrease;
    public required float dropDistance;
    public float minY = -6;
    public float minAngle = -15, maxAngle = 15;
    public int penLayerBehind = 3, lidLayerBehind = 2, penLayerFront = 38, lidLayerFront = 39;

    private Vec3 mOffset;

    public Callbacks OnFinishSort { get; } = [];

    public bool IsCorrect { get; set; }

    public bool IsBlocked { get; set; }

    private static int maxLayer
    {
        get => ColorLidPenController.maxLayer;
        set => ColorLidPenController.maxLayer = value;
    }

    protected override void OnFirstFrame()
    {
        Node.Angle = Rng.Range(minAngle, maxAngle);
        lidPen.OnFinishSort.Add(OnFinishSortLidPen);
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx);
        mOffset = Node.Position - Camera.Main.ScreenToWorld(Input.Pointer);
        spritePen.SortingOrder = maxLayer + 3;
        maxLayer += 4;
        spriteLidPen.SortingOrder = maxLayer;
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
        if (lidPen.IsCanPlace())
            lidPen.SetFinishSort();
        CheckPenPlacement();
    }

    public void SetFinishSortLidPen()
    {
        spriteLidPen.Node.Active = true;
        spriteLidPen.SortingOrder = spritePen.SortingOrder + 1;
    }

    private void OnFinishSortLidPen()
    {
        IsCorrect = SortDrag.Within(Node, correctPlace, dropDistance);
        OnFinishSort.Invoke();
    }

    private void CheckPenPlacement()
    {
        if (otherPens.Any(pen => SortDrag.Within(Node, pen, dropDistance)))
        {
            SetWrongSort();
            return;
        }
        var (target, penLayer, lidLayer) = frontPlaces.FirstOrDefault(Reached) is { } front ? (front, penLayerFront, lidLayerFront)
            : behindPlaces.FirstOrDefault(Reached) is { } back ? (back, penLayerBehind, lidLayerBehind)
            : (null, 0, 0);
        if (target is null)
        {
            SetWrongSort();
            return;
        }
        IsCorrect = Reached(correctPlace) && lidPen.IsCorrect;
        Node.MoveTo(target.Position, 0.15f);
        spritePen.SortingOrder = penLayer;
        spriteLidPen.SortingOrder = lidLayer;
        OnFinishSort.Invoke();
    }

    private bool Reached(Node place) => SortDrag.Within(Node, place, dropDistance);

    private void SetWrongSort()
    {
        IsCorrect = false;
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
    }
}
