namespace Alvenor;

/// <summary>
/// What books and chalks share: dropped on their shelf they take its next free slot, and once shelved they slide along it
/// and swap places with a neighbour until each stands in its own slot.
/// </summary>
public abstract class ShelvedItemController : LvCleanBoardItemSortController
{
    public required Collider2D rangeColl;
    public required Node[] allowPlace;
    public float minX, maxX;
    public Node? currentPlace;

    /// <summary>The slots of this item's shelf that no item has taken yet.</summary>
    protected abstract List<Node> ListPlace { get; }

    /// <summary>The other items of the same shelf, in the order a swap looks at them.</summary>
    protected abstract IEnumerable<ShelvedItemController> Others { get; }

    public override bool IsCorrect => currentPlace == placeHolder;

    protected override void StartUp()
    {
        base.StartUp();
        ListPlace.Clear();
        ListPlace.AddRange(allowPlace);
    }

    protected override void CheckSnapToPlace()
    {
        if (currentPlace is null)
            Shelve();
        else
            Swap();
        OnCheckWin.Invoke();
    }

    private void Shelve()
    {
        if (!rangeColl.Bounds.Rect.Contains(Node.Position.XY) || ListPlace.Count == 0)
        {
            Node.RotateTo(RandomTilt(), 0.15f);
            return;
        }
        currentPlace = ListPlace[0];
        ListPlace.RemoveAt(0);
        spriteRenderer.SortingOrder = minLayer;
        Node.MoveTo(currentPlace.Position.XY.WithZ(0), 0.15f);
        PlaySfxAndVibrate(placeSfx, HapticPattern.MediumImpact);
    }

    private void Swap()
    {
        var partner = Others.FirstOrDefault(other => other.currentPlace is not null
            && Vec3.Distance(other.Node.Position, Node.Position) < dropDistance);
        if (partner is not null)
        {
            (currentPlace, partner.currentPlace) = (partner.currentPlace, currentPlace);
            partner.Node.MoveTo(partner.currentPlace!.Position.XY.WithZ(0), 0.15f);
            PlaySfxAndVibrate(placeSfx, HapticPattern.MediumImpact);
        }
        Node.MoveTo(currentPlace!.Position.XY.WithZ(0), 0.15f);
    }

    protected override void HandleDrag()
    {
        if (currentPlace is null)
        {
            base.HandleDrag();
            return;
        }
        var x = Math.Min(Math.Max(GetMouseWorldPos().X + mOffset.X, minX), maxX);
        Node.Position = new Vec3(x, Node.Position.Y, 0);
    }
}
