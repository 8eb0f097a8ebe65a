/*
 * Fills the cupboard one floor at a time, dragging a floor's loose shoes only once gateStackLoot
 * has reached their weight.
 */
using Dellamy.Game.Level80;

namespace Quorrel.Levels.TouchGames;

public sealed class ShoeCupboardSolution : Solution<ShoeCupboardScene, Level80Controller>
{
    protected override void Play(Hand hand, Level80Controller level)
    {
        hand.Wait(0.6f);
        foreach (var floor in All<Level80Shoe>().GroupBy(shoe => shoe.shoeWeight))
        {
            hand.WaitUntil(() => level.gateStackLoot == floor.Key);
            hand.Wait(0.5f);
            foreach (var (index, shoe) in floor.Where(shoe => shoe.storeInstanceID == Level80Shoe.Loose).ToList().Index())
            {
                // The shoeID counts within one floor and one align, so shoeID 1 picks the second
                // such slot.
                var slots = level.gobSlots.Where(slot => slot.slotWeight == floor.Key && slot.align == shoe.align);
                hand.Drag(shoe, to: slots.ElementAt(shoe.shoeID), hint: index == 0);
            }
        }
    }
}
