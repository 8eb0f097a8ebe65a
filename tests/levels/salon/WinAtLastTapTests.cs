/*
 * Checks two levels for being won at the last tap rather than when the last piece arrives. Each
 * test opens its level, runs it for 0.2 s, and asserts before each piece is played that the level
 * is not won yet. The last tap is given no wait, so the closing asserts see the final piece still
 * short of its goal.
 */
namespace Quorrel.Levels.Salon;

/// <summary>Levels that are won by the last tap itself, while what it set moving is still on its way.</summary>
public sealed class WinAtLastTapTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keycaps_are_won_at_the_tap_that_sends_the_last_keycap_to_its_switch()
    {
        game.Open(LevelCatalogue.Find(3004)!);
        game.Run(0.2f);
        var level = Scenes.Find<Level40>()!;
        foreach (var (i, keycap) in level.keycaps.Index())
        {
            Assert.False(level.IsInEndGameState);
            game.Hand.Tap(keycap, thenWait: 0.05f);
            game.Hand.Tap(level.switches[i], thenWait: 0);
        }

        Assert.True(level.IsInEndGameState);
        var last = level.keycaps[^1].Node.XY;
        Assert.NotEqual(level.switches[^1].Node.XY, last);
    }

    [Fact]
    public void Marking_homework_is_won_at_the_tap_on_the_last_sheet_while_it_slides_to_the_pile()
    {
        game.Open(LevelCatalogue.Find(3007)!);
        game.Run(0.2f);
        var level = Scenes.Find<NewLevel68>()!;
        foreach (var paper in level.paperObjects)
        {
            Assert.False(level.IsInEndGameState);
            // A sheet's collider may still be off when its turn comes, so the tap waits up to 5 s
            // for it.
            game.RunUntil(() => paper.coll2D.Enabled, seconds: 5);
            game.Hand.Tap(paper, thenWait: 0);
        }

        Assert.True(level.IsInEndGameState);
        var last = level.paperObjects[^1];
        Assert.NotEqual(last.xPos, last.objectToMove.X);
    }
}
