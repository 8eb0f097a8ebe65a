using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class AlarmClockTests
{
    [Fact]
    public void The_clock_turns_a_tap_down_until_the_cat_is_cross_and_ends_five_seconds_after_the_tap()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        game.Run(6);
        game.Hand.Tap(level.clockController);
        Assert.True(level.isPlayingRingSfx || !level.isSleeping);
        Assert.False(level.IsInEndGameState);

        game.Hand.WaitUntil(() => !level.clockController.isBlocked, 10);
        game.Hand.Tap(level.clockController, thenWait: 0);
        Assert.False(level.isPlayingRingSfx);
        game.Run(4.8f);
        Assert.False(level.IsInEndGameState);
        game.Run(0.4f);
        Assert.True(level.IsInEndGameState);
        Assert.True(level.isSleeping);
    }
}
