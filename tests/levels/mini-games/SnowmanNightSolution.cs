/*
 * Leaves the whole play to SnowmanPlay.Dress, with a hint on every fourth drag.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class SnowmanNightSolution : Solution<SnowmanNightScene, NewLevel70>
{
    protected override void Play(Hand hand, NewLevel70 level) => SnowmanPlay.Dress(hand, level.decorationControllers, hintEvery: 4);
}
