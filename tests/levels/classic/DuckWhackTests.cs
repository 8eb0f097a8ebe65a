using QellScripts;

namespace Quorrel.Levels.Classic;

public class DuckWhackTests
{
    [Fact]
    public void A_hole_whose_duck_was_hit_takes_no_duck_again()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1604)!);
        var (hand, level) = (game.Hand, (Level54)LevelBase.instance);
        var holes = level.holeTf.ToList();
        List<Node> used = [];

        hand.Repeat(() =>
        {
            hand.WaitUntil(() => Up() >= 0 || level.isEndingGame, 20);
            if (Up() is not (>= 0 and var index))
                return;
            // A duck never rises above its hole.
            var duck = level.duck[index].Position;
            var near = holes.Where(each => MathF.Abs(each.X - duck.X) < 0.01f && each.Y >= duck.Y - 0.001f).MinBy(each => each.Y - duck.Y)!;
            Assert.DoesNotContain(near, used);
            var before = level.CountDuck;
            hand.Tap(Aim.Following(() => level.duck[index].ToWorld((0, 0.5f, 0))), thenWait: 0.15f);
            if (level.CountDuck > before)
                used.Add(near);
        }, until: () => level.isEndingGame, seconds: 120);

        Assert.Equal(level.target, used.Distinct().Count());
        Assert.Equal(holes.Count - level.target, level.holeTf.Count);

        int Up() => Enumerable.Range(0, level.duck.Length).FirstOrDefault(level.CanClick, -1);
    }

    [Fact]
    public void Before_the_first_touch_the_hand_waits_over_a_free_hole_and_presses_only_a_duck_that_can_be_hit()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1604)!);
        var level = (Level54)LevelBase.instance;
        var holes = level.holeTf.ToList();
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        var picture = guide.Get<SpriteRenderer>();
        var (waiting, shown, hits) = (0, 0, 0);
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Run(1 / 60f);
            var up = Enumerable.Range(0, level.duck.Length).Where(index => level.duck[index].Active).ToList();
            if (up.Count == 0)
            {
                // The holes stand empty: the hand is there all the same, lifted over one of them.
                waiting++;
                // It glides there from the last duck's head.
                shown += picture.Alpha > 0.5f && holes.Any(hole => MathF.Abs(hole.X - guide.X) < 0.01f && MathF.Abs(hole.Y - guide.Y) < 0.6f) ? 1 : 0;
            }
            if (picture.Alpha < 1 || !picture.Sprite!.Name.EndsWith("point-pressed", StringComparison.Ordinal))
                continue;
            // What the finger presses is a duck in its hole's window that can be hit, not a hole, nor a duck sunk below it.
            // It follows the duck up with a little lag.
            var index = Assert.Single(up, index => Vec2.Distance(guide.XY, level.duck[index].ToWorld((0, 0.75f, 0)).XY) < 0.5f);
            Assert.True(level.CanClick(index), $"The hand presses a duck that cannot be hit on frame {frame}.");
            hits++;
        }
        Assert.True(waiting > 60 && shown > waiting * 0.8f, $"The hand showed over a hole on {shown} of the {waiting} frames with no duck up.");
        Assert.True(hits > 5, $"The hand pressed a duck that could be hit on {hits} frames.");
    }

    [Fact]
    public void The_first_ducks_come_once_the_holes_have_stood_empty_for_the_reload_time()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1604)!);
        var level = (Level54)LevelBase.instance;
        for (var time = 0f; time < 2; time += 1 / 60f)
        {
            game.Run(1 / 60f);
            Assert.DoesNotContain(level.duck, duck => duck.Active);
        }
        game.Run(1.5f);
        Assert.Contains(level.duck, duck => duck.Active);
    }

    [Fact]
    public void Every_free_hole_stirs_from_the_first_frame_the_hand_holds_the_mallet_and_a_whack_bursts_into_stars()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1604)!);
        var (hand, level) = (game.Hand, (Level54)LevelBase.instance);
        var holes = level.holeTf.ToList();
        game.Run(1 / 60f);
        // The ducks are still under water, but each hole shows where one will come up.
        Assert.All(holes, hole => Assert.Contains(hole.Children, ring => ring.Active && ring.Find<SpriteRenderer>()?.Sprite?.Name == "ring"));
        // And a duck hides in each, the same in every hole, so the mallet has something to be for before any comes up.
        Assert.All(holes, hole => Assert.Contains(hole.Children, peek => peek.Active && peek.Find<SpriteRenderer>()?.Sprite?.Name == "peek"));
        var guide = Assert.Single(Scenes.All<GuideHand>());
        Assert.Equal("mallet", guide.Tool?.Find<SpriteRenderer>()?.Sprite?.Name);

        var stars = Scenes.All<ParticleEmitter>().Where(emitter => emitter.Sprites.Any(star => star.Name == "star-gold")).ToList();
        hand.WaitUntil(() => Enumerable.Range(0, level.duck.Length).Any(level.CanClick), 10);
        var index = Enumerable.Range(0, level.duck.Length).First(level.CanClick);
        var hole = holes.Single(each => MathF.Abs(each.X - level.duck[index].X) < 0.01f && each.Y >= level.duck[index].Y - 0.001f
            && each.Y - level.duck[index].Y < 3.01f);
        // A hole a duck stands in is not stirred.
        Assert.DoesNotContain(hole.Children, ring => ring.Active && ring.Find<SpriteRenderer>()?.Sprite?.Name is "ring" or "peek");
        hand.Tap(Aim.Following(() => level.duck[index].ToWorld((0, 0.5f, 0))), thenWait: 0.2f);
        Assert.Equal(1, level.CountDuck);
        Assert.Contains(stars, emitter => emitter.Count > 0 && Vec2.Distance(emitter.Node.XY, hole.XY) < 1.2f);
    }
}
