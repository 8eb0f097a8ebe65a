namespace Quorrel.Levels.MiniGames;

public class SlideOutTests
{
    [Fact]
    public void A_piece_closes_up_to_one_in_its_way_shakes_beside_it_and_leaves_once_that_one_has_gone()
    {
        using var game = Opened.Level<LvSlideOutPuzzle>(2771, out var level);
        var pieces = level.slideOutPuzzleItems;
        var top = pieces.Max(piece => piece.EndPos.Y);
        var left = pieces.Single(piece => piece.EndPos.Y == top && piece.direction == Direction.Right);
        var right = pieces.Single(piece => piece.EndPos.Y == top && piece.direction == Direction.Up);
        var cell = left.distanceBetweenItems;

        // In place but still settling: a tap does nothing.
        game.Run(0.75f);
        game.Hand.Tap(left, thenWait: 0.1f);
        game.Run(1.2f);
        Assert.Equal(left.EndPos, left.Node.XY);

        game.Hand.Tap(left, thenWait: 0.5f);
        Assert.Equal(right.EndPos.X - cell, left.Node.X, 0.01f);
        Assert.False(left.IsCorrect);

        game.Hand.Tap(left, thenWait: 0.6f);
        Assert.Equal(right.EndPos.X - cell, left.Node.X, 0.01f);
        Assert.Equal(0, left.Node.Angle, 0.01f);

        game.Hand.Tap(right, thenWait: 0.6f);
        Assert.True(right.IsCorrect);
        game.Hand.Tap(left, thenWait: 0.6f);
        Assert.True(left.IsCorrect);
        Assert.Equal(level.endPosRight.X, left.Node.X, 0.01f);
        Assert.False(level.IsInEndGameState);
    }
}
