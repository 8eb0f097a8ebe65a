/*
 * Solves the robot mask by dragging each part to its own placeholder, waiting until it counts as
 * correct before taking the next.
 */
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class RobotMaskSolution : Solution<RobotMaskScene, LevelRobotMask>
{
    protected override void Play(Hand hand, LevelRobotMask level)
    {
        foreach (var (i, part) in level.maskParts.Index())
        {
            hand.Drag(part, to: part.placeholder, hint: i == 0);
            hand.WaitUntil(() => part.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
