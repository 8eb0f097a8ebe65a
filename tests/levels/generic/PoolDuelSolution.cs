using Orvick.TwoPLayer.Pool;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Blue and red each take the easiest pot of their own colour, and the black once their own are down, until one of them
/// pots the black and the game has its winner.
/// </summary>
public sealed class PoolDuelSolution : Solution<PoolDuelScene, PoolManager>
{
    /// <summary>Far more strokes than a game takes: a game still going after them is stuck, not slow.</summary>
    private const int MostStrokes = 60;

    protected override void Play(Hand hand, PoolManager level)
    {
        var ended = () => UIFormGame.instance is { uiPVPinGame.HasEnded: true } || level.isEndingGame;
        var pockets = All<Hole>().Select(hole => hole.Node.XY).ToList();
        var balls = level.ballsRed.Concat(level.ballsBlue).Append(level.blackBall).ToList();
        var taken = () => ended() || level.IsShooting || level.IsBlocked;
        var idle = () => ended() || (!level.IsBlocked && level.IsShootingDone && !level.IsShooting);
        // Where every ball lay at the last stroke: a shot that changed nothing, such as the cue ball run into a pocket, is
        // not tried again from the same lie.
        List<Vec2> lastLie = [];
        for (var stroke = 0; !ended() && stroke < MostStrokes; stroke++)
        {
            hand.WaitUntil(idle, 12);
            // A ball that had all but stopped may roll on as the finger comes down, and the cue then takes no stroke:
            // seeing the ring gone from the cue ball, a player waits for it and strokes again.
            hand.Repeat(() =>
            {
                hand.WaitUntil(idle, 12);
                if (ended())
                    return;
                var own = level.BallsOf(level.playerTurn).Where(ball => !ball.IsFallDown).ToList();
                var targets = own.Count > 0 ? own : [level.blackBall];
                var others = balls.Where(ball => !ball.IsFallDown && !targets.Contains(ball)).Select(ball => ball.Node.XY).ToList();
                var lie = balls.Append(level.whiteBall).Select(ball => ball.IsFallDown ? Vec2.Zero : ball.Node.XY).ToList();
                var again = lie.Count == lastLie.Count && lie.Zip(lastLie).All(pair => Vec2.Distance(pair.First, pair.Second) < 0.05f);
                lastLie = lie;
                var white = level.whiteBall.Node.XY;
                var nearest = targets.MinBy(ball => Vec2.Distance(ball.Node.XY, white))!.Node.XY;
                var shot = stroke == 0 ? Break(level)
                    : again ? new((nearest - white).Normalized, 1.6f, 0)
                    : PoolShots.Choose(white, [.. targets.Select(ball => ball.Node.XY)], others, pockets);
                if (stroke == 0)
                    hand.MarkThumbnail();
                PoolShots.Play(hand, level.whiteBall.Node, shot, zoomPerPull: 1, hint: stroke == 0);
                // The shot is judged a moment after the stroke, once everything has stopped.
                for (var until = GameTime.RealNow + 3; !taken() && GameTime.RealNow < until;)
                    hand.WaitFrames();
            }, taken, 30);
            hand.WaitUntil(() => ended() || (level.IsShootingDone && !level.IsShooting), 20);
            hand.Wait(0.3f);
        }
        hand.WaitUntil(ended, 1, $"the game has a winner after {MostStrokes} strokes");
    }

    /// <summary>Straight at the point of the rack, as hard as the cue goes.</summary>
    private static PoolShots.Shot Break(PoolManager level)
    {
        var white = level.whiteBall.Node.XY;
        var point = level.ballsRed.Concat(level.ballsBlue).MinBy(ball => Vec2.Distance(ball.Node.XY, white))!.Node.XY;
        return new((point - white).Normalized, 3, 0);
    }
}
