using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class RobotShirtSolution : Solution<RobotShirtScene, LevelRobotShirt>
{
    protected override void Play(Hand hand, LevelRobotShirt level)
    {
        // The shirt goes on its hanger first; only then do the other pieces stay on it.
        foreach (var (i, part) in level.shirtParts.Index())
        {
            hand.Drag(part, to: part.placeHolder, hint: i == 0);
            hand.WaitUntil(() => part.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
