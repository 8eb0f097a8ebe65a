/*
 * Drags the stamp to the level's placeholder, then waits for it to count as correct and for the
 * level to end.
 */
namespace Quorrel.Levels.Salon;

public sealed class StampLetterSolution : Solution<StampLetterScene, Level40New>
{
    protected override void Play(Hand hand, Level40New level)
    {
        var stamp = level.stempObject;
        hand.Drag(stamp, to: level.placeHolder, hint: true);
        hand.WaitUntil(() => stamp.IsCorrect);
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
