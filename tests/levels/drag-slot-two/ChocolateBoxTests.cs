/*
 * Checks the order in which the chocolate box is closed, and when its emoji frowns. Chocolates go
 * in first, which brings the lid's slot into play; the lid in turn makes way for the bow. The
 * frown tests count entries into the negative animation state through a listener, so where it is
 * added decides which actions are counted.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class ChocolateBoxTests
{
    [Fact]
    public void The_bow_goes_on_only_once_the_lid_is_on()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1850)!);
        var level = Scenes.Find<QuorrelLevel509>()!;
        var hand = game.Hand;
        // Dropped at a bare point instead of a hollow, the chocolate stays free to be picked up,
        // and the lid is not shown yet. The loop below places it properly.
        hand.Place(level._chocolateDraggables[0], (0, -2.5f));
        Assert.True(level._chocolateDraggables[0].Collider2D.Enabled);
        Assert.False(level._lidDraggable.Node.Active);

        foreach (var chocolate in level._chocolateDraggables)
            hand.Place(chocolate);
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        // The slot is named outright, so the bow is really brought to its place and refused there.
        hand.Place(level._bowDraggable, level._bowSlot);
        Assert.Null(level._bowDraggable.CurrentSlot);
        Assert.Equal(QuorrelLevel509.LevelStep.CloseLid, level.CurrentLevelStep);

        hand.Place(level._lidDraggable);
        hand.Place(level._bowDraggable);
        Assert.Equal(QuorrelLevel509.LevelStep.Done, level.CurrentLevelStep);
    }

    [Fact]
    public void The_box_frowns_only_at_a_wrong_thing_brought_over_it_not_at_its_places_switched_on()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1850)!);
        var level = Scenes.Find<QuorrelLevel509>()!;
        var hand = game.Hand;
        var frowns = 0;
        // Added before the first chocolate is moved, so a frown at any correct placement is
        // counted too.
        level._emojiControl.spriteAnimator.StateEntered.Add(state => frowns += state.Name == EmojiControl.AnimNegative ? 1 : 0);
        foreach (var chocolate in level._chocolateDraggables)
            hand.Place(chocolate);
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        hand.Wait(2);
        Assert.Equal(0, frowns);

        // The lid goes on, and the bow's place is switched on under the detector while it rests.
        hand.Place(level._lidDraggable);
        hand.Wait(2);
        Assert.Equal(0, frowns);

        hand.Place(level._bowDraggable);
        Assert.Equal(0, frowns);
    }

    [Fact]
    public void The_bow_carried_over_the_box_before_the_lid_is_on_gets_a_frown()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1850)!);
        var level = Scenes.Find<QuorrelLevel509>()!;
        var hand = game.Hand;
        foreach (var chocolate in level._chocolateDraggables)
            hand.Place(chocolate);
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        hand.Wait(2);
        // Counting starts after the chocolates are in and two seconds have passed, so the one
        // frown expected comes from the bow.
        var frowns = 0;
        level._emojiControl.spriteAnimator.StateEntered.Add(state => frowns += state.Name == EmojiControl.AnimNegative ? 1 : 0);
        hand.Place(level._bowDraggable, level._bowSlot);
        Assert.Equal(1, frowns);
    }
}
