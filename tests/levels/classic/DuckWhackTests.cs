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
    public void Before_the_first_touch_the_hand_presses_a_duck_that_shows_and_can_be_hit_and_none_in_an_empty_hole()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1604)!);
        var level = (Level54)LevelBase.instance;
        var holes = level.holeTf.ToList();
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        var picture = guide.Get<SpriteRenderer>();
        var (pressed, bare) = (0, 0);
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Run(1 / 60f);
            var up = Enumerable.Range(0, level.duck.Length).Where(level.CanClick).ToList();
            if (up.Count == 0)
                bare += picture.Alpha == 0 ? 1 : 0;
            if (picture.Alpha < 1)
                continue;
            // What the finger is on is a duck that can be hit, and stands in its hole's window rather than under the lip.
            var duck = level.duck[Assert.Single(up, index => Vec2.Distance(guide.XY, level.duck[index].ToWorld((0, 0.4f, 0)).XY) < 0.05f)];
            Assert.Contains(holes, hole => MathF.Abs(hole.X - duck.X) < 0.01f && hole.Y - duck.Y is > -0.01f and < 1);
            pressed++;
        }
        Assert.True(pressed > 20, $"the hand pressed a duck on {pressed} frames");
        Assert.True(bare > 60);
    }
}
