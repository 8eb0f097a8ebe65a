using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class BallTossSolution : Solution<BallTossScene, Level37>
{
    /// <summary>The finger's speed, slow enough that it has gone just over a unit when the ball leaves.</summary>
    private const float SwipeSpeed = 500;
    private const float Reach = 1.04f, Step = 0.02f, TriggerHeight = 0.3f;

    protected override void Play(Hand hand, Level37 level)
    {
        var first = true;
        hand.Repeat(() =>
        {
            hand.WaitUntil(() => level.currentDelayTime <= 0 && !level.isDragging);
            Toss(hand, level, isHint: first);
            first = false;
            hand.Wait(2.2f);
        }, until: () => level.IsInEndGameState, seconds: 120);
    }

    /// <summary>The hint is marked halfway through the first flick, so that it shows the finger flicking.</summary>
    private static void Toss(Hand hand, Level37 level, bool isHint)
    {
        var rise = MathF.Min(level.speed.Y, 500) * Step / BallTossScene.BallMass;
        var drop = level.startPoint.Y - TriggerHeight;
        var flight = FallTime(rise, 9.81f, drop);
        var swipe = 0.35f;
        var landing = Ahead(level, swipe + flight);
        var across = Math.Clamp(landing * BallTossScene.BallMass / (Reach * level.speed.X * Step * flight), -0.6f, 0.6f);

        Vec3 from = (0, 0, -0.8f);
        var to = from + new Vec3(across, 0, MathF.Sqrt(1 - across * across)) * 1.6f;
        hand.Press(from);
        if (isHint)
        {
            hand.MoveTo(from + (to - from) * 0.6f, SwipeSpeed);
            hand.MarkHint();
        }
        hand.MoveTo(to, SwipeSpeed);
        hand.Release();
    }

    /// <summary>Where the target will be after some seconds, sliding to and fro between its limits.</summary>
    private static float Ahead(Level37 level, float seconds)
    {
        var (x, direction) = (level.target.X, level.direction);
        var speed = level.speedTarget * (level.currentCount + 1);
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            if (x >= level.limitXRight)
                direction = -1;
            else if (x <= level.limitXLeft)
                direction = 1;
            x += speed * direction / 60;
        }
        return x;
    }
}
