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
        hand.Place(level._chocolateDraggables[0], (0, -2.5f));
        Assert.True(level._chocolateDraggables[0].Collider2D.Enabled);
        Assert.False(level._lidDraggable.Node.Active);

        foreach (var chocolate in level._chocolateDraggables)
            hand.Place(chocolate);
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        hand.Place(level._bowDraggable, level._bowSlot);
        Assert.Null(level._bowDraggable.CurrentSlot);
        Assert.Equal(QuorrelLevel509.LevelStep.CloseLid, level.CurrentLevelStep);

        hand.Place(level._lidDraggable);
        hand.Place(level._bowDraggable);
        Assert.Equal(QuorrelLevel509.LevelStep.Done, level.CurrentLevelStep);
    }
}
