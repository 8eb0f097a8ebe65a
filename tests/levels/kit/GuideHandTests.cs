/*
 * Plays guide hands frame by frame in a running session and checks where each one stands, which
 * picture it wears and how opaque it is. A single bench scene builds all the hands together, and
 * xUnit makes a new instance of the class for each test, so the scene is loaded afresh each time.
 * Nearly all the hands ask a lambda for their move, and it gives an empty list while Thing is
 * hidden; a test therefore sets Thing.Active and runs some frames before it looks. The bench's
 * Due, Chain and Landed are read by such lambdas while the game runs, so changing one mid-test
 * steers a hand already built.
 */
namespace Quorrel.Kit.Tests;

public sealed class GuideHandTests : IDisposable
{
    private readonly GameSession game = new();
    /// <summary>
    /// The scene factory builds this very instance, so the nodes that Build stores in its fields
    /// are the ones on screen. They are null until the constructor has loaded the scene.
    /// </summary>
    private readonly Bench bench = new();

    public GuideHandTests()
    {
        // The cast reaches the interface's Build, which takes a catalogue entry; the bench itself
        // declares only a protected Build without parameters.
        Scenes.Register("guide-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("guide-bench");
        game.Run(0.2f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_found_move_waits_for_its_thing_then_is_mimed_on_it_until_the_first_touch_which_shows_the_next_pointer()
    {
        var picture = bench.Guide.Node.Get<SpriteRenderer>();
        // Three seconds with no move to show: the hand must stay unseen however long it waits.
        game.Run(3);
        Assert.Equal(0, picture.Alpha);

        bench.Thing.Active = true;
        // 0.35 seconds is long enough for the hand to reach full alpha and short enough that it
        // has not yet left Thing. Both checks below depend on that window.
        game.Run(0.35f);
        Assert.Equal(1, picture.Alpha);
        Assert.Equal(bench.Thing.XY, bench.Guide.Node.XY);
        Assert.False(bench.Next.Active);

        // The tap lands away from both Thing (-1.5, -2) and Place (1.5, 1), so it is the touch
        // itself that ends the hand, not a correct move.
        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(bench.Guide.Node.IsAlive());
        Assert.True(bench.Next.Active);
    }

    [Fact]
    public void A_hand_that_waits_to_show_outlasts_a_touch_made_before_its_move_came_but_not_one_after()
    {
        var picture = bench.Patient.Node.Get<SpriteRenderer>();
        // Thing is still hidden, so neither Patient nor Guide has a move yet. The same touch
        // removes Guide and spares Patient, whose WaitsToShow is set.
        game.Hand.Tap((2, -3));
        game.Run(0.5f);
        Assert.True(bench.Patient.Node.IsAlive());
        Assert.False(bench.Guide.Node.IsAlive());

        bench.Thing.Active = true;
        game.Run(0.35f);
        Assert.Equal(1, picture.Alpha);

        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(bench.Patient.Node.IsAlive());
    }

    [Fact]
    public void A_tap_is_shown_by_a_hand_that_rests_pressed_on_its_thing_and_never_fades_while_it_guides()
    {
        bench.Thing.Active = true;
        // One frame is enough here: the loop expects full alpha from its first pass, so this hand
        // has no fade-in to wait out.
        game.Run(1 / 60f);
        var picture = bench.Tap.Node.Get<SpriteRenderer>();
        // 300 frames are five seconds, and each is checked, so even a single frame of fading,
        // lifting or drifting fails.
        for (var frame = 0; frame < 300; frame++)
        {
            Assert.Equal((1, Art.Get("hands/point-pressed"), bench.Thing.XY), (picture.Alpha, picture.Sprite, bench.Tap.Node.XY));
            game.Run(1 / 60f);
        }

        // Taking the move away hides the hand without any touch.
        bench.Thing.Active = false;
        game.Run(0.5f);
        Assert.Equal(0, picture.Alpha);
    }

    [Fact]
    public void A_timed_tap_rests_lifted_in_sight_on_its_thing_and_presses_only_while_its_moment_lasts()
    {
        bench.Thing.Active = true;
        var picture = bench.Timed.Node.Get<SpriteRenderer>();
        // Going through the moment twice shows that the finger lifts again after a press and can
        // press anew.
        foreach (var due in new[] { false, true, false, true })
        {
            bench.Due = due;
            // Alpha and place are checked in each of the 30 frames, but the picture only after the
            // last, which leaves half a second for the change between lifted and pressed.
            for (var frame = 0; frame < 30; frame++)
            {
                game.Run(1 / 60f);
                Assert.Equal(1, picture.Alpha);
                Assert.Equal(bench.Thing.XY, bench.Timed.Node.XY);
            }
            Assert.Equal(Art.Get(due ? "hands/point-pressed" : "hands/point"), picture.Sprite);
        }
    }

    [Fact]
    public void A_timed_tap_that_outlasts_early_touches_stays_through_one_made_before_its_moment_but_not_one_during_it()
    {
        bench.Thing.Active = true;
        bench.Timed.OutlastsEarlyTouches = true;
        game.Run(0.35f);
        // Due is still false, so this touch comes before the moment. Tap shows the same move
        // without OutlastsEarlyTouches and goes at the same touch, which shows that the flag is
        // what keeps Timed.
        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.True(bench.Timed.Node.IsAlive());
        Assert.False(bench.Tap.Node.IsAlive());

        // The second touch is the same as the first; only Due differs.
        bench.Due = true;
        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(bench.Timed.Node.IsAlive());
    }

    [Fact]
    public void A_hand_waiting_at_a_landing_points_up_at_the_pale_copy_in_its_ring_with_its_glass_clear_beside_it_till_the_wait_ends()
    {
        // This hand's move hangs on Landed, not on Thing, so it shows without anything being
        // switched on.
        game.Run(0.5f);
        var (mark, hand) = (bench.Mark.Mark, bench.Waiting.Node);
        var ring = mark.FindBelow<LineRenderer>()!.Bounds.Rect;
        var copy = mark.FindBelow<SpriteRenderer>()!.Bounds.Rect;
        var glass = bench.Glass.Bounds.Rect;
        Assert.Equal(1, hand.Get<SpriteRenderer>().Alpha);
        Assert.Equal(bench.Mark.WaitBy.XY, hand.XY);
        Assert.True(copy.Left > ring.Left && copy.Right < ring.Right && copy.Bottom > ring.Bottom && copy.Top < ring.Top, "the copy lies in its ring");
        // The hand's height must lie in the band between the lower edge of the ring and the lower
        // edge of the copy: within the ring, yet not up over the picture.
        Assert.InRange(hand.Y, ring.Bottom, copy.Bottom);
        Assert.False(glass.Overlaps(ring), "the glass stands clear of the ring");
        Assert.False(glass.Overlaps(hand.Get<SpriteRenderer>().Bounds.Rect), "the glass stands clear of the hand");

        // No touch is made. Landed empties the hand's move and is also the glass's sign that the
        // wait is over.
        bench.Landed = true;
        game.Run(0.1f);
        Assert.False(mark.Active);
        Assert.False(bench.Glass.Node.Active);
    }

    [Fact]
    public void The_hand_keeps_to_the_thing_it_presses_while_that_moves_on_the_screen()
    {
        bench.Thing.Active = true;
        game.Run(0.35f);
        // Thing is moved before each frame and compared exactly after it, so a hand that lagged by
        // one frame would fail. The 20 frames end about 0.68 seconds after Thing appeared and must
        // all come before the stroke sets off; a longer loop would run into it.
        for (var frame = 0; frame < 20; frame++)
        {
            bench.Thing.XY += (0.05f, 0.02f);
            game.Run(1 / 60f);
            Assert.Equal(bench.Thing.XY, bench.Guide.Node.XY);
        }
    }

    [Fact]
    public void A_stroke_onto_a_thing_that_moves_on_the_way_ends_on_it_without_a_jump()
    {
        bench.Thing.Active = true;
        game.Run(1 / 60f);
        // Taken after the first frame, so that the hand's first placing on Thing does not count as
        // a step.
        var (last, longestStep, arrived) = (bench.Guide.Node.XY, 0f, false);
        for (var frame = 0; frame < 120; frame++)
        {
            // Place drifts right at 0.6 units a second, from x 1.5 to 2.7 over the 120 frames. A
            // hand that kept to the first aim would miss it or have to leap at the end.
            bench.Place.XY += (0.6f / 60, 0);
            game.Run(1 / 60f);
            longestStep = MathF.Max(longestStep, Vec2.Distance(last, bench.Guide.Node.XY));
            last = bench.Guide.Node.XY;
            arrived |= Vec2.Distance(last, bench.Place.XY) < 0.001f;
        }

        Assert.True(arrived);
        // 0.2 a frame is 12 units a second, while Thing and Place start about 4.2 units apart, so
        // a leap between them would show. The loop has to end before the hand returns to Thing for
        // its next showing, as that would count as a step too.
        Assert.True(longestStep < 0.2f, $"the hand jumped {longestStep:0.00}");
    }

    [Fact]
    public void A_tool_put_in_the_hand_shows_and_fades_with_it_and_goes_with_it()
    {
        var (picture, tool) = (bench.Guide.Node.Get<SpriteRenderer>(), bench.Tool);
        Assert.Equal(0, tool.Alpha);
        bench.Thing.Active = true;
        List<(float Hand, float Tool)> seen = [];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Run(1 / 60f);
            seen.Add((picture.Alpha, tool.Alpha));
        }

        // Full and partial alpha must both turn up, or the comparison below could pass with hand
        // and tool both at 0 throughout.
        Assert.Contains(seen, look => look.Tool == 1);
        Assert.Contains(seen, look => look.Tool > 0 && look.Tool < 1);
        Assert.All(seen, look => Assert.Equal(look.Hand, look.Tool, 0.001f));
        // The tool was placed at (0.3, 0.4) under the hand's node but stands 0.8 times as far off,
        // at (0.24, 0.32), since the hand's own scale applies to what it carries.
        Assert.Equal(bench.Guide.Node.XY + new Vec2(0.3f, 0.4f) * 0.8f, tool.Node.XY);
        Assert.Equal(LevelScene.FlourishLayer, tool.Node.Layer);

        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(tool.Node.IsAlive());
    }

    [Fact]
    public void A_trail_in_the_hand_streaks_each_stroke_but_never_the_jump_back_to_the_start()
    {
        var trail = bench.Trail;
        bench.Thing.Active = true;
        var (streaked, shownAtStart) = (false, 0);
        for (var frame = 0; frame < 330; frame++)
        {
            game.Run(1 / 60f);
            var reach = trail.Bounds.Rect;
            // A stroke runs 3 units across, so a width over 1 can only come from a trail drawn out
            // along it.
            streaked |= reach.Width > 1;
            // Checked while the hand is exactly on Thing with the trail visible. Thing is at x
            // -1.5 and Place at 1.5, so a streak left by the return would reach past 0, the
            // middle, while a trail begun afresh stays left of it.
            if (bench.Guide.Node.XY == bench.Thing.XY && trail.Alpha > 0)
            {
                shownAtStart++;
                Assert.True(reach.Right < 0, "no streak runs back from the place to the thing");
            }
        }
        Assert.True(streaked);
        // Counts the frames in which the check inside the loop was really made, so that it cannot
        // pass by never being reached.
        Assert.True(shownAtStart > 10);
    }

    [Fact]
    public void A_drag_that_goes_on_from_a_tap_fades_in_again_at_its_later_showings()
    {
        var picture = bench.Chained.Node.Get<SpriteRenderer>();
        bench.Thing.Active = true;
        // Chain is false for this second, so the move is a lone tap. Setting it next turns the
        // same move into a drag while the hand is in sight.
        game.Run(1);
        bench.Chain = true;
        // The drag goes on from the tap in sight, then fades and pauses before it is shown again.
        game.Run(2.2f);
        var seen = 0f;
        // Samples two seconds at steps of 0.1 and keeps the highest alpha. A hand that stayed
        // faded at its later showings would leave this at 0.
        for (var i = 0; i < 20; i++)
        {
            game.Run(0.1f);
            seen = Math.Max(seen, picture.Alpha);
        }
        Assert.Equal(1, seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_fades_out_where_the_finger_lets_go_and_one_that_stays_in_sight_is_back_on_its_thing_with_no_pause_unseen(bool steady)
    {
        var guide = steady ? bench.Steady : bench.Guide;
        bench.Thing.Active = true;
        var picture = guide.Node.Get<SpriteRenderer>();
        var (arrivals, fullAtPlace, unseen, longestUnseen, before) = (0, 0, 0, 0, 1f);
        var wasAtPlace = false;
        for (var frame = 0; frame < 400; frame++)
        {
            game.Run(1 / 60f);
            var (at, alpha) = (guide.Node.XY, picture.Alpha);
            var atPlace = at == bench.Place.XY;
            // The first frame on Place counts as an arrival and may still be at full alpha. Each
            // later frame there must be fainter than the one before, until the hand is gone.
            if (atPlace && !wasAtPlace)
                arrivals++;
            else if (atPlace && alpha > 0)
                Assert.True(alpha < before, "the hand fades once it has let go, rather than resting on the place");
            if (atPlace && alpha == 1)
                fullAtPlace++;
            // Seen anywhere but on Thing or Place, the hand is in mid-stroke and must look
            // pressed.
            if (alpha > 0 && !atPlace && at != bench.Thing.XY)
                Assert.Equal(Art.Get("hands/point-pressed"), picture.Sprite);
            // Length of the current unbroken spell at alpha 0. Alphas of 1, 0, 0, 1 give 0, 1, 2,
            // 0, and so a longest spell of 2.
            unseen = alpha == 0 ? unseen + 1 : 0;
            longestUnseen = Math.Max(longestUnseen, unseen);
            (wasAtPlace, before) = (atPlace, alpha);
        }

        // Two arrivals prove that the hand came back and stroked again; with one, the pause
        // between showings would go untested.
        Assert.True(arrivals >= 2, $"{arrivals} strokes");
        Assert.InRange(fullAtPlace, 0, 2 * arrivals);
        // A steady hand may be gone for two frames at most, about 0.03 seconds, while the other
        // must stay away for at least 17, about 0.28.
        if (steady)
            Assert.InRange(longestUnseen, 0, 2);
        else
            Assert.True(longestUnseen >= 17, $"unseen for {longestUnseen} frames at most");
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 1.5f)]
    public void Before_each_stroke_the_finger_rests_pressed_on_its_thing_as_long_as_the_hand_holds(bool lingering, float seconds)
    {
        // Lingering has HoldSeconds set to 1.5 in Build. Steady leaves it alone, so its 0.3 is the
        // default.
        var guide = lingering ? bench.Lingering : bench.Steady;
        bench.Thing.Active = true;
        var picture = guide.Node.Get<SpriteRenderer>();
        var (held, longest) = (0f, 0f);
        for (var frame = 0; frame < 500; frame++)
        {
            game.Run(1 / 60f);
            var pressed = picture.Sprite == Art.Get("hands/point-pressed");
            // Adds up time only while the finger is both pressed and exactly on Thing, and starts
            // over at 0 once either fails. Eighteen such frames in a row make 0.3 seconds.
            held = pressed && guide.Node.XY == bench.Thing.XY ? held + 1 / 60f : 0;
            longest = Math.Max(longest, held);
        }
        // The hold may not fall short, but may run over by 0.1 seconds, six frames.
        Assert.InRange(longest, seconds, seconds + 0.1f);
    }

    [Fact]
    public void Taps_in_turn_lift_the_finger_between_things_and_press_on_each()
    {
        bench.Thing.Active = true;
        var picture = bench.Taps.Node.Get<SpriteRenderer>();
        List<(Vec2 At, bool Pressed)> seen = [];
        for (var frame = 0; frame < 150; frame++)
        {
            game.Run(1 / 60f);
            // Reads the finger's state from the end of the picture's name, so the pressed picture
            // has to keep that ending.
            seen.Add((bench.Taps.Node.XY, picture.Sprite!.Name.EndsWith("pressed", StringComparison.Ordinal)));
        }

        // Exact positions: a press that is merely near either thing does not count.
        Assert.Contains((bench.Thing.XY, true), seen);
        Assert.Contains((bench.Place.XY, true), seen);
        // On its way from the one to the other the finger is up.
        Assert.DoesNotContain(seen, look => look.Pressed && look.At != bench.Thing.XY && look.At != bench.Place.XY);
    }

    [Fact]
    public void An_arrow_on_the_hand_runs_from_its_start_to_its_aim_at_the_screens_scale_and_fades_with_the_hand()
    {
        var picture = bench.Pointed.Node.Get<SpriteRenderer>();
        var strokes = bench.Arrow.AllBelow<LineRenderer>().ToArray();
        bench.Thing.Active = true;
        game.Run(0.35f);
        Assert.Equal(1, picture.Alpha);
        Assert.All(strokes, stroke => Assert.Equal(1, stroke.Alpha));

        var hand = bench.Pointed.Node.XY;
        // Turns a point from the arrow's own space into the world before comparing, so whatever
        // scale the arrow inherits is included in what is checked.
        void At(Vec2 expected, Vec3 point)
        {
            var seen = bench.Arrow.ToWorld(point).XY;
            Assert.True(Vec2.Distance(expected, seen) < 0.001f, $"{seen} where {expected} was due");
        }
        // The dashed line is the shaft and the solid one the head. Single also fails if there is
        // more than one of either.
        var (shaft, head) = (strokes.Single(stroke => stroke.Dashes is not null), strokes.Single(stroke => stroke.Dashes is null));
        // The offsets given to HandArrow hold at full size in the world: the aim is 1.2 from the
        // hand, not the 0.96 that the hand's scale of 0.8 would make of it.
        At(hand + (0.5f, 0), shaft.Points[0]);
        At(hand + (1.2f, 0), shaft.Points[^1]);
        // The head's point lies just past the aim, with its wings swept back to either side.
        At(hand + (1.22f, 0), head.Points[1]);
        // Each wing ends 0.2 behind the point and 0.2 to its side: 1.22 - 0.2 = 1.02.
        At(hand + (1.02f, -0.2f), head.Points[0]);
        At(hand + (1.02f, 0.2f), head.Points[2]);

        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(bench.Arrow.IsAlive());
    }

    [Fact]
    public void An_arrow_riding_beside_a_picture_the_hand_carries_shows_fades_and_goes_with_it_as_one_tool()
    {
        var (hand, carried) = (bench.Carrying.Node.Get<SpriteRenderer>(), bench.Carried);
        var stroke = bench.CarriedArrow.AllBelow<LineRenderer>().First();
        bench.Thing.Active = true;
        List<(float Hand, float Picture, float Arrow)> seen = [];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Run(1 / 60f);
            seen.Add((hand.Alpha, carried.Alpha, stroke.Alpha));
        }

        Assert.Contains(seen, look => look.Picture == 1);
        Assert.Contains(seen, look => look.Picture > 0 && look.Picture < 1);
        Assert.All(seen, look => Assert.True(
            MathF.Abs(look.Picture - look.Hand) < 0.001f && MathF.Abs(look.Arrow - look.Hand) < 0.001f, $"{look} fade apart"));
        // The picture keeps the offset it was built with, scaled by 0.8 to (0.24, 0.32), even with
        // an arrow beside it.
        var due = bench.Carrying.Node.XY + new Vec2(0.3f, 0.4f) * 0.8f;
        Assert.True(Vec2.Distance(due, carried.Node.XY) < 0.001f, $"the picture is carried at {carried.Node.XY}, not {due}");

        game.Hand.Tap((2, -3));
        game.Run(0.1f);
        Assert.False(carried.Node.IsAlive());
        Assert.False(bench.CarriedArrow.IsAlive());
    }

    [Fact]
    public void An_arrow_for_a_move_to_and_fro_has_a_head_at_each_end_with_its_wings_swept_back_from_its_point()
    {
        // The shaft is dashed, so the solid strokes are the heads. This arrow stands on the table
        // by itself and needs no hand or move.
        var heads = bench.ToAndFro.AllBelow<LineRenderer>().Where(stroke => stroke.Dashes is null).ToArray();
        Assert.Equal(2, heads.Length);
        // Points in the order they are drawn: one wing, the point, the other wing.
        Vec2[][] due = [[(0.82f, 2.8f), (1.02f, 3), (0.82f, 3.2f)], [(-0.82f, 2.8f), (-1.02f, 3), (-0.82f, 3.2f)]];
        // Pairs go by order, so the head at (1, 3) must be drawn before the one at (-1, 3). Each
        // point lies 0.02 beyond its end, and the wings 0.2 back from it.
        foreach (var (head, points) in heads.Zip(due))
            Assert.All(head.Points.Zip(points), pair =>
                Assert.True(Vec2.Distance(pair.First.XY, pair.Second) < 0.001f, $"{pair.First.XY} where {pair.Second} was due"));
    }

    [Fact]
    public void The_hand_leaves_when_the_level_ends_untouched_so_the_end_card_pictures_none()
    {
        bench.Thing.Active = true;
        game.Run(1);
        // Ends the level through its rules, with no touch that could have removed the hand
        // instead.
        bench.Rules.LoseGame(isAllowSaveMe: false);
        game.Run(0.1f);
        Assert.False(bench.Guide.Node.IsAlive());
    }

    [Fact]
    public void Under_a_camera_turned_to_look_along_the_table_the_hand_stands_on_the_thing_in_depth_and_faces_the_view()
    {
        var camera = Camera.Main.Node;
        camera.Euler = (12, -90, 0);
        // Thing is given a depth of 2, and the whole position is compared below, where the other
        // tests look at x and y only. A hand placed on a flat plane would fail.
        bench.Thing.Position = (-0.8f, 1.5f, 2);
        bench.Thing.Active = true;
        game.Run(0.35f);

        Assert.Equal(bench.Thing.Position, bench.Guide.Node.Position);
        Assert.Equal(camera.Rotation, bench.Guide.Node.Rotation);
    }

    /// <summary>
    /// Builds a scene with one hand for each behaviour under test. All of them live at once, so a
    /// touch meant for one reaches the others too, which some tests use for contrast.
    /// </summary>
    private sealed class Bench : LevelScene
    {
        public Node Thing = null!, Next = null!;
        public GuideHand Guide = null!, Taps = null!, Tap = null!, Timed = null!, Patient = null!, Steady = null!, Lingering = null!, Pointed = null!;
        public GuideHand Carrying = null!, Chained = null!, Waiting = null!;
        public Landing Mark = null!;
        public SpriteRenderer Glass = null!;
        /// <summary>
        /// Read by Waiting's move and by the glass, so one change ends both.
        /// </summary>
        public bool Landed;
        public bool Chain;
        public SpriteRenderer Carried = null!;
        public Node CarriedArrow = null!;
        public bool Due;
        public Node Arrow = null!, ToAndFro = null!;
        public SpriteRenderer Tool = null!;
        public TrailRenderer Trail = null!;
        public Node Place = null!;
        public LevelBase Rules = null!;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Rules = Root.Add(new LevelBase());
            // Hidden from the start, so that the moves below are empty until a test shows it.
            Thing = Sprite("food/apple", at: (-1.5f, -2)).Hidden().Node;
            Place = Point(1.5f, 1);
            // The list that a move gives decides what is mimed: none keeps the hand away, one node
            // is a tap, two are a drag from the first to the second.
            Guide = ShowMove(() => Thing.Active ? [Thing, Place] : []);
            Tool = Sprite("food/pear", at: (0.3f, 0.4f), parent: Guide.Node);
            // Being a child of the hand's node makes the pear travel with it; it is also named as
            // the hand's Tool.
            Guide.Tool = Tool.Node;
            Trail = Tool.Node.Add(new TrailRenderer());
            // Given the same two nodes as a drag, but ShowTaps presses each in turn.
            Taps = ShowTaps(() => Thing.Active ? [Thing, Place] : []);
            Tap = ShowMove(() => Thing.Active ? [Thing] : []);
            Timed = ShowMove(() => Thing.Active ? [Thing] : []);
            Timed.PressesWhen = () => Due;
            Patient = ShowMove(() => Thing.Active ? [Thing, Place] : []);
            Patient.WaitsToShow = true;
            Steady = ShowMove(() => Thing.Active ? [Thing, Place] : []);
            Steady.StaysInSight = true;
            Lingering = ShowMove(() => Thing.Active ? [Thing, Place] : []);
            (Lingering.StaysInSight, Lingering.HoldSeconds) = (true, 1.5f);
            Pointed = ShowMove(() => Thing.Active ? [Thing] : []);
            Arrow = HandArrow(Pointed, (0.5f, 0), (1.2f, 0));
            ToAndFro = DashedArrow((-1, 3), (1, 3), bothWays: true);
            Carrying = ShowMove(() => Thing.Active ? [Thing, Place] : []);
            Carried = Sprite("food/pear", at: (0.3f, 0.4f), parent: Carrying.Node);
            // Naming the picture here joins arrow and picture into one tool, which fades and goes
            // as a whole.
            CarriedArrow = HandArrow(Carrying, (0.5f, 0), (1.2f, 0), carrying: Carried.Node);
            Next = Sprite("hands/point", at: (0, -3)).Node;
            // Next is not hidden here, yet the first test finds it inactive: it is kept back until
            // Guide goes.
            Guide.Then = Next;
            // Reads as nothing while Thing is hidden, otherwise a drag if Chain is set and a tap
            // if not.
            Chained = ShowMove(() => Thing.Active ? Chain ? [Thing, Place] : [Thing] : []);
            Mark = LandingMark((0.5f, -1), "food/apple", "#8A5A3B");
            Waiting = ShowMove(() => Landed ? [] : [Mark.WaitBy]);
            Waiting.OutlastsEarlyTouches = true;
            Glass = SandGlass(Waiting, over: () => Landed, Mark, side: 1);
        }
    }
}
