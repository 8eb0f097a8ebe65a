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
    public void Before_the_first_touch_the_hand_presses_a_duck_rising_or_up_in_its_hole_and_none_in_an_empty_hole()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1604)!);
        var level = (Level54)LevelBase.instance;
        var holes = level.holeTf.ToList();
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        var picture = guide.Get<SpriteRenderer>();
        var (pressed, bare, hittable) = (0, 0, 0);
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Run(1 / 60f);
            var up = Enumerable.Range(0, level.duck.Length).Where(index => level.duck[index].Active).ToList();
            if (up.Count == 0)
                bare += picture.Alpha == 0 ? 1 : 0;
            if (picture.Alpha < 1)
                continue;
            // What the finger is on is a duck in its hole's window, on its way up or there to be hit, not sunk below it.
            var index = Assert.Single(up, index => Vec2.Distance(guide.XY, level.duck[index].ToWorld((0, 0.75f, 0)).XY) < 0.05f);
            var duck = level.duck[index];
            Assert.Contains(holes, hole => MathF.Abs(hole.X - duck.X) < 0.01f && hole.Y - duck.Y is > -0.01f and < 2);
            pressed++;
            hittable += level.CanClick(index) ? 1 : 0;
        }
        Assert.True(pressed > 20, $"the hand pressed a duck on {pressed} frames");
        Assert.True(hittable > 10, $"the hand pressed a duck that could be hit on {hittable} frames");
        Assert.True(bare > 60);
    }
}
