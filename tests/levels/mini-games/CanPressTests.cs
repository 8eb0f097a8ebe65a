using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class CanPressTests
{
    /// <summary>From one angle to another, the short way round, in degrees.</summary>
    private static float Turn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    private static void Hang(Hand hand, PimPressCan can, Vec2 over)
    {
        hand.Press(can);
        hand.MoveTo(over);
        hand.WaitUntil(() => Vec2.Distance(can.Node.XY, over) < 0.1f, 5);
        hand.Release();
        hand.Wait(0.3f);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.8f, false)]
    public void A_can_let_go_near_the_slot_snaps_in_and_one_farther_off_stays_free(float off, bool taken)
    {
        using var game = Opened.Level<LVOmbrelMKTOrder9>(2789, out var level);
        var leg = Scenes.Find<PimLegController>()!;
        var can = level.cans[0];
        Hang(game.Hand, can, can.placeCanHolder.XY + (-off, 0));

        Assert.Equal(taken, leg.currentCan == can);
        Assert.Equal(taken, can.canController.IsBlock);
        Assert.Equal(taken, can.Node.XY == can.placeCanHolder.XY);
    }

    [Fact]
    public void The_press_takes_one_can_at_a_time_and_only_once_it_is_pulled_down_all_the_way()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder9>(2789, out var level);
        var leg = Scenes.Find<PimLegController>()!;
        var (first, second) = (level.cans[0], level.cans[2]);

        // With the slot empty the leg does not move.
        game.Hand.Press(leg);
        game.Hand.MoveBy((0, -1), speed: 700);
        game.Hand.Release();
        Assert.Equal(leg.maxY, leg.Node.Y);

        Hang(game.Hand, first, first.placeCanHolder.XY);
        Hang(game.Hand, second, second.placeCanHolder.XY + (0.1f, 0.1f));
        Assert.Equal(first, leg.currentCan);
        Assert.False(second.canController.IsBlock);

        // Down onto the can, it cannot be lifted again.
        game.Hand.Press(leg);
        game.Hand.MoveBy((0, leg.posYStartPress - leg.maxY - 0.1f), speed: 500);
        var low = leg.Node.Y;
        Assert.True(leg.isStartPress);
        game.Hand.MoveBy((0, 1), speed: 500);
        Assert.Equal(low, leg.Node.Y, 3);
        Assert.False(first.IsDone);

        game.Hand.MoveBy((0, -1.5f), speed: 500);
        game.Hand.Release();
        game.Hand.Wait(0.5f);
        Assert.True(first.IsDone);
        Assert.Null(leg.currentCan);
        Assert.Equal(leg.maxY, leg.Node.Y, 3);
        Assert.False(level.IsInEndGameState);

        // A flat can is never taken again, even let go right in the slot.
        first.Node.XY = first.placeCanHolder.XY;
        Assert.False(first.IsCanSnap());
        leg.PlaceCan(first);
        Assert.Null(leg.currentCan);
    }

    [Fact]
    public void The_lever_stays_on_its_hinge_and_turns_down_with_the_ram_which_hangs_from_it_by_a_link_of_one_length()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder9>(2789, out var level);
        var leg = Scenes.Find<PimLegController>()!;
        var lever = Scenes.Find<LeverSwing>()!;
        Hang(game.Hand, level.cans[0], level.cans[0].placeCanHolder.XY);
        var (hinge, restAngle) = (lever.Node.XY, lever.Node.Angle);
        AssertLinked();

        game.Hand.Press(leg);
        game.Hand.MoveBy((0, leg.posYStartPress - leg.maxY - 0.1f), speed: 500);
        Assert.True(leg.Node.Y < leg.maxY - 1);

        // The hinge has not moved with the ram; the lever has turned down.
        Assert.Equal(hinge.X, lever.Node.X, 3);
        Assert.Equal(hinge.Y, lever.Node.Y, 3);
        // Drawn pointing left, a lever turned the positive way has its grip lower.
        Assert.True(Turn(restAngle, lever.Node.Angle) > 20, $"the lever turned from {restAngle} only to {lever.Node.Angle}");
        AssertLinked();
        game.Hand.Release();

        // The ram's pin does not slide along the lever: the link's top is pinned at one place of the lever, its foot on
        // the ram's pin, and the link hangs down from the lever to the ram.
        void AssertLinked()
        {
            var turn = (lever.Node.Angle + 180) * MathF.PI / 180;
            var onLever = lever.Node.XY + new Vec2(MathF.Cos(turn), MathF.Sin(turn)) * lever.reach;
            var up = (lever.link.Angle + 90) * MathF.PI / 180;
            var half = new Vec2(MathF.Cos(up), MathF.Sin(up)) * (lever.linkLength / 2);
            var (top, foot) = (lever.link.XY + half, lever.link.XY - half);
            Assert.True(Vec2.Distance(top, onLever) < 0.01f, $"the link's top is {Vec2.Distance(top, onLever):0.00} off the lever");
            Assert.True(Vec2.Distance(foot, leg.Node.XY + lever.pin) < 0.01f, "the link's foot is off the ram's pin");
            Assert.True(top.Y > foot.Y, "the ram stands on the link instead of hanging from it");
        }
    }

    [Fact]
    public void A_hold_on_the_levers_grip_pulls_the_ram_down()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder9>(2789, out var level);
        var leg = Scenes.Find<PimLegController>()!;
        var lever = Scenes.Find<LeverSwing>()!;
        Hang(game.Hand, level.cans[0], level.cans[0].placeCanHolder.XY);

        // The grip's middle, 1.83 along the lever from its hinge.
        var turn = lever.Node.Angle * MathF.PI / 180;
        game.Hand.Press(lever.Node.XY + new Vec2(-MathF.Cos(turn), -MathF.Sin(turn)) * 1.83f);
        game.Hand.MoveBy((0, -0.8f), speed: 500);
        game.Hand.Release();
        Assert.True(leg.Node.Y < leg.maxY - 0.5f, $"the ram stayed at {leg.Node.Y} of {leg.maxY}");
    }
}
