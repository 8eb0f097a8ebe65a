using Brantle;
using Quorrel.Kit;

namespace Quorrel.Journeys;

/// <summary>The layout check beyond the opening: what the level leaves at rest before its win card, and a piece while it is carried.</summary>
public class LayoutInPlayTests
{
    [Theory]
    [InlineData(Ending.Middle, "", null)]
    [InlineData(Ending.InHudBand, "apple", LayoutRule.UnderHud)]
    [InlineData(Ending.CutByEdge, "apple", LayoutRule.CutByEdge)]
    [InlineData(Ending.Gone, "", null)]
    [InlineData(Ending.Floating, "", null)]
    [InlineData(Ending.BubbleInHudBand, "Bubble", LayoutRule.UnderHud)]
    public void What_the_level_leaves_at_rest_before_the_win_card_is_judged_and_what_still_moves_is_not(Ending ending, string thing, LayoutRule? rule)
    {
        var failures = Watched(typeof(EndScene), (int)ending);

        Assert.Equal(rule is null ? [] : [(thing, rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
        Assert.All(failures, failure => Assert.Contains("before the win card", failure.Detail));
    }

    [Theory]
    [InlineData(Carry.Inside, new string[0], new LayoutRule[0])]
    [InlineData(Carry.AlongTheEdge, new[] { "apple" }, new[] { LayoutRule.CutByEdge })]
    [InlineData(Carry.IntoHudBand, new[] { "apple" }, new[] { LayoutRule.UnderHud })]
    [InlineData(Carry.ToPlaceInHudBand, new[] { "apple", "nest" }, new[] { LayoutRule.UnderHud, LayoutRule.UnderHud })]
    public void A_carried_piece_stays_on_the_screen_and_is_let_go_clear_of_the_HUD_as_is_where_it_is_brought(
        Carry carry, string[] things, LayoutRule[] rules)
    {
        var failures = Watched(typeof(CarryScene), (int)carry);

        Assert.Equal(things.Zip(rules), failures.Select(failure => (failure.Thing, failure.Rule)));
    }

    [Theory]
    [InlineData(Shown.Inside, null)]
    [InlineData(Shown.PastTheEdge, LayoutRule.CutByEdge)]
    [InlineData(Shown.UnderAButton, LayoutRule.UnderHud)]
    [InlineData(Shown.Floating, null)]
    [InlineData(Shown.OutOfView, null)]
    public void A_reaction_bubble_shown_in_play_is_judged_once_it_stands_and_not_while_it_pops_in_or_floats(Shown shown, LayoutRule? rule)
    {
        var failures = Watched(typeof(BubbleScene), (int)shown);

        Assert.Equal(rule is null ? [] : [("Bubble", rule.Value)], failures.Select(failure => (failure.Thing, failure.Rule)));
        Assert.All(failures, failure => Assert.Contains("as it stood shown", failure.Detail));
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

    private static List<LayoutFailure> Watched(Type scene, int variant, IReadOnlyDictionary<int, (LayoutRule, string)[]>? stillAstray = null)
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
        return found;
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

    public enum Shown { Inside, PastTheEdge, UnderAButton, Floating, OutOfView }

    /// <summary>
    /// An apple that, tapped, shows a reaction bubble, which has shrunk away before the apple is tapped again to win.
    /// </summary>
    private sealed class BubbleScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            var shown = (Shown)Variant;
            // The bubble's top right reaches the foot of the button at the top right.
            Vec2 at = shown switch { Shown.PastTheEdge => (2.3f, -1), Shown.UnderAButton => (2, 3), Shown.OutOfView => (6, -1), _ => (-1, -1) };
            var bubble = EmojiBubble.Create(Root, at);
            Touchable("food/apple", at: (0, -3)).With(new ShowsBubble { Bubble = bubble, Floats = shown == Shown.Floating });
            Root.Add(new LevelBase());
        }
    }

    private sealed class ShowsBubble : Component
    {
        public required EmojiControl Bubble { get; init; }
        public bool Floats { get; init; }
        private int taps;

        protected override void OnPointerClicked()
        {
            if (++taps == 1)
                Bubble.ShowPositive();
            else
                Scenes.Find<LevelBase>()!.WinGame();
        }

        // Drifting on across the right edge all the time that it shows.
        protected override void OnFrame()
        {
            if (Floats && taps > 0)
                Bubble.Node.X += 2 * GameTime.Delta;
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

    public enum Carry { Inside, AlongTheEdge, IntoHudBand, ToPlaceInHudBand }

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
            Touchable("food/apple", at: (0, -1)).With(new FollowsFinger());
            // Into the corner, the apple is mostly off the screen; beside it, only a little.
            Group("way", carry == Carry.AlongTheEdge ? (2.75f, -4.95f) : (2.5f, -1));
            // A place without a picture of its own, where the rules look for the apple.
            Group("nest", carry == Carry.ToPlaceInHudBand ? (1.9f, 4.2f) : (0, -3));
            if (carry == Carry.IntoHudBand)
                Group("drop-point", (0, 4.3f));
            Root.Add(new LevelBase());
        }
    }

    private sealed class FollowsFinger : Component
    {
        private Vec2 grip;

        protected override void OnPointerPressed() => grip = Node.XY - BrantleUtility.GetPointerWorldPosition().XY;

        protected override void OnPointerDragged() => Node.XY = BrantleUtility.GetPointerWorldPosition().XY + grip;

        protected override void OnPointerReleased() => Scenes.Find<LevelBase>()!.WinGame();
    }

    private sealed class CarrySolution : Solution<CarryScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            var apple = Named("apple");
            hand.Press(apple);
            hand.MoveTo(Named("way").Position);
            if (Scenes.FindNode("drop-point") is { } point)
                hand.Carry(apple, to: point.Position);
            else
                hand.Carry(apple, to: Named("nest"));
            hand.Release();
        }
    }
}
