/*
 * Checks two details of level 1860: an earring dropped on the jewel box's lid still finds a slot,
 * and the swab's picture follows the state of the dirt. The second test goes through the earrings
 * and the first layer to reach CleanDirt, stops partway through the second layer to look at the
 * swab, then finishes that layer and looks again.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class EarCareTests
{
    [Fact]
    public void An_earring_let_go_on_the_open_lid_goes_into_the_box()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1860)!);
        var level = Scenes.Find<QuorrelLevel61>()!;
        var lid = Scenes.FindNode("jewel-lid")!.Get<SpriteRenderer>();
        var earring = level._accessoriesDraggables[0];
        // The earring is dropped at a bare point, the middle of the lid's picture, without naming
        // a slot, so the level itself has to find one.
        game.Hand.Place(earring, lid.Bounds.Center.XY);
        Assert.NotNull(earring.CurrentSlot);
        Assert.True(earring.CurrentSlot.CanHaveMultipleDraggables);
    }

    [Fact]
    public void The_swab_turns_dirty_on_the_dirt_and_clean_again_once_it_is_gone()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1860)!);
        var level = Scenes.Find<QuorrelLevel61>()!;
        var hand = game.Hand;
        foreach (var earring in level._accessoriesDraggables)
            hand.Place(earring);
        var tools = level._objectAppearances[0];
        hand.WaitUntil(() => Vec3.Distance(tools.ObjectTF.Position, tools.TargetPosition) < 0.001f);
        hand.Wait(0.8f);
        hand.Wipe(level._dirtyLayer1);
        hand.WaitUntil(() => level.CurrentLevelStep == QuorrelLevel61.LevelStep.CleanDirt);

        var (swab, dirt) = (level._dirtyLayer2.CleanObjDraggable.GetSpriteRenderer(), level._dirtyLayer2.CleanObjAdvancedController.ChangeCounter);
        // Short strokes across the ear, row by row, stopping short of the whole: the lumps lie apart, so one long stroke
        // could take them all.
        hand.Grab(level._dirtyLayer2.CleanObjDraggable);
        var tip = level._dirtyLayer2.CleanObjAdvancedController.HitThrough;
        var ear = level._earOuterSpriteRenderer.Node.Position.XY;
        // Round the ear to its top, not straight up through the wax.
        hand.Carry(tip, (ear.X + 1.6f, ear.Y - 1.6f));
        hand.Carry(tip, (ear.X + 1.6f, ear.Y + 1.25f));
        // The strokes run back and forth: side starts at -1, so the first row goes from 0.8 to
        // -0.8, beginning on the side the swab came up, and the next row goes back. Rows drop by
        // 0.22 from 1.25 to about -1.17, twelve at most. Both loops test the ratio, so the rubbing
        // stops within a row as soon as 0.35 is reached.
        for (var (y, side) = (ear.Y + 1.25f, -1); y > ear.Y - 1.35f && dirt.Ratio < 0.35f; (y, side) = (y - 0.22f, -side))
            for (var x = -0.8f; x <= 0.8f && dirt.Ratio < 0.35f; x += 0.1f)
                hand.Carry(tip, (ear.X + x * side, y));
        hand.Release();
        hand.Wait(0.3f);
        // The range leaves room for a last move that clears several lumps at once, yet proves that
        // dirt remains while the dirty picture shows.
        Assert.InRange(dirt.Ratio, 0.3f, 0.9f);
        Assert.Same(level._dirtyCottonSwab1Sprite, swab.Sprite);
        Assert.Equal(QuorrelLevel61.LevelStep.CleanDirt, level.CurrentLevelStep);

        hand.Wipe(level._dirtyLayer2);
        hand.WaitUntil(() => level.CurrentLevelStep == QuorrelLevel61.LevelStep.ApplyOintment);
        Assert.Same(level._cleanCottonSwabSprite, swab.Sprite);
        // Reaching ApplyOintment does not yet open the slot for the magnifying glass.
        Assert.False(level._zoomSlot.Collider2D.Enabled);
    }
}
