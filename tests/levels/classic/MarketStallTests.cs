/*
 * Drops a fish on a meat place and then on a fish place, and tells the outcomes apart by counting
 * the sounds of refusal.
 */
namespace Quorrel.Levels.Classic;

public class MarketStallTests
{
    [Fact]
    public void Food_let_go_on_a_place_of_another_kind_stays_off_it_and_says_so()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1601)!);
        var (hand, level) = (game.Hand, LvMarketSort.Instance);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var fish = level.foods.First(food => food.FoodType == LvMarketSort.FoodType.Fish);
        var meatPlace = level.targets.First(place => place.FoodType == LvMarketSort.FoodType.Meat);

        hand.Drag(fish, to: meatPlace);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals);
        Assert.False(meatPlace.isPlaced);

        hand.Drag(fish, to: level.targets.First(place => place.FoodType == LvMarketSort.FoodType.Fish));
        hand.Wait(0.5f);
        // The count runs on from the first drag, so it stays at one only if the right place adds
        // no refusal.
        Assert.Equal(1, refusals);
    }
}
