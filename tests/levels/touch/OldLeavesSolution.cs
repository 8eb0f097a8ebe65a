/*
 * Plays the level by tapping browned leaves one after another as they appear, until the level
 * reaches its end state.
 */
using Dellamy.Game.Level22;

namespace Quorrel.Levels.TouchGames;

public sealed class OldLeavesSolution : Solution<OldLeavesScene, Level22>
{
    protected override void Play(Hand hand, Level22 level)
    {
        var spots = level.level22LeafOlds;
        var hint = true;
        hand.Repeat(() =>
        {
            // The level can end while no leaf is brown, so the wait accepts either, and the lookup
            // below may then find nothing to tap.
            hand.WaitUntil(() => spots.Any(spot => spot.leafOld) || level.IsInEndGameState);
            if (spots.FirstOrDefault(spot => spot.leafOld) is { } old)
            {
                // The first tap is the hint: the finger on a browned leaf.
                hand.Press(old);
                if (hint)
                    hand.MarkHint();
                hint = false;
                hand.Wait(0.05f);
                hand.Release();
                hand.Wait(0.2f);
            }
            if (level.leafDropCounter == 14)
                hand.MarkThumbnail();
        }, until: () => level.IsInEndGameState, seconds: 120);
    }
}
