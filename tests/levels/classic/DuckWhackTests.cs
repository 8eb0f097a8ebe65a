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
}
