/*
 * Checks the tools that turn, slide or stir under a finger, by comparing where they end up and
 * what they report with the path of the hand. Disc makes the touchable node, Put adds the tool to
 * the bench, and the hand then presses, turns or moves. Callbacks are summed or counted, so a
 * wrong jump or a repeated report shows even when the final position is right.
 */
using Fennick;
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class StepGestureTests
{
    /// <summary>
    /// The dial may turn from -180 to 0: a turn of -300 stops at -180, and one of 60 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(false, -100, -100)]
    [InlineData(false, -300, -180)]
    [InlineData(false, 60, 0)]
    [InlineData(true, -300, -180)]
    public void A_dial_with_negative_stops_follows_the_finger_between_them(bool stepped, float turn, float expected)
    {
        using var bench = new ToolBench();
        var turns = new List<float>();
        var dial = bench.Put(Disc((0, 0), radius: 2), new RotateAroundObjectWithStepAndBound
        {
            useBoundRotation = true,
            useRotationStep = stepped,
            OnRotationDiffChanged = [turns.Add],
        });

        bench.Hand.Press((1.5f, 0));
        bench.Hand.Turn(dial, turn);

        // Compared as an angle difference, since -180 and 180 are the same direction; the sum of
        // the reports then shows that the dial went the right way round.
        Assert.Equal(0, Maths.AngleDelta(expected, dial.Node.Angle), 0.5f);
        Assert.Equal(expected, turns.Sum(), 0.5f);
        // In steps, the -180 arrives as four reports of -45.
        if (stepped)
            Assert.All(turns, each => Assert.Equal(-45, each, 0.01f));
    }

    /// <summary>
    /// In these cases rotateClockwise set to true goes with a growing angle, and false with a
    /// falling one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_one_way_stirrer_rests_under_a_still_finger_and_drops_outside_its_rectangle(bool grows)
    {
        using var bench = new ToolBench();
        var (moves, stops, turn) = (0, 0, grows ? 130 : -130);
        var spoon = bench.Put(Disc((1, 0)), new MoveAroundObjectOneDirection
        {
            aroundPoint = new Node(),
            rotateClockwise = grows,
            constraintRect = new(-2, -2, 4, 4),
            OnPositionChanged = { _ => moves++ },
            OnPositionUnChanged = [() => stops++],
        });

        bench.Hand.Press(spoon);
        bench.Hand.Turn(Vec2.Zero, turn);
        (moves, stops) = (0, 0);
        bench.Run(1);
        // A resting finger reports the stop once, not on every frame.
        Assert.Equal((0, 1), (moves, stops));
        AssertAt(Vec2.FromAngle(turn), spoon);

        // At 130 degrees this point is about (-2.25, 2.68), outside the rectangle that ends at 2,
        // so the spoon is dropped and the move back to (1, 0) does not carry it.
        bench.Hand.MoveTo(Vec2.FromAngle(turn) * 3.5f);
        bench.Hand.MoveTo((1, 0));
        AssertAt(Vec2.FromAngle(turn), spoon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_ends_once_when_it_is_blocked_or_disabled_and_can_begin_again(bool blocks)
    {
        using var bench = new ToolBench();
        var releases = 0;
        var wheel = bench.Put(Disc((0, 0), radius: 2), new RotateAroundObject { onRelease = () => releases++ });
        bench.Hand.Press((1, 0));
        bench.Hand.Turn(wheel, 90);

        if (blocks)
            bench.Block();
        // Disables the wheel only when the bench was not blocked, so each case tests one way of
        // ending the spin.
        wheel.Enabled = blocks;
        bench.Hand.Turn(wheel, 90);
        bench.Hand.Release();
        Assert.Equal(1, releases);

        bench.Unblock();
        wheel.Enabled = true;
        bench.Hand.Press((1, 0));
        bench.Hand.Turn(wheel, 30);
        // The first 90 and the last 30 make 120; the 90 turned while the wheel was stopped is not
        // made up for.
        Assert.Equal(120, wheel.Node.Angle, 0.5f);
    }

    /// <summary>
    /// With a limit of 1.5, radius 1 is in contact and radius 2 is not. The 400 degrees pass the
    /// full circle, where a wrong wrap would add a leap of about 360.
    /// </summary>
    [Theory]
    [InlineData(1, 400)]
    [InlineData(2, 0)]
    public void A_tool_stirs_only_within_the_ring_and_without_a_leap_at_zero(float radius, float expected)
    {
        using var bench = new ToolBench();
        var stirred = 0f;
        var tool = bench.Put(Disc((radius, 0)).Add<DraggableObject>(), new MakeContactObjectRotateAround
        {
            contactObject = new Node(),
            distanceToAcceptContact = 1.5f,
            OnRotationDiffChanged = turn => stirred += MathF.Abs(turn),
        });

        bench.Hand.Press(tool);
        tool.StartDetect();
        bench.Hand.Turn(Vec2.Zero, 400);

        Assert.Equal(expected, stirred, 1f);
    }

    [Fact]
    public void A_spoon_keeps_its_circle_and_ignores_the_middle()
    {
        using var bench = new ToolBench();
        var spoon = bench.Put(Disc((2, 1)), new MoveAroundObject { aroundPoint = new Node { XY = (1, 1) } });

        bench.Hand.Press(spoon);
        // The spoon starts 1 away from the centre (1, 1), so a finger at (1, 3) puts it at (1, 2).
        // The next two points are on the centre and 0.3 from it, too close to steer by.
        bench.Hand.MoveTo((1, 3));
        bench.Hand.MoveTo((1, 1));
        bench.Hand.MoveTo((0.7f, 1));

        AssertAt((1, 2), spoon);
    }

    /// <summary>
    /// The results fit clamping x by the first box that spans the pointer's y, then y by the first
    /// box that spans the new x. For (0.5, 2) the second box gives x 1, and the first then gives y
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0.5f, 2, 0.5f)]
    [InlineData(0.5f, 2, 1, 1)]
    [InlineData(2.5f, 2, 2.5f, 2)]
    public void A_knob_is_clamped_by_the_first_box_beside_the_pointer(float x, float y, float endX, float endY)
    {
        using var bench = new ToolBench();
        var knob = bench.Put(Disc((0.5f, 0.5f)), new MoveConstraintCollider
        {
            isClampMove = true,
            constraintBoxes = [new Rect(0, 0, 2, 1), new Rect(1, 1, 2, 2)],
        });

        bench.Hand.Press(knob);
        bench.Hand.MoveTo((x, y));
        bench.Run(0.3f);

        AssertAt((endX, endY), knob);
    }

    [Fact]
    public void A_knob_pressed_beside_its_slot_stays_put()
    {
        using var bench = new ToolBench();
        var knob = bench.Put(Disc((1, 2)), new MoveConstraintCollider { constraintBoxes = [new Rect(0, 1.9f, 2, 0.2f)] });

        // The press is 0.3 above the knob's centre and 0.2 above the slot's top edge at 2.1; the
        // knob must not jump towards it.
        bench.Hand.Hold((1, 2.3f), 0.5f);

        AssertAt((1, 2), knob);
    }

    [Fact]
    public void Zones_and_heights_report_each_crossing_once()
    {
        using var bench = new ToolBench();
        // Both components write to the same list, so the order between them is checked too: the
        // zone is entered at y -1 and left at y 1, and the height is reached at y 2.
        var heard = new List<string>();
        var towel = bench.Put(Disc((0, -2)).Add<DraggableObject>(), new OnTransformGoToAffectZone
        {
            affectZone = new(-1, -1, 2, 2),
            onEnterZone = [() => heard.Add("in")],
            onOutZone = [() => heard.Add("out")],
        });
        bench.Put(towel, new MoveYToTargetFeedback { yStart = -2, yTarget = 2, onReachTarget = [() => heard.Add("top")] });

        bench.Hand.Drag(towel, to: (0, 3));

        Assert.Equal(["in", "out", "top"], heard);
    }
}
