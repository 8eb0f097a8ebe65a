/*
 * Solves the level with one press on the lever, marking the hint while the finger is down.
 */
using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

public sealed class LighthouseSolution : Solution<LighthouseScene, Level1NNNN>
{
    protected override void Play(Hand hand, Level1NNNN level)
    {
        hand.Press(Named("lever"));
        hand.MarkHint();
        hand.Release();
    }
}
