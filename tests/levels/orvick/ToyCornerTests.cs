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
        Assert.Equal(LevelStep.Cleaning, Level.levelStep);
        Hand.Drag(Level.binCap, to: Level.binCap.target);
        Hand.WaitFrames(2);
        Assert.Equal(LevelStep.SortItem, Level.levelStep);
        Assert.Null(Scenes.FindNode("mat-dirt"));
    }
}
