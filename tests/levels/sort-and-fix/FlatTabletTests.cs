/*
 * Tests the level numbered 1314: holding the power button, plugging in, how the button is drawn,
 * and the change from the charging screen to the home screen. Open loads the level into the test's
 * own session. PowerOn and PlugIn come from FlatTabletSolution, and PowerOn has to come before any
 * plug is moved.
 */
using Fennick;
using Fennick.LevelChargePhone;
using static Quorrel.Levels.SortAndFix.FlatTabletSolution;

namespace Quorrel.Levels.SortAndFix;

public class FlatTabletTests
{
    /// <summary>One that falls short is refused aloud, as a tap on it would otherwise pass in silence.</summary>
    [Theory]
    [InlineData(0.25f, 0, false)]
    [InlineData(1.5f, 0, false)]
    [InlineData(2.3f, 1.4f, false)]
    [InlineData(2.3f, 0.3f, true)]
    public void The_button_wakes_the_tablet_only_when_held_still_long_enough(float seconds, float stray, bool wakes)
    {
        using var game = new GameSession();
        var level = Open(game);
        var hand = game.Hand;
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        hand.Press(level.phoneButton);
        hand.Wait(0.2f);
        // The finger strays in the middle of the hold: 1.4 units must spoil a hold of 2.3 s, while
        // 0.3 must not.
        hand.MoveBy((-stray, 0), speed: 3000);
        // The 0.2 s already waited is taken off, so the hold lasts about the given seconds in all.
        hand.Wait(seconds - 0.2f);
        hand.Release();
        hand.Wait(1.5f);

        Assert.Equal(wakes, level.tablet.animator.IsIn("turnOn"));
        // The highlight has to stay on as long as the tablet has not been woken.
        Assert.Equal(!wakes, level.phoneButton.highlight.Active);
        Assert.Equal(wakes ? 0 : 1, refusals);
    }

    [Fact]
    public void A_plug_that_hits_the_edge_is_knocked_back_and_the_tablet_still_charges_once_both_are_in()
    {
        using var game = new GameSession();
        var level = Open(game);
        var hand = game.Hand;
        PowerOn(hand, level);
        var plug = level.charge.moveConstraintCollider;

        hand.Press(plug);
        hand.MoveTo((-0.9f, -2.2f), speed: 1200);
        // Read before the push, so that ending lower than this proves a knock back and not merely
        // a stop.
        var below = plug.Node.Y;
        hand.MoveTo((-0.9f, -1.2f), speed: 1200);
        hand.Wait(0.5f);
        hand.Release();
        Assert.True(plug.Node.Y < below, $"knocked back to {plug.Node.Y}");

        var ports = Scenes.All<CableTriggerTabletLcp>().ToList();
        PlugIn(hand, plug, ports.Find(port => port.contact == plug.Node)!.snapPos, -0.8f);
        // The second port is the one whose contact is not the first plug.
        PlugIn(hand, level.charge.moveConstraintCollider2, ports.Find(port => port.contact != plug.Node)!.snapPos, 0.8f);
        hand.WaitUntil(() => level.tablet.animator.IsIn("charge"), seconds: 2);
        hand.WaitUntil(() => level.isEndingGame, seconds: 8);
    }

    [Fact]
    public void The_side_button_stands_well_out_of_the_tablets_edge()
    {
        using var game = new GameSession();
        var level = Open(game);
        var button = level.phoneButton.Node.Get<SpriteRenderer>().Bounds.Rect;
        var tablet = Scenes.FindNode("tablet")!.Get<SpriteRenderer>().Bounds.Rect;
        // Drawn tight: what shows of the button is only what stands past the tablet's drawn edge.
        var standsOut = button.Max.X - (tablet.Max.X - 0.12f);
        // With the tablet's right edge at 2 and the button's at 2.3, the button stands out 2.3 -
        // 1.88 = 0.42, which passes.
        Assert.True(standsOut >= 0.4f, $"stands out {standsOut:0.00}");
    }

    private static LevelChargePhone Open(GameSession game)
    {
        game.Open(LevelCatalogue.Find(1314)!);
        return Scenes.Find<LevelChargePhone>()!;
    }

    [Fact]
    public void The_home_screen_lights_up_over_the_charging_one_without_a_blink()
    {
        using var game = new GameSession();
        var level = Open(game);
        // Inactive pictures are included, since a screen that is not showing would otherwise be
        // missing. ToDictionary throws if two pictures share a name.
        var screens = level.tablet.Node.AllBelow<SpriteRenderer>(includeInactive: true).ToDictionary(picture => picture.Node.Name);
        var (home, charging) = (screens["screen-home"], screens["screen-charging"]);
        level.tablet.Charge(null, 0);
        game.Run(0.5f);
        List<(float Home, bool Under)> frames = [];
        // An inactive home screen counts as alpha 0, whatever its picture holds. The recording
        // starts after the charging screen has had half a second, so its first frame belongs to
        // Show.
        game.Stepped += () => frames.Add((home.Node.IsActiveInScene ? home.Alpha : 0, charging.Node.IsActiveInScene));

        level.tablet.Show(null, 0);
        game.Run(0.6f);

        Assert.True(frames[0].Home < 0.2f, $"the home screen shows at {frames[0].Home:0.00} as it comes");
        // Each frame is compared with the next: alpha going from 0.4 to 0.6 passes, while 0.6 to
        // 0.4 is a blink.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second.Home >= pair.First.Home - 0.01f, "the home screen blinks as it lights up"));
        Assert.All(frames.Where(frame => frame.Home < 0.99f), frame => Assert.True(frame.Under, "the dark screen goes before the home screen has lit up"));
        Assert.Equal(1, home.Alpha, 0.01f);
    }
}
