/*
 * Checks how utensils are hung on hooks, taken off and refused, and that the guide hand's path
 * really works when followed. Hang does the carrying for the tests that choose a hook, placing the
 * utensil by its loop and not by its middle. The results are read from the utensil's IsCorrect and
 * the hook's IsPlaced.
 */
using Orvick.Campain.KitchenUtensil;

namespace Quorrel.Levels.Orvick;

public class UtensilHooksTests() : OrvickLevelTest<Level271>(2122)
{
    private void Hang(Utensil utensil, Hanger hook)
    {
        Hand.Press(utensil);
        Hand.Wait(0.2f);
        // Solves for the hand position at which hand + offset + loop lands on the hook. With no
        // offset, a loop 0.5 above the utensil's node and a hook at (1, 2), the hand goes to (1,
        // 1.5). The loop is measured while the utensil is held, after the wait.
        Hand.MoveTo(hook.Node.XY - (utensil.point.XY - utensil.Node.XY) - utensil.offset.XY);
        Hand.Release();
        Hand.Wait(0.3f);
    }

    [Fact]
    public void A_retry_plays_its_own_level()
    {
        var first = Level;
        Open();
        Assert.NotSame(first, Level);
        // The static instance must follow the reopened level and not keep the first one.
        Assert.Same(Level, Level271.Ins);
        var utensil = Level.utensils[0];
        Hang(utensil, utensil.hanger!);
        Assert.True(utensil.IsCorrect);
    }

    [Fact]
    public void A_utensil_lifted_off_its_own_hook_no_longer_counts_and_a_taken_hook_drops_the_next()
    {
        var (a, b) = (Level.utensils[0], Level.utensils[1]);
        Hang(a, a.hanger!);
        Assert.True(a.IsCorrect && a.hanger!.IsPlaced);

        // The hook already carries a, so b must be refused and handed back to physics as a dynamic
        // body.
        Hang(b, a.hanger!);
        Assert.False(b.IsCorrect);
        Assert.Equal(BodyKind.Dynamic, b.rb.Kind);
        Hand.Wait(1.5f);

        Hand.Press(a);
        Hand.Wait(0.2f);
        // Moving 0.8 down is enough to take the utensil off its hook, and both sides must then
        // forget the pairing.
        Hand.MoveBy((0, -0.8f));
        Hand.Release();
        Hand.Wait(0.3f);
        Assert.False(a.IsCorrect);
        Assert.False(a.hanger!.IsPlaced);
    }

    [Fact]
    public void A_finger_that_copies_the_hand_hangs_the_first_utensil_on_its_own_hook()
    {
        var path = Assert.Single(Scenes.All<GuideHand>()).Path;
        var utensil = Level.utensils[0];
        Assert.Same(utensil.Node, path[0]);

        Hand.Press(utensil);
        Hand.Wait(0.2f);
        // The hand goes to the path's last point as it stands, without the loop correction that
        // Hang makes, so the path itself has to allow for it.
        Hand.MoveTo(path[^1].XY);
        Hand.Release();
        Hand.Wait(0.3f);
        Assert.True(utensil.IsCorrect, $"its loop was let go {Vec2.Distance(utensil.point.XY, utensil.hanger!.Node.XY):0.00} from its hook");
    }
}
