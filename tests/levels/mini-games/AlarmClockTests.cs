/*
 * Follows the alarm clock level from its first frame to its end: an early tap is refused, the
 * alarm rings, the cat wakes up cross, and a tap then hushes the clock. The moment when
 * clockController.isBlocked turns false divides the two halves, and the tests wait for it or step
 * up to it frame by frame. Separate tests cover the timing of the end, the shake and the sand
 * glass, the long hand's path, and the guiding hand.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class AlarmClockTests
{
    [Fact]
    public void The_clock_turns_a_tap_down_until_the_cat_is_cross_and_ends_five_seconds_after_the_tap()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        game.Run(0.3f);
        // This tap comes while the clock is still blocked, so it must neither wake the cat nor end
        // the level.
        game.Hand.Tap(level.clockController);
        Assert.True(level.isSleeping);
        Assert.False(level.IsInEndGameState);

        game.Hand.WaitUntil(() => !level.clockController.isBlocked, 10);
        // With no wait added after the tap, the five seconds are counted from the tap itself: at
        // 4.8 s the level is still running and at 5.2 s it has ended.
        game.Hand.Tap(level.clockController, thenWait: 0);
        Assert.False(level.isPlayingRingSfx);
        game.Run(4.8f);
        Assert.False(level.IsInEndGameState);
        game.Run(0.4f);
        Assert.True(level.IsInEndGameState);
        Assert.True(level.isSleeping);
    }

    [Fact]
    public void A_tap_before_the_ring_shakes_the_clock_and_the_clock_opens_to_a_tap_only_once_the_cat_has_finished_its_cross_meow()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        game.Run(0.3f);
        game.Hand.Tap(level.clockController, thenWait: 0);
        // The shake is caught 0.05 s after the tap, and half a second later the clock must stand
        // straight again.
        game.Run(0.05f);
        Assert.NotEqual(Rotation.None, level.clockController.Node.Rotation);
        game.Run(0.5f);
        Assert.Equal(Rotation.None, level.clockController.Node.Rotation);
        Assert.True(level.isSleeping);
        // The glass is kept in a variable so that the same node can be checked again after the
        // clock opens, when it must be hidden.
        var glass = Assert.Single(Scenes.All<GuideHand>()).Tool!;
        Assert.True(glass.Active, "The hand that waits for the ring holds no sand glass.");

        // The ringing sound starts a second into the ring, and the cat's cross meow a second after that.
        game.Hand.WaitUntil(() => level.isPlayingRingSfx, 8);
        Assert.False(level.isSleeping);
        // The meow begins one second after the sound, so this is 0.1 s into it and the clock is
        // still blocked. Running the sound's full length then lands 0.1 s past its end.
        game.Run(1.1f);
        Assert.True(level.clockController.isBlocked, "The clock opens to a tap before the cat's meow has ended.");
        game.Run(Sounds.MeowAngry.Length);
        Assert.False(level.clockController.isBlocked);
        game.Run(0.05f);
        Assert.False(glass.Active, "The sand glass stays once the clock can be tapped.");
        game.Hand.Tap(level.clockController, thenWait: 0);
        Assert.False(level.isPlayingRingSfx);
    }

    [Fact]
    public void The_long_hand_closes_on_the_alarms_hand_without_turning_back_and_rests_on_it_from_the_ring_to_the_end()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(2765)!);
        var level = Scenes.Find<NewLevel93>()!;
        // Running zero seconds brings the level up without moving time on, so the starting angle
        // is read before the long hand has been given time to travel.
        game.Run(0);
        var hand = level.skAnimClock.Bone("hand-long").Node;
        var alarm = level.skAnimClock.Bone("hand-alarm").Node;
        var start = hand.LocalAngle;
        var last = start;
        // Goes by thirtieths of a second until the clock opens, or for 10 s at most. The angle
        // falls as the hand advances, so a rise of more than half a degree from one frame to the
        // next counts as turning back.
        for (var seconds = 0f; level.clockController.isBlocked && seconds < 10; seconds += 1 / 30f)
        {
            game.Run(1 / 30f);
            Assert.True(hand.LocalAngle <= last + 0.5f, $"the long hand turned back from {last:0.0} to {hand.LocalAngle:0.0} at {seconds:0.00} s");
            last = hand.LocalAngle;
        }
        // A hand that began on the alarm's would pass the other checks without moving, so it must
        // have more than 90 degrees to go.
        Assert.True(start - alarm.LocalAngle > 90, $"the long hand starts {start - alarm.LocalAngle:0} degrees short of the alarm's");
        Assert.Equal(alarm.LocalAngle, hand.LocalAngle, 0.5f);

        game.Hand.Tap(level.clockController);
        game.Hand.WaitUntil(() => level.IsInEndGameState, 10);
        game.Run(0.5f);
        Assert.Equal(alarm.LocalAngle, hand.LocalAngle, 0.5f);
    }

    [Fact]
    public void The_guiding_hand_waits_on_the_clock_from_the_first_frame_through_an_early_tap_and_goes_once_the_clock_is_hushed()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        var picture = guide.Get<SpriteRenderer>();
        var clock = level.clockController.Node;
        // The limit of 10 s keeps a clock that never opens from looping forever. The early tap
        // below falls in a window of 0.04 s, wider than a frame of about 0.033 s, so at least one
        // frame hits it.
        for (var seconds = 0f; level.clockController.isBlocked; seconds += 1 / 30f)
        {
            Assert.True(seconds < 10, "the clock never opened to a tap");
            Assert.True(guide.IsAlive() && picture.Alpha > 0.99f, $"no guiding hand in sight at {seconds:0.00} s");
            Assert.True(Vec2.Distance(guide.XY, clock.XY) < 1.5f, $"the guiding hand left the clock at {seconds:0.00} s");
            // An early tap is shaken off by the clock, and the tap it shows is still to come.
            if (seconds is > 1 and < 1.04f)
                game.Hand.Tap(level.clockController, thenWait: 0);
            game.Run(1 / 30f);
        }
        // Where the finger shows it, on the bell, the tap hushes the clock.
        game.Hand.Tap((Aim)guide.Position, thenWait: 0.5f);
        Assert.False(level.isPlayingRingSfx, "a tap where the guiding hand presses does not hush the clock");
        // The guiding hand counts as gone when it is destroyed or fully transparent.
        Assert.False(guide.IsAlive() && picture.Alpha > 0, "the guiding hand stays once the clock is hushed");
    }
}
