namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Waits for the books to come to rest, and shelves each under its own ghost.</summary>
public sealed class BooksSolution : Solution<BooksScene, QuorrelLevel409>
{
    protected override void Play(Hand hand, QuorrelLevel409 level)
    {
        hand.WaitUntil(() => level._draggables.All(book => book.Rigidbody2D!.Velocity.Length < 0.05f));
        foreach (var (index, book) in level._draggables.Index())
        {
            if (index is 0 or 3)
                hand.MarkHint();
            if (index == 2)
                hand.MarkThumbnail();
            hand.Place(book);
        }
    }
}
