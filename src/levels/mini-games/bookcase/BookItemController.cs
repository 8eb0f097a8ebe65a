namespace Alvenor;

/// <summary>
/// A book. Put on its shelf it takes the next free slot, wherever it was let go; from then on it slides along the shelf,
/// and let go on another book the two change slots.
/// </summary>
public sealed class BookItemController : QuorrelItemLevelSortTable
{
    public required Node[] allowPlace;
    public BookItemController[] otherBooks = [];
    public required float minX;
    public required float maxX;
    public Node? currentPlace;

    /// <summary>The free slots, first free first, shared by every book.</summary>
    public List<Node> listPlace => World.Get<FreeSlots>().Slots;

    public override bool IsCorrect { get => currentPlace == placeHolder; set { } }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        if (currentPlace is null)
        {
            Follow();
            return;
        }
        Node.Position = (Math.Clamp(GetMouseWorldPos().X + mOffset.X, minX, maxX), Node.Y, 0);
    }

    public override void CheckSnapToPlace()
    {
        if (currentPlace is null)
        {
            if (IsOnShelf() && listPlace.Count > 0)
            {
                currentPlace = listPlace[0];
                listPlace.RemoveAt(0);
                Node.MoveTo(currentPlace.XY, 0.15f);
            }
            else
                Tilt();
        }
        else if (otherBooks.FirstOrDefault(other => Vec3.Distance(other.Node.Position, Node.Position) < 0.3f) is { } other)
            SwapBook(this, other);
        else
            Node.MoveTo(currentPlace.XY, 0.15f);
        CheckFinish();
    }

    public void SwapBook(BookItemController curBook, BookItemController otherBook)
    {
        (curBook.currentPlace, otherBook.currentPlace) = (otherBook.currentPlace, curBook.currentPlace);
        foreach (var book in new[] { curBook, otherBook })
        {
            if (book.currentPlace is { } slot)
                book.Node.MoveTo(slot.XY, 0.15f);
        }
    }

    public void CheckFinish() => OnCheckWin.Invoke();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        listPlace.Clear();
        listPlace.AddRange(allowPlace);
    }

    private sealed class FreeSlots
    {
        public List<Node> Slots { get; } = [];
    }
}
