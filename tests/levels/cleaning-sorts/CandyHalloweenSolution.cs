namespace Quorrel.Levels.CleaningSorts;

public sealed class CandyHalloweenSolution : Solution<CandyHalloweenScene, PlovarLevelSortCandyHalloween>
{
    private static readonly Vec2[] Wraps = [(-0.5f, 0.3f), (0.5f, 0.3f), (0, -0.4f)];
    private static readonly Vec2[] Lollipops = [(-0.7f, 0), (0, 0), (0.7f, 0)];

    protected override void Play(Hand hand, PlovarLevelSortCandyHalloween level)
    {
        var first = true;
        foreach (var part in level.lidParts)
        {
            while (!part.IsCorrect)
            {
                hand.WaitUntil(() => !part.IsBlock);
                hand.Tap(part, thenWait: 0.1f);
                if (first)
                    hand.MarkHint();
                first = false;
            }
        }

        var pumpkin = level.pumpkin;
        hand.WaitUntil(() => !pumpkin.IsBlocked);
        hand.Repeat(() => hand.Tap(pumpkin, thenWait: 0.3f), until: () => level.snapCandies.All(candy => candy.Node.Parent != pumpkin.Node));

        hand.WaitUntil(() => level.snapCandies.All(candy => candy.Coll2D.Enabled));
        foreach (var candy in level.snapCandies)
            hand.Drag(candy, to: candy.placeHolder, hint: candy == level.snapCandies[0]);

        var (left, right) = (level.trays[0].Node.Position.XY, level.trays[1].Node.Position.XY);
        var (wrap, lollipop) = (0, 0);
        foreach (var candy in level.candies)
        {
            var to = candy.CandyType == CandyType.Candy1 ? left + Wraps[wrap++] : right + Lollipops[lollipop++];
            hand.Drag(candy, to: to, exact: true, hint: candy == level.candies[0]);
        }
        hand.WaitUntil(() => level.isEndingGame);
    }
}
