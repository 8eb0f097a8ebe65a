namespace Quorrel.Levels.CleaningSorts;

public sealed class MensBoxSolution : Solution<MensBoxScene, GiftBoxLevel>
{
    protected override void Play(Hand hand, GiftBoxLevel level)
    {
        var items = level.items;
        var watch = items.OfType<GiftBoxWatch>().Single();
        var earbuds = items.OfType<ContentItem>().ToArray();
        var sunglasses = items.Single(item => item.GetType() == typeof(GiftBoxItem));
        foreach (var (i, item) in items.Except([watch, sunglasses, .. earbuds]).Index())
        {
            // Things of a kind share their spots: each takes the first that none of its kind has filled.
            var spot = item.placeholders.FirstOrDefault(place => !items.Any(other =>
                other != item && other.IsCorrect && other.placeholders.Length > 1 && Vec2.Distance(other.Node.XY, place.XY) < 0.1f)) ?? item.placeholders[0];
            hand.Drag(item, to: spot, hint: i is 0 or 6);
            hand.WaitUntil(() => item.IsCorrect);
            hand.Wait(0.2f);
        }
        foreach (var (i, earbud) in earbuds.Index())
        {
            hand.Drag(earbud, to: earbud.placeholders[0], hint: i == 0);
            hand.Wait(0.2f);
        }
        hand.Drag(watch, to: watch.watchHolders[0]);
        hand.WaitUntil(() => watch.IsCorrect);
        // The sunglasses lie over the cufflinks, so they go in last.
        hand.Drag(sunglasses, to: sunglasses.placeholders[0]);
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
