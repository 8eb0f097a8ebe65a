/*
 * Checks the make-up tools on a ToolBench, where a simulated hand drags them while the level
 * tracks the current step and the mistakes. A tool works only in the steps listed in useInSteps,
 * and the bench begins at step 0. Most tests release or block a tool, let it travel back to Home,
 * and then look at its place and its collider, since the collider decides whether it can be picked
 * up again.
 */
using Fennick;
using Fennick.LevelMakeUp;
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class MakeUpToolTests
{
    private static readonly Vec2 Home = (2, -3);
    private static readonly Rect Face = new(-1, -1, 2, 2);

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    public void The_face_counts_once_a_drag_and_is_a_mistake_in_the_wrong_step(int step, int touches, int mistakes)
    {
        using var bench = new ToolBench();
        var touched = 0;
        var comb = bench.Put(Disc(Home), new DragObject
        {
            useInSteps = [step],
            isTriggerZone = true,
            onTriggerZoneEvent = [() => touched++],
        });

        // The path reaches (0.5, 0), leaves for (0.5, 3) and returns to (0.5, -0.5), yet the
        // single drag gives one touch or one mistake, not two.
        bench.Hand.Trace([comb, (0.5f, 0), (0.5f, 3), (0.5f, -0.5f)], speed: 800);
        bench.Run(0.5f);

        Assert.Equal((touches, mistakes), (touched, bench.Level.Mistakes));
        AssertAt(Home, comb);
        Assert.True(comb.col.Enabled);
    }

    /// <summary>
    /// The wording of each case steers the test: its start picks blocking or retiring, and its end
    /// picks whether the hand lets go before or after that.
    /// </summary>
    [Theory]
    [InlineData("blocked while held")]
    [InlineData("blocked on the way home")]
    [InlineData("retired while held")]
    [InlineData("retired on the way home")]
    public void Coming_home_does_not_wake_a_tool_that_was(string fate)
    {
        using var bench = new ToolBench();
        var comb = bench.Put(Disc(Home), new DragObject { useInSteps = [0] });
        bench.Hand.Press(comb);
        bench.Hand.MoveTo((1, 2));
        if (fate.EndsWith("home"))
            bench.Hand.Release();

        if (fate.StartsWith("blocked"))
            bench.Block();
        else
            comb.SetInteract(false);
        if (bench.Hand.IsDown)
            bench.Hand.Release();
        bench.Run(0.5f);

        AssertAt(Home, comb);
        // Arriving home normally turns the collider back on; here it must stay off, or a blocked
        // or retired tool could be picked up again.
        Assert.False(comb.col.Enabled);
    }

    [Fact]
    public void A_tool_paints_only_when_it_may_and_its_release_moves_the_level_on()
    {
        using var bench = new ToolBench();
        var dirt = Picture().MakeWipeable().CountChange();
        // The step is finished at 90 percent, while the scrubbing below goes on past 95, so the
        // threshold is crossed with the sponge still held.
        dirt.When(0.9f, () => bench.Level.DoneStep());
        var (node, hum) = (Disc(Home), new Node { Active = false });
        var sponge = bench.Put(node, new DrawObject { useInSteps = [0], hitThrough = node.AddBrush(new()), sound = hum });

        sponge.SetCanDraw(false);
        bench.Hand.Press(sponge);
        bench.Hand.MoveTo(Vec2.Zero);
        bench.Run(0.5f);
        // Half a second over the dirt without permission neither wipes nor plays the sound.
        Assert.Equal((0, false), (dirt.Ratio, hum.Active));

        sponge.SetCanDraw(true);
        bench.Hand.Scrub(Face, () => dirt.Ratio > 0.95f);
        // The work is done but the level still waits at step 0; letting go is what moves it to
        // step 1, and the sound and brush stop with it.
        Assert.Equal((0, true), (bench.Level.CurStep, hum.Active));
        bench.Hand.Release();
        Assert.Equal((1, false, false), (bench.Level.CurStep, hum.Active, sponge.HitThrough.Enabled));
    }

    [Fact]
    public void An_accessory_takes_a_free_place_for_good()
    {
        using var bench = new ToolBench();
        var ear = new Node { XY = (2, 2) }.Add<SnapPoint>();
        var (early, first, second) = (Earring(-2, step: 1), Earring(0, step: 0), Earring(2, step: 0));

        // The first earring belongs to a later step and goes home, the second takes the ear, and
        // the third finds it taken and goes home as well.
        foreach (var earring in new[] { early, first, second })
        {
            bench.Hand.Trace([earring, (2, -2), ear], speed: 600);
            bench.Run(0.5f);
        }
        // Unblocking gives usable tools their colliders back, so this shows that a placed earring
        // is not among them.
        bench.Block();
        bench.Unblock();

        AssertAt((-2, -3), early);
        AssertAt((2, 2), first);
        AssertAt((2, -3), second);
        Assert.False(first.col.Enabled);

        AccessoryObject Earring(float x, int step) =>
            bench.Put(Disc((x, -3)), new AccessoryObject { useInSteps = [step], snapPoint = [ear] });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_brisk_work_inside_the_area_changes_the_hair(bool reverse)
    {
        using var bench = new ToolBench();
        var (before, after, done) = (Picture(), Picture(), 0);
        var comb = bench.Put(Disc((0.5f, 0.5f)), new DragObject { useInSteps = [0] });
        // The reverse zone gets the two pictures in swapped roles, so in both cases before fades
        // out and after fades in. Its first area lies far away, which shows that work in the
        // second one counts too.
        CombingZone zone = reverse
            ? new MultipleHairDoneZone
            {
                comb = comb,
                uncombedHair = [after],
                combedHair = before,
                affectZone = [new(5, 5, 1, 1), Face],
                dryTime = 1,
                reverseDry = true,
            }
            : new HairdoZone { comb = comb, uncombedHair = before, combedHair = after, affectZone = Face, dryTime = 1 };
        bench.Put(new Node(), zone).onDryDone.Add(() => done++);

        bench.Hand.Press(comb);
        // Holding still inside the area for twice the dry time changes nothing, because only
        // movement counts.
        bench.Run(2);
        Assert.Equal((1, 0), (before.Alpha, after.Alpha));

        bench.Hand.Scrub(Face, () => done > 0);
        // A further full turn after completion must not report it again.
        bench.Hand.Turn(Vec2.Zero, 360);
        Assert.Equal((0, 1, 1), (before.Alpha, after.Alpha, done));
    }
}
