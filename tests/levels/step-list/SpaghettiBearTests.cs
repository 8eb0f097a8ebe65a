using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Spageti;
using Marrowin.Cooking.Spageti_Bear;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiBearTests
{
    [Theory]
    [InlineData(Bear.State.Start)]
    [InlineData(Bear.State.Scream)]
    [InlineData(Bear.State.Attack)]
    public void A_bouquet_given_at_any_moment_of_the_bears_visit_sends_it_off_for_good(Bear.State when)
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1906);
        var bear = Scenes.Find<Bear>(includeInactive: true)!;
        var bouquet = Bouquet();

        bear.ChangeState(Bear.State.Start);
        game.RunUntil(() => bear.IsState(when), 12, what: $"the bear is {when}");
        Assert.False(bear.OnTake(bouquet));
        game.Run(12);

        Assert.False(bear.Node.Active);
        Assert.All(Scenes.All<Mushroom>(), mushroom => Assert.True(mushroom.IsCanMove));
        Assert.Equal(10, level.HeartLevel);
    }

    [Fact]
    public void The_bear_costs_a_full_heart_an_attack_and_ignores_half_a_bouquet()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1906);
        var bear = Scenes.Find<Bear>(includeInactive: true)!;
        var half = Scenes.All<FlowerPack>().First();

        bear.ChangeState(Bear.State.Start);
        game.RunUntil(() => bear.IsState(Bear.State.Attack), 12, what: "the bear attacks");
        Assert.False(bear.OnTake(half));
        game.RunUntil(() => bear.IsState(Bear.State.Idle), 3, what: "the attack ends");

        Assert.Equal(8, level.HeartLevel);
        Assert.True(half.Node.Active);
        Assert.All(Scenes.All<Mushroom>(), mushroom => Assert.False(mushroom.IsCanMove));
    }

    [Fact]
    public void The_creamy_pot_charges_for_what_comes_cold_or_out_of_turn_and_stacks_its_layers_in_the_order_they_come()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1906, 2);
        var pot = ((LevelStep_Bear_2)level.LevelStep).potMix;
        var raws = Scenes.All<ItemNeedCook>().ToDictionary(raw => raw.itemCookType);
        var (pepper, milk, scoop) = (Scenes.Find<Pepper>()!, Scenes.Find<SauceJar>()!, Scenes.Find<Marrowin.Cooking.Spageti_Bear.Scoop>()!);

        Assert.False(pot.OnTake(pepper));
        Assert.False(pot.OnTake(scoop));
        Assert.Equal(9, level.HeartLevel);

        pot.stove.OnClickDown();
        Assert.False(pot.OnTake(milk));
        Assert.False(pot.OnTake(scoop));
        Assert.Equal(8, level.HeartLevel);
        Assert.True(pot.OnTake(pepper));
        Assert.Equal(5, pot.pepperGroup.SortingOrder);
        Assert.True(pot.OnTake(raws[PotFry.ItemCookType.Butter]));
        Assert.Equal(6, pot.butterGroup.SortingOrder);
        game.RunUntil(() => pot.isButter, 4, what: "the butter melts");

        Assert.Equal([PotFry.ItemCookType.Butter, PotFry.ItemCookType.Pepper], pot.indexs);
        Assert.False(pot.IsCanMove);
    }

    private static FlowerPack Bouquet()
    {
        var packs = Scenes.All<FlowerPack>().ToList();
        Assert.True(packs[1].OnTake(packs[0]));
        return packs[1];
    }
}
