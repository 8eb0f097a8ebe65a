namespace Quorrel.Levels.DragSlot;

/// <summary>A board of pipe pieces that water must pass through, a tank under it, and a cat's paw with a goldfish.</summary>
public abstract class PipeScene : LevelScene
{
    protected const float Cell = 1.15f;
    protected const int PipeOrder = 0, TankOrder = -30, PawOrder = 40;

    protected enum Shape
    {
        Straight,
        Corner,
        Tee,
    }

    /// <summary>A piece at a cell of the board, fitting where its openings are <paramref name="opens"/>.</summary>
    protected Pipe Piece(Shape shape, int column, int row, Direction opens, Node board)
    {
        var sprite = Touchable($"pipe-{shape.ToString().ToLowerInvariant()}", At(column, row), order: PipeOrder, parent: board);
        return sprite.Add(new Pipe { _correctDirections = TurnsThatFit(shape, opens) });
    }

    /// <summary>The middle of a cell of a 4 by 4 board, counted from the top left.</summary>
    protected static Vec2 At(int column, int row) => (Cell * (column - 1.5f), Cell * (1.5f - row));

    /// <summary>The glass tank; its water sits low, out of sight, until the rules raise it.</summary>
    protected (Node Water, Node Tank) Tank(Vec2 at)
    {
        var tank = Group("tank", at);
        Sprite("tank-back", order: TankOrder, parent: tank);
        var water = Sprite("water", order: TankOrder + 1, parent: tank);
        water.Masking = Masking.Inside;
        Group("glass", parent: tank).Add(new SpriteMask
        {
            Sprite = Picture("tank-inside"),
            BackOrder = TankOrder,
            FrontOrder = TankOrder + 1,
        });
        Sprite("tank-front", order: TankOrder + 10, parent: tank);
        return (water.Node, tank);
    }

    /// <summary>The paw that reaches in from the right, holding a goldfish under its pads.</summary>
    protected (Node Paw, Node Fish) PawWithFish()
    {
        var paw = Group("paw");
        Sprite("hands/cat-paw", at: (0.95f, 0.1f), angle: 90, order: PawOrder, parent: paw);
        var fish = Sprite("goldfish", at: (-0.05f, -0.2f), scale: 0.6f, order: PawOrder - 1, parent: paw);
        return (paw, fish.Node);
    }

    private static Direction TurnsThatFit(Shape shape, Direction opens)
    {
        var openings = shape switch
        {
            Shape.Straight => Direction.Up | Direction.Down,
            Shape.Corner => Direction.Up | Direction.Right,
            _ => Direction.Up | Direction.Right | Direction.Down,
        };
        Direction fits = 0;
        for (var turn = 0; turn < 4; turn++, openings = Clockwise(openings))
        {
            if (openings == opens)
                fits |= (Direction)(1 << turn);
        }
        return fits;
    }

    private static Direction Clockwise(Direction openings) => (Direction)((((int)openings << 1) | ((int)openings >> 3)) & 15);
}
