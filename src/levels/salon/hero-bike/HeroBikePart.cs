/*
 * Handles the press and release of one bike piece. MouseDown lifts and enlarges it; MouseUp looks
 * for a place within dropDistance and either leaves the piece lying or settles it, marks it
 * correct and raises OnCheckWin. While IsBlocked is set, both return at once.
 */
namespace AlvenorLvExtra;

/// <summary>
/// A piece of the bike: let go near a free place of its list it settles there, joins the bike and stays; anywhere else it
/// lies where it was dropped.
/// </summary>
public sealed class HeroBikePart : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required List<Node> listPlaceholder;
    public Node? parent;
    public required Vec3 sizeInit, sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Sound placeSfx, pickSfx;
    public int minLayer = 1;
    public float dropDistance = 0.5f;

    private Node? correctPlace;

    public Callbacks<HeroBikePart> OnCheckWin { get; } = [];

    /// <summary>The place it took.</summary>
    public Node? CorrectPlace => correctPlace;

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    protected override void OnFirstFrame() => MaxLayer = FirstLayer;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(placeSfx);
        // Takes the first place in list order that is within reach, which need not be the nearest.
        var place = listPlaceholder.FirstOrDefault(spot => IsWithin(spot, dropDistance));
        if (place is null)
        {
            Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = MaxLayer;
            return;
        }
        correctPlace = place;
        // This shortens only the piece's own list; a listener on OnCheckWin can read CorrectPlace
        // to strike the place from others, so it is set before the callback.
        listPlaceholder.Remove(place);
        Node.MoveTo(place.Position, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce).OnComplete(() =>
        {
            if (parent is not null)
                Node.SetParent(parent);
        });
        // Set before OnCheckWin and without waiting for the glide, so a listener that tests all
        // pieces already counts this one.
        spriteRenderer.SortingOrder = minLayer;
        (IsBlocked, IsCorrect) = (true, true);
        OnCheckWin.Invoke(this);
    }
}
