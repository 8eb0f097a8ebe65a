using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Taps whenever the bird, a reaction from now, would have dropped below the middle of the next gap; at the last gap,
/// only when it would hit the pipe below, so that the last tap is the one that brings it home. The endless flight stops
/// tapping after a few points and lets the bird fall.
/// </summary>
public sealed class FlierSolution : Solution<FlierScene, LevelFlappingBird>
{
    private const float Below = 0.6f, AboveLastPipe = 0.35f, EndlessPoints = 3, InView = 2.0f;
    private static readonly Vec2 Anywhere = (1.8f, -3.1f);

    protected override void Play(Hand hand, LevelFlappingBird level)
    {
        var bird = level.flappingBirdController;
        hand.Tap(Anywhere, thenWait: 0);
        var (last, hinted, thumbed) = (bird.Node.Y, 0, false);
        while (!level.IsInEndGameState && !(level.IsEndLessMode && bird.Score >= EndlessPoints))
        {
            hand.WaitUntil(() =>
            {
                var (y, speed) = (bird.Node.Y, (bird.Node.Y - last) / GameTime.Delta);
                last = y;
                var soon = y + speed * hand.ReactionTime - 4.9f * hand.ReactionTime * hand.ReactionTime;
                // A bird that waits for a new run stands still.
                return level.IsInEndGameState || (y == 0 && speed == 0) || (soon < TapBelow(level) && speed < 1)
                    || (hinted == 0 && PipeInView(level));
            }, 30);
            if (level.IsInEndGameState)
                break;
            // How to lift the bird to the first gap as it comes in.
            if (hinted == 0 && PipeInView(level))
            {
                hand.MarkHint();
                hinted++;
                continue;
            }
            hand.Tap(Anywhere, thenWait: 0);
            // How to keep the bird in the gaps, and how to bring it down into the nest.
            if (!level.IsEndLessMode && (bird.Score, hinted) is (1, 1) or (5, 2))
            {
                hand.MarkHint();
                hinted++;
            }
            if (bird.Score == 1 && !thumbed)
            {
                hand.MarkThumbnail();
                thumbed = true;
            }
        }
    }

    /// <summary>Whether a pipe has come in far enough to be seen whole beside the bird.</summary>
    private static bool PipeInView(LevelFlappingBird level) => level.pipeController.Pipes.Any(pipe => pipe.Node.Active && pipe.Node.X < InView);

    /// <summary>How low the bird may go before a tap, by the gap in the first pipe that it has not yet passed.</summary>
    private static float TapBelow(LevelFlappingBird level)
    {
        if (level.pipeController.Pipes.Where(pipe => pipe.Node.Active && pipe.Node.X > -0.9f).MinBy(pipe => pipe.Node.X) is not { } next)
            return 0;
        var bottom = FlierScene.GroundY + next.botSprite.Size.Y;
        return next is PipeDestination ? bottom + AboveLastPipe : (FlierScene.CeilingY - next.topSprite.Size.Y + bottom) / 2 - Below;
    }
}
