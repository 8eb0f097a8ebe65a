namespace Quorrel.Levels.DragSlotTwo;

public class CuteItemsTests
{
    [Fact]
    public void Bows_finish_their_board_only_each_on_its_own_point()
    {
        using var game = new GameSession(2);
        game.Open(LevelCatalogue.Find(1840)!);
        var level = Scenes.Find<QuorrelLevel50>()!;
        var hand = game.Hand;
        while (level.CurrentIndex < level.Items.Count)
            hand.Push(level._boxSpriteButton);
        var board = level._slots.Single(slot => slot._alignedPointList.Count == 3);
        var points = board._alignedPointList;
        var (small, mid, big) = (level._accessoryDraggables[0], level._accessoryDraggables[1], level._accessoryDraggables[2]);

        hand.Place(big, points[0]);
        hand.Place(mid, points[1]);
        hand.Place(small, points[2]);
        Assert.False(level.IsFinished(board));

        // A thing keeps its point while it stays in the holder, so the two change places by way of the floor.
        hand.Place(big, (-1.1f, -1));
        hand.Place(small, (1.1f, -1));
        hand.Place(small, points[0]);
        hand.Place(big, points[2]);
        Assert.True(level.IsFinished(board));
        Assert.All(board.CurrentDraggableList, bow => Assert.False(bow.Collider2D.Enabled));
    }

    [Fact]
    public void Each_tap_takes_out_one_thing_and_the_last_leaves_the_parcel_open()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1840)!);
        var level = Scenes.Find<QuorrelLevel50>()!;
        for (var taken = 1; taken <= level.Items.Count; taken++)
        {
            game.Hand.Push(level._boxSpriteButton);
            Assert.Equal(taken, level.Items.Count(item => item.Node.Active));
        }
        game.Run(0.5f);
        Assert.False(level._boxSpriteButton.Clickable);
        Assert.True(level._unboxedGO.Active);
    }
}
