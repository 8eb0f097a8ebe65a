/*
 * Feeds the sweep small levels that are broken on purpose, and checks that it throws a
 * PlaytestException with the fitting complaint, next to sound forms that must pass. Each test
 * builds a LevelEntry around one of the private scenes below, and the scene's solution is the
 * class that names it as the first type argument of Solution. Variant picks a scene's form, so one
 * scene can serve both the passing and the failing case. Further tests check when a button counts
 * as pressable and when a thumbnail counts as stale.
 */
using SkiaSharp;
using Quorrel.Kit;

namespace Quorrel.Journeys;

/// <summary>The sweep is only worth something if it can fail.</summary>
public class SweepFailureTests
{
    [Theory]
    [InlineData(Flaw.CannotBeWon, "the level is won")]
    [InlineData(Flaw.WinsByItself, "won by waiting")]
    [InlineData(Flaw.WinsAfterEleven, "won by waiting")]
    [InlineData(Flaw.OffTheScreen, "off the screen")]
    [InlineData(Flaw.Covered, "not to be seen")]
    [InlineData(Flaw.Hoarded, "still held after a retry")]
    public void A_flawed_level_fails(Flaw flaw, string complaint)
    {
        // The flaw travels as the entry's Variant number, and FlawedScene casts it back to choose
        // what to break.
        var level = new LevelEntry(99, "Flawed", typeof(FlawedScene)) { Variant = (int)flaw };

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => Sweep.Play(level, seed: 1)).Message);
    }

    [Fact]
    public void A_solution_that_calls_the_end_fails_and_says_why()
    {
        var level = new LevelEntry(98, "Called", typeof(CalledScene));

        Assert.Contains("never by calling the level", Assert.Throws<PlaytestException>(() => Sweep.Play(level, seed: 1)).Message);
    }

    [Fact]
    public void A_hand_faster_than_a_finger_fails()
    {
        var level = new LevelEntry(96, "Flung", typeof(FlungScene));

        Assert.Contains("faster than a finger", Assert.Throws<PlaytestException>(() => Sweep.Play(level, seed: 1)).Message);
    }

    [Fact]
    public void A_level_won_with_a_worm_uneaten_fails_unless_it_says_it_ends_early()
    {
        // All four worms must be eaten here, so the win comes with the solution's last tap and the
        // sweep passes.
        Sweep.Play(new LevelEntry(97, "Worms", typeof(WormScene)), seed: 1);

        // Variant 1 wins at the third worm, leaving the fourth tap unplayed. That fails until
        // EndsEarly declares it, with nothing else about the level changed.
        var early = new LevelEntry(97, "Worms", typeof(WormScene)) { Variant = 1 };
        Assert.Contains("without the last of its solution's 4 gestures", Assert.Throws<PlaytestException>(() => Sweep.Play(early, seed: 1)).Message);
        Sweep.Play(early with { EndsEarly = true }, seed: 1);
    }

    [Fact]
    public void A_score_run_that_ends_by_itself_is_held_to_the_score_of_its_solution()
    {
        // Both forms end by themselves and say EndsEarly. Only the first keeps a score, which
        // tells a played run (two taps, two points) from one merely waited out (none).
        Sweep.Play(new LevelEntry(95, "Run", typeof(RunScene)) { EndsEarly = true }, seed: 1);

        Assert.Contains("won by waiting", Assert.Throws<PlaytestException>(() => Sweep.Play(new LevelEntry(95, "Run", typeof(RunScene)) { EndsEarly = true, Variant = 1 }, seed: 1)).Message);
    }

    [Fact]
    public void A_button_in_the_world_counts_as_pressable_only_while_no_popup_of_its_own_scene_covers_it()
    {
        using var game = new GameSession();
        game.Open(new LevelEntry(94, "Bell", typeof(BellScene)));
        Assert.NotNull(Hand.Button("bell"));

        // Showing the popup leaves the bell itself untouched and active, so the null below can
        // only come from the cover over it.
        var popup = Scenes.All<BellScene.Cover>().Single();
        popup.Shown = true;
        game.Step();
        Assert.Null(Hand.Button("bell"));
        Assert.NotNull(Hand.Button("cover"));
    }

    /// <summary>A plate with a fruit on a table, as a thumbnail would show it.</summary>
    private static SKImage Plate(SKColor fruit, float turn)
    {
        using var surface = SKSurface.Create(new SKImageInfo(324, 480));
        using var plate = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var flesh = new SKPaint { IsAntialias = true, Color = fruit };
        surface.Canvas.Clear(SKColors.Wheat);
        surface.Canvas.DrawCircle(162, 240, 140, plate);
        // Only the fruit turns, as the plate is already drawn. At 90 degrees the oval's
        // half-widths of 130 and 100 swap, and it still fits on the plate's radius of 140.
        surface.Canvas.RotateDegrees(turn, 162, 240);
        surface.Canvas.DrawOval(162, 240, 130, 100, flesh);
        return surface.Snapshot();
    }

    [Fact]
    public void A_thumbnail_is_like_its_level_caught_a_turn_apart_and_unlike_it_once_redrawn()
    {
        using var baked = Plate(new SKColor(255, 190, 0), turn: 0);
        using var turned = Plate(new SKColor(255, 190, 0), turn: 90);
        // Lossy coding shifts colours a little, across the edges of coarse ones too.
        using var shifted = Plate(new SKColor(250, 194, 5), turn: 0);
        using var redrawn = Plate(SKColors.ForestGreen, turn: 0);

        // The turned fruit has the same colours in other places, which must not count as a redraw;
        // only the green one may, and the reason given must be colour.
        Assert.False(ThumbnailShot.IsStale(turned, baked, out _));
        Assert.False(ThumbnailShot.IsStale(shifted, baked, out _));
        Assert.True(ThumbnailShot.IsStale(redrawn, baked, out var how));
        Assert.Contains("by colour", how);
    }

    [Fact]
    public void A_thumbnail_is_taken_from_the_first_run_and_not_from_the_retry_after_it()
    {
        var level = new LevelEntry(93, "Retried", typeof(RetriedScene));
        // The counter is static and outlives a session, so it is reset before the reference
        // picture and again before the recording. Both then start with an opening that has no
        // melon.
        RetriedScene.Opens = 0;
        using (var game = new GameSession())
        {
            game.Open(level);
            // Half a second stays well short of the scene's own win at 2, so the reference shows
            // the level still in its first run.
            game.Run(0.5f);
            using var first = new ThumbnailShot(game.Hand);
            game.Hand.MarkThumbnail();
            RetriedScene.Opens = 0;
            var solved = Sweep.Record(level, seed: 1);

            Assert.NotNull(solved.Thumbnail);
            // A picture from a later opening would have the big melon behind the apple and differ
            // from the reference.
            Assert.False(ThumbnailShot.IsStale(solved.Thumbnail, first.Picture!, out var how), how);
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter. CannotBeWon has no branch in
    /// the scene: without one, nothing ever calls WinGame.
    /// </summary>
    public enum Flaw { CannotBeWon, WinsByItself, WinsAfterEleven, OffTheScreen, Covered, Hoarded }

    private sealed class FlawedScene : LevelScene
    {
        // As a static list of a level's own would, it keeps every run.
        private static readonly List<LevelBase> Hoard = [];

        protected override void Build()
        {
            Stage(Backdrops.Table);
            Touchable("food/apple", at: ((Flaw)Variant == Flaw.OffTheScreen ? 9 : 0, 0));
            // The melon is drawn above the apple at twice the scale, and is a plain sprite, not
            // something to touch.
            if ((Flaw)Variant == Flaw.Covered)
                Sprite("food/watermelon", order: 5, scale: 2);
            var level = Root.Add(new LevelBase());
            // The static list keeps the level reachable after its scene is gone, which is the leak
            // to be caught. The level also wins by itself, since tapping the apple does nothing.
            if ((Flaw)Variant == Flaw.Hoarded)
            {
                Hoard.Add(level);
                Tween.After(level, 1, level.WinGame);
            }
            if ((Flaw)Variant is Flaw.WinsByItself or Flaw.WinsAfterEleven)
                Tween.After(level, (Flaw)Variant == Flaw.WinsByItself ? 3 : 11, level.WinGame);
        }
    }

    /// <summary>An apple on the table, with a melon behind it whenever it is opened again.</summary>
    private sealed class RetriedScene : LevelScene
    {
        public static int Opens;

        protected override void Build()
        {
            Stage(Backdrops.Table);
            // The post-increment tests the old value: the first opening sees 0 and gets no melon,
            // the second sees 1 and does.
            if (Opens++ > 0)
                Sprite("food/watermelon", order: -5, scale: 5);
            Touchable("food/apple");
            var level = Root.Add(new LevelBase());
            Tween.After(level, 2, level.WinGame);
        }
    }

    /// <summary>
    /// Marks its thumbnail on every play, so a retry that is played offers a second picture.
    /// </summary>
    private sealed class RetriedSolution : Solution<RetriedScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            hand.Tap(Named("apple"));
            hand.MarkThumbnail();
        }
    }

    /// <summary>Apples to tap for points until the time is up; its second form keeps no score.</summary>
    private sealed class RunScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            Touchable("food/apple").Node.Add(new Point());
            // The plain LevelBase of the second form is no IScoredLevel, so it gives the sweep no
            // score to go by.
            var run = Root.Add(Variant == 0 ? new Run() : new LevelBase());
            Tween.After(run, 4, run.WinGame);
        }
    }

    private sealed class Run : LevelBase, IScoredLevel
    {
        public int CurrentScore { get; set; }
    }

    private sealed class Point : Component
    {
        protected override void OnPointerPressed()
        {
            // In the form without a score the level is not a Run, and a press does nothing.
            if (LevelBase.instance is Run run)
                run.CurrentScore++;
        }
    }

    private sealed class RunSolution : Solution<RunScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            hand.Tap(Named("apple"));
            hand.Tap(Named("apple"));
        }
    }

    private sealed class FlawedSolution : Solution<FlawedScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level) => hand.Tap(Named("apple"));
    }

    /// <summary>An apple on the table, which the solutions below play wrongly.</summary>
    private abstract class AppleScene : LevelScene
    {
        /// <summary>
        /// Nothing here can win the level, so a solution has to cheat or fail. Each scene derived
        /// from it is a type of its own, which gives each its own solution.
        /// </summary>
        protected override void Build()
        {
            Stage(Backdrops.Table);
            Touchable("food/apple");
            Root.Add(new LevelBase());
        }
    }

    private sealed class CalledScene : AppleScene;

    private sealed class CallingSolution : Solution<CalledScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level)
        {
            hand.Tap(Named("apple"));
            // The tap wins nothing; this direct call is the offence the sweep must name.
            level.WinGame();
        }
    }

    private sealed class FlungScene : AppleScene;

    private sealed class FlingingSolution : Solution<FlungScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level) => hand.Drag(Named("apple"), to: (2, 0), speed: 10_000_000);
    }

    /// <summary>A bell on the table to ring, and a popup of the level's own that can come over it.</summary>
    private sealed class BellScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            Touchable("food/apple").Node.Add(new Bell()).Node.Name = "bell";
            var popup = UiCanvas.Overlay(parent: Root).AddImage(Frames.Card, Place.Fill(), Palette.Sand);
            popup.Node.Name = "cover";
            // Gives the popup a click listener as the bell has, so that it can be found as a
            // button once shown.
            popup.Node.Add(new Bell());
            popup.Node.Active = false;
            // Cover sits on the root, not on the popup's node, so it stays on an active node while
            // the popup is hidden.
            Root.Add(new Cover { popup = popup.Node });
            Root.Add(new LevelBase());
        }

        public sealed class Cover : Component
        {
            public Node popup = null!;

            public bool Shown { set => popup.Active = value; }
        }
    }

    private sealed class Bell : Component, IClickListener
    {
        /// <summary>
        /// Empty, as the test only asks whether the button can be found.
        /// </summary>
        public void OnPointerClick(PointerEvent pointer)
        {
        }
    }

    /// <summary>Four worms to tap away; its second form wrongly wins with one left.</summary>
    private sealed class WormScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            foreach (var x in new[] { -1.5f, -0.5f, 0.5f, 1.5f })
                Touchable("food/apple", at: (x, 0)).Node.Add(new Worm());
            Root.Add(new Garden { toEat = Variant == 0 ? 4 : 3 });
        }
    }

    private sealed class Garden : LevelBase
    {
        public int toEat;
        public int eaten;

        public void Eat(Worm worm)
        {
            worm.Node.Destroy();
            // Equality fires once, at the count that reaches toEat; a worm eaten after that does
            // not win again.
            if (++eaten == toEat)
                WinGame();
        }
    }

    private sealed class Worm : Component
    {
        protected override void OnPointerPressed() => ((Garden)LevelBase.instance).Eat(this);
    }

    private sealed class WormSolution : Solution<WormScene, Garden>
    {
        protected override void Play(Hand hand, Garden level)
        {
            // One tap for each of the four worms makes the 4 gestures that the expected complaint
            // counts.
            foreach (var worm in All<Worm>())
                hand.Tap(worm);
        }
    }
}
