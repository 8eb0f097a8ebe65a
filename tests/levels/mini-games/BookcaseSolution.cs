namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Every thing onto its place, the vase before its flowers; the books onto their shelf, then into their order by
/// sliding each onto the book that stands in its slot. A drop that misses, leaving a thing lying tilted or a book back in
/// its old slot, is tried again, as a player would on seeing it.
/// </summary>
public sealed class BookcaseSolution : Solution<BookcaseScene, QuorrelLevelSortTable>
{
    private const int MostTries = 5;

    protected override void Play(Hand hand, QuorrelLevelSortTable level)
    {
        var books = level.items.OfType<BookItemController>().ToList();
        var shelf = books[0].allowShelfs[0].GetPosition();
        // The one the opening's hand shows first, which takes the first slot, its own; then as they lie, in reading order.
        var lying = books.Skip(1).OrderByDescending(book => MathF.Round(book.Node.Y, 1)).ThenBy(book => book.Node.X);
        foreach (var (i, book) in lying.Prepend(books[0]).Index())
        {
            Put(hand, book, shelf + (-0.4f, 0.02f), i == 0,
                () => MathF.Abs(book.Node.Angle) < 1 && MathF.Abs(book.Node.Y - shelf.Y) < 0.05f);
        }

        foreach (var (i, thing) in level.items.Where(item => item is not BookItemController).Index())
            Put(hand, thing, thing.placeHolder, i == 3, () => Vec2.Distance(thing.Node.XY, thing.placeHolder.XY) < 0.05f);

        var slots = books[0].allowPlace;
        foreach (var (i, slot) in slots.Index())
        {
            var book = books.Single(each => each.placeHolder == slot);
            if (Math.Abs(book.Node.X - slot.X) > 0.1f)
                Put(hand, book, slot, i == 1, () => Math.Abs(book.Node.X - slot.X) < 0.1f);
        }
    }

    /// <summary>Drags it to the aim until it shows where it belongs once it has settled.</summary>
    private static void Put(Hand hand, QuorrelItemLevelSortTable thing, Aim to, bool hint, Func<bool> settled)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            hand.Drag(thing, to: to, hint: hint && tries == 0);
            hand.WaitUntil(() => !thing.Node.IsTweening);
            if (settled())
                return;
        }
    }
}
