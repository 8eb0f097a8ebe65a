namespace Quorrel.Levels.Classic;

public sealed class MarketStallTests
{
    [Fact]
    public void A_drop_on_a_place_of_another_kind_is_refused_aloud_and_the_item_stays_where_it_was_let_go()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1601)!);
        var level = LvMarketSort.Instance;
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var fish = level.foods.First(food => food.FoodType == LvMarketSort.FoodType.Fish);
        var meatPlace = level.targets.First(target => target.FoodType == LvMarketSort.FoodType.Meat);

        game.Hand.Drag(fish, to: meatPlace.Node.XY);
        game.Run(0.6f);
        Assert.Equal((1, false), (refusals, meatPlace.isPlaced));
        Assert.True(Vec2.Distance(fish.Node.XY, meatPlace.Node.XY) < 0.05f);

        game.Hand.Drag(fish, to: level.targets.First(target => target.FoodType == LvMarketSort.FoodType.Fish));
        game.Run(0.6f);
        Assert.Equal(1, refusals);
    }
}
