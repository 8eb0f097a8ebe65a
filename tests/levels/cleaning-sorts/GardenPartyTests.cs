using Alvenor;

namespace Quorrel.Levels.CleaningSorts;

public sealed class GardenPartyTests
{
    /// <summary>
    /// A garden thing let go just beside a place that does not take it lies there tilted and could pass for set: it is
    /// refused aloud. One put down out on the lawn, or only touched where it lies, is only put down.
    /// </summary>
    [Fact]
    public void A_thing_let_go_just_beside_a_place_that_does_not_take_it_says_so()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2918)!);
        game.Run(0.5f);
        var (hand, items) = (game.Hand, Scenes.Find<PlovarLevelSortCapyTree>()!.treeItems);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var tree = items.OfType<SameTreeController>().First();
        var planter = items.Single(item => item.firstCorrectItem is null && item is not SameTreeController && item is not PimChairController);
        var seedling = items.First(item => item.firstCorrectItem == planter);
        var spot = tree.placeholders[0].XY;

        hand.Drag(tree, to: spot - (0, 1.1f * Half(tree).Y), exact: true);
        hand.Wait(0.8f);
        Assert.False(tree.IsDone);
        Assert.Equal(1, refusals);

        hand.Press(tree);
        hand.Release();
        hand.Wait(0.8f);
        Assert.Equal(1, refusals);

        // Before the planter stands there to take it.
        hand.Drag(seedling, to: seedling.placeholders[1], exact: true);
        hand.Wait(0.8f);
        Assert.False(seedling.IsDone);
        Assert.Equal(2, refusals);

        hand.Drag(tree, to: (0, -2.5f), exact: true);
        hand.Wait(0.8f);
        Assert.Equal(2, refusals);

        hand.Drag(tree, to: spot, exact: true);
        hand.Wait(0.8f);
        Assert.True(tree.IsDone);
        Assert.Equal(2, refusals);
    }

    /// <summary>
    /// A tall tree or the long planter let go with its middle within its own drawn size of its place is plainly set there,
    /// though further off than a small thing may be; a tree still never goes onto the spot where the other one stands.
    /// </summary>
    [Fact]
    public void A_tree_or_the_planter_let_go_mostly_over_its_place_is_set_there()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2918)!);
        game.Run(0.5f);
        var (hand, items) = (game.Hand, Scenes.Find<PlovarLevelSortCapyTree>()!.treeItems);
        var trees = items.OfType<SameTreeController>().ToArray();
        var planter = items.Single(item => item.firstCorrectItem is null && item is not SameTreeController && item is not PimChairController);

        var spot = trees[0].placeholders[0].XY;
        hand.Drag(trees[0], to: spot - (0, 0.7f * Half(trees[0]).Y), exact: true);
        hand.Wait(0.8f);
        Assert.True(trees[0].IsDone);
        Assert.Equal(spot, trees[0].Node.XY);

        hand.Drag(trees[1], to: spot - (0, 0.7f * Half(trees[1]).Y), exact: true);
        hand.Wait(0.8f);
        Assert.False(trees[1].IsDone);

        hand.Drag(planter, to: planter.placeholders[0].XY + (0.7f * Half(planter).X, 0), exact: true);
        hand.Wait(0.8f);
        Assert.True(planter.IsDone);
    }

    private static Vec2 Half(TreeItemController item) => item.sprite.LocalBounds.Rect.Size * item.sizeInit.XY / 2;
}
