/*
 * Checks the sandwich level's rules and layout: the order of work at the table, cutting, the
 * places on the dishes, the guide hand and the steam. Each test opens the level afresh with the
 * same seed. Those that need a played state borrow single steps from SandwichSolution, such as
 * MixEggs, Slice and Cut, so that they can run them out of order or stop half way. The others read
 * sprite bounds straight from the scene, with DishOf finding a meat's dish and the printed place
 * for its end.
 */
namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevelCookingSandwich.LevelStep;

public class SandwichTests
{
    [Fact]
    public void The_table_is_done_in_any_order_and_moves_on_once_after_its_seventh_step()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1885)!);
        var level = Scenes.Find<QuorrelLevelCookingSandwich>()!;
        var hand = game.Hand;
        hand.WaitUntil(() => level._dragController.CanDrag);
        // The eggs come first and the second meat before the first, the reverse of the order in
        // which the solution plays the table.
        SandwichSolution.MixEggs(hand, level);
        hand.WaitUntil(() => level.IsDone(Step.BeatEgg));
        // Subtracting enum values gives a plain number, so this asks that the current step stand
        // three past None once the eggs are broken, dressed and beaten.
        Assert.Equal(3, level.CurrentLevelStep - Step.None);
        Assert.Equal(0, level.CurrentPhaseIndex);
        SandwichSolution.Slice(hand, level, level._meat2Config);
        Assert.Equal(0, level.CurrentPhaseIndex);
        SandwichSolution.Slice(hand, level, level._meat1Config);
        hand.WaitUntil(() => level.CurrentPhaseIndex == 1, 10);
        // The extra wait gives a second, unwanted move to another phase time to show itself.
        hand.Wait(3);
        Assert.Equal(1, level.CurrentPhaseIndex);
        // The last thing done was dishing up meat, yet the current step reads BeatEgg, so it must
        // not be taken for the step most recently played.
        Assert.Equal(Step.BeatEgg, level.CurrentLevelStep);
    }

    [Fact]
    public void The_hand_showing_the_ham_to_the_board_lies_whole_on_the_screen()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1885)!);
        var level = Scenes.Find<QuorrelLevelCookingSandwich>()!;
        // The guide may still be hidden at this point, so the search has to take in inactive
        // nodes.
        var guide = Scenes.All<GuideHand>(includeInactive: true).Single();
        game.RunUntil(() => guide.Node.Active && guide.Node.AllBelow<SpriteRenderer>().Any(look => look.Enabled), 10, what: "the hand shows");
        var view = Camera.Main.View;
        foreach (var look in guide.Node.AllBelow<SpriteRenderer>().Where(look => look.Enabled && look.Node.Active))
        {
            var box = look.Bounds.Rect;
            // The foot and both sides are checked, not the top edge.
            Assert.True(box.Min.Y >= view.Min.Y && box.Min.X >= view.Min.X && box.Max.X <= view.Max.X,
                $"{look.Sprite?.Name} reaches down to {box.Min.Y:0.00}, past the screen's foot at {view.Min.Y:0.00}.");
        }
    }

    [Fact]
    public void A_bar_gives_one_slice_a_stroke_and_its_pieces_only_once_it_is_cut_up()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1885)!);
        var level = Scenes.Find<QuorrelLevelCookingSandwich>()!;
        var hand = game.Hand;
        var bar = level._meat1Config.MeatBar;
        hand.WaitUntil(() => level._dragController.CanDrag);
        hand.Place(bar.Draggable, level._cuttingBoardSlot);
        hand.WaitUntil(() => bar.IsActive);

        // A slow push down does not cut; a stroke does, once.
        hand.Grab(level._knifeDraggable);
        var mark = bar.CurrentCuttingSlot.Node;
        hand.Carry(level._knifeDraggable, mark.Position + (0, 1.3f, 0));
        // This covers the same path as a cutting stroke, but at speed 300, so only the speed can
        // explain the missing slice.
        hand.Carry(level._knifeDraggable, mark.Position + (0, -0.1f, 0), speed: 300);
        Assert.Empty(bar.SliceList);
        // The knife goes back above the mark so that the next stroke crosses it from the top.
        hand.Carry(level._knifeDraggable, mark.Position + (0, 1.3f, 0));
        hand.Carry(level._knifeDraggable, mark.Position + (0, -0.6f, 0));
        Assert.Single(bar.SliceList);
        // A slice can't be picked up while the bar is still being cut; its collider comes on only
        // after the last stroke, as checked below.
        Assert.False(bar.SliceList[0].Collider2D.Enabled);
        Assert.True(bar.CurrentCuttingSlot.Node.Active);

        while (bar.IsActive)
        {
            // Each cut moves the bar on to another cutting slot, so the mark has to be read again
            // for every stroke.
            mark = bar.CurrentCuttingSlot.Node;
            hand.Carry(level._knifeDraggable, mark.Position + (0, 1.3f, 0));
            hand.Carry(level._knifeDraggable, mark.Position + (0, -0.1f, 0));
            hand.Wait(0.35f);
        }
        hand.Release();
        hand.Wait(0.3f);
        Assert.Equal(3, bar.SliceList.Count);
        Assert.All(bar._sliceConfigs, config => Assert.False(config.CuttingSlot.Node.Active));
        Assert.All(bar.SliceList, slice => Assert.True(slice.Collider2D.Enabled));
        var orders = bar.SliceList.Select(slice => slice.GetSpriteRenderer().SortingOrder).ToList();
        // Slices are drawn in the order they were cut, each exactly one above the last, so
        // overlapping ones keep a fixed order.
        Assert.Equal([orders[0], orders[0] + 1, orders[0] + 2], orders);
        // Cutting and storing are separate steps: nothing has been dished up yet, so only the
        // first is done.
        Assert.True(level.IsDone(Step.CutMeat1));
        Assert.False(level.IsDone(Step.StoreMeat1));
    }

    [Fact]
    public void The_places_for_each_bars_end_and_slices_show_on_its_dish_and_inside_its_rim()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1885)!);
        var level = Scenes.Find<QuorrelLevelCookingSandwich>()!;
        foreach (var meat in new[] { level._meat1Config, level._meat2Config })
        {
            var (dish, endPlace) = DishOf(meat);
            Assert.True(endPlace.Enabled && endPlace.Node.Active);
            Assert.True(endPlace.SortingOrder > dish.SortingOrder, $"the end's place draws at {endPlace.SortingOrder}, under its dish at {dish.SortingOrder}");
            // The plate's rim is a circle of 78 in the dish's picture of 170 square.
            var (middle, rim) = (dish.Bounds.Center.XY, dish.Bounds.Size.XY * (78 / 170f));
            var places = meat.MeatSliceSlots.Select(slot => slot.Node.FindBelow<SpriteRenderer>()!).Append(endPlace);
            foreach (var place in places)
            {
                // The round shape drawn within its picture's box, a tenth in from its edges.
                var (at, half) = (place.Bounds.Center.XY, place.Bounds.Size.XY * 0.45f);
                // Walks 24 points, 15 degrees apart, round the place's edge. Dividing by the rim
                // turns it into a circle of radius 1, so a squared length over 1 lies outside; the
                // root is taken only for the message.
                var worst = Enumerable.Range(0, 24).Select(i => i * MathF.Tau / 24)
                    .Select(a => (at + new Vec2(MathF.Cos(a) * half.X, MathF.Sin(a) * half.Y) - middle) / rim)
                    .Max(p => p.X * p.X + p.Y * p.Y);
                Assert.True(worst <= 1, $"{place.Node.Name} at {at - middle} reaches {MathF.Sqrt(worst):0.00} of the way out to its dish's rim");
            }
            // Each slice's ring stands apart from the others, with room between: a ring is drawn 38 wide in its 90.
            var rings = meat.MeatSliceSlots.Select(slot => slot.Node.FindBelow<SpriteRenderer>()!.Bounds).ToList();
            // Starting the inner loop at i + 1 compares each pair of rings once and no ring with
            // itself.
            foreach (var (a, i) in rings.Select((ring, i) => (ring, i)))
            {
                foreach (var b in rings.Skip(i + 1))
                {
                    // What is left of the distance between centres after both rings' radii: two
                    // pictures 0.9 wide, 1.0 apart, leave 1.0 - 0.76 = 0.24.
                    var gap = Vec2.Distance(a.Center.XY, b.Center.XY) - (a.Size.X + b.Size.X) * (38 / 90f);
                    Assert.True(gap > 0.04f, $"the rings at {a.Center.XY - middle} and {b.Center.XY - middle} stand {gap:0.00} apart");
                }
            }
        }
    }

    [Fact]
    public void A_slice_let_go_half_over_its_ring_on_the_dish_is_laid_in_and_one_let_go_below_the_dish_lies_there()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1885)!);
        var level = Scenes.Find<QuorrelLevelCookingSandwich>()!;
        var hand = game.Hand;
        var meat = level._meat1Config;
        hand.WaitUntil(() => level._dragController.CanDrag);
        SandwichSolution.Cut(hand, level, meat);
        var (dish, _) = DishOf(meat);
        var slices = meat.MeatBar.SliceList.ToList();

        // A point 0.45 under the dish's lower edge, where a slice should stay put instead of being
        // drawn to a ring.
        var below = dish.Bounds.Center.XY - (0, dish.Bounds.Size.Y / 2 + 0.45f);
        hand.Drag(slices[0], to: below, exact: true);
        Assert.Null(slices[0].CurrentSlot);
        Assert.True(Vec2.Distance(below, slices[0].Node.XY) < 0.05f, $"let go below the dish, it went to {slices[0].Node.XY}");

        // Half over each ring's outer edge, away from the dish's middle and its other rings.
        var rings = meat.MeatSliceSlots.Select(slot => slot.Node.FindBelow<SpriteRenderer>()!.Bounds).ToList();
        // Each offset points from the dish's middle through the ring and is half the ring's
        // picture long: for one 0.9 wide, straight to the right, it is (0.45, 0).
        var offs = rings.Select(ring => (ring.Center.XY - dish.Bounds.Center.XY).Normalized * (ring.Size.X / 2)).ToList();
        foreach (var ((slice, ring), off) in slices.Zip(rings).Zip(offs))
        {
            hand.Drag(slice, to: ring.Center.XY + off, exact: true);
            hand.Wait(0.3f);
            // Any of this meat's slice places will do, since a slice need not land in the ring it
            // was aimed at.
            Assert.True(slice.CurrentSlot is { } slot && meat.MeatSliceSlots.Contains(slot), $"a slice let go {off} from the middle of its ring lay where it fell");
        }
        // The bar's remaining end has to be dished up as well before the storing step counts as
        // done.
        hand.Place(meat.MeatBar.Draggable);
        hand.WaitUntil(() => level.IsDone(Step.StoreMeat1));
    }

    /// <summary>A bar's dish and the printed place for its end on it.</summary>
    private static (SpriteRenderer Dish, SpriteRenderer EndPlace) DishOf(QuorrelLevelCookingSandwich.MeatConfig meat)
    {
        var end = meat.MeatBarDishSlot.Node;
        // The dish is a sibling of the end's slot, known by its sprite's name. Siblings without a
        // sprite don't match, and Single throws unless exactly one does, so renaming the picture
        // breaks this lookup.
        var dish = end.Parent!.Children.Select(child => child.Find<SpriteRenderer>()).Single(sprite => sprite?.Sprite?.Name.EndsWith("meat-dish") == true)!;
        return (dish, end.Children.Single(child => child.Find<PlaceMark>() is not null).Get<SpriteRenderer>());
    }

    [Fact]
    public void The_steam_over_the_toasts_and_the_fried_egg_goes_with_them_as_they_are_carried()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1885)!);
        var level = Scenes.Find<QuorrelLevelCookingSandwich>()!;
        foreach (var (steam, food) in new[]
        {
            (level._bakedToast1SmokeFx, level._toast1Draggable), (level._bakedToast2SmokeFx, level._toast2Draggable),
            (level._friedEggSmokeFx, level._friedEggDraggable),
        })
        {
            // Switches on the steam and every node above it, since the level has not been played
            // to where it shows.
            for (var up = steam.Node; up is not null; up = up.Parent)
                up.Active = true;
            steam.smoke!.Emit(4);
            Assert.Equal(4, steam.smoke.Count);
            var wisps = steam.smoke.LocalBounds.Center;
            food.Node.XY += (2, -1);
            // Measured in the steam's own space: wisps that ride along keep their centre, while
            // wisps left behind a moving emitter would shift by about 2.24 at unit scale, far over
            // the 0.3 allowed.
            Assert.True(Vec3.Distance(wisps, steam.smoke.LocalBounds.Center) < 0.3f, $"The steam over {food.Node.Name} was left behind.");
        }
    }
}
