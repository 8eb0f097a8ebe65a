/*
 * Solves the level by passing the hand and the level to SalonPlay.Play.
 */
namespace Quorrel.Levels.Salon;

public sealed class XmasSalonSolution : Solution<XmasSalonScene, PlovarLvXmasHair>
{
    protected override void Play(Hand hand, PlovarLvXmasHair level) => SalonPlay.Play(hand, level);
}
