namespace Quorrel.Levels.Classic;

public sealed class FishingLinesSolution : Solution<FishingLinesScene, Level170>
{
    private const float SwipeTime = 0.1f;

    protected override void Play(Hand hand, Level170 level)
    {
        var (fish, mouth) = (level.fish, level.cat.Node.Get<Collider2D>().Bounds.Center.XY);
        var isHinted = false;
        hand.Repeat(() =>
        {
            hand.WaitUntil(() => fish.isHanging);
            foreach (var hook in level.hooks.OrderByDescending(hook => MathF.Abs(hook.Node.X - mouth.X)))
                Cut(hook, when: hook == level.hooks.MinBy(other => MathF.Abs(other.Node.X - mouth.X)) ? WouldBeCaught : () => true);
            hand.WaitUntil(() => !fish.isHanging || level.isEndingGame);
        }, until: () => level.isEndingGame, seconds: 120);

        void Cut(Lv170_Hook hook, Func<bool> when)
        {
            hand.Press(hook.Node.XY + (-0.9f, -0.25f));
            hand.WaitUntil(when);
            if (!isHinted)
                hand.MarkHint();
            isHinted = true;
            hand.MoveBy((1.8f, 0), speed: Hand.FastestSpeed);
            hand.Release();
        }

        bool WouldBeCaught()
        {
            var (speed, gravity) = (fish.rb.Velocity, -Physics.Gravity.Y);
            var fallTime = (speed.Y + MathF.Sqrt(speed.Y * speed.Y + 2 * gravity * (fish.Node.Y - mouth.Y))) / gravity;
            return MathF.Abs(fish.Node.X + speed.X * (fallTime + SwipeTime + hand.ReactionTime) - mouth.X) < 0.25f;
        }
    }
}
