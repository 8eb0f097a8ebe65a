using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class AlarmClockTests
{
    [Fact]
    public void The_clock_turns_a_tap_down_until_the_cat_is_cross_and_ends_five_seconds_after_the_tap()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        game.Run(0.3f);
        game.Hand.Tap(level.clockController);
        Assert.True(level.isSleeping);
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

    [Fact]
    public void A_tap_before_the_ring_shakes_the_clock_and_the_clock_rings_and_may_be_switched_off_within_four_seconds()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        game.Run(0.3f);
        game.Hand.Tap(level.clockController, thenWait: 0);
        game.Run(0.05f);
        Assert.NotEqual(Rotation.None, level.clockController.Node.Rotation);
        game.Run(0.5f);
        Assert.Equal(Rotation.None, level.clockController.Node.Rotation);
        Assert.True(level.isSleeping);
        Assert.Single(Scenes.All<GuideHand>());

        game.Hand.WaitUntil(() => !level.clockController.isBlocked, 2.9f);
        Assert.True(level.isPlayingRingSfx && !level.isSleeping, "The clock may be switched off before it rings.");
        game.Hand.Tap(level.clockController, thenWait: 0);
        Assert.False(level.isPlayingRingSfx);
    }
}
