/*
 * Plays the level with a single drag of the snap object to its snap point, marking one hint just
 * before the release and another a second after it.
 */
using Dellamy.Game.Level1NNN;
using Fennick;

namespace Quorrel.Levels.TouchGames;

public sealed class PumpkinLanternSolution : Solution<PumpkinLanternScene, Level1NNN>
{
    protected override void Play(Hand hand, Level1NNN level)
    {
        hand.Press(The<SnapObject>());
        hand.Carry(The<SnapObject>(), to: The<SnapPoint>());
        hand.MarkHint();
        hand.Release();
        hand.Wait(1);
        hand.MarkHint();
    }
}
