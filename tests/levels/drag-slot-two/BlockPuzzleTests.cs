/*
 * Checks the block puzzle on an eight by eight board: failing and dealing again, drawing, scoring,
 * the guiding hand and the size of waiting shapes. A test opens a level in a seeded GameSession
 * and finds its scene object, waiting for a turn where the position must be settled first. Deal
 * then swaps the storage's shapes for known ones, and board squares are switched on or off
 * directly to build a position. Shapes have to be looked up after Deal, since it replaces the set
 * on offer.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class BlockPuzzleTests
{
    /// <summary>
    /// Each string is one row of the shape, so these are two squares side by side, two stacked and
    /// three side by side. The tests recognise a dealt shape by comparing its data with these
    /// instances, so a test that looks for one must hand that same instance to Deal.
    /// </summary>
    private static readonly BlockShapeDataSO Across = BlockShapeDataSO.Parse(1, "##");
    private static readonly BlockShapeDataSO Up = BlockShapeDataSO.Parse(1, "#", "#");
    private static readonly BlockShapeDataSO Three = BlockShapeDataSO.Parse(1, "###");

    [Fact]
    public void A_puzzle_whose_shapes_fit_nowhere_is_failed_and_dealt_again()
    {
        using var game = new GameSession(3);
        game.Open(LevelCatalogue.Find(1800)!);
        var level = Scenes.Find<LevelZevezUduvi>()!;
        game.Hand.AwaitTurn(() => level.IsInputBlocked, () => level.IsInEndGameState);
        // As many as the level drew from, so that its own next deal draws from these too.
        Deal(level, Across, Up, Three, Across, Up, Three);

        // Holes on the diagonal keep every line open; the two beside them in the top row take the first shape.
        for (var x = 0; x < 8; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                // Row 7 starts with holes at x = 2, 3 and 7. The pair across fills 2 and 3, but
                // (7, 7) stays open, so no line clears and the holes left are single cells on the
                // diagonal. Neither the pair up nor the three fits into those, which brings on the
                // failure.
                if (x != y && !(y == 7 && x is 2 or 3))
                    level.Board[x, y].Activate(level._subColorSprite);
                else
                    level.Board[x, y].Deactivate();
            }
        }
        var layout = BlockShapes.Layouts()[0];
        // Read before the puzzle is dealt again, because a settling square is scaled down; this is
        // the size the crates must grow back to.
        var full = level.Board[0, 0]._activeSpriteRenderer.Node.LocalScale.X;
        var across = level._blockShapeStorage.GetActiveBlockShapes().First(shape => shape.CurrentBlockShapeDataSO == Across);
        game.Hand.PlaceShape(level._gridSystem, across, new(2, 7));
        // This square is filled now but empty in the first layout, so its going dark shows that
        // the old board has been swept. First picks it at once, before the wait begins.
        var swept = Enumerable.Range(0, 64).Select(i => level.Board[i % 8, i / 8]).First(square => square.IsActive && !layout.IsFilled(square.LinkedNode.X, square.LinkedNode.Y));
        game.Hand.WaitUntil(() => !swept.IsActive, 3);
        // The puzzle dealt again has its crates settle onto the board, not blink onto it.
        var crates = Enumerable.Range(0, 64).Select(i => level.Board[i % 8, i / 8]).Where(square => square.IsActive).ToList();
        // Assert.All passes on an empty list, so this makes sure there are crates to measure.
        Assert.NotEmpty(crates);
        Assert.All(crates, square => Assert.True(square._activeSpriteRenderer.Node.LocalScale.X < full * 0.6f, "a crate shows whole at once"));
        game.Run(1.5f);

        Assert.All(crates, square => Assert.Equal(full, square._activeSpriteRenderer.Node.LocalScale.X, 3));
        // Index 0 means that the same puzzle came back, not the next one.
        Assert.Equal(0, level.CurrentGridDataIndex);
        Assert.False(level.IsInputBlocked);
        Assert.Equal(3, level._blockShapeStorage.GetActiveBlockShapes().Length);
        for (var x = 0; x < 8; x++)
        {
            for (var y = 0; y < 8; y++)
                Assert.Equal(layout.IsFilled(x, y), level.Board[x, y].IsActive);
        }
    }

    [Fact]
    public void Draws_end_when_the_shapes_run_out_or_none_of_them_fits()
    {
        using var game = new GameSession(5);
        game.Open(LevelCatalogue.Find(1801)!);
        var level = Scenes.Find<LevelZevezUduvi>()!;
        game.Run(0.5f);
        var storage = level._blockShapeStorage;
        // With one kind to draw from, the deal cannot keep its shapes different, so it has to
        // repeat this one.
        Deal(level, Three);
        Assert.All(storage.GetActiveBlockShapes(), shape => Assert.Same(Three, shape.CurrentBlockShapeDataSO));

        foreach (var square in Enumerable.Range(0, 64).Select(i => level.Board[i % 8, i / 8]))
            square.Activate(level._subColorSprite);
        // With no square free, the two fitting shapes asked for cannot be found whatever is drawn.
        // The call must still return, and the set it leaves has no placement.
        storage.GenerateFitting(level.Board, wanted: 2, LevelZevezUduvi.MaxGenerateAttempts, eachUnique: true, ignoreRandomWithWeight: true);
        Assert.Equal(0, level.Board.GetActiveBlockShapePlacableAmount(storage.GetActiveBlockShapes()));
    }

    /// <summary>
    /// The cases agree with one point a square and ten a line, rows and columns alike: 4 + 10 = 14
    /// for a row, 4 + 20 = 24 for a row and a column together, and 1 for a square that completes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, 14)]
    [InlineData(4, 1, 1, 24)]
    [InlineData(1, 0, 0, 1)]
    public void Points_count_squares_and_lines(int squares, int rows, int columns, int points)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1801)!);
        Assert.Equal(points, Scenes.Find<LevelZevezUduvi>()!.CalculatePoints(squares, rows, columns));
    }

    /// <summary>Gives the storage these shapes alone, and deals them, different ones while they last.</summary>
    [Theory]
    // A row short of the two cells beside its end takes the pair across; a column short of its top two, the pair up.
    [InlineData(true, 5, 0)]
    [InlineData(false, 3, 6)]
    public void The_guiding_hand_carries_the_dealt_shape_that_completes_a_line_to_its_place(bool row, int x, int y)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1800)!);
        var level = Scenes.Find<LevelZevezUduvi>()!;
        game.Hand.AwaitTurn(() => level.IsInputBlocked, () => level.IsInEndGameState);
        Deal(level, Three, Up, Across);
        for (var i = 0; i < 8; i++)
        {
            for (var j = 0; j < 8; j++)
            {
                // For the row, y = 0 is filled but for x = 5 and 6, which the pair across covers
                // from (5, 0). For the column, x = 3 is filled up to y = 5, and the pair up covers
                // 6 and 7 from (3, 6). The three is too long for either gap.
                var filled = row ? j == 0 && i is not (5 or 6) : i == 3 && j < 6;
                if (filled)
                    level.Board[i, j].Activate(level._subColorSprite);
                else
                    level.Board[i, j].Deactivate();
            }
        }

        // The path starts at the square the hand grips and ends where that square is let go.
        var path = Scenes.Find<GuideHand>()!.FindPath!();
        var shapes = level._blockShapeStorage.GetActiveBlockShapes();
        var expected = shapes.Single(shape => shape.CurrentBlockShapeDataSO == (row ? Across : Up));
        Assert.Equal(new Cell(x, y), level.Board.FindLineFill(expected));
        Assert.All(shapes.Where(shape => shape != expected), shape => Assert.Null(level.Board.FindLineFill(shape)));
        // Taken by its lower square, or the right one of a pair across, and carried to where that square lands.
        var grip = Assert.Single(expected.CurrentBlockShapeSquareList, square => square.Node == path[0]);
        Assert.Equal(row ? new Cell(1, 0) : new Cell(0, 0), grip.Location);
        // FindLineFill gives the cell for the shape's own (0, 0), so the grip's offset is added:
        // the pair across at (5, 0), held by (1, 0), ends at (6, 0).
        var landing = level._gridSystem[x + grip.Location.X, y + grip.Location.Y].GetNodeRelativePosition();
        Assert.True(Vec3.Distance(landing, path[^1].Position) < 0.01f);
    }

    [Fact]
    public void On_an_empty_board_the_guiding_hand_carries_a_copy_of_a_low_shape_by_its_end_to_the_middle()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1801)!);
        var level = Scenes.Find<LevelZevezUduvi>()!;
        game.Hand.AwaitTurn(() => level.IsInputBlocked, () => level.IsInEndGameState);
        Deal(level, Up, Three, Across);

        var guide = Scenes.Find<GuideHand>()!;
        var path = guide.FindPath!();
        // The gripped square's parent is the shape, which tells which of the three was chosen.
        // Either the pair across or the three will do; the pair up has two rows and would fail the
        // next check.
        var taken = level._blockShapeStorage.GetActiveBlockShapes().Single(shape => shape.Node == path[0].Parent);
        Assert.Equal(1, taken.CurrentBlockShapeDataSO!.Rows);
        var end = taken.CurrentBlockShapeDataSO.Columns - 1;
        Assert.Equal(new Cell(end, 0), taken.CurrentBlockShapeSquareList.Single(square => square.Node == path[0]).Location);
        // The shape lands with its middle within a cell of the board's, not in a corner under the hand.
        var landing = Enumerable.Range(0, 8).SelectMany(x => Enumerable.Range(0, 8).Select(y => new Cell(x, y)))
            .Single(cell => Vec3.Distance(level._gridSystem[cell.X, cell.Y].GetNodeRelativePosition(), path[^1].Position) < 0.01f);
        // The landing is that of the right end, so half the length is taken off to get the shape's
        // middle: a three whose end lands on x = 5 has its middle at 5 - 1 = 4. The board's own
        // middle is 3.5, and the range allows one cell either side.
        Assert.InRange(landing.X - end / 2f, 2.5f, 4.5f);
        Assert.InRange(landing.Y, 2.5f, 4.5f);
        // The finger carries as many squares as the shape has, in its colour.
        var copies = guide.Node.All<CarriedPicture>().Select(carried => (SpriteRenderer)carried.Picture).Where(look => look.Node.Active).ToList();
        Assert.Equal(taken.CurrentBlockShapeSquareList.Count, copies.Count);
        Assert.All(copies, look => Assert.Same(taken.CurrentBlockShapeSquareList[0]._spriteRenderer.Sprite, look.Sprite));
    }

    [Fact]
    public void A_long_shape_waits_whole_inside_its_compartment_and_as_easy_to_press()
    {
        using var game = new GameSession(3);
        game.Open(LevelCatalogue.Find(1801)!);
        var level = Scenes.Find<LevelZevezUduvi>()!;
        game.Hand.AwaitTurn(() => level.IsInputBlocked, () => level.IsInEndGameState);
        BlockShapeDataSO five = BlockShapeDataSO.Parse(1, "#", "#", "#", "#", "#"), fiveAcross = BlockShapeDataSO.Parse(1, "#####");
        Deal(level, five, fiveAcross, Up);
        game.Run(1);

        var reaches = new List<float>();
        foreach (var shape in level._blockShapeStorage.GetActiveBlockShapes())
        {
            var squares = shape.CurrentBlockShapeSquareList.Where(square => square.Node.Active).ToList();
            // Joins the drawn bounds of the squares into one box, so that the whole shape is
            // measured against its compartment.
            var art = squares.Select(square => square._spriteRenderer.Bounds.Rect).Aggregate((sum, box) => sum.Union(box));
            Assert.True(art.Width <= shape._fitSize!.Value.X + 0.01f && art.Height <= shape._fitSize.Value.Y + 0.01f,
                $"{shape.CurrentBlockShapeDataSO!.Rows} by {shape.CurrentBlockShapeDataSO.Columns} waits {art.Width} by {art.Height}");
            // Press widths are gathered across the shapes and compared after the loop, so a long
            // shape is held to the same reach as the short one.
            reaches.AddRange(squares.Select(square => square._collider2Ds[0].Bounds.Rect.Width));
        }
        // The two-square shape fits at the start scale; the long ones, shown smaller, reach as far as its squares.
        Assert.All(reaches, reach => Assert.InRange(reach, reaches.Max() - 0.01f, reaches.Max() + 0.01f));
    }

    /// <summary>
    /// Replaces the list the storage draws from and then deals from it, in that order. The list
    /// stays in place, so later deals by the level draw from it too. Three different shapes are
    /// dealt once each, which the Single lookups rely on.
    /// </summary>
    private static void Deal(LevelZevezUduvi level, params BlockShapeDataSO[] shapes)
    {
        level._blockShapeStorage._blockShapeDataSOList = [.. shapes];
        level._blockShapeStorage.GenerateBlockShapes(eachUnique: true, ignoreRandomWithWeight: true);
    }
}
