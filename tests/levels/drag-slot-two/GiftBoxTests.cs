/*
 * Checks the Christmas gift box of level 1888: how gifts are marked, snapped and counted as
 * packed, how the spray, seal and lid appear, and in which order the tissue folds. Each test waits
 * for PlaceItem with dragging allowed before touching a gift. Two place gifts themselves from
 * GiftBoxSolution.Layout, to put some wrong on purpose; the others call GiftBoxSolution.Pack to
 * get past packing and look at later steps.
 */
namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevelPackGiftBoxChristmas.LevelStep;

public class GiftBoxTests
{
    [Fact]
    public void Gifts_on_top_of_each_other_are_marked_and_the_box_is_packed_only_once_they_lie_side_by_side()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1888)!);
        var level = Scenes.Find<QuorrelLevelPackGiftBoxChristmas>()!;
        var hand = game.Hand;
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceItem && level._dragController.CanDrag);
        var places = GiftBoxSolution.Layout(level);
        var (last, lastAt) = places[^1];
        // All gifts but the last go to their own places, and the last goes to the first one's
        // place, so exactly one planned place is doubled and the last one's own stays empty.
        foreach (var (gift, at) in places.SkipLast(1).Append((last, places[0].At)))
        {
            hand.Grab(gift);
            hand.Carry(gift, at, exact: true);
            hand.Release();
            hand.Wait(0.2f);
        }
        var marked = level._christmasItems.Where(item => item._invalidGO.Active).Select(item => item.Draggable).ToList();
        // Both gifts of the overlapping pair must be marked, not just the one that came later.
        Assert.Contains(last, marked);
        Assert.Contains(places[0].Gift, marked);
        Assert.False(level.IsPacked);

        // Moving this one gift is enough, since the others already lie in their places; the marks
        // must then go from all of them.
        hand.Grab(last);
        hand.Carry(last, lastAt, exact: true);
        hand.Release();
        hand.Wait(0.2f);
        Assert.True(level.IsPacked);
        Assert.All(level._christmasItems, item => Assert.False(item._invalidGO.Active));
    }

    [Fact]
    public void Gifts_let_go_a_little_off_their_cells_slide_square_into_them_and_the_box_is_packed()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1888)!);
        var level = Scenes.Find<QuorrelLevelPackGiftBoxChristmas>()!;
        var hand = game.Hand;
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceItem && level._dragController.CanDrag);
        // Short, high, beside either way, and slantwise: each well under half a cell.
        Vec2[] misses = [(0, -0.2f), (0, 0.2f), (0.22f, 0), (-0.22f, 0), (0.15f, -0.15f), (-0.18f, 0.12f)];
        var places = GiftBoxSolution.Layout(level);
        // Zip stops at the shorter list, so there must be at least as many misses as gifts, or a
        // gift would stay outside and the box unpacked.
        foreach (var ((gift, at), miss) in places.Zip(misses))
        {
            hand.Grab(gift);
            hand.Carry(gift, at + miss, exact: true);
            hand.Release();
            // The wait is longer than after an exact drop, to leave time for the slide into the
            // cells.
            hand.Wait(0.4f);
        }
        Assert.True(level.IsPacked, "gifts let go a little off their cells left the box unpacked");
        // The smallest miss is 0.2, twenty times the 0.01 allowed here, so a gift that stayed
        // where it was let go would fail.
        Assert.All(places, place => Assert.True(Vec2.Distance(place.At, place.Gift.Node.XY) < 0.01f, $"{place.Gift.Node.Name} lies off its cells"));
    }

    [Fact]
    public void The_spray_the_seal_and_the_lid_spring_up_where_they_wait_once_the_gifts_are_in()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1888)!);
        var level = Scenes.Find<QuorrelLevelPackGiftBoxChristmas>()!;
        var hand = game.Hand;
        Node[] tools = [level._tubeSlot.Node, level._stickerDraggable.Node, level._lidDraggable.Node];
        // The full sizes are read before packing, because the tools are small when they first show
        // and could not serve as a measure then.
        var full = tools.Select(tool => tool.LocalScale.X).ToArray();
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceItem && level._dragController.CanDrag);
        GiftBoxSolution.Pack(hand, level);
        // The lid turning active marks the start of the growth. Any further wait before the check
        // could let the tools grow past half their size.
        hand.WaitUntil(() => level._lidDraggable.Node.Active, 10);
        Assert.All(tools, (tool, i) => Assert.True(tool.LocalScale.X < full[i] * 0.5f, $"{tool.Name} shows whole at once"));

        hand.Wait(0.6f);
        // After 0.6 the scale must match the full size to three decimals.
        Assert.All(tools, (tool, i) => Assert.Equal(full[i], tool.LocalScale.X, 3));
    }

    [Fact]
    public void The_seal_and_the_lid_keep_their_size_once_let_go_on_the_box()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1888)!);
        var level = Scenes.Find<QuorrelLevelPackGiftBoxChristmas>()!;
        var hand = game.Hand;
        Draggable[] pieces = [level._stickerDraggable, level._lidDraggable];
        // Sizes are taken at the very start, before the pieces have sprung up or been placed, and
        // compared again after both lie on the box.
        var full = pieces.Select(piece => piece.Node.LocalScale.X).ToArray();
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceItem && level._dragController.CanDrag);
        GiftBoxSolution.Pack(hand, level);
        hand.WaitUntil(() => level._stickerDraggable.CanBeDragged, 10);
        hand.Wipe(level._foamLayer);
        var flaps = level._insideWrapConfig.WrapPaperList;
        // The flap at index 2 goes last because it takes no push until both sides, 0 and 1, are
        // folded.
        foreach (var flap in new[] { flaps[1], flaps[0], flaps[2] })
        {
            hand.WaitUntil(() => flap.SpriteButton is { Clickable: true } button && button.Node.Active, 10);
            hand.Push(flap.SpriteButton);
            hand.Wait(1);
        }
        hand.Place(level._stickerDraggable, level._stickerSlot);
        // The lid can go on only once its slot's collider is enabled, which is awaited after the
        // seal is placed.
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        hand.Place(level._lidDraggable, level._lidSlot);
        hand.Wait(0.5f);
        Assert.All(pieces, (piece, i) => Assert.Equal(full[i], piece.Node.LocalScale.X, 3));
    }

    [Fact]
    public void The_tissue_over_the_top_folds_only_after_both_sides()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1888)!);
        var level = Scenes.Find<QuorrelLevelPackGiftBoxChristmas>()!;
        var hand = game.Hand;
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceItem && level._dragController.CanDrag);
        GiftBoxSolution.Pack(hand, level);
        hand.WaitUntil(() => level._stickerDraggable.CanBeDragged, 10);
        hand.Wipe(level._foamLayer);
        var flaps = level._insideWrapConfig.WrapPaperList;
        hand.WaitUntil(() => flaps[0].SpriteButton.Node.Active, 10);
        // The top flap is checked with no side folded, then with one, then with both, so a level
        // that asked for a single side would fail at the second check.
        Assert.False(flaps[2].SpriteButton.Clickable);

        hand.Push(flaps[1].SpriteButton);
        hand.Wait(1);
        // A folded flap's button leaves the scene, which shows that the push took effect before
        // the top flap is judged.
        Assert.False(flaps[1].SpriteButton.Node.Active);
        Assert.False(flaps[2].SpriteButton.Clickable);
        hand.Push(flaps[0].SpriteButton);
        hand.Wait(1);
        Assert.True(flaps[2].SpriteButton.Clickable);
        // Both sides alone must not end the step; the top flap's fold is what moves the level on
        // to StickInside.
        Assert.Equal(Step.WrapInside, level.CurrentLevelStep);
        hand.Push(flaps[2].SpriteButton);
        hand.Wait(1);
        Assert.Equal(Step.StickInside, level.CurrentLevelStep);
    }
}
