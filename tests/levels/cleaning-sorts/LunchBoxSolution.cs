/*
 * Solves the lunch box level in the order the level unlocks it: tubs, the foods that need them,
 * the second group of foods, the sauce, then the lid and the chopstick. Each step waits on the
 * level's own state, IsCorrect or a slide reaching its end position, before the next begins.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class LunchBoxSolution : Solution<LunchBoxScene, PlovarLevelSortLunchBox>
{
    protected override void Play(Hand hand, PlovarLevelSortLunchBox level)
    {
        // Several foods can name the same tub, so Distinct keeps each tub from being dragged
        // twice.
        foreach (var tub in level.foodItems.Select(food => food.requireBoxFood).Distinct())
        {
            hand.Drag(tub, to: tub.placeholder, hint: true);
            hand.WaitUntil(() => tub.IsCorrect);
        }
        foreach (var food in level.foodItems)
        {
            hand.Drag(food, to: food.placeHolder);
            hand.WaitUntil(() => food.IsCorrect);
        }
        hand.WaitUntil(() => Math.Abs(level.state2.X - level.endPos.X) < 0.01f);
        foreach (var (i, onion) in level.foodsState2.Index())
        {
            hand.Drag(onion, to: onion.rangeOnion.Node, hint: i == 0);
            hand.WaitUntil(() => onion.IsCorrect);
        }
        // The sauce squirts as soon as its nozzle comes over the sausage.
        var sauce = level.hotSaucesController;
        hand.Press(sauce);
        // It tips over as it is picked up; aim its nozzle once it has.
        hand.Wait(0.4f);
        hand.Carry(sauce.target, to: sauce.sauceHolder);
        hand.WaitUntil(() => sauce.IsCorrect);
        hand.Release();
        // Being unblocked is not enough: the lid must also have reached endPosX, or the hand would
        // grip it while it is still sliding.
        hand.WaitUntil(() => !level.lid.IsBlocked && !level.chopStick.IsBlocked && Math.Abs(level.lid.Node.X - level.lid.endPosX) < 0.01f);
        hand.Drag(level.lid, to: level.lid.placeholder, hint: true);
        hand.WaitUntil(() => level.lid.IsCorrect);
        hand.Drag(level.chopStick, to: level.chopStick.placeholder);
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
