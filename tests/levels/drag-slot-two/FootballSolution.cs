namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Looks at where each opponent of the row will run once the ball is kicked, and passes to the teammate (or the goal)
/// whose path stays furthest from them.
/// </summary>
public sealed class FootballSolution : Solution<FootballScene, LevelJoinFootball>
{
    private const float Touch = 0.5f, SecondsPerUnit = 0.25f;

    protected override void Play(Hand hand, LevelJoinFootball level)
    {
        var passes = 0;
        while (!level.IsInEndGameState)
        {
            hand.WaitUntil(() => level.IsAiming || level.IsInEndGameState, 20);
            if (level.IsInEndGameState)
                break;
            var row = level.CurrentLayerIndex;
            var holder = level._targetLayerList[row].Targets.OfType<TeamPlayer>().First(player => player.CanBeDragged);
            var target = level._targetLayerList[row + 1].Targets.MaxBy(target => Clearance(holder, target, level._targetLayerList[row].TeamEnemyList))!;
            hand.Press(holder);
            hand.MoveTo(target.GetWorldPosition().XY + (0, 0.3f));
            if (passes++ < 2)
                hand.MarkHint();
            if (passes == 3)
                hand.MarkThumbnail();
            hand.Release();
            hand.Wait(0.3f);
        }
    }

    /// <summary>How near the ball comes to an opponent on its way, less the reach at which it is taken.</summary>
    public static float Clearance(TeamPlayer holder, ITargetable target, List<TeamEnemy> guards)
    {
        var (from, to) = (holder.GetWorldPosition().XY, target.GetWorldPosition().XY);
        var time = SecondsPerUnit * Vec2.Distance(from, to);
        var nearest = float.MaxValue;
        for (var t = 0f; t <= time; t += 1 / 120f)
        {
            var u = t / time;
            var ball = from + (to - from) * (1 - (1 - u) * (1 - u));
            foreach (var guard in guards)
                nearest = MathF.Min(nearest, Vec2.Distance(ball, guard.Node.XY + guard.MoveVelocity * t));
        }
        return nearest - Touch;
    }
}
