namespace Quorrel.Levels.CleaningSorts;

public sealed class CandyHalloweenSolution : Solution<CandyHalloweenScene, PlovarLevelSortCandyHalloween>
{
    private static readonly Vec2[] Wraps = [(-0.5f, 0.3f), (0.5f, 0.3f), (0, -0.4f)];
    private static readonly Vec2[] Lollipops = [(-0.7f, 0), (0, 0), (0.7f, 0)];

    protected override void Play(Hand hand, PlovarLevelSortCandyHalloween level)
    {
        // A press that took a neighbouring part turns that one instead, so look at the whole lid again after each tap.
        var first = true;
        hand.Repeat(() =>
        {
            var part = level.lidParts.First(each => !each.IsCorrect);
            hand.WaitUntil(() => !part.IsBlock);
            hand.Tap(part, thenWait: 0.1f);
            if (first)
                hand.MarkHint();
            first = false;
        }, until: () => level.lidParts.All(part => part.IsCorrect));

        var pumpkin = level.pumpkin;
        hand.WaitUntil(() => !pumpkin.IsBlocked);
        hand.Repeat(() => hand.Tap(pumpkin, thenWait: 0.3f), until: () => level.snapCandies.All(candy => candy.Node.Parent != pumpkin.Node));

        hand.WaitUntil(() => level.snapCandies.All(candy => candy.Coll2D.Enabled));
        // The thrown sweets land at random and one can lie wholly under another: take first the next one that shows.
        var firstSweet = true;
        hand.Repeat(() =>
        {
            var left = level.snapCandies.Where(candy => !candy.IsCorrect).ToList();
            var candy = left.FirstOrDefault(candy => hand.CanPress(candy)) ?? left[0];
            hand.Drag(candy, to: candy.placeHolder, hint: firstSweet);
            firstSweet = false;
        }, until: () => level.snapCandies.All(candy => candy.IsCorrect));

        var trays = level.trays;
        HalloweenCandyTrayController Home(HalloweenCandyController candy) => candy.CandyType == CandyType.Candy1 ? trays[0] : trays[1];
        Vec2[] Spots(HalloweenCandyController candy) => candy.CandyType == CandyType.Candy1 ? Wraps : Lollipops;
        var (wrap, lollipop) = (0, 0);
        foreach (var candy in level.candies)
        {
            var spot = candy.CandyType == CandyType.Candy1 ? Wraps[wrap++] : Lollipops[lollipop++];
            hand.Drag(candy, to: Home(candy).Node.Position.XY + spot, exact: true, hint: candy == level.candies[0]);
        }

        // A clumsy drop can leave a sweet over the tray's rim or on another, and a press can take a neighbour: look again,
        // and move each sweet still out of place to the free spot of its tray.
        bool OutOfPlace(HalloweenCandyController candy) =>
            !candy.IsDone || candy.IsCollideWithOther() || !Home(candy).IsCandyInSideTray(candy);
        Vec2 FreeSpot(HalloweenCandyController candy) => Spots(candy)
            .Select(spot => Home(candy).Node.Position.XY + spot)
            .MaxBy(at => level.candies.Where(other => other != candy)
                .Min(other => Vec2.Distance(other.Node.Position.XY, at)));
        hand.Repeat(() =>
        {
            var candy = level.candies.First(OutOfPlace);
            hand.Drag(candy, to: FreeSpot(candy), exact: true);
        }, until: () => !level.candies.Any(OutOfPlace));
        hand.WaitUntil(() => level.isEndingGame);
    }
}
