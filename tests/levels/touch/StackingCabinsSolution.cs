/*
 * Swipes the cabins up one at a time in the order of CabinNames, repeating each until it is
 * locked, then waits for the level to end.
 */
using Dellamy.Game.Level36;

namespace Quorrel.Levels.TouchGames;

public sealed class StackingCabinsSolution : Solution<StackingCabinsScene, Level36>
{
    protected override void Play(Hand hand, Level36 level)
    {
        foreach (var name in Level36.CabinNames)
        {
            var cabin = Named(name);
            var hint = name == Level36.CabinNames[0];
            hand.Repeat(() =>
            {
                // Only the last moment of a flick carries the cabin all the way.
                hand.Swipe(cabin, by: (0, 3), hint: hint);
                // Cleared after the first swipe, so repeats ask for no further hint.
                hint = false;
                hand.Wait(0.35f);
            }, until: () => level.IsLocked(name));
        }

        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
