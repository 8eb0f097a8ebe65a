/*
 * Checks the toy corner's cleaning step and how toys behave when they are turned away in the
 * sorting step that follows. The tests play through the hand: scrub the mat until little dirt is
 * left, drag the old toys into the open bin, then put the lid on its target. That last move takes
 * levelStep from Cleaning to SortItem, so the crate test has to go through all of it before it can
 * touch a new toy.
 */
using Orvick.Plovar.Toy;

namespace Quorrel.Levels.Orvick;

public sealed class ToyCornerTests() : OrvickLevelTest<Level299>(2142)
{
    [Fact]
    public void The_duster_put_down_tilts_five_degrees_one_way_or_the_other_and_is_let_go_of_the_screen()
    {
        var duster = Level.duster;
        Hand.Press(duster);
        Hand.MoveTo(duster.Node.XY + (0.5f, 0.5f));
        Hand.Release();
        Hand.Wait(0.3f);
        // Brings the angle into the range from -180 up to 180, so that a tilt either way compares
        // by size. For 355 it gives 895 % 360 - 180 = -5, and for 5 it gives 545 % 360 - 180 = 5.
        var angle = ((duster.Node.Angle % 360) + 540) % 360 - 180;
        Assert.Equal(5, MathF.Abs(angle), 0.01f);
        Assert.False(duster.lockObjectInScreen.Enabled);
        Assert.False(duster.IsPicking);
    }

    [Fact]
    public void A_shut_bin_takes_no_toy_and_the_corner_is_clean_only_once_the_last_toy_is_in_and_the_lid_back_on()
    {
        var mat = Scenes.FindNode("mat")!.Position.XY;
        Hand.Press(Level.duster);
        Hand.Scrub(new Rect(mat.X - 2.3f, mat.Y - 1.1f, 4.6f, 2.2f), () => PaintCounter.RatioOf(Level.cleanCounters) < 0.015f,
            tip: Scenes.FindNode("feathers")!, spacing: 0.6f);
        Hand.Release();

        // Both toys are picked out before any is binned, so that the last can be kept back while
        // the lid is tried.
        var (first, last) = (Level.oldItems[0], Level.oldItems[^1]);
        foreach (var old in Level.oldItems.Where(old => old != last).ToList())
            Hand.Drag(old, to: Level.bin);
        Assert.True(first.Node.IsDestroyed);

        // With the lid on, the last old toy stays where it was let go, and the corner is not done.
        Hand.Drag(Level.binCap, to: Level.binCap.target);
        Assert.True(Level.bin.IsClosed);
        Hand.Drag(last, to: Level.bin);
        Hand.Wait(0.5f);
        Assert.False(last.Node.IsDestroyed);
        Assert.Equal(LevelStep.Cleaning, Level.levelStep);

        // Lid off, toy in, lid back: the bin and the duster leave and the toys come down.
        Hand.Drag(Level.binCap, to: Level.binCap.target.Position.XY + (-1.5f, -0.6f));
        Assert.False(Level.bin.IsClosed);
        Hand.Drag(last, to: Level.bin);
        Assert.True(last.Node.IsDestroyed);
        // The bin now holds the last toy, but with the lid off the step must not move on.
        Assert.Equal(LevelStep.Cleaning, Level.levelStep);
        Hand.Drag(Level.binCap, to: Level.binCap.target);
        // The change of step is looked for a couple of frames after the lid is dropped, not in the
        // same instant.
        Hand.WaitFrames(2);
        Assert.Equal(LevelStep.SortItem, Level.levelStep);
        Assert.Null(Scenes.FindNode("mat-dirt"));
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toy_turned_away_in_a_crate_shakes_once_tilted_and_one_put_down_on_the_mat_only_lies_there(bool inCrate)
    {
        var mat = Scenes.FindNode("mat")!.Position.XY;
        Hand.Press(Level.duster);
        Hand.Scrub(new Rect(mat.X - 2.3f, mat.Y - 1.1f, 4.6f, 2.2f), () => PaintCounter.RatioOf(Level.cleanCounters) < 0.015f,
            tip: Scenes.FindNode("feathers")!, spacing: 0.6f);
        Hand.Release();
        foreach (var old in Level.oldItems.ToList())
            Hand.Drag(old, to: Level.bin);
        Hand.Drag(Level.binCap, to: Level.binCap.target);
        // The new toys come down from off screen, so the test waits for them all before it picks
        // one.
        Hand.WaitUntil(() => Level.items.TrueForAll(toy => !toy.WaitsOffScreen));
        Hand.Wait(0.5f);

        // The blocks let go over the car's place in their own crate, or on the mat.
        var box = Level.boxHolders[1];
        // The blocks belong in place 2 of this crate, so place 1, used below, is in the right
        // crate but is the wrong place.
        var blocks = Level.items.Single(toy => toy.targetHolder == box.holders[2]);
        Hand.Press(blocks.posCheck.XY);
        Hand.MoveTo(inCrate ? box.holders[1].Node.XY : mat + (0, -0.6f));
        Hand.Wait(0.3f);
        Hand.Release();
        Hand.Wait(0.18f);
        var angles = new List<float>();
        // Fourteen samples 0.03 apart cover about 0.42 seconds, begun 0.18 after the release so
        // that the first tilt is left out.
        for (var i = 0; i < 14; i++)
        {
            Hand.Wait(0.03f);
            angles.Add(Maths.AngleDelta(0, blocks.Node.Angle));
        }

        Assert.Null(blocks.CurrentHolder);
        // The spread leaves out the resting tilt: a steady 5° gives 0, while a shake between 2°
        // and 8° gives 6.
        var swing = angles.Max() - angles.Min();
        Assert.True(inCrate ? swing > 3 : swing < 0.5f, $"it swung {swing:0.0}° once tilted");
    }
}
