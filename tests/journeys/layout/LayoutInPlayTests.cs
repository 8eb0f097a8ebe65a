using Brantle;
using Quorrel.Kit;

namespace Quorrel.Journeys;

/// <summary>The layout check beyond the opening: what the level leaves at rest before its win card, a piece while it is carried, and reaction bubbles as they show.</summary>
public class LayoutInPlayTests
{
    [Theory]
    [InlineData(Ending.Middle, "", null, "")]
    [InlineData(Ending.InHudBand, "apple", LayoutRule.UnderHud, "before the win card")]
    [InlineData(Ending.CutByEdge, "apple", LayoutRule.CutByEdge, "before the win card")]
    [InlineData(Ending.Gone, "", null, "")]
    [InlineData(Ending.Floating, "", null, "")]
    // Shown as the win begins, it is judged as it pops in fully, before it comes to rest.
    [InlineData(Ending.BubbleInHudBand, "Bubble", LayoutRule.UnderHud, "as it was fully shown")]
    public void What_the_level_leaves_at_rest_before_the_win_card_is_judged_and_what_still_moves_is_not(
        Ending ending, string thing, LayoutRule? rule, string when)
    {
        var failures = Watched(typeof(EndScene), (int)ending);

        Assert.Equal(rule is null ? [] : [(thing, rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
        Assert.All(failures, failure => Assert.Contains(when, failure.Detail));
    }

    [Theory]
    [InlineData(Carry.Inside, new string[0], new LayoutRule[0])]
    [InlineData(Carry.AlongTheEdge, new[] { "apple" }, new[] { LayoutRule.CutByEdge })]
    [InlineData(Carry.IntoHudBand, new[] { "apple" }, new[] { LayoutRule.UnderHud })]
    [InlineData(Carry.ToPlaceInHudBand, new[] { "apple", "nest" }, new[] { LayoutRule.UnderHud, LayoutRule.UnderHud })]
    [InlineData(Carry.BoxPastTheEdge, new string[0], new LayoutRule[0])]
    [InlineData(Carry.PicturePastTheEdge, new[] { "lopsided" }, new[] { LayoutRule.CutByEdge })]
    [InlineData(Carry.BoxIntoHudBand, new string[0], new LayoutRule[0])]
    public void A_carried_piece_stays_on_the_screen_and_is_let_go_clear_of_the_HUD_as_is_where_it_is_brought(
        Carry carry, string[] things, LayoutRule[] rules)
    {
        var failures = Watched(typeof(CarryScene), (int)carry);

        Assert.Equal(things.Zip(rules), failures.Select(failure => (failure.Thing, failure.Rule)));
    }

    [Theory]
    [InlineData(Shown.Inside, null, "")]
    [InlineData(Shown.PastTheEdge, LayoutRule.CutByEdge, "as it was fully shown")]
    [InlineData(Shown.UnderAButton, LayoutRule.UnderHud, "as it was fully shown")]
    [InlineData(Shown.InTheBand, LayoutRule.UnderHud, "into the top 200 px as it was fully shown")]
    [InlineData(Shown.Floating, null, "")]
    [InlineData(Shown.OutOfView, null, "")]
    [InlineData(Shown.SwayingInside, null, "")]
    [InlineData(Shown.SwayingPastTheEdge, LayoutRule.CutByEdge, "as it was fully shown")]
    [InlineData(Shown.MovedOnPastTheEdge, LayoutRule.CutByEdge, "as it stood shown")]
    [InlineData(Shown.SwayingShownAgainPastTheEdge, LayoutRule.CutByEdge, "as it was fully shown")]
    public void A_reaction_bubble_shown_in_play_is_judged_as_it_is_fully_shown_and_where_it_stands_and_not_while_it_pops_in(
        Shown shown, LayoutRule? rule, string when)
    {
        var failures = Watched(typeof(BubbleScene), (int)shown);

        Assert.Equal(rule is null ? [] : [("Bubble", rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
        Assert.All(failures, failure => Assert.Contains(when, failure.Detail));
    }

    [Theory]
    [InlineData(Shown.Inside, 1, 0)]
    [InlineData(Shown.SwayingInside, 1, 0)]
    [InlineData(Shown.CutShort, 0, 1)]
    public void A_bubble_hidden_again_before_it_was_ever_judged_is_counted(Shown shown, int judged, int neverJudged)
    {
        var (failures, bubbles) = WatchedAndCounted(typeof(BubbleScene), (int)shown);

        Assert.Empty(failures);
        Assert.Equal((judged, neverJudged), bubbles);
    }

    [Theory]
    [InlineData(Ending.InHudBand, false)]
    [InlineData(Ending.Middle, true)]
    public void A_thing_listed_as_still_astray_is_let_pass_until_it_is_mended_and_then_must_come_off_the_list(Ending ending, bool fails)
    {
        var listed = new Dictionary<int, (LayoutRule, string)[]> { [Fixture(typeof(EndScene), 0).Number] = [(LayoutRule.UnderHud, "apple")] };

        var failures = Watched(typeof(EndScene), (int)ending, listed);

        Assert.Equal(fails ? [("apple", LayoutRule.UnderHud)] : [], failures.Select(failure => (failure.Thing, failure.Rule)));
        Assert.All(failures, failure => Assert.Contains("take it off the list", failure.Detail));
    }

    [Fact]
    public void The_sweep_fails_a_level_that_leaves_a_tool_under_the_HUD_as_it_is_won()
    {
        var error = Assert.Throws<PlaytestException>(() => Sweep.Play(Fixture(typeof(EndScene), (int)Ending.InHudBand), seed: 1));
        Assert.Contains("UnderHud: 'apple' left at rest", error.Message);
        Assert.Contains("before the win card", error.Message);
    }

    private static List<LayoutFailure> Watched(Type scene, int variant, IReadOnlyDictionary<int, (LayoutRule, string)[]>? stillAstray = null) =>
        WatchedAndCounted(scene, variant, stillAstray).Failures;

    private static (List<LayoutFailure> Failures, (int Judged, int NeverJudged) Bubbles) WatchedAndCounted(
        Type scene, int variant, IReadOnlyDictionary<int, (LayoutRule, string)[]>? stillAstray = null)
    {
        var level = Fixture(scene, variant);
        using var game = new GameSession();
        game.Open(level);
        game.DrawOnce();
        List<LayoutFailure> found = [];
        using var watch = new LayoutWatch(game, level, failures => found.AddRange(failures
            .Where(failure => !found.Any(seen => (seen.Thing, seen.Rule) == (failure.Thing, failure.Rule)))), stillAstray ?? new Dictionary<int, (LayoutRule, string)[]>());
        Sweep.Solve(game, level);
        watch.RunToTheCard();
        Assert.True(watch.SawTheWin);
        return (found, (watch.BubblesJudged, watch.BubblesNeverJudged));
    }

    private static LevelEntry Fixture(Type scene, int variant) => new(94, "Layout in play", scene) { Variant = variant, Folder = "fixtures/layout" };

    public enum Ending { Middle, InHudBand, CutByEdge, Gone, Floating, BubbleInHudBand }

    /// <summary>An apple that, tapped, is done with: it goes where it is left and the level is won.</summary>
    private sealed class EndScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            var ending = (Ending)Variant;
            var bubble = ending == Ending.BubbleInHudBand ? EmojiBubble.Create(Root, (0, 2.8f)) : null;
            Vec2 left = ending switch { Ending.InHudBand => (0, 4.2f), Ending.CutByEdge => (2.6f, -1), Ending.Gone => (6, -1), _ => (0, -2) };
            Touchable("food/apple", at: (0, -1)).With(new DoneWith { LeftAt = left, Floats = ending == Ending.Floating, Bubble = bubble });
            Root.Add(new LevelBase());
        }
    }

    private sealed class DoneWith : Component
    {
        public Vec2 LeftAt { get; init; }
        public bool Floats { get; init; }
        public EmojiControl? Bubble { get; init; }
        private bool done;

        protected override void OnPointerClicked()
        {
            if (done)
                return;
            done = true;
            // Its job is done, so it answers no more presses.
            Node.Get<PolygonShape>().Enabled = false;
            if (Floats)
                Node.XY = (0, 3.5f);
            else
                Node.MoveTo(LeftAt.WithZ(Node.Z), 0.3f);
            Bubble?.ShowPositive();
            Scenes.Find<LevelBase>()!.WinGame();
        }

        // Rising on through the HUD's band and beyond, like a balloon let go.
        protected override void OnFrame()
        {
            if (done && Floats)
                Node.Y += 2 * GameTime.Delta;
        }
    }

    private sealed class EndSolution : Solution<EndScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level) => hand.Tap(Named("apple"));
    }

    public enum Shown { Inside, PastTheEdge, UnderAButton, InTheBand, Floating, OutOfView, SwayingInside, SwayingPastTheEdge, MovedOnPastTheEdge, SwayingShownAgainPastTheEdge, CutShort }

    /// <summary>
    /// An apple that, tapped, shows a reaction bubble, which has shrunk away before the apple is tapped again to win.
    /// </summary>
    private sealed class BubbleScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            var shown = (Shown)Variant;
            // The bubble's top right reaches the foot of the button at the top right; a little lower, it is below the
            // button but still in the HUD's band.
            Vec2 at = shown switch
            {
                Shown.PastTheEdge or Shown.SwayingPastTheEdge => (2.4f, -1),
                Shown.UnderAButton => (2, 3),
                Shown.InTheBand => (2, 2.85f),
                Shown.OutOfView => (6, -1),
                _ => (-1, -1),
            };
            var bubble = EmojiBubble.Create(Root, at);
            Touchable("food/apple", at: (0, -3)).With(new ShowsBubble
            {
                Bubble = bubble,
                Floats = shown == Shown.Floating,
                Sways = shown is Shown.SwayingInside or Shown.SwayingPastTheEdge or Shown.SwayingShownAgainPastTheEdge,
                MovesOn = shown == Shown.MovedOnPastTheEdge,
                ShownAgain = shown == Shown.SwayingShownAgainPastTheEdge,
                CutShort = shown == Shown.CutShort,
            });
            Root.Add(new LevelBase());
        }
    }

