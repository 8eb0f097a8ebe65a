/*
 * Plays the single-player pool level by repeating one cycle: wait for a still table, let PoolShots
 * choose and play a shot, then wait for it to finish. The loop has no stroke limit of its own, so
 * it ends only when every ball is down.
 */
using Orvick.Plovar.PoolRemake;

namespace Quorrel.Levels.Generic;

/// <summary>Looks over the table before each stroke and takes the easiest pot, until every ball is down.</summary>
public sealed class PoolRemakeSolution : Solution<PoolRemakeScene, Level395>
{
    protected override void Play(Hand hand, Level395 level)
    {
        var pockets = All<Hole>().Select(hole => hole.Node.XY).ToList();
        for (var stroke = 0; !level.balls.TrueForAll(ball => ball.IsFallDown); stroke++)
        {
            hand.WaitUntil(() => !level.IsBlocked && level.IsShootingDone && !level.isReseting && !level.ball0.IsFallDown, 10);
            // Checked again after the wait, because Choose needs at least one target.
            if (level.balls.TrueForAll(ball => ball.IsFallDown))
                break;
            var targets = level.balls.Where(ball => !ball.IsFallDown).Select(ball => ball.Node.XY).ToList();
            var shot = PoolShots.Choose(level.ball0.Node.XY, targets, [], pockets);
            if (stroke == 0)
                hand.MarkThumbnail();
            PoolShots.Play(hand, level.ball0.Node, shot, ControllBall.ZoomPerUnit, hint: stroke < 3);
            // Waits for the shot to start first; otherwise the next wait could pass at once on the
            // still table.
            hand.WaitUntil(() => !level.IsShootingDone, 1);
            hand.WaitUntil(() => level.IsShootingDone, 20);
            hand.Wait(0.3f);
        }
    }
}
