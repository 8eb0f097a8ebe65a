/*
 * Checks LayoutCheck against small levels built to break one rule, or to come close to one without
 * breaking it. A case picks a flaw, which travels to the scene as the level's Variant; the scene
 * builds itself by it, the game opens the level and draws a frame, and the check's failures are
 * compared with the expected thing and rule. Other cases move a picture by pixels, let a tray
 * slide, or open a strip of levels before looking. The last ones run the whole Sweep, which must
 * throw with the layout failure in its message.
 */
using Quorrel.Kit;

namespace Quorrel.Journeys;

/// <summary>The layout check on small screens that each break one rule.</summary>
public class LayoutCheckTests
{
    /// <summary>
    /// A row gives the flaw, the thing to be named and the rule it breaks; a null rule means that
    /// the check must find nothing. SunUnderHint and SunHiddenUnderHint form a pair: the same
    /// painted sun is named when seen and let pass once plain wall covers it.
    /// </summary>
    [Theory]
    [InlineData(Flaw.None, "", null)]
    [InlineData(Flaw.CutByEdge, "apple", LayoutRule.CutByEdge)]
    [InlineData(Flaw.TargetOffScreen, "apple", LayoutRule.CutByEdge)]
    [InlineData(Flaw.InHudBand, "apple", LayoutRule.UnderHud)]
    [InlineData(Flaw.TooSmall, "apple", LayoutRule.TooSmall)]
    [InlineData(Flaw.Heaped, "apple", LayoutRule.Heaped)]
    [InlineData(Flaw.PatternFills, "quilt", LayoutRule.SlowArt)]
    [InlineData(Flaw.PropUnderPause, "cushion", LayoutRule.SettingUnderHud)]
    [InlineData(Flaw.SunUnderHint, "wall", LayoutRule.SettingUnderHud)]
    [InlineData(Flaw.SunHiddenUnderHint, "", null)]
    [InlineData(Flaw.SunFillingHint, "sunny-wall", LayoutRule.SettingUnderHud)]
    [InlineData(Flaw.PlainBandUnderButtons, "", null)]
    public void Each_broken_rule_is_named_with_its_thing(Flaw flaw, string thing, LayoutRule? rule)
    {
        var failures = Look(typeof(FlawedScene), flaw);

        // The whole list is compared, so a second failure from the same flaw fails the case as
        // well.
        Assert.Equal(rule is null ? [] : [(thing, rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
    }

    /// <summary>
    /// The first four rows are broad shapes that belong to the backdrop and must pass. In the last
    /// one the message must name the element of the drawing at fault, beside the backdrop it is
    /// part of.
    /// </summary>
    [Theory]
    [InlineData(Flaw.AwningAcrossTop, null)]
    [InlineData(Flaw.CrownsAcrossTop, null)]
    [InlineData(Flaw.PelmetAcrossTop, null)]
    [InlineData(Flaw.RoadFromTop, null)]
    [InlineData(Flaw.TreeAmongTufts, "<use href=\"#fixture-tree\">")]
    public void A_band_across_the_top_of_the_backdrop_may_run_under_the_HUD_but_a_prop_drawn_on_it_is_named(Flaw flaw, string? prop)
    {
        var failures = Look(typeof(FlawedScene), flaw);

        if (prop is null)
            Assert.Empty(failures);
        else
        {
            var failure = Assert.Single(failures);
            Assert.Equal(("lawn", LayoutRule.SettingUnderHud), (failure.Thing, failure.Rule));
            Assert.Contains(prop, failure.ToString());
        }
    }

    [Fact]
    public void The_setting_is_judged_under_the_HUD_as_the_level_opens_and_not_at_a_hint()
    {
        var level = Fixture(typeof(FlawedScene), Flaw.PropUnderPause);
        using var game = new GameSession();
        game.Open(level);
        game.DrawOnce();

        // The same cushion is judged twice in the same frame. Only the opening flag differs, so
        // that alone decides whether the setting under the HUD counts.
        Assert.Contains(LayoutCheck.Look(level, "at the start", opening: true), failure => failure.Rule == LayoutRule.SettingUnderHud);
        Assert.DoesNotContain(LayoutCheck.Look(level, "at hint 1", opening: false), failure => failure.Rule == LayoutRule.SettingUnderHud);
    }

    /// <summary>
    /// The gap is in pixels inwards from the edge. At 5 the prop stands too near and is named, at
    /// 20 it is clear, and at -40 it runs 40 pixels off the screen.
    /// </summary>
    [Theory]
    [InlineData(Edge.Right, 5, true)]
    [InlineData(Edge.Right, 20, false)]
    [InlineData(Edge.Bottom, 5, true)]
    [InlineData(Edge.Left, -40, true)]
    [InlineData(Edge.Left, 20, false)]
    public void A_prop_that_runs_off_the_side_or_foot_or_stands_within_a_few_pixels_of_it_is_named(Edge edge, float gap, bool fails)
    {
        var level = Fixture(typeof(FlawedScene), Flaw.Band);
        using var game = new GameSession();
        game.Open(level);
        StandAt(game, "plain-wall", edge, gap);

        Assert.Equal(fails ? [("plain-wall", LayoutRule.PropAtEdge)] : [],
            LayoutCheck.Look(level, "at the start", opening: true).Select(failure => (failure.Thing, failure.Rule)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void A_picture_across_the_whole_view_is_its_backdrop_but_one_that_stops_short_of_the_sides_is_a_prop(float inset, bool fails)
    {
        var level = Fixture(typeof(FlawedScene), Flaw.Band);
        using var game = new GameSession();
        game.Open(level);
        // A band as wide as the view, such as a counter top, or a tray that falls a few pixels short of both sides.
        var band = Named("plain-wall");
        var shown = OnScreen(band.Get<SpriteRenderer>());
        // Scales the patch to the view less the inset on both sides. On a view 1080 wide, with the
        // patch shown at 400, an inset of 5 gives a factor of 1070 / 400 = 2.675.
        band.LocalScale *= (Screen.Width - 2 * inset) / shown.Width;
        // With its left side at the inset and that width, the right side stops the same distance
        // short.
        StandAt(game, "plain-wall", Edge.Left, inset);

        Assert.Equal(fails ? [("plain-wall", LayoutRule.PropAtEdge)] : [],
            LayoutCheck.Look(level, "at the start", opening: true).Select(failure => (failure.Thing, failure.Rule)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prop_seen_only_inside_a_mask_reaches_only_as_far_as_the_masks_that_cut_it(bool ownMaskStopsShort)
    {
        var level = Fixture(typeof(FlawedScene), Flaw.Band);
        using var game = new GameSession();
        game.Open(level);
        // The patch itself runs 40 pixels below the foot and would be named if no mask cut it.
        StandAt(game, "plain-wall", Edge.Bottom, -40);
        var wall = Named("plain-wall").Get<SpriteRenderer>();
        wall.Masking = Masking.Inside;
        // Its own mask ends above the foot, or runs on past it; a second one, for other orders, covers all the screen.
        var foot = Camera.Main.ScreenToWorld((0, ownMaskStopsShort ? 30 : -30, 0)).Y;
        // A mask cuts the orders between its back and front. This range holds the patch's own
        // order; the next one starts a step above it, so that mask must not count although it
        // covers the patch.
        Mask((0, foot + 20), wall.SortingOrder - 1, wall.SortingOrder);
        Mask((0, 0), wall.SortingOrder + 1, wall.SortingOrder + 10);
        game.DrawOnce();

        Assert.Equal(ownMaskStopsShort ? [] : [("plain-wall", LayoutRule.PropAtEdge)],
            LayoutCheck.Look(level, "at the start", opening: true).Select(failure => (failure.Thing, failure.Rule)));

        void Mask(Vec2 at, int back, int front)
        {
            var node = new Node("mask") { XY = at, LocalScale = (40, 40, 1) };
            node.Add(new SpriteMask { Sprite = Sprite.White, BackOrder = back, FrontOrder = front });
        }
    }

    [Fact]
    public void A_prop_at_the_edge_by_design_and_declared_is_let_pass()
    {
        var level = Fixture(typeof(DeclaredAtEdgeScene), Flaw.Band);
        using var game = new GameSession();
        game.Open(level);
        // The same place that is named in an undeclared scene; here the attribute on the scene
        // lets it pass.
        StandAt(game, "plain-wall", Edge.Right, -40);

        Assert.Empty(LayoutCheck.Look(level, "at the start", opening: true));
    }

    /// <summary>
    /// Size and place are judged only for an apple that can be picked now and does not wait for a
    /// later step. The same small apple is named when pickable and passed over when kept for later.
    /// </summary>
    [Theory]
    [InlineData(Pick.Small, LayoutRule.TooSmall)]
    [InlineData(Pick.OffScreen, LayoutRule.CutByEdge)]
    [InlineData(Pick.SmallKeptForLater, null)]
    [InlineData(Pick.WaitingOffScreen, null)]
    [InlineData(Pick.WaitingHalfIn, null)]
    public void A_thing_that_its_level_picks_itself_is_judged_while_a_press_may_take_it_and_it_waits_for_no_later_step(
        Pick pick, LayoutRule? rule)
    {
        // The cast only carries the number. PickedScene turns Variant back into a Pick, so the
        // Flaw that happens to share the number plays no part.
        var failures = Look(typeof(PickedScene), (Flaw)pick);

        Assert.Equal(rule is null ? [] : [("apple", rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
    }

    [Theory]
    [InlineData(Pick.PlaceWaitingOffScreen, null)]
    [InlineData(Pick.PlaceWaitingHalfIn, LayoutRule.CutByEdge)]
    public void A_group_that_waits_off_the_screen_is_judged_once_it_has_come_to_rest_in_the_view(Pick pick, LayoutRule? rule)
    {
        var level = Fixture(typeof(PickedScene), (Flaw)pick);
        using var game = new GameSession();
        game.Open(level);
        game.DrawOnce();
        // At the start the tray is beside the view in both cases, and its place for the apple is
        // not yet judged.
        Assert.Empty(LayoutCheck.Look(level, "at the start", opening: true));

        // Covers the slide in, then twice the rest time, so that the tray counts as settled when
        // the check looks again.
        game.Run(SlideIn.Seconds + OffScreenWait.RestSeconds * 2);
        var failures = LayoutCheck.Look(level, "at rest", opening: false);
        Assert.Equal(rule is null ? [] : [("apple", rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
    }

    /// <summary>
    /// The three rows differ in what the tray says and where it ends. One that announces its
    /// leaving is passed over, one that slides out unannounced is named, and one that comes back to
    /// rest half in the view is judged again.
    /// </summary>
    [Theory]
    [InlineData(Pick.PlaceLeaving, null)]
    [InlineData(Pick.PlaceSlidingOut, LayoutRule.CutByEdge)]
    [InlineData(Pick.PlaceLeavingBackHalfIn, LayoutRule.CutByEdge)]
    public void A_group_that_says_it_leaves_the_view_is_passed_over_until_it_has_come_to_rest_in_it_again(Pick pick, LayoutRule? rule)
    {
        var level = Fixture(typeof(PickedScene), (Flaw)pick);
        using var game = new GameSession();
        game.Open(level);
        // SlideOut waits this same span before it moves, so the tray is still in the view here and
        // has had time to settle.
        game.Run(OffScreenWait.RestSeconds * 2);
        Assert.Empty(LayoutCheck.Look(level, "in the view", opening: true));

        // Two slide times cover the way out and the way back, which takes half of one; the rest
        // time then lets the tray settle again.
        game.Run(SlideIn.Seconds * 2 + OffScreenWait.RestSeconds * 2);
        var failures = LayoutCheck.Look(level, "after it slid out", opening: false);
        Assert.Equal(rule is null ? [] : [("apple", rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
    }

    [Fact]
    public void A_rule_broken_by_design_and_declared_is_let_pass() =>
        Assert.Empty(Look(typeof(DeclaredScene), Flaw.CutByEdge));

    [Fact]
    public void An_extra_pack_s_strip_of_levels_starts_folded_and_counts_as_the_HUD_while_it_is_open()
    {
        var level = Fixture(typeof(FlawedScene), Flaw.UnderStrip);
        using var game = new GameSession();
        game.Open(level);
        DialogCanvasInLevel.instance!.ShowDialogLevelExtraIconInGame(LevelExtra.JigsawObject, 0);
        game.Run(1);
        // The apple already lies where the strip will open, but a folded strip covers nothing.
        Assert.Empty(LayoutCheck.Look(level, "at the start", opening: true));

        game.Hand.Click("Levels");
        game.Run(0.5f);
        var failure = Assert.Single(LayoutCheck.Look(level, "with the strip open", opening: false));
        Assert.Equal(("apple", LayoutRule.UnderHud), (failure.Thing, failure.Rule));
        // The rule is the same as for the HUD proper, so the message has to tell that the strip is
        // what covers the apple.
        Assert.Contains("strip", failure.ToString());
    }

    [Fact]
    public void The_sweep_fails_a_level_whose_layout_is_broken()
    {
        var level = Fixture(typeof(FlawedScene), Flaw.InHudBand);
        // The sweep runs the layout check itself and throws on a failure, so a broken layout fails
        // a level even if it can be solved.
        var error = Assert.Throws<PlaytestException>(() => Sweep.Play(level, seed: 1));
        Assert.Contains("UnderHud: 'apple'", error.Message);
    }

    [Fact]
    public void The_sweep_looks_again_at_each_hint_that_the_solution_marks()
    {
        // This level opens clean and breaks only once its solution has tapped the apple, so the
        // failure can come only from the look at the hint.
        var level = new LevelEntry(96, "Layout at a hint", typeof(LiftScene)) { Folder = "fixtures/layout" };
        var error = Assert.Throws<PlaytestException>(() => Sweep.Play(level, seed: 1));
        Assert.Contains("UnderHud: 'apple'", error.Message);
        Assert.Contains("at hint 1", error.Message);
    }

    public enum Edge { Left, Right, Bottom }

    /// <summary>
    /// Takes the first node of that name in the loaded scenes and throws if there is none.
    /// </summary>
    private static Node Named(string name) => Scenes.Loaded.SelectMany(scene => scene.Nodes()).First(node => node.Name == name);

    /// <summary>
    /// Projects two opposite corners of the world bounds, which gives the picture's box in screen
    /// pixels.
    /// </summary>
    private static Rect OnScreen(SpriteRenderer picture) =>
        Rect.FromCorners(Camera.Main.WorldToScreen(picture.Bounds.Min).XY, Camera.Main.WorldToScreen(picture.Bounds.Max).XY);

    /// <summary>Moves a picture that is solid to its edges, or nearly, so that its box stands the given pixels in from an edge of the screen.</summary>
    private static void StandAt(GameSession game, string name, Edge edge, float gap)
    {
        var node = Named(name);
        var shown = OnScreen(node.Get<SpriteRenderer>());
        // Pixels per world unit on each axis, found by projecting two points one unit apart.
        var perUnit = Camera.Main.WorldToScreen(node.Position + (1, 1, 0)).XY - Camera.Main.WorldToScreen(node.Position).XY;
        // Turns the missing pixels into a move in world units. At 100 pixels a unit on a screen
        // 1080 wide, a box whose right side is at 700 needs (1080 - 5 - 700) / 100 = 3.75 units
        // for a gap of 5. The last arm serves the bottom edge.
        Vec2 by = edge switch
        {
            Edge.Left => ((gap - shown.Left) / perUnit.X, 0),
            Edge.Right => ((Screen.Width - gap - shown.Right) / perUnit.X, 0),
            _ => (0, (gap - shown.Bottom) / perUnit.Y),
        };
        node.XY += by;
        // A frame is drawn after the move, before the caller runs the check.
        game.DrawOnce();
    }

    /// <summary>
    /// The number of a flaw is what reaches the scene, through Variant. A new flaw needs its own
    /// case in FlawedScene, or it falls to the defaults and builds a layout with no flaw.
    /// </summary>
    public enum Flaw { None, CutByEdge, TargetOffScreen, InHudBand, TooSmall, Heaped, PatternFills, UnderStrip, PropUnderPause, SunUnderHint, SunHiddenUnderHint, PlainBandUnderButtons, SunFillingHint, AwningAcrossTop, CrownsAcrossTop, PelmetAcrossTop, RoadFromTop, TreeAmongTufts, Band }

    /// <summary>
    /// Opens the level in a game of its own, draws one frame and looks as at the opening. The game
    /// is disposed on return, so callers work on the list of failures alone.
    /// </summary>
    private static List<LayoutFailure> Look(Type scene, Flaw flaw)
    {
        var level = Fixture(scene, flaw);
        using var game = new GameSession();
        game.Open(level);
        game.DrawOnce();
        return LayoutCheck.Look(level, "at the start", opening: true);
    }

    /// <summary>
    /// Packs the flaw into Variant, which is how one scene class serves many cases.
    /// </summary>
    private static LevelEntry Fixture(Type scene, Flaw flaw) =>
        new(97, "Layout", scene) { Variant = (int)flaw, Folder = "fixtures/layout" };

    /// <summary>A thing and its place in the middle, and a setting, each broken as asked.</summary>
    private class FlawedScene : LevelScene
    {
        protected override void Build()
        {
            var flaw = (Flaw)Variant;
            // A wall of the fixture's own with a sun painted under the hint button.
            // Or one with a sun so large that it fills all round the hint button, and is no ground for that.
            // Or an awning's stripes, a row of tree crowns or a window's pelmet across the top, a road running in from the top
            // under the stars, or a lawn with a tree drawn under the hint.
            Stage(flaw switch
            {
                Flaw.SunUnderHint or Flaw.SunHiddenUnderHint => "wall",
                Flaw.SunFillingHint => "sunny-wall",
                Flaw.AwningAcrossTop => "awning-wall",
                Flaw.CrownsAcrossTop => "crowns-wall",
                Flaw.PelmetAcrossTop => "pelmet-wall",
                Flaw.RoadFromTop => "road-wall",
                Flaw.TreeAmongTufts => "lawn",
                _ => Backdrops.Table,
            });
            // A stretch of plain wall as wide as the screen, laid over the sun.
            if (flaw == Flaw.SunHiddenUnderHint)
                Decor("plain-wall", at: (0, 3.5f));
            // A plain ceiling across the top, as much the setting's ground under the buttons as a wall is.
            if (flaw == Flaw.PlainBandUnderButtons)
                Decor("ceiling", at: (0, 4.5f));
            // A plain patch low on the wall, for a test to stand at an edge or to lay across the view or a little short of it.
            if (flaw == Flaw.Band)
                Decor("plain-wall", at: (0, 1), scale: 0.3f);
            // The apple's place makes the flaw: 2.6 to the right is cut by the edge, 4.2 up lies
            // in the HUD's band, and 3.3 up is clear until the strip opens. Otherwise it stands in
            // the middle, just below the centre.
            Vec2 at = flaw switch { Flaw.CutByEdge => (2.6f, 0), Flaw.InHudBand => (0, 4.2f), Flaw.UnderStrip => (0, 3.3f), _ => (0, -1) };
            Touchable("food/apple", at, scale: flaw == Flaw.TooSmall ? 0.3f : 1).With(new Tappable());
            // Heaped puts the banana 0.1 beside the apple, so that they cover each other;
            // otherwise it lies well away.
            Touchable("food/banana", flaw == Flaw.Heaped ? at + (0.1f, 0) : (1.5f, -3)).With(new Tappable());
            // The ghost is the place where the apple belongs. Off the foot of the screen it is
            // named by the apple's name, though the apple itself can be reached.
            Ghost("food/apple", at: flaw == Flaw.TargetOffScreen ? (0, -5.6f) : (0, 2));
            // One piece of decor serves two flaws: the quilt swaps the picture, and the place at
            // the upper left puts the cushion under the pause button.
            Decor(flaw == Flaw.PatternFills ? "quilt" : "cushion", at: flaw == Flaw.PropUnderPause ? (-1.6f, 4.3f) : (-1.5f, -3));
            Root.Add(new LevelBase());
        }
    }

    /// <summary>
    /// Shares no meaning with Flaw, only the way through Variant. The names that start with Place
    /// concern a tray holding the apple's place, the others the apple itself.
    /// </summary>
    public enum Pick { Small, OffScreen, SmallKeptForLater, WaitingOffScreen, WaitingHalfIn, PlaceWaitingOffScreen, PlaceWaitingHalfIn, PlaceLeaving, PlaceSlidingOut, PlaceLeavingBackHalfIn }

    /// <summary>An apple that the level takes from under the pointer itself, through no listener of the apple's.</summary>
    private sealed class PickedScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            var pick = (Pick)Variant;
            if (pick is Pick.PlaceWaitingOffScreen or Pick.PlaceWaitingHalfIn)
            {
                // A tray whose place for the apple waits beside the view, or slides in to stop half in it.
                var tray = Group("tray", pick == Pick.PlaceWaitingOffScreen ? (6, 1) : (5, 1));
                // Marks the tray as a group that may wait outside the view, which is why its
                // contents are not judged before it has come to rest inside.
                tray.Add<OffScreenWait>();
                if (pick == Pick.PlaceWaitingHalfIn)
                    tray.Add(new SlideIn { To = 2.6f });
                // A child of the tray, so it moves along with it and is cut by the edge when the
                // tray stops half in.
                Ghost("food/apple", parent: tray);
                Touchable("food/banana", at: (0, -2)).With(new Picked(true, false));
            }
            else if (pick is Pick.PlaceLeaving or Pick.PlaceSlidingOut or Pick.PlaceLeavingBackHalfIn)
            {
                // A tray that has come to rest in the view, then slides out of it, and may come back to stop half in it.
                var tray = Group("tray", (0, 1));
                tray.Add<OffScreenWait>();
                // PlaceSlidingOut moves just like PlaceLeaving but does not say so. BackTo is null
                // unless the tray is to return, and 2.6 leaves it half in the view.
                tray.Add(new SlideOut { Leaves = pick != Pick.PlaceSlidingOut, BackTo = pick == Pick.PlaceLeavingBackHalfIn ? 2.6f : null });
                Ghost("food/apple", parent: tray);
                Touchable("food/banana", at: (0, -2)).With(new Picked(true, false));
            }
            else
            {
                // At 6 the apple is wholly beside the view, at 2.6 the edge cuts it.
                Vec2 at = pick switch { Pick.OffScreen or Pick.WaitingOffScreen => (6, -1), Pick.WaitingHalfIn => (2.6f, -1), _ => (0, -1) };
                var small = pick is Pick.Small or Pick.SmallKeptForLater;
                // Pickable is false only for the apple kept for later, and waiting is true only
                // for the two Waiting cases. Picked carries both answers to the check.
                Touchable("food/apple", at, scale: small ? 0.3f : 1).With(new Picked(pick != Pick.SmallKeptForLater, pick is Pick.WaitingOffScreen or Pick.WaitingHalfIn));
            }
            Root.Add(new LevelBase());
        }
    }

    private sealed class SlideIn : Component
    {
        public const float Seconds = 2;
        public float To { get; init; }

        /// <summary>
        /// Moves sideways only, from wherever the tray was built, and reaches To after Seconds.
        /// </summary>
        protected override void OnFirstFrame() => Node.MoveTo((To, Node.Y, Node.Z), Seconds).Linear();
    }

    private sealed class SlideOut : Component
    {
        /// <summary>
        /// Seconds spent resting so far; once past the limit it also marks the slide as started.
        /// </summary>
        private float waited;

        public bool Leaves { get; init; }
        public float? BackTo { get; init; }

        protected override void OnFrame()
        {
            // Past the limit the slide has begun, so later frames stop here and it starts just
            // once. The frame that crosses the limit gets through both checks.
            if (waited > OffScreenWait.RestSeconds * 2)
                return;
            waited += GameTime.Delta;
            if (waited <= OffScreenWait.RestSeconds * 2)
                return;
            // Said before the move begins, so that the tray is already known to be leaving when it
            // reaches the edge. The component has to be on the same node.
            if (Leaves)
                Node.Get<OffScreenWait>().Leave();
            var slide = Node.MoveTo((6, Node.Y, Node.Z), SlideIn.Seconds).Linear();
            // The return starts only when the way out is complete, and takes half as long.
            if (BackTo is { } back)
                slide.OnComplete(() => Node.MoveTo((back, Node.Y, Node.Z), SlideIn.Seconds / 2).Linear());
        }
    }

    /// <summary>
    /// Has no pointer method of its own, so the check can learn only from these two interfaces that
    /// the apple is to be taken.
    /// </summary>
    private sealed class Picked(bool pickable, bool waits) : Component, IPickedByLevel, IWaitsOffScreen
    {
        public bool IsPickable => pickable;
        public bool WaitsOffScreen => waits;
    }

    /// <summary>
    /// Builds exactly what FlawedScene builds. The attribute alone, with rule, reason and the
    /// thing's name, makes the difference to the check.
    /// </summary>
    [BreaksLayout(LayoutRule.CutByEdge, "It rolls in from the right.", "apple")]
    private sealed class DeclaredScene : FlawedScene;

    /// <summary>
    /// Declares another rule for another thing, as the patch is a prop and not something to touch.
    /// </summary>
    [BreaksLayout(LayoutRule.PropAtEdge, "It is pushed in from the right.", "plain-wall")]
    private sealed class DeclaredAtEdgeScene : FlawedScene;

    /// <summary>Answers a tap, which makes its thing one to touch.</summary>
    private sealed class Tappable : Component
    {
        protected override void OnPointerClicked()
        {
        }
    }

    /// <summary>An apple in the middle that a tap lifts into the HUD's band.</summary>
    private sealed class LiftScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            Touchable("food/apple", at: (0, -1)).With(new Lifted());
            Root.Add(new LevelBase());
        }
    }

    private sealed class Lifted : Component
    {
        /// <summary>
        /// The same height that Flaw.InHudBand uses, so the apple breaks UnderHud from this tap on.
        /// </summary>
        protected override void OnPointerClicked() => Node.XY = (0, 4.2f);
    }

    /// <summary>
    /// Gives the sweep the way through LiftScene, tied to it by the type argument.
    /// </summary>
    private sealed class LiftSolution : Solution<LiftScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            hand.Tap(Named("apple"));
            // Marked after the tap, so the sweep looks while the apple is up in the HUD's band;
            // before it, the layout would still be in order.
            hand.MarkHint();
        }
    }
}
