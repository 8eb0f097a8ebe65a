/*
 * Follows two pieces of level 2771 from the fly-in to their exit: the left one is stopped by the
 * right one, shakes when tapped again, and can leave only after the right one has gone. The
 * session is built by hand here so that the flight can be watched while the level opens.
 */
namespace Quorrel.Levels.MiniGames;

public class SlideOutTests
{
    [Fact]
    public void Pieces_fly_in_untouchable_then_one_closes_up_to_one_in_its_way_shakes_beside_it_and_leaves_once_that_one_has_gone()
    {
        using var game = new GameSession();
        List<bool> answersWhileFlying = [];
        // Subscribed before Open, since the pieces have already landed when Open returns.
        game.Stepped += () =>
        {
            if (Scenes.Find<LvSlideOutPuzzle>()?.slideOutPuzzleItems is { } flying && flying.Any(piece => piece.Node.XY != piece.EndPos))
                answersWhileFlying.Add(flying.Any(piece => !piece.IsBlocked));
        };
        game.Open(LevelCatalogue.Find(2771)!);
        var level = Scenes.Find<LvSlideOutPuzzle>()!;
        var pieces = level.slideOutPuzzleItems;
        // Proves that some steps were seen in flight; an empty list would satisfy the next check
        // too.
        Assert.NotEmpty(answersWhileFlying);
        Assert.DoesNotContain(true, answersWhileFlying);
        // The pair is found by its place in the top row and its direction, and Single fails if the
        // layout offers more than one match.
        var top = pieces.Max(piece => piece.EndPos.Y);
        var left = pieces.Single(piece => piece.EndPos.Y == top && piece.direction == Direction.Right);
        var right = pieces.Single(piece => piece.EndPos.Y == top && piece.direction == Direction.Up);
        var cell = left.distanceBetweenItems;

        // The cover has lifted onto the picture whole, every piece free to tap.
        Assert.All(pieces, piece => Assert.Equal((piece.EndPos, false), (piece.Node.XY, piece.IsBlocked)));

        game.Hand.Tap(left, thenWait: 0.5f);
        Assert.Equal(right.EndPos.X - cell, left.Node.X, 0.01f);
        Assert.False(left.IsCorrect);

        // The way is still barred, so the place must not change and the shake must end back at
        // angle 0.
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
