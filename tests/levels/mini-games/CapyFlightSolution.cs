using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Taps whenever the capybara, a reaction from now, would have dropped below the height in the next gap from which a kick
/// keeps it clear of both posts; after a few points it stops tapping and lets the capybara fall to the ground.
/// </summary>
public sealed class CapyFlightSolution : Solution<CapyFlightScene, PlovarLevelCapyBird>
{
    private const float InView = 2.0f;

    /// <summary>How far the capybara's feet and head, tilted as it climbs, reach from its middle.</summary>
    private const float Feet = 0.38f, Head = 0.6f;

    private const int Points = 4;
    private static readonly Vec2 Anywhere = (1.6f, -3.2f);

    protected override void Play(Hand hand, PlovarLevelCapyBird level)
    {
        Fly(hand, level, Points);
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 10, what: "the capybara falls to the ground");
    }

    /// <summary>Keeps the capybara in the gaps until it has that many points, or has crashed.</summary>
    public static void Fly(Hand hand, PlovarLevelCapyBird level, int points)
    {
        var capy = Scenes.Find<CapyFlyController>()!;
        var pipes = Scenes.Find<PlovarCapyPipeController>()!;
        hand.Tap(Anywhere, thenWait: 0);
        var (last, hinted) = (capy.Node.Y, false);
        while (!level.IsInEndGameState && capy.Score < points)
        {
            hand.WaitUntil(() =>
            {
                var (y, speed) = (capy.Node.Y, (capy.Node.Y - last) / GameTime.Delta);
                last = y;
                var soon = y + speed * hand.ReactionTime - CapyFlyController.GRAVITY / 2 * hand.ReactionTime * hand.ReactionTime;
                return level.IsInEndGameState || capy.Score >= points || (soon < TapBelow(pipes, capy) && speed < 1)
                    || (!hinted && PostInView(pipes));
            }, 30);
            if (level.IsInEndGameState || capy.Score >= points)
                break;
            // How to lift the capybara to the first gap as it comes in.
            if (!hinted && PostInView(pipes))
            {
                hand.MarkHint();
                hinted = true;
                continue;
            }
            hand.Tap(Anywhere, thenWait: 0);
            if (capy.Score == 1)
                hand.MarkThumbnail();
        }
    }

    /// <summary>Whether a post has come in far enough to be seen whole beside the capybara.</summary>
    private static bool PostInView(PlovarCapyPipeController pipes) => pipes.Pipes.Any(pipe => pipe.Node.Active && pipe.Node.X < InView);

    /// <summary>How low the capybara may go before a tap, by the gap of the first pipe that it has not yet passed.</summary>
    private static float TapBelow(PlovarCapyPipeController pipes, CapyFlyController capy)
    {
        if (pipes.Pipes.Where(pipe => pipe.Node.Active && pipe.Node.X > -0.9f).MinBy(pipe => pipe.Node.X) is not { } next)
            return 0;
        var top = CapyFlightScene.CeilingY - next.topSprite.Size.Y;
        var bottom = CapyFlightScene.GroundY + next.botSprite.Size.Y;
        // Halfway between a tap that its feet would drag over the lower post and one whose lift, the kick's speed squared
        // over twice the pull, takes its head into the upper.
        var lift = capy.strength * capy.strength / (2 * CapyFlyController.GRAVITY);
        return (bottom + Feet + top - Head - lift) / 2;
    }
}