    private sealed class ShowsBubble : Component
    {
        public required EmojiControl Bubble { get; init; }
        public bool Floats { get; init; }
        public bool Sways { get; init; }
        public bool MovesOn { get; init; }
        public bool ShownAgain { get; init; }
        public bool CutShort { get; init; }
        private int taps, framesShown;
        private float? swaysAbout;

        protected override void OnPointerClicked()
        {
            if (++taps == 1)
                Bubble.ShowPositive();
            else
                Scenes.Find<LevelBase>()!.WinGame();
        }

        protected override void OnFrame()
        {
            // Swaying as a character's idle does, all the time, by more than a thing at rest breathes.
            if (Sways)
                Bubble.Node.X = (swaysAbout ??= Bubble.Node.X) + 0.15f * MathF.Sin(10 * GameTime.Now);
            if (taps == 0)
                return;
            framesShown++;
            // Drifting on across the right edge all the time that it shows.
            if (Floats)
                Bubble.Node.X += 2 * GameTime.Delta;
            // Standing inside once popped in, then moved on to stand past the right edge, as a view that pans on.
            if (MovesOn && framesShown == 40)
                Bubble.Node.X = 2.4f;
            // Shown again while it still holds, its host gone on past the right edge.
            if (ShownAgain && framesShown == 40)
            {
                swaysAbout = 2.4f;
                Bubble.ShowPositive();
            }
            // Taken back while it still pops in.
            if (CutShort && framesShown == 4)
                Bubble.HideEmoji();
        }
    }

