/*
 * Tries the small hammer once, lays it aside, then drops the large one on the screw until the
 * level ends. Lift and Drop work as a pair: Lift leaves the hammer held above the screw, and Drop
 * lets it go.
 */
using Dellamy.Game.Level3;

namespace Quorrel.Levels.TouchGames;

public sealed class StubbornScrewSolution : Solution<StubbornScrewScene, Level3>
{
    protected override void Play(Hand hand, Level3 level)
    {
        var (small, large) = (level.hammers[0], level.hammers[1]);
        var screw = The<Level3Screw>().Node;
        // Too light for the screw: once tried, the claw hammer is put by on the bench.
        Lift(small);
        Drop();
        hand.Drag(small, to: (2.2f, -3.5f));
        hand.Wait(0.5f);

        Lift(large);
        hand.MarkHint();
        Drop();
        hand.Repeat(() =>
        {
            Lift(large);
            Drop();
        }, until: () => level.IsInEndGameState);

        void Lift(Level3HammerControll hammer)
        {
            hand.Press(hammer);
            hand.Carry(hammer, to: (screw.X, 6));
        }

        void Drop()
        {
            hand.Release();
            // Gives the hammer time to fall before it is pressed again.
            hand.Wait(0.9f);
        }
    }
}
