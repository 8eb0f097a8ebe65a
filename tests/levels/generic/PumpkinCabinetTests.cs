/*
 * Plays the pumpkin cabinet with a simulated hand and checks how things fall, what the floors and
 * candle places accept, what the guide hand shows and how the clock behaves during the closing
 * show. The constructor opens level 2020 afresh for each test case, and Level reaches the running
 * scene. The two tests that compare seeds open further sessions of their own. Tests that drag
 * landed things first wait for lockObjectInScreen to be enabled, and a floor behind a shutter
 * accepts things only once HolderFloor has reached it.
 */
using Orvick.Halloween.MCR;

namespace Quorrel.Levels.Generic;

public sealed class PumpkinCabinetTests : IDisposable
{
    private readonly GameSession game = new();

    /// <summary>Where a hand in sight stood in the first frame without the cover.</summary>
    private readonly Vec2? firstSeenHand;

    public PumpkinCabinetTests()
    {
        game.Open(LevelCatalogue.Find(2020)!);
        // Has to be read before the first Run, which moves the game past its opening frame. The
        // result is null when no guide is more than half visible, and SingleOrDefault throws if
        // two are.
        firstSeenHand = Scenes.All<GuideHand>().SingleOrDefault(guide => guide.Node.Get<SpriteRenderer>().Alpha > 0.5f)?.Node.XY;
        game.Run(0.2f);
    }

    private LevelMCR Level => Scenes.Find<LevelMCR>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void What_falls_onto_the_lawn_lands_apart_on_every_seed(int seed)
    {
        using var seeded = new GameSession(seed);
        seeded.Open(LevelCatalogue.Find(2020)!);
        seeded.Run(0.2f);
        var level = Scenes.Find<LevelMCR>()!;
        seeded.Hand.WaitUntil(() => level.items.All(item => item.lockObjectInScreen!.Enabled));
        // The wait above covers the items only, so this extra second is what gives the candles
        // time to come down before their places are read.
        seeded.Run(1);
        var spots = level.items.Select(item => item.Node.XY).Concat(level.candles.Select(candle => candle.Node.XY)).ToList();
        // Compares each pair once by starting j after i, so four things give six comparisons.
        // Centres exactly 0.7 apart already fail.
        for (var i = 0; i < spots.Count; i++)
        {
            for (var j = i + 1; j < spots.Count; j++)
                Assert.True(Vec2.Distance(spots[i], spots[j]) > 0.7f, $"things {i} and {j} landed {Vec2.Distance(spots[i], spots[j]):0.00} apart");
        }
    }

    [Fact]
    public void Where_each_thing_falls_on_the_lawn_changes_from_game_to_game()
    {
        var spots = new[] { 1, 2, 3, 4 }.Select(seed =>
        {
            // The session is disposed as the lambda returns, and ToList runs the lambdas in turn,
            // so one seed's game has ended before the next one opens.
            using var seeded = new GameSession(seed);
            seeded.Open(LevelCatalogue.Find(2020)!);
            seeded.Run(0.2f);
            // LandsAt is already set while the thing is still falling, so there is no need to wait
            // for the landing.
            return Scenes.Find<LevelMCR>()!.items[0].LandsAt!.Value;
        }).ToList();
        // The first spot is compared with itself too, at distance 0, so the check passes only if
        // another seed's spot lies more than half a unit away.
        Assert.Contains(spots, spot => Vec2.Distance(spot, spots[0]) > 0.5f);
    }

    [Fact]
    public void The_closing_show_holds_the_clock_so_a_lit_cabinet_cannot_run_out_of_time()
    {
        // Sorting comes first, under the level's own limit, because the short limit set below
        // allows only for the lighting.
        PumpkinCabinetSolution.Sort(game.Hand, Level);
        // Just enough time to light both candles, and far less than the ten-second show after them.
        Level.totalTimeLimit = Level.fires.Count * Level.timeCdValue + 8;
        // Changing the limit is not enough for the test: the time left is set as well, so that
        // lighting starts with exactly the new limit.
        Level.SetTimeRemained(Level.totalTimeLimit);
        PumpkinCabinetSolution.Light(game.Hand, Level);
        Assert.True(Level.animEndgame.Node.Active);
        // Read once the show is active and compared for exact equality after the win, so even one
        // frame of counting down in between would fail the test.
        var left = Level.TimeRemained;

        game.Hand.WaitUntil(() => Level.IsInEndGameState, seconds: 15);
        Assert.False(Level.IsLoseGame);
        game.Hand.WaitUntil(() => Level.PlayState == LevelPlayState.Winned, seconds: 5);
        Assert.Equal(left, Level.TimeRemained);
    }

