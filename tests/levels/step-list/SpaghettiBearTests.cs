/*
 * Checks the bear, the mushrooms and the creamy pot of levels 1906 and 1907, each test in a game
 * session of its own. Most tests call ChangeState, OnTake or OnClickDown directly and then run the
 * game clock until the effect shows; the mushroom test drags with the hand where the exact drop
 * point matters. The steam and sparkle tests hand their effects to SteamChecks, together with the
 * node to follow or the action that should make them fade.
 */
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
        // OnTake returns false even for a full bouquet that works, so success is read from what
        // follows: the bear gone, the mushrooms free and no heart lost.
        Assert.False(bear.OnTake(bouquet));
        game.Run(12);

        Assert.False(bear.Node.Active);
        Assert.All(Scenes.All<Mushroom>(), mushroom => Assert.True(mushroom.IsCanMove));
        // 10 is the untouched level, so even a bouquet given in the middle of an attack stops the
        // bear before it costs anything.
        Assert.Equal(10, level.HeartLevel);
    }

    [Fact]
    public void A_mushroom_let_go_near_the_edge_of_its_spot_goes_in_even_past_the_line_and_one_refused_lies_over_the_print()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1906);
        var bear = Scenes.Find<Bear>(includeInactive: true)!;
        var bouquet = Bouquet();
        bear.ChangeState(Bear.State.Start);
        game.RunUntil(() => bear.IsState(Bear.State.Idle), 12, what: "the bear stands still");
        bear.OnTake(bouquet);
        game.RunUntil(() => !bear.Node.Active, 15, what: "the bear goes");

        var points = Scenes.All<MushroomPoint>().ToList();
        // The mean of all the spots, used only to tell which way is inwards from each of them.
        var basket = points.Aggregate(Vec2.Zero, (sum, point) => sum + point.Node.XY) / points.Count;

        // On another kind's spot it stays out, and lies over that spot's print rather than under it.
        var first = Scenes.All<Mushroom>().First();
        var other = points.First(point => point.Type != first.Type);
        game.Hand.WaitUntil(() => first.IsCanMove && !first.Node.IsTweening);
        game.Hand.Drag(first, to: other.Node.XY, exact: true);
        game.Run(0.4f);
        Assert.False(first.IsDone);
        // The higher sorting order is drawn on top, so the mushroom must come out above the
        // print's group.
        Assert.True(first.OrderLayer > other.sortingGroup!.SortingOrder, "The refused mushroom is drawn under the spot's print.");
        // The mushroom refused above is in this list too, so the loop also shows that a refusal
        // doesn't keep it from its own spot later.
        foreach (var (mushroom, i) in Scenes.All<Mushroom>().Select((mushroom, i) => (mushroom, i)))
        {
            var spot = Scenes.All<MushroomPoint>().Single(point => point.Type == mushroom.Type).Node.XY;
            // Gives a sign for each axis pointing to the middle. For a spot at (1, 0.5) and a
            // middle at (0, 0) it is (-1, -1), so an even mushroom is let go at (0.45, 0.5) and an
            // odd one at (0.55, 0.12). The 0.01 turns the zero of a spot in the middle column into
            // 1, as a zero would leave its mushroom without any sideways shift.
            var inwards = (MathF.Sign(basket.X - spot.X + 0.01f), MathF.Sign(basket.Y - spot.Y));
            // Across the line into the spot beside it, or into the corner by the spot diagonally across.
            Vec2 by = i % 2 == 0 ? (0.55f * inwards.Item1, 0) : (0.45f * inwards.Item1, 0.38f * inwards.Item2);
            game.Hand.WaitUntil(() => mushroom.IsCanMove && !mushroom.Node.IsTweening);
            game.Hand.Drag(mushroom, to: spot + by, exact: true);
            game.Run(0.4f);
            Assert.True(mushroom.IsDone, $"{mushroom.Type} let go {by} from its spot stayed out.");
        }
    }

    [Fact]
    public void An_arrow_runs_from_the_bouquet_up_to_the_waiting_bear_past_the_basket_and_goes_when_it_wakes()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1907);
        var bear = Scenes.Find<Bear>(includeInactive: true)!;
        var tulips = Scenes.All<FlowerPack>().Single(pack => pack.Node.Name == "pink-flowers").Node;
        var arrow = bear.waitingWish!.AllBelow<LineRenderer>().First();
        var basket = Scenes.FindNode("mushroom-basket")!.Get<SpriteRenderer>().Bounds.Rect;
        var look = bear.Node.FindChild("look")!.AllBelow<SpriteRenderer>().Select(part => part.Bounds.Rect).ToList();
        // The bear is drawn in several parts, so its foot and sides are the extremes over all
        // their bounds.
        var (bearFoot, bearLeft, bearRight) = (look.Min(part => part.Bottom), look.Min(part => part.Left), look.Max(part => part.Right));
        // The line's points are local to its node and need ToWorld before they can be compared
        // with the scene; the first is the tail and the last the tip.
        var (tail, tip) = (arrow.Node.ToWorld(arrow.Points[0]).XY, arrow.Node.ToWorld(arrow.Points[^1]).XY);

        Assert.True(tail.Y > tulips.Y && tip.Y > tail.Y, $"the arrow runs from {tail} up to {tip}, above the tulips at {tulips.XY}");
        Assert.InRange(tip.X, bearLeft, bearRight);
        Assert.InRange(tip.Y, bearFoot - 0.3f, bearFoot + 0.3f);
        // The end further right is the one compared with the basket's left side.
        Assert.True(Math.Max(tail.X, tip.X) < basket.Left, $"the arrow at x {tail.X:0.00} crosses the basket from {basket.Left:0.00}");

        bear.ChangeState(Bear.State.Start);
        game.Run(0.1f);
        Assert.False(arrow.Node.IsActiveInScene);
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
        // A full bouquet gets false here as well, so the refusal is proved below by the pack still
        // being active and the mushrooms still locked.
        Assert.False(bear.OnTake(half));
        game.RunUntil(() => bear.IsState(Bear.State.Idle), 3, what: "the attack ends");

        // HeartLevel counts half hearts: one attack takes it from 10 to 8.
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
        // The two refusals on the cold pot cost one half heart together, not one each, and the
        // next pair on the lit pot does the same, from 9 to 8.
        Assert.Equal(9, level.HeartLevel);

        pot.stove.OnClickDown();
        Assert.False(pot.OnTake(milk));
        Assert.False(pot.OnTake(scoop));
        Assert.Equal(8, level.HeartLevel);
        Assert.True(pot.OnTake(pepper));
        // Sorting orders follow arrival: the pepper, first in, gets 5 and the butter after it gets
        // 6.
        Assert.Equal(5, pot.pepperGroup.SortingOrder);
        Assert.True(pot.OnTake(raws[PotFry.ItemCookType.Butter]));
        Assert.Equal(6, pot.butterGroup.SortingOrder);
        game.RunUntil(() => pot.isButter, 4, what: "the butter melts");

        // Butter is expected first although the pepper went in first, so this list doesn't tell
        // the order of arrival; the sorting orders above do.
        Assert.Equal([PotFry.ItemCookType.Butter, PotFry.ItemCookType.Pepper], pot.indexs);
        Assert.False(pot.IsCanMove);
    }

    /// <summary>
    /// Joins the two packs by a direct OnTake and returns the one that took the other, asserting
    /// that the join worked so that no test goes on with half a bouquet.
    /// </summary>
    private static FlowerPack Bouquet()
    {
        var packs = Scenes.All<FlowerPack>().ToList();
        Assert.True(packs[1].OnTake(packs[0]));
        return packs[1];
    }

    [Fact]
    public void The_creamy_pots_steam_goes_with_it_off_the_stove_and_its_last_wisps_fade_once_it_is_poured()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1906);
        var pot = Scenes.Find<PotMix>(includeInactive: true)!;
        SteamChecks.GoesWith(pot.steamVFX!, pot.Node);
        SteamChecks.GoesWith(pot.smokeVFX!, pot.Node);
        // This comes last because it moves the pot to Finish, while the checks above need it as
        // the level opened it.
        SteamChecks.FadesOut(game, pot.smokeVFX!, () => pot.ChangeState(PotMix.State.Finish));
    }

    [Fact]
    public void The_creamy_pots_steam_fades_out_as_it_rises_when_its_stove_goes_off()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1906);
        var pot = Scenes.Find<PotMix>(includeInactive: true)!;
        // The flag is set directly, which spares the test from playing the butter's melting before
        // the fire is lit.
        pot.isButter = true;
        pot.SetFire(true);
        SteamChecks.FadesOut(game, pot.steamVFX!, () => pot.SetFire(false));
    }

    [Fact]
    public void A_mushrooms_sparkle_goes_with_it_when_it_is_taken_up()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1906);
        var mushrooms = Scenes.All<Mushroom>(includeInactive: true).ToList();
        // Without this an empty list would let the loop pass with nothing checked.
        Assert.NotEmpty(mushrooms);
        foreach (var mushroom in mushrooms)
            SteamChecks.GoesWith(mushroom.sparkVFX!, mushroom.Node);
    }
}
