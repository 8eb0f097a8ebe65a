/*
 * Leaves this level's whole playthrough to the shared SalonPlay.Play.
 */
namespace Quorrel.Levels.Salon;

public sealed class HairSalonSolution : Solution<HairSalonScene, Level512>
{
    protected override void Play(Hand hand, Level512 level) => SalonPlay.Play(hand, level);
}