    [Fact]
    public void Only_the_open_floor_and_the_candle_places_take_things_and_all_shutters_up_open_the_third()
    {
        game.Hand.WaitUntil(() => Level.items.All(item => item.lockObjectInScreen!.Enabled));
        Assert.Equal(1, Level.HolderFloor);
        // Floor 2 is still behind its shutter here, so the drag must leave the thing without a
        // holder.
        var upper = Level.items.First(item => item.targetHolders[0].floor == 2);
        game.Hand.Drag(upper, to: upper.targetHolders[0].Node.XY);
        Assert.Null(upper.CurrentHolder);

        var lower = Level.items.First(item => item.targetHolders[0].floor == 1);
        game.Hand.Drag(lower, to: lower.targetHolders[0].Node.XY);
        Assert.NotNull(lower.CurrentHolder);

        foreach (var box in Level.boxHolders)
        {
            // Raises the shutter directly instead of swiping, and gives it 1.2 seconds before the
            // next. With two shutters up, HolderFloor goes from 1 to 3.
            box.GoUp();
            game.Run(1.2f);
        }
        Assert.Equal(3, Level.HolderFloor);
        // A thing on a floor behind a shutter stays put.
        var home = lower.Node.XY;
        // The drag aims two units down, so a thing that could still be picked up would not end at
        // exactly the same position.
        game.Hand.Drag(lower, to: home + (0, -2));
        Assert.Equal(home, lower.Node.XY);
        var candle = Level.candles[0];
        game.Hand.Drag(candle, to: candle.targetHolders[0].Node.XY);
        Assert.NotNull(candle.CurrentHolder);
    }

    [Fact]
    public void A_thing_let_go_over_its_place_behind_a_shutter_stays_there_tilted_and_shakes_in_place()
    {
        game.Hand.WaitUntil(() => Level.items.All(item => item.lockObjectInScreen!.Enabled));
        var upper = Level.items.First(item => item.targetHolders[0].floor == 2);
        var place = upper.targetHolders[0].Node.XY;
        // Press, Carry and Release are separate steps here so that the position at the moment of
        // letting go can be recorded as the reference for the shake.
        game.Hand.Press(upper);
        game.Hand.Carry(upper, place);
        game.Hand.Release();
        var released = upper.Node.XY;

        var angles = new List<float>();
        // Samples 20 steps of 0.03 seconds, 0.6 seconds in all. The height must not change at all,
        // while sideways the thing may stray 0.15 from where it was released.
        for (var i = 0; i < 20; i++)
        {
            game.Run(0.03f);
            angles.Add(Tilt(upper));
            Assert.Equal(released.Y, upper.Node.Y);
            Assert.InRange(upper.Node.X - released.X, -0.15f, 0.15f);
        }
        // Skipping six samples leaves out the first 0.18 seconds, so the turn into the tilt is not
        // mistaken for the swinging that follows it.
        Assert.True(angles.Skip(6).Max() - angles.Skip(6).Min() > 3, $"after its tilt it swung only between {angles.Skip(6).Min():0.0}° and {angles.Skip(6).Max():0.0}°");

        // Gives the shake time to end. The thing must then be back exactly where it was let go,
        // still without a holder and leaning about 5 degrees to either side.
        game.Run(0.5f);
        Assert.Null(upper.CurrentHolder);
        Assert.Equal(released, upper.Node.XY);
        Assert.InRange(MathF.Abs(Tilt(upper)), 4.9f, 5.1f);

        // Folds an angle into the range from -180 up to 180, so a small lean to the negative side
        // reads as such: 355 becomes 895, then 175, then -5. Without this, 355 and 5 would seem
        // 350 degrees apart.
        static float Tilt(Item item) => (item.Node.Angle % 360 + 540) % 360 - 180;
    }

    [Fact]
    public void The_two_candles_look_alike_so_each_goes_on_the_other_ones_place_too()
    {
        game.Hand.WaitUntil(() => Level.candles.All(candle => candle.lockObjectInScreen!.Enabled));
        var (first, second) = (Level.candles[0], Level.candles[1]);
        var (firstPlace, secondPlace) = (first.targetHolders[0], second.targetHolders[0]);

        // The first candle goes to the second one's place while both are empty, which leaves its
        // own place free for the other. Assert.Same shows that the holder aimed at was used, not
        // the candle's own.
        game.Hand.Drag(first, to: secondPlace.Node.XY);
        Assert.Same(secondPlace, first.CurrentHolder);
        game.Hand.Drag(second, to: firstPlace.Node.XY);
        Assert.Same(firstPlace, second.CurrentHolder);
    }

    [Fact]
    public void Only_the_things_that_can_go_in_at_once_show_a_copy_on_their_spot_and_the_rest_fall_to_shadows_alone()
    {
        // ToDictionary throws if a thing has two shadows, and the lookup below throws if it has
        // none, so exactly one for each is checked as well.
        var cues = Scenes.All<LandingShadow>().ToDictionary(cue => cue.Owner);
        foreach (var item in Level.items.Concat(Level.candles))
        {
            var (cue, shown) = (cues[item], item.targetHolders[0].floor <= 1);
            // The hand takes the first, so no drop mark points down over any copy, away from the cabinet.
            Assert.Null(cue.Mark);
            // The comparison binds tighter than the and: LandsAt must be set, and Coming must be
            // set exactly when shown is true. A copy for a closed floor therefore fails just as a
            // missing one does.
            Assert.True(item.LandsAt is { } && cue.Coming is { } == shown,
                $"{item.Node.Name} {(shown ? "shows no copy of what is coming" : "crowds its spot with a mark or copy")}.");
        }
    }

