namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Every thing onto its place, the vase before its flowers; the books onto their shelf, then into their order by
/// sliding each onto the book that stands in its slot.
/// </summary>
public sealed class BookcaseSolution : Solution<BookcaseScene, QuorrelLevelSortTable>
{
    protected override void Play(Hand hand, QuorrelLevelSortTable level)
    {
        var books = level.items.OfType<BookItemController>().ToList();
        var shelf = books[0].allowShelfs[0].GetPosition();
        // The one the opening's hand shows first, which takes the first slot, its own; then as they lie, in reading order.
        var lying = books.Skip(1).OrderByDescending(book => MathF.Round(book.Node.Y, 1)).ThenBy(book => book.Node.X);
        foreach (var (i, book) in lying.Prepend(books[0]).Index())
            hand.Drag(book, to: shelf + (-0.4f, 0.02f), hint: i == 0);

        foreach (var (i, thing) in level.items.Where(item => item is not BookItemController).Index())
            hand.Drag(thing, to: thing.placeHolder, hint: i == 3);

        var slots = books[0].allowPlace;
        foreach (var (i, slot) in slots.Index())
        {
            var book = books.Single(each => each.placeHolder == slot);
            if (Math.Abs(book.Node.X - slot.X) > 0.1f)
                hand.Drag(book, to: slot, hint: i == 1);
        }
    }
}
