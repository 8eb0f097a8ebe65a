/*
 * Checks two stages of the Halloween candy level: the win once all sweets are sorted, and the
 * pumpkin's exit once it is empty. Both tests first tap the lid parts until each is correct, since
 * the pumpkin stays blocked before that. The first then empties the pumpkin, fills the trays and
 * boxes the thrown sweets last, while the second only times the sinking.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class CandyHalloweenTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sorted_sweets_win_when_a_thrown_sweet_is_boxed_last_and_not_while_two_overlap()
    {
        game.Open(LevelCatalogue.Find(2903)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortCandyHalloween>()!;
        foreach (var part in level.lidParts)
        {
            // One part may need several taps, and it can be blocked between them, so the wait is
            // repeated before each tap.
            while (!part.IsCorrect)
            {
                game.Hand.WaitUntil(() => !part.IsBlock);
                game.Hand.Tap(part, thenWait: 0.1f);
            }
        }
        game.Hand.WaitUntil(() => !level.pumpkin.IsBlocked);
        game.Hand.Repeat(() => game.Hand.Tap(level.pumpkin, thenWait: 0.3f),
            until: () => level.snapCandies.All(candy => candy.Node.Parent != level.pumpkin.Node));
        // A thrown sweet cannot be picked up until its collider is enabled.
        game.Hand.WaitUntil(() => level.snapCandies.All(candy => candy.Coll2D.Enabled));

        var (left, right) = (level.trays[0].Node.Position.XY, level.trays[1].Node.Position.XY);
        var wraps = level.candies.Where(candy => candy.CandyType == CandyType.Candy1).ToArray();
        var lollipops = level.candies.Where(candy => candy.CandyType == CandyType.Candy2).ToArray();
        Vec2[] row = [(-0.7f, 0), (0, 0), (0.7f, 0)];
        for (var i = 0; i < 3; i++)
            game.Hand.Drag(lollipops[i], to: right + row[i], exact: true);
        game.Hand.Drag(wraps[0], to: left + (-0.5f, 0.3f), exact: true);
        game.Hand.Drag(wraps[1], to: left + (0.5f, 0.3f), exact: true);

        // Dropped on top of another, a sweet glows and settles nothing.
        game.Hand.Drag(wraps[2], to: wraps[0].Node.Position.XY, exact: true);
        Assert.True(wraps[2].outLineSprite.Node.Active);
        game.Hand.Drag(wraps[2], to: left + (0, -0.4f), exact: true);
        Assert.False(wraps[2].outLineSprite.Node.Active);
        // Both trays are now in order, but the thrown sweets are not boxed, so the level must go
        // on.
        Assert.False(level.isEndingGame);

        foreach (var candy in level.snapCandies)
            game.Hand.Drag(candy, to: candy.placeHolder);
        Assert.True(level.isEndingGame);
    }

    [Fact]
    public void The_emptied_pumpkin_sinks_out_of_the_screen_in_a_second_and_is_hidden_once_down()
    {
        game.Open(LevelCatalogue.Find(2903)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortCandyHalloween>()!;
        foreach (var part in level.lidParts)
        {
            while (!part.IsCorrect)
            {
                game.Hand.WaitUntil(() => !part.IsBlock);
                game.Hand.Tap(part, thenWait: 0.1f);
            }
        }
        var pumpkin = level.pumpkin;
        game.Hand.WaitUntil(() => !pumpkin.IsBlocked);
        // Short waits between taps stop the loop soon after the pumpkin is blocked, so the timings
        // below start close to the beginning of its sinking.
        game.Hand.Repeat(() => game.Hand.Tap(pumpkin, thenWait: 0.05f), until: () => pumpkin.IsBlocked);

        game.Run(0.5f);
        Assert.True(pumpkin.Node.Active);
        // Halfway through, it must have left its place but not yet reached -17.
        Assert.InRange(pumpkin.Node.Y, -16.9f, -2);
        // This makes 1.1 seconds in all, just past the second the sinking may take.
        game.Run(0.6f);
        Assert.False(pumpkin.Node.Active);
        // The last argument is a number of decimals, not a tolerance of 2.
        Assert.Equal(-17, pumpkin.Node.Y, 2);
    }
}
