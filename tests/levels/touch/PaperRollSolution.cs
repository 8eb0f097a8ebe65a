/*
 * Plays the paper level by pulling down 600 at a time from the same spot until the level is no
 * longer active, marking the hint only in the first pull, while the sheet is still held.
 */
using Dellamy.Game.Level5;

namespace Quorrel.Levels.TouchGames;

public sealed class PaperRollSolution : Solution<PaperRollScene, Level5>
{
    protected override void Play(Hand hand, Level5 level)
    {
        var hint = true;
        hand.Repeat(() =>
        {
            // The sheet always hangs here, just below the roll.
            hand.Press((0, -50));
            hand.MoveBy((0, -600), speed: 1400);
            if (hint)
                hand.MarkHint();
            hint = false;
            hand.Release();
            hand.Wait(0.2f);
        }, until: () => !level.isGameActive);
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
