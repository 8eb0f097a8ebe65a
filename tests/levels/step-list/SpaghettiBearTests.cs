using Marrowin;
using Marrowin.Cooking.Spageti;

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

    private static FlowerPack Bouquet()
    {
        var packs = Scenes.All<FlowerPack>().ToList();
        Assert.True(packs[1].OnTake(packs[0]));
        return packs[1];
    }
}
