namespace Quorrel.Levels.CleaningSorts;

public sealed class WomensBoxSolution : Solution<WomensBoxScene, GiftBoxLevel>
{
    protected override void Play(Hand hand, GiftBoxLevel level)
    {
        var items = level.items;
        var watch = items.OfType<GiftBoxWatch>().Single();
        // What goes into a container, rather than into the box itself.
        var contents = items.OfType<ContentItem>().ToArray();
        GiftBoxItem[] order = [.. items.Except([watch, .. contents]), .. contents, watch];
        // Things of a kind share their spots: each takes the first that none of its kind has filled.
        Aim Spot(GiftBoxItem item) => item == watch ? watch.watchHolders[0] : item.placeholders.FirstOrDefault(place => !items.Any(other =>
            other != item && other.IsCorrect && other.placeholders.Length > 1 && Vec2.Distance(other.Node.XY, place.XY) < 0.1f)) ?? item.placeholders[0];
        var hinted = new HashSet<GiftBoxItem> { order[0], contents[0], watch };
        foreach (var item in order)
        {
            hand.Drag(item, to: Spot(item), hint: hinted.Contains(item));
            // A drop that slipped off its spot leaves the thing lying loose: pick it up again.
            hand.Repeat(() => hand.Drag(item, to: Spot(item)), until: () => item.IsInPlace, what: item.Node.Name);
            hand.Wait(0.2f);
        }
        // A press that slipped onto a neighbour can have carried that one off its spot: look at the box again.
        hand.Repeat(() =>
        {
            var item = order.First(each => !each.IsInPlace);
            hand.Drag(item, to: Spot(item));
        }, until: () => order.All(item => item.IsInPlace));
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
