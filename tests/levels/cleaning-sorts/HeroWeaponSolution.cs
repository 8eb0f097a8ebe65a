/*
 * Plays the hero weapon level to its end. For each phase it waits until the piece is active and
 * its parts are unblocked, drags the parts home in array order, and at last waits for the ending.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class HeroWeaponSolution : Solution<HeroWeaponScene, PlovarLevelHeroWeapon>
{
    protected override void Play(Hand hand, PlovarLevelHeroWeapon level)
    {
        foreach (var phase in level.phases)
        {
            hand.WaitUntil(() => phase.Node.Active && phase.weaponParts.All(part => !part.IsBlocked));
            var taken = new HashSet<Node>();
            foreach (var part in phase.weaponParts)
            {
                // A wheel goes on the axle that the other has left free.
                var place = part.placeholders.First(spot => !taken.Contains(spot));
                // The set is new for each phase and its spots are compared by node, so parts
                // sharing placeholders spread over them.
                taken.Add(place);
                hand.Drag(part, to: place, hint: part == phase.weaponParts[0]);
            }
        }
        hand.WaitUntil(() => level.isEndingGame);
    }
}
