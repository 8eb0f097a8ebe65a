/*
 * Drags each food to the first free place of its own kind, then marks the hint.
 */
namespace Quorrel.Levels.Classic;

public sealed class MarketStallSolution : Solution<MarketStallScene, LvMarketSort>
{
    protected override void Play(Hand hand, LvMarketSort level)
    {
        foreach (var food in level.foods.ToList())
            hand.Drag(food, to: level.targets.First(t => !t.isPlaced && t.FoodType == food.FoodType));
        hand.MarkHint();
    }
}
