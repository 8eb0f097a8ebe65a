/*
 * Checks two snake rules in a bare world: food finding no free cell does not move, and a snake
 * passing through walls keeps its heading.
 */
namespace Quorrel.Levels.Classic;

public class SnakeTests
{
    [Fact]
    public void Food_stays_put_when_the_snake_fills_its_grid()
    {
        using var world = new TestWorld();
        var snake = new Node().Add(new Snake { segmentPrefab = Node.Template("segment") });
        // The food starts at 9, outside the tiny grid, so any relocation would show.
        var food = new Node { X = 9 }.Add(new Food { snake = snake, gridArea = new Node().Add(new BoxShape { Size = (0.5f, 0.5f) }) });

        world.Step();

        Assert.Equal(9, food.Node.X);
    }

    [Fact]
    public void It_never_reverses_and_comes_back_through_the_far_wall()
    {
        using var world = new TestWorld();
        var snake = new Node().Add(new Snake { segmentPrefab = Node.Template("segment"), moveThroughWalls = true })
            .With(new BoxShape { Size = (0.5f, 0.5f), IsTrigger = true });
        new Node { X = 4, Tag = "Wall" }.Add(new BoxShape());

        InputQueue.PressKey(Key.Left);
        world.RunUntil(() => snake.Node.X < 0);

        // A reversal would first go negative at -1; coming round from the wall at 4 gives -3.
        Assert.Equal(new Vec2(-3, 0), snake.Node.XY);
    }
}