    private sealed class BubbleSolution : Solution<BubbleScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            hand.Tap(Named("apple"));
            hand.Wait(3.5f);
            hand.Tap(Named("apple"));
        }
    }

    public enum Carry { Inside, AlongTheEdge, IntoHudBand, ToPlaceInHudBand, BoxPastTheEdge, PicturePastTheEdge, BoxIntoHudBand }

    /// <summary>
    /// An apple that follows the finger, the way that it is carried by, and a nest where it goes, or a point in the HUD's
    /// band that it is brought to; the level is won as the apple is let go.
    /// </summary>
    private sealed class CarryScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            var carry = (Carry)Variant;
            // A disc with a long thin bar, held by the disc or by the bar's end: past the right edge, most of its box is
            // off the screen and most of what it shows is not; past the left edge, less than half its box and most of
            // what it shows.
            var lopsided = carry is Carry.BoxPastTheEdge or Carry.PicturePastTheEdge;
            // A peg whose picture is a disc at the foot of a tall clear box, which its collider fills: let go with the box's
            // top in the HUD's band, the disc is well below it.
            if (carry == Carry.BoxIntoHudBand)
                Sprite("peg", at: (0, -1)).With(new BoxShape { Size = (1, 3) }).With(new FollowsFinger { GoesHome = true });
            else
                Touchable(lopsided ? "lopsided" : "food/apple", at: (0, -1)).With(new FollowsFinger());
            // Into the corner, the apple is mostly off the screen; beside it, only a little.
            Group("way", carry switch { Carry.AlongTheEdge => (2.75f, -4.95f), Carry.BoxPastTheEdge => (2.1f, -1), Carry.PicturePastTheEdge => (-1.4f, -1), _ => (2.5f, -1) });
            if (lopsided)
                Group("grip", (carry == Carry.BoxPastTheEdge ? -1 : 1.3f, -1));
            // A place without a picture of its own, where the rules look for the apple.
            Group("nest", carry == Carry.ToPlaceInHudBand ? (1.9f, 4.2f) : (0, -3));
            if (carry is Carry.IntoHudBand or Carry.BoxIntoHudBand)
                Group("drop-point", (0, carry == Carry.IntoHudBand ? 4.3f : 2.7f));
            Root.Add(new LevelBase());
        }
    }

    private sealed class FollowsFinger : Component
    {
        /// <summary>Back to where it started as it is let go, as a tool does.</summary>
        public bool GoesHome { get; init; }
        private Vec2 grip, home;

        protected override void OnPointerPressed() => (grip, home) = (Node.XY - BrantleUtility.GetPointerWorldPosition().XY, Node.XY);

        protected override void OnPointerDragged() => Node.XY = BrantleUtility.GetPointerWorldPosition().XY + grip;

        protected override void OnPointerReleased()
        {
            if (GoesHome)
                Node.XY = home;
            Scenes.Find<LevelBase>()!.WinGame();
        }
    }

    private sealed class CarrySolution : Solution<CarryScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            var apple = Scenes.FindNode("lopsided") ?? Scenes.FindNode("peg") ?? Named("apple");
            hand.Press(Scenes.FindNode("grip") is { } grip ? grip.Position : apple);
            hand.MoveTo(Named("way").Position);
            if (Scenes.FindNode("drop-point") is { } point)
                hand.Carry(apple, to: point.Position);
            else
                hand.Carry(apple, to: Named("nest"));
            hand.Release();
        }
    }
}
