/*
 * Checks the Christmas tree level from the yard to the finished room: digging, grouped
 * decorations, the candy cane at the win and the drawing order during the slide. Two tests borrow
 * the solution's PotTheTree and Win to reach their starting point, while the digging test plays
 * the yard by hand so as to control each stroke. The grouping test skips play and fills slots
 * directly.
 */
namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevelDecorateTreeChristmas.LevelStep;

public class ChristmasTreeTests
{
    [Fact]
    public void Only_a_stroke_from_above_and_the_right_digs_into_the_heap()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1886)!);
        var level = Scenes.Find<QuorrelLevelDecorateTreeChristmas>()!;
        var hand = game.Hand;
        hand.WaitUntil(() => level.CurrentLevelStep == Step.ShakeOffSnow && level._dragController.CanDrag);
        hand.Wipe(level._treeSnowLayer);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.RemoveBranches);
        foreach (var branch in level._treeBranchSpriteButtons)
            hand.Push(branch);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.CleanSnowBelow);

        // The mask's position is kept from before the digging, as the drop is measured against it.
        var (heap, mask) = (level._treeSnowBelowZone.Node.Position, level._treeSnowBelowMaskTF.Position);
        hand.Grab(level._shovelDraggable);
        hand.Carry(level._shovelDraggable, heap + (0.55f, 2.6f, 0));
        hand.Carry(level._shovelDraggable, heap + (-0.7f, 2.6f, 0));
        // The shovel comes down on the left of the heap here, having crossed over well above it,
        // and this does not count as a stroke.
        hand.Carry(level._shovelDraggable, heap + (-0.7f, 1.15f, 0));
        Assert.Equal(0, level.ShovelStrokes);

        hand.Carry(level._shovelDraggable, heap + (0.55f, 2.3f, 0));
        hand.Carry(level._shovelDraggable, heap + (0.55f, 1.15f, 0));
        Assert.Equal(1, level.ShovelStrokes);
        // A stroke lowers the mask by 0.375, the same amount by which the solution's Shovel
        // deepens its next stroke: 1.15, then 0.775.
        Assert.Equal(mask.Y - 0.375f, level._treeSnowBelowMaskTF.Position.Y, 3);
        hand.Release();
        Assert.Equal(Step.CleanSnowBelow, level.CurrentLevelStep);
        Assert.False(level._potButton.Clickable);
    }

    [Fact]
    public void The_first_decoration_in_a_group_decides_its_kind()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1886)!);
        var level = Scenes.Find<QuorrelLevelDecorateTreeChristmas>()!;
        var (first, second) = (level._decorationSamePlacements[0], level._decorationSamePlacements[1]);
        var blue = level._samePlacementPlacableItems.Where(item => item.Type == PlacableItem.ItemType.Two).ToList();
        var red = level._samePlacementPlacableItems.Where(item => item.Type == PlacableItem.ItemType.One).ToList();
        // The rest is copied before anything is placed, because a slot leaves SlotList once it is
        // taken.
        var (place, rest) = (first.SlotList[0], first.SlotList.Skip(1).ToList());

        // Setting the slot's draggable is enough to make the group choose its kind; no hand is
        // needed.
        place.CurrentDraggable = blue[0].Draggable;
        Assert.Equal(rest, first.SlotList);
        Assert.All(blue.Skip(1), item => Assert.Equal(rest, item.Draggable.TargetSlots));
        Assert.All(red, item => Assert.Empty(item.Draggable.TargetSlots.Intersect(rest)));
        // The taken slot is left out of the comparison, so what counts is that the red ones can
        // still go to the second group and nowhere else.
        Assert.All(red, item => Assert.Equal(second.SlotList, item.Draggable.TargetSlots.Where(slot => slot != place)));
        Assert.False(first.Completed);

        foreach (var (slot, item) in rest.ToList().Zip(blue.Skip(1)))
            slot.CurrentDraggable = item.Draggable;
        Assert.True(first.Completed);
        // One full group does not make the tree decorated.
        Assert.False(level.IsDecorated);
    }

    [Fact]
    public void A_cane_left_on_the_floor_goes_into_the_hung_stocking_at_the_win()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1886)!);
        var level = Scenes.Find<QuorrelLevelDecorateTreeChristmas>()!;
        ChristmasTreeSolution.Win(game.Hand, level);
        // Win returns with the cane still on the floor, so the game needs time to carry it into
        // the stocking.
        game.Run(2);

        var cane = level._innerSlotTargetDraggables.Single();
        var sock = level._innerSlotDraggables.Single().Node.FindBelow<Slot>()!;
        Assert.Equal(Step.Done, level.CurrentLevelStep);
        // The slot and the cane must point at each other, and the cane must also have arrived
        // there.
        Assert.Same(sock, cane.CurrentSlot);
        Assert.Same(cane, sock.CurrentDraggable);
        Assert.True(Vec3.Distance(sock.Node.Position, cane.Node.Position) < 0.05f);
    }

    [Fact]
    public void The_potted_tree_stands_over_the_yard_and_the_room_as_they_slide_past_it()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1886)!);
        var level = Scenes.Find<QuorrelLevelDecorateTreeChristmas>()!;
        ChristmasTreeSolution.PotTheTree(game.Hand, level);
        var roomStart = level._insideTF.Position.X;
        // Stops while the slide is under way, half a unit after the room has begun to move, since
        // the order matters as things pass the tree.
        game.Hand.WaitUntil(() => level._insideTF.Position.X < roomStart - 0.5f, what: "the room slides in");

        var tree = DrawOrder.Of(level._treeDraggable.GetSpriteRenderer(), Vec3.Forward);
        Draggable[] passing =
        [
            level._stickDraggable, level._shovelDraggable, level._ledDraggable, .. level._decorationSingleDraggables,
            .. level._samePlacementPlacableItems.Select(item => item.Draggable),
        ];
        // A result above zero means that the tree is drawn over the other thing, seen along the
        // forward axis.
        Assert.All(passing, thing =>
            Assert.True(tree.CompareTo(DrawOrder.Of(thing.GetSpriteRenderer(), Vec3.Forward)) > 0, $"{thing} is over the tree"));
    }
}
