/*
 * Plays the level by flicking the bottle upward and letting each throw settle before the next,
 * repeating until the level reports its end state, within a limit of 90 seconds.
 */
using Dellamy.Game.Level6;

namespace Quorrel.Levels.TouchGames;

public sealed class BottleFlipSolution : Solution<BottleFlipScene, Level6>
{
    protected override void Play(Hand hand, Level6 level)
    {
        var bottle = The<Level6Bottle>();
        hand.WaitUntil(() => level.isGameActive);
        hand.Repeat(() =>
        {
            hand.Swipe(bottle, by: (0, 1.5f), hint: level.timeSwipeBottle == 0);
            hand.Wait(0.5f);
            if (level.timeSwipeBottle == 1)
                hand.MarkThumbnail();
            // The end state also stops the wait, so the winning throw need not clear the rotating
            // flag.
            hand.WaitUntil(() => !level.isBottleRotating || level.IsInEndGameState);
            hand.Wait(0.6f);
        }, until: () => level.IsInEndGameState, seconds: 90);
    }
}
