/*
 * Checks the snake level's starting layout, its queue of turns and its restart after a crash. The
 * tests drive the level directly, through ChangeSnakeDirection or by leaving it alone, and use the
 * session only to let time pass. Turns are queued before the first move, so their effect can be
 * read after a single step.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class SnakeTests
{
    [Theory]
    [InlineData(1810)]
    [InlineData(1811)]
    public void No_stone_lies_straight_ahead_of_the_starting_head_on_forty_seeds(int number)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(number)!);
            var level = Scenes.Find<LevelDeduvOredid>()!;
            game.Run(0.2f);

            var head = level.SnakeHeadNode;
            Assert.Equal(level._obstacleAmount, level.ObstacleNodes.Count);
            // Covers the head's own column from the cell just above it up to FreeCellsAhead cells
            // away; stones beside or behind it are allowed.
            Assert.DoesNotContain(level.ObstacleNodes, node => node.X == head.X && node.Y > head.Y && node.Y <= head.Y + LevelDeduvOredid.FreeCellsAhead);
        }
    }

    /// <summary>Turns queued while heading up, and which of them are kept.</summary>
    [Theory]
    [InlineData(new[] { Direction.Right, Direction.Down }, new[] { Direction.Right, Direction.Down })]
    [InlineData(new[] { Direction.Down, Direction.Up }, new Direction[0])]
    [InlineData(new[] { Direction.Left, Direction.Right }, new[] { Direction.Left })]
    [InlineData(new[] { Direction.Right, Direction.Up, Direction.Left }, new[] { Direction.Right, Direction.Up })]
    public void Only_quarter_turns_are_queued_two_at_most(Direction[] swiped, Direction[] kept)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1810)!);
        var level = Scenes.Find<LevelDeduvOredid>()!;
        game.Run(0.2f);

        foreach (var way in swiped)
            level.ChangeSnakeDirection(way);

        // Each turn is judged against the last one kept, or Up at first: Right, Up, Left loses
        // Left because two already wait, and Left, Right loses Right as a reversal.
        Assert.Equal(kept.Length, level.QueuedTurns);
        var head = level.SnakeHeadNode;
        game.RunUntil(() => level.CanMove, 3);
        game.RunUntil(() => level.SnakeHeadNode != head, 2);
        // One move uses up one turn, so the heading is the first one kept, or still Up when none
        // was.
        Assert.Equal(kept.FirstOrDefault(Direction.Up), level.CurrentDirection);
    }

    [Fact]
    public void A_crash_in_target_mode_starts_again_with_every_food_to_eat()
    {
        using var game = new GameSession(2);
        game.Open(LevelCatalogue.Find(1810)!);
        var level = Scenes.Find<LevelDeduvOredid>()!;
        game.RunUntil(() => level.CanMove, 3);

        // Left alone it crawls up into the fence.
        game.RunUntil(() => !level.CanMove, 10);
        // Movement stopping marks the crash and its return marks the new round, so both waits are
        // needed before the state is read.
        game.RunUntil(() => level.CanMove, 5);

        Assert.False(level.IsInEndGameState);
        Assert.Equal(0, level.CurrentScore);
        Assert.Equal(level._startSnakeLength, level.SnakeNodes.Count);
        // The head starts in the middle column, as high up as the body is long: a length of 3 puts
        // it at Y = 3.
        Assert.Equal(new Cell(level._gridSize.X / 2, level._startSnakeLength), new Cell(level.SnakeHeadNode.X, level.SnakeHeadNode.Y));
    }
}
