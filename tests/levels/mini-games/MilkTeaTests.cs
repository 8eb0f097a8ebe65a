/*
 * Checks the arrow and poke rules of level 2760: when the guide hand shows, what a mistimed poke
 * does, where the arrow starts, when the green band lights and what a pause blocks. Two of the
 * tests make a miss certain by setting the arrow 0.15 above its lower limit, outside the band,
 * before they tap.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class MilkTeaTests
{
    [Fact]
    public void The_hand_rests_on_the_cup_from_the_opening_and_stays_after_a_poke_too_soon()
    {
        using var game = Opened.Level<LvMilkTeaTemp>(2760, out var level);
        level.arrow.Y = level.bottomLimitBound.Y + 0.15f;
        game.Run(0.05f);
        Assert.False(level.CanPoke());
        var hand = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(hand.Get<SpriteRenderer>().Alpha > 0, "No hand in the opening while the arrow is out of the green band.");

        game.Run(0.3f);
        // The arrow is set again because the game has run since the first time, and the poke must
        // still miss.
        level.arrow.Y = level.bottomLimitBound.Y + 0.15f;
        game.Hand.Tap(level.hand, thenWait: 0.1f);
        Assert.True(hand.IsAlive(), "A poke too soon took the hand away with the move still to be made.");
    }

    [Fact]
    public void A_poke_outside_the_band_bounces_off_ignores_taps_meanwhile_and_lets_the_arrow_run_on()
    {
        using var game = Opened.Level<LvMilkTeaTemp>(2760, out var level);
        game.Run(0.3f);
        // The band's upper edge is itself outside: an arrow exactly on it cannot poke.
        level.arrow.Y = level.topValidBound.Y;
        Assert.False(level.CanPoke());
        level.arrow.Y = level.bottomLimitBound.Y + 0.15f;

        game.Hand.Tap(level.hand, thenWait: 0);
        // Read after the first tap, so the later comparison shows that neither the half second of
        // bounce nor the second tap moved the arrow.
        var stoppedAt = level.arrow.Y;
        game.Hand.Tap(level.hand, thenWait: 0);
        game.Run(0.5f);
        Assert.Equal(stoppedAt, level.arrow.Y);
        Assert.False(level.IsInEndGameState);

        game.Run(1);
        Assert.Equal(level.hand.initPos, level.hand.Node.XY);
        Assert.NotEqual(stoppedAt, level.arrow.Y);
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void The_arrow_starts_outside_the_green_band_so_a_tap_at_once_misses()
    {
        // Opens the level by hand, because Opened.Level runs 0.2 seconds before it returns and the
        // arrow's starting place would be missed.
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2760)!);
        var level = Scenes.Find<LvMilkTeaTemp>()!;
        var start = level.arrow.Y;
        Assert.False(level.CanPoke());

        game.Hand.WaitUntil(() => level.arrow.Y != start);
        game.Hand.Tap(level.hand, thenWait: 0);
        game.Run(1);
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void The_green_band_lights_only_while_the_arrow_points_at_it()
    {
        using var game = Opened.Level<LvMilkTeaTemp>(2760, out var level);
        var lit = level.lit!;
        var seen = (lit: false, dark: false);
        for (var t = 0f; t < 3; t += 0.05f)
        {
            game.Run(0.05f);
            Assert.Equal(level.CanPoke(), lit.Enabled);
            // Collects whether the band was seen lit and seen dark. Without this, the comparison
            // above could pass on an arrow that stayed on one side for the whole 3 seconds.
            seen = (seen.lit | lit.Enabled, seen.dark | !lit.Enabled);
        }
        Assert.Equal((true, true), seen);
    }

    [Fact]
    public void A_tap_while_the_game_is_paused_pokes_nothing()
    {
        using var game = Opened.Level<LvMilkTeaTemp>(2760, out var level);
        game.Run(0.3f);
        GameTime.Scale = 0;
        try
        {
            game.Hand.Tap(level.hand, thenWait: 0);
            Assert.Equal(level.hand.initPos, level.hand.Node.XY);
            Assert.False(level.hand.Node.IsTweening);
        }
        finally
        {
            // The scale is static and outlives this test's own objects, so it is put back even
            // when an assertion throws.
            GameTime.Scale = 1;
        }
    }
}
