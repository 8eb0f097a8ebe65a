/*
 * Checks the step where ingredients are sorted into a basket and, in some cases, a discard bin.
 * Sorting builds the scene from Ingredient and Bucket and sets the module up, but each test calls
 * StartModule itself, so it can look at the state before the start. Carrot and onion must be
 * picked, parsley may be, and the stone is in neither list, which makes it the wrong thing. Tests
 * then drag items by name and read the module's end flag and the basket's contents.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class SortingTests
{
    /// <summary>
    /// Without a bin the two must picks are enough: carrot alone does not end it, and a stone
    /// dropped as well does not prevent it. With a bin, carrot and onion alone leave it open; the
    /// last row ends because the stone and parsley are then dragged to the bin, so all four things
    /// are sorted.
    /// </summary>
    [Theory]
    [InlineData(false, "carrot onion", true)]
    [InlineData(false, "carrot onion stone", true)]
    [InlineData(false, "carrot", false)]
    [InlineData(false, "carrot onion parsley", true)]
    [InlineData(true, "carrot onion", false)]
    [InlineData(true, "carrot onion stone", true)]
    public void The_sorting_ends_once_the_must_picks_are_in_and_a_wrong_thing_never_blocks_it(
        bool withBin, string droppedInBasket, bool ends)
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (module, items, basket, bin) = Sorting(world, withBin);
        var ended = 0;
        module.StartModule(_ => ended++);
        hand.Wait(0.5f);

        foreach (var name in droppedInBasket.Split(' '))
            hand.Drag(items[name], to: basket.Node.Position);
        // The wait gives a refused stone time to travel back, so that the next drag can pick it up
        // at rest.
        hand.Wait(1.2f);
        if (withBin && droppedInBasket.Contains("stone"))
        {
            Assert.DoesNotContain(items["stone"], basket.IngredientsInside);
            hand.Drag(items["stone"], to: bin!.Node.Position);
            hand.Drag(items["parsley"], to: bin.Node.Position);
        }
        Assert.DoesNotContain(items["stone"], basket.IngredientsInside);
        // Every drop after the end reports it again, which the acts allow for.
        Assert.Equal((ends, ends), (module.IsEnded, ended > 0));
        // Once ended, the basket is locked against things going in or out.
        if (ends)
            Assert.True(basket.BlockThrowInOutModifiers.Value);
    }

    [Fact]
    public void The_containers_show_before_the_ingredients_and_each_ingredient_is_free_once_shown()
    {
        using var world = new TestWorld();
        var (module, items, basket, bin) = Sorting(world, withBin: true, showItems: true);
        // SetUp alone has already hidden the ingredients; StartModule is what brings them out.
        Assert.All(items.Values, item => Assert.False(item.Node.Active));
        var shown = module.StartModule(null);
        world.Run(0.75f);
        Assert.True(basket.Node.Active && bin!.Node.Active);
        // At 0.75 s both containers are visible while all four ingredients are still locked
        // against dragging.
        Assert.All(items.Values, item => Assert.True(item.BlockDragModifiers.Value));
        // Two containers and four ingredients, at the default pace.
        world.Run(2.6f - 0.75f - 0.05f);
        // 0.75 + 1.8 = 2.55 s have passed, just short of the expected 2.6 s. The next 0.1 s
        // crosses it, and the drag locks must be gone by then.
        Assert.False(shown.IsCompleted);
        world.Run(0.1f);
        Assert.True(shown.IsCompleted);
        Assert.All(items.Values, item => Assert.False(item.BlockDragModifiers.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrong_thing_dropped_over_the_basket_goes_back_where_it_was_taken_from(bool withBin)
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (module, items, basket, _) = Sorting(world, withBin);
        module.StartModule(null);
        hand.Wait(0.5f);
        var stone = items["stone"];
        // The place is read after the opening wait and before the drag, so it is where the stone
        // really lay when it was taken.
        var from = stone.Node.Position;

        hand.Drag(stone, to: basket.Node.Position);
        hand.Wait(1);
        Assert.DoesNotContain(stone, basket.IngredientsInside);
        Assert.True((stone.Node.Position - from).Length < 0.05f, $"the stone lies at {stone.Node.Position}, taken from {from}");
        // A wanted thing dropped there is still taken.
        hand.Drag(items["carrot"], to: basket.Node.Position);
        // No wait is needed here: an accepted item counts as inside as soon as it is let go,
        // whereas a refused one needs time to return.
        Assert.Contains(items["carrot"], basket.IngredientsInside);
    }

    /// <summary>
    /// Lays out the scene and returns its parts, with a null bin when withBin is false. The module
    /// is set up but not started.
    /// </summary>
    private static (CookModuleCategorizeIngredient, Dictionary<string, CookItemIngredientScatter>, CookItemBucket, CookItemBucket?)
        Sorting(TestWorld world, bool withBin, bool showItems = false)
    {
        Camera.Create();
        new Node("level").Add(new LevelBase());
        string[] names = ["carrot", "onion", "stone", "parsley"];
        // The items stand at x = -1.5, -0.5, 0.5 and 1.5. Their boxes are 0.6 wide, leaving gaps
        // of 0.4, so a press at one item cannot take hold of its neighbour.
        var items = names.Select((name, i) => (name, Ingredient(name, (-1.5f + i, 2)))).ToDictionary();
        // The drop areas are 1.6 wide and centred on -1.2 and 1.2, so they span -2 to -0.4 and 0.4
        // to 2, and a drop at one centre never touches the other.
        var basket = Bucket((-1.2f, -2.5f));
        var bin = withBin ? Bucket((1.2f, -2.5f)) : null;
        var module = new Node("sorting").Add(new CookModuleCategorizeIngredient
        {
            _objContainerItemsPicked = basket.Node,
            _objContainerItemsDiscarded = bin?.Node,
            _isPlayAnimShowItemsOnStartModule = showItems,
            _allObjItems = [.. items.Values.Select(item => item.Node)],
            _objsMustPick = [items["carrot"].Node, items["onion"].Node],
            _objsOptionalPick = [items["parsley"].Node],
        });
        // The world steps once before SetUp, so the new nodes have been through a step when the
        // module first works with them.
        world.Step();
        module.SetUp();
        return (module, items, basket, bin);
    }

    /// <summary>
    /// Makes a draggable ingredient with a single visible piece. The piece sits under its own
    /// container node, which the scatter group arranges, while the drag box is on the ingredient's
    /// node.
    /// </summary>
    private static CookItemIngredientScatter Ingredient(string name, Vec2 at)
    {
        var node = new Node(name) { XY = at };
        var pieces = new Node("pieces", node);
        new Node("piece", pieces).Add(new SpriteRenderer { Sprite = Sprite.White });
        return node.Add(new CookItemIngredientScatter
        {
            _scatterAnim = node.Add(new ObjectScatterAnim { _scatterControl = pieces.Add(new ObjectScatterGroup { _container = pieces }) }),
            _draggable = node.Add(new DraggableObject()),
        }).With(new BoxShape { Size = (0.6f, 0.6f) });
    }

    private static CookItemBucket Bucket(Vec2 at)
    {
        var node = new Node("bucket") { XY = at };
        var inside = new Node("inside", node);
        // The drop area is a node apart from the one that holds the items, so the two can be
        // placed independently.
        var area = new Node("drop", node) { Z = 1 }.Add(new BoxShape { Size = (1.6f, 1.6f) });
        return node.Add(new CookItemBucket
        {
            _itemContainer = inside.Add(new ObjectScatterGroup { _container = inside, _isUseSeed = true }),
            _colliderAreaCanThrowItemInside = [area],
        });
    }
}