    [Fact]
    public void From_the_first_frame_the_hand_rests_where_a_thing_that_can_go_in_will_land_then_takes_the_thing_there()
    {
        var shown = ShownGuide();
        var at = Assert.NotNull(firstSeenHand);
        // The guide is already in view while nothing has landed, so it must be waiting at a
        // landing spot, not pointing at a thing that lies there.
        Assert.DoesNotContain(Level.items.Concat(Level.candles), item => item.HasLanded);
        // The hand takes a thing low, so the spot is a little above or below the fingertip.
        var first = Assert.Single(Level.items.Concat(Level.candles), item => MathF.Abs(item.LandsAt!.Value.X - at.X) < 0.01f && MathF.Abs(item.LandsAt.Value.Y - at.Y) < 0.5f);
        Assert.True(first.CurrentHolder is null && first.targetHolders[0].floor <= 1);
        game.Hand.WaitUntil(() => first.HasLanded, seconds: 4);
        // The path starts at a node that hangs under the thing, so its parent is what has to
        // match.
        Assert.Same(first.Node, shown.Get<GuideHand>()!.FindPath!()[0].Parent);
    }

    [Fact]
    public void A_thing_for_the_open_floor_caught_in_the_air_goes_in()
    {
        // Waits for a thing for floor 1 to be at least one unit below the top of the view, where
        // the hand can reach it. The next line repeats the condition to pick that thing.
        game.Hand.WaitUntil(() => Level.items.Any(item => item.targetHolders[0].floor == 1 && item.Node.Y < Camera.Main.View.Top - 1), 4);
        var caught = Level.items.First(item => item.targetHolders[0].floor == 1 && item.Node.Y < Camera.Main.View.Top - 1);
        // The lock is still off, which shows that the thing is caught earlier than the moment the
        // other tests wait for.
        Assert.False(caught.lockObjectInScreen!.Enabled);
        game.Hand.Drag(caught, to: caught.targetHolders[0].Node.XY);
        Assert.Same(caught.targetHolders[0], caught.CurrentHolder);
    }

    [Fact]
    public void Each_swipe_shows_its_hand_once_due_and_a_swipe_where_it_shows_does_that_move()
    {
        game.Hand.WaitUntil(() => Level.items.All(item => item.lockObjectInScreen!.Enabled));
        Fill(1);
        game.Run(0.5f);
        for (var cover = 0; cover < Level.boxHolders.Count; cover++)
        {
            var lift = ShownGuide();
            var shutter = Scenes.FindNode($"shutter-{cover + 1}")!.Y;
            Assert.InRange(lift.Y, shutter - 0.3f, shutter + 0.3f);
            // The swipe starts at the guide itself, so the test fails if the hand is shown where a
            // swipe does not move the shutter.
            game.Hand.Swipe(lift.XY, by: (1.6f, 0), seconds: 0.4f);
            game.Hand.WaitUntil(() => Level.HolderFloor == cover + 2, seconds: 3);
            Fill(cover + 2);
            game.Run(0.5f);
        }
        // The shutters come down in reverse order, the last one raised first, and the guide is
        // looked up again for each.
        for (var cover = Level.boxHolders.Count - 1; cover >= 0; cover--)
        {
            var box = Level.boxHolders[cover];
            var lower = ShownGuide();
            game.Hand.Swipe(lower.XY, by: (0.45f, 0), seconds: 0.4f);
            game.Hand.WaitUntil(() => !box.IsAbove, seconds: 3);
            game.Run(0.5f);
        }
        // Stricter than ShownGuide: once all the moves are done, even a faint guide counts as one
        // too many.
        Assert.DoesNotContain(Scenes.All<GuideHand>(), guide => guide.Node.Get<SpriteRenderer>().Alpha > 0);
    }

    /// <summary>
    /// The floor must be open when this is called, since a thing dragged to a closed floor gets no
    /// holder.
    /// </summary>
    private void Fill(int floor)
    {
        foreach (var item in Level.items.Where(item => item.targetHolders[0].floor == floor))
            game.Hand.Drag(item, to: item.targetHolders[0].Node.XY);
    }

    /// <summary>The one guide in sight, once it has come in.</summary>
    private Node ShownGuide()
    {
        // Guides fade in, so one counts as seen above half opacity, as in the constructor. The
        // query runs anew at each call, and Assert.Single then fails if two guides show at once.
        static IEnumerable<GuideHand> Shown() => Scenes.All<GuideHand>().Where(guide => guide.Node.Get<SpriteRenderer>().Alpha > 0.5f);
        game.Hand.WaitUntil(() => Shown().Any(), seconds: 4);
        return Assert.Single(Shown()).Node;
    }
}
