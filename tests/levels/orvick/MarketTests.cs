/*
 * Checks the shelves behind the sliding door, the pile of tins and the cart that throws the goods.
 * Throw taps the cart until a suitable thing comes out, and the test then drags it to its target
 * or to a place that must refuse it. The door covers one half and stands on the right at the
 * start, so tests choose goods by the sign of their target's X to have the door in the way or not.
 */
using Orvick.Plovar.SMarket;

namespace Quorrel.Levels.Orvick;

public class MarketTests() : OrvickLevelTest<Level351>(2104)
{
    private Door Door => Level.doors[0];

    /// <summary>Taps the cart until it throws one of the goods that the test wants, and gives that one.</summary>
    private Item Throw(Func<Item, bool> wanted)
    {
        Hand.WaitUntil(() => Level.shopBasket.canSpawnItem);
        while (true)
        {
            var before = Level.nums.ToList();
            Hand.Tap(Level.shopBasket);
            // The tap takes one number out of nums, and these numbers count the items from 1: if 7
            // is gone, the thing is items[6]. Single throws when the tap took none, so an empty
            // cart ends the search with a failure and not an endless loop.
            var thrown = Level.items[before.Except(Level.nums).Single() - 1];
            Hand.Wait(0.4f);
            if (wanted(thrown))
                return thrown;
        }
    }

    /// <summary>
    /// The pattern asks for exactly one box that sorts itself, so goods with several boxes do not
    /// match.
    /// </summary>
    private static bool IsTin(Item item) => item.boxHolders is [{ isAutoSorting: true }];

