namespace Quorrel.Levels.Classic;

public sealed class FishingLinesSolution : Solution<FishingLinesScene, Level170>
{
    /// <summary>Below this the swinging fish is seen to slow at the top of its swing, in units a second.</summary>
    private const float Slow = 1.5f;

    protected override void Play(Hand hand, Level170 level)
    {
        var (fish, mouth) = (level.fish, level.cat.Node.Get<Collider2D>().Bounds.Center.XY);
        var isHinted = false;
        hand.Repeat(() =>
        {
            hand.WaitUntil(() => fish.isHanging);
            var last = level.hooks.MinBy(hook => MathF.Abs(hook.Node.X - mouth.X))!;
            foreach (var hook in level.hooks.OrderByDescending(hook => MathF.Abs(hook.Node.X - mouth.X)))
                Cut(hook, last: hook == last);
            hand.WaitUntil(() => !fish.isHanging || level.isEndingGame);
        }, until: () => level.isEndingGame, seconds: 120);

        // The other lines go at once. The last goes as a player would let it go: with the cat under its hook, just as
        // the fish turns back from the top of a swing; with the cat off to one side, as it slows at the top on that side.
        // A slash that misses the line leaves it whole, and is made again.
        void Cut(Lv170_Hook hook, bool last)
        {
            var whole = hook.ropes.Count;
            hand.Repeat(() => Slash(hook, last), until: () => hook.ropes.Count < whole, seconds: 30);
        }

        void Slash(Lv170_Hook hook, bool last)
        {
            hand.Press(hook.Node.XY + (-0.9f, -0.25f));
            if (last)
            {
                var side = MathF.Abs(mouth.X - hook.Node.X) < 0.5f ? 0 : MathF.Sign(mouth.X - hook.Node.X);
                var seen = fish.Node.X;
                hand.WaitUntil(() =>
                {
                    var (x, step) = (fish.Node.X, (fish.Node.X - seen) / GameTime.Delta);
                    seen = x;
                    var outward = MathF.Sign(x - hook.Node.X) == MathF.Sign(step);
                    return side == 0
                        ? !outward && MathF.Abs(step) is > 0.2f and < Slow && MathF.Abs(x - hook.Node.X) > 1
                        : outward && MathF.Abs(step) < Slow / 2 && MathF.Sign(x - hook.Node.X) == side;
                });
            }
            if (!isHinted)
                hand.MarkHint();
            isHinted = true;
            hand.MoveBy((1.8f, 0), speed: Hand.FastestSpeed);
            hand.Release();
        }
    }
}
