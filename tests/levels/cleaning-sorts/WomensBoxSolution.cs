namespace Quorrel.Levels.CleaningSorts;

public sealed class WomensBoxSolution : Solution<WomensBoxScene, GiftBoxLevel>
{
    protected override void Play(Hand hand, GiftBoxLevel level)
    {
        var items = level.items;
        var watch = items.OfType<GiftBoxWatch>().Single();
        // What goes into a container, rather than into the box itself.
        var contents = items.OfType<ContentItem>().ToArray();
        foreach (var (i, item) in items.Except([watch, .. contents]).Index())
        {
            // Things of a kind share their spots: each takes the first that none of its kind has filled.
            var spot = item.placeholders.FirstOrDefault(place => !items.Any(other =>
                other != item && other.IsCorrect && other.placeholders.Length > 1 && Vec2.Distance(other.Node.XY, place.XY) < 0.1f)) ?? item.placeholders[0];
            hand.Drag(item, to: spot, hint: i == 0);
            hand.WaitUntil(() => item.IsCorrect, what: item.Node.Name);
            hand.Wait(0.2f);
        }
        foreach (var (i, item) in contents.Index())
        {
            hand.Drag(item, to: item.placeholders[0], hint: i == 0);
            hand.WaitUntil(() => item.IsCorrect, what: item.Node.Name);
        }
        hand.Drag(watch, to: watch.watchHolders[0], hint: true);
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