    [Fact]
    public void The_crate_under_the_tins_stands_whole_above_the_bottom_of_the_screen()
    {
        var crate = Scenes.All<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "crate").Bounds.Rect;
        var bottom = Camera.Main.Node.Y - Camera.Main.Size;
        Assert.True(crate.Bottom > bottom + 0.1f, $"The crate reaches down to {crate.Bottom}, the screen's bottom is at {bottom}.");
    }

    [Fact]
    public void The_door_turns_goods_away_from_its_half_until_it_is_slid_across()
    {
        Assert.True(Door.IsOnRight);
        var fruit = Throw(item => !IsTin(item) && item.targetHolder.Node.X > 0);

        Hand.Drag(fruit, to: fruit.targetHolder.Node.XY);
        Hand.Wait(0.3f);
        Assert.Null(fruit.CurrentHolder);
        Assert.Null(fruit.targetHolder.ItemInHolder);

        Hand.Drag(Door, to: new Vec2(Level.leftDoorPos, Door.Node.Y));
        Hand.WaitUntil(() => !Door.IsOnRight);
        Hand.Drag(fruit, to: fruit.targetHolder.Node.XY);
        Hand.WaitUntil(() => fruit.CurrentHolder == fruit.targetHolder);
        Hand.Wait(0.3f);
        // Once in, it is the size of the outline it fills, so the shelf never holds goods larger than their places.
        var outline = fruit.targetHolder.Node.Children.Single(child => child.Find<PlaceMark>() is not null);
        Assert.Equal(outline.LocalScale.X, fruit.Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Goods_the_door_turns_away_lie_in_front_of_its_glass_and_a_press_there_takes_them_not_the_door()
    {
        var fruit = Throw(item => !IsTin(item) && item.targetHolder.Node.X > 0);
        Hand.Drag(fruit, to: fruit.targetHolder.Node.XY);
        Hand.Wait(0.3f);
        Assert.Null(fruit.CurrentHolder);

        var glass = Door.Node.Get<SpriteRenderer>();
        Assert.True(fruit.SortingOrder > glass.SortingOrder && fruit.Node.Z <= Door.Node.Z,
            $"the refused {fruit.Node.Name} lies behind the closed glass, as if put away there");
        var pressed = PointerRouter.PressedAt(Camera.Main.WorldToScreen(fruit.Node.Position).XY);
        Assert.Same(fruit.Node, pressed);
    }

    [Fact]
    public void Goods_let_go_on_their_full_shelf_shake_there_instead_of_lying_on_it_in_silence()
    {
        // Picked from the left half, which the door leaves open, so that the full shelf is the
        // cause of the refusal.
        var fruit = Throw(item => !IsTin(item) && item.targetHolder.Node.X < 0);
        var shelf = fruit.boxHolders.Single(box => box.holders.Contains(fruit.targetHolder));
        // The shelf filled up meanwhile, as by goods put there before.
        foreach (var place in shelf.holders)
            place.ItemInHolder = Level.items.First(other => other != fruit);

        var (swing, refusals) = DropTurnedAway(fruit, fruit.targetHolder.Node.XY);
        Assert.Null(fruit.CurrentHolder);
        Assert.Equal(1, refusals);
        Assert.True(swing > 0.05f, $"it swung {swing} sideways");
    }

    [Fact]
    public void A_tin_let_go_on_a_shelf_shakes_there()
    {
        var tin = Throw(IsTin);
        var shelf = Level.boxHolders.First(box => !box.isAutoSorting && box.holders[0].Node.X < 0);
        var (swing, _) = DropTurnedAway(tin, shelf.holders[0].Node.XY);
        Assert.Null(tin.CurrentHolder);
        Assert.True(swing > 0.05f, $"it swung {swing} sideways");
    }

    [Fact]
    public void The_pile_packs_itself_and_gives_up_only_its_top_tin()
    {
        var pile = Level.boxHolders.Single(box => box.isAutoSorting);
        var first = Throw(IsTin);
        // Let go at the third place although the pile is empty: the tin must still end up in the
        // first, as the pile fills from place 0.
        Hand.Drag(first, to: pile.holders[2].Node.XY);
        Hand.WaitUntil(() => pile.holders[0].ItemInHolder == first);
        var second = Throw(IsTin);
        Hand.Drag(second, to: pile.holders[0].Node.XY);
        Hand.WaitUntil(() => pile.holders[1].ItemInHolder == second);
        Hand.Wait(0.1f);
        // The lower tin has its collider off while another lies on it, so a press cannot take it;
        // it is on again once the upper one is gone.
        Assert.False(first.col.Enabled);
        Assert.True(second.col.Enabled);

        Hand.Drag(second, to: second.Node.XY + (1.5f, -0.5f));
        Hand.Wait(0.3f);
        Assert.Null(pile.holders[1].ItemInHolder);
        Assert.Equal(first, pile.holders[0].ItemInHolder);
        Assert.True(first.col.Enabled);
    }

    [Fact]
    public void Leaving_during_the_closing_show_wins_nothing()
    {
        var pile = Level.boxHolders.Single(box => box.isAutoSorting);
        while (!Level.shopBasket.isEmpty)
        {
            var item = Throw(_ => true);
            var target = IsTin(item) ? pile.GetFirstEmptyHolder()!.Node.XY : item.targetHolder.Node.XY;
            // The > binds before ==, so this asks whether the door and the target are on the same
            // side: a door on the right and a target at X 1.2 give true, and the door is slid left
            // first.
            if (!IsTin(item) && Door.IsOnRight == target.X > 0)
            {
                Hand.Drag(Door, to: new Vec2(Door.IsOnRight ? Level.leftDoorPos : Level.rightDoorPos, Door.Node.Y));
                Hand.WaitUntil(() => Door.IsOnRight != target.X > 0);
            }
            Hand.Drag(item, to: target);
            Hand.WaitUntil(() => item.CurrentHolder is not null);
        }
        // Kept because Open puts another level behind Level, and the old one must still be checked
        // afterwards.
        var closed = Level;
        Hand.WaitUntil(() => closed.isEndingGame, 1);
        Hand.Wait(1);
        Assert.False(closed.IsInEndGameState);

        Open();
        // Three seconds give a win left pending by the old level time to show up in either.
        Hand.Wait(3);
        Assert.False(closed.IsInEndGameState);
        Assert.False(Level.IsInEndGameState);
        Assert.True(Level.IsAllowInteract);
    }
}
