/*
 * Checks the match-three board on its own, then the skin that draws it. Board tests swap two tiles
 * with TryMove, clear runs with ProcessMatches and close the holes with DropTiles, in that order,
 * on a fixed board whose bottom row each test chooses. Skin tests feed it drags and moves and
 * compare the tiles in the scene with the board.
 */
using Brantle.Match3;
using static Brantle.Match3.TileState;

namespace Quorrel.Kit.Tests;

public class MatchThreeTests
{
    [Theory]
    [InlineData(8, 8)]
    [InlineData(3, 5)]
    [InlineData(12, 4)]
    public void A_start_board_holds_no_run_of_three(int width, int height)
    {
        using var world = new TestWorld();
        var game = new Node("board").Add(new Match3Game { _size = (width, height) });
        // Start boards differ from one another, so a single one without a run would show little.
        for (var start = 0; start < 20; start++)
        {
            game.StartNewGame();
            Assert.False(HasRun(game), "a board with a run");
        }
    }

    /// <summary>
    /// The tile above the swapped one is A in both cases. Swapping at x 5 gives A A B A A A and
    /// clears 3 to 5; at x 2 it gives five A in a row, whose overlapping threes must list each cell
    /// only once.
    /// </summary>
    [Theory]
    [InlineData(new[] { A, A, B, A, A, C }, 5, new[] { 3, 4, 5 })]
    [InlineData(new[] { A, A, B, A, A, D }, 2, new[] { 0, 1, 2, 3, 4 })]
    public void A_swap_into_the_bottom_row_clears_its_run_once(TileState[] row, int swappedX, int[] cleared)
    {
        using var world = new TestWorld();
        var game = Board(row);

        Assert.True(Swap(game, (swappedX, 0), (swappedX, 1)));
        game.ProcessMatches();

        Assert.Equal(cleared.Select(x => new Cell(x, 0)), game.ClearedTileCoordinates.OrderBy(cell => cell.X));
        Assert.True(game.NeedsFilling);
        Assert.False(game.HasMatches);
    }

    [Fact]
    public void An_L_of_three_and_three_clears_five_cells()
    {
        using var world = new TestWorld();
        var game = Board([A, A, B, A, C, D]);
        // Column 2 now holds B, A, A from the bottom. Swapping its B for the A beside it completes
        // the row and the column together: 3 + 3 cells less the shared corner make 5.
        game[2, 2] = A;

        Assert.True(Swap(game, (2, 0), (3, 0)));
        game.ProcessMatches();

        Assert.Equal(5, game.ClearedTileCoordinates.Count);
        Assert.Single(game.ClearedTileCoordinates, cell => cell == (2, 0));
        Assert.Contains(new Cell(2, 2), game.ClearedTileCoordinates);
    }

    [Fact]
    public void A_swap_that_makes_no_run_changes_nothing()
    {
        using var world = new TestWorld();
        var game = Board([A, B, C, D, E, F]);
        var before = Snapshot(game);

        // The bottom row would become B A C D E F, and column 0 would hold only two B, so the move
        // is refused and the board stays as it was.
        Assert.False(Swap(game, (0, 0), (1, 0)));
        Assert.Equal(before, Snapshot(game));
    }

    [Fact]
    public void While_a_cleared_run_waits_to_fall_its_empty_cells_make_no_match()
    {
        using var world = new TestWorld();
        var game = Board([A, A, B, A, A, C]);
        Assert.True(Swap(game, (5, 0), (5, 1)));
        game.ProcessMatches();
        var before = Snapshot(game);

        // Cells 3 to 5 of the bottom row are empty now. Three equal empties side by side must not
        // count as a run, either for a swap elsewhere or for one that moves a tile into the gap.
        Assert.False(Swap(game, (0, 1), (1, 1)));
        Assert.False(Swap(game, (4, 1), (4, 0)));
        Assert.False(game.HasMatches);
        Assert.Equal(before, Snapshot(game));
    }

    [Fact]
    public void A_fall_closes_every_hole_and_reports_where_each_tile_came_from()
    {
        using var world = new TestWorld();
        var game = Board([A, A, B, A, A, C]);
        var above = game[4, 1];
        Swap(game, (5, 0), (5, 1));
        game.ProcessMatches();

        game.DropTiles();

        Assert.False(game.NeedsFilling);
        Assert.DoesNotContain(None, Snapshot(game));
        Assert.Equal(above, game[4, 0]);
        Assert.Contains(new TileDrop((4, 0), 1), game.DroppedTiles);
        // The second number is the row that the tile came from, not how far it fell: the tile now
        // at height 2 came from 3, a fall of one.
        Assert.Contains(new TileDrop((4, 2), 3), game.DroppedTiles);
    }

    [Theory]
    [InlineData(0.5f, 0f, true)]
    [InlineData(0.52f, 0f, false)]
    [InlineData(0f, 0.52f, false)]
    [InlineData(0f, -0.52f, true)]
    [InlineData(-0.52f, 0f, true)]
    public void A_drag_swaps_once_it_passes_half_a_tile_and_only_towards_the_board(float dx, float dy, bool goesOn)
    {
        using var world = new TestWorld();
        Camera.Create(size: 6);
        var skin = Skin();
        // The centre of the bottom left tile, which has neighbours only to the right and above.
        // Drags left or down have nothing to swap with and so go on.
        var start = (Vec3)(-3.5f, -3.5f, 0);

        Assert.Equal(goesOn, skin.EvaluateDrag(ScreenOf(start), ScreenOf(start + (dx, dy, 0))));
        // Starts off the board, whose left edge is at -4, so even a drag of two units swaps
        // nothing and goes on.
        Assert.True(skin.EvaluateDrag(ScreenOf((-5, 0, 0)), ScreenOf((-3, 0, 0))));
    }

    [Fact]
    public void The_shown_tiles_follow_the_board_through_swaps_and_cascades()
    {
        using var world = new TestWorld();
        Camera.Create(size: 6);
        var skin = Skin();
        var game = skin._game;
        for (var tries = 0; tries < 200; tries++)
        {
            // The range for x is one shorter than for y, as a move to the right needs a neighbour
            // there.
            var cell = new Cell(Rng.Range(0, 7), Rng.Range(0, 8));
            skin.DoMove(new Move(cell, MoveDirection.Right));
            // Lets clears and falls run until the board is at rest, within 30 rounds, before the
            // next move.
            for (var frames = 0; frames < 30 && (game.HasMatches || game.NeedsFilling); frames++)
                skin.DoWork();
        }

        var shown = Scenes.All<Tile>().ToList();
        Assert.Equal(64, shown.Count);
        foreach (var tile in shown)
        {
            // The middle of the 8 by 8 board is at 0, so adding 3.5 turns a tile's place into its
            // cell: (-3.5, -3.5) becomes (0, 0).
            var cell = Cell.Nearest(tile.Node.LocalPosition.XY + (3.5f, 3.5f));
            Assert.Equal($"tile-{game[cell]}", tile.Node.Name);
        }
    }

    private static Vec3 ScreenOf(Vec3 world) => Camera.Main.WorldToScreen(world).XY.WithZ(0);

    private static Match3Skin Skin()
    {
        // The templates are named after their kinds, and the test above recognises the shown tiles
        // by those names.
        var tiles = Enum.GetValues<TileState>().Skip(1).Select(kind => Node.Template($"tile-{kind}").Add(new Tile())).ToArray();
        var board = new Node("board");
        var skin = board.Add(new Match3Skin { _tilePrefabs = tiles, _game = board.Add(new Match3Game()) });
        skin.StartNewGame();
        return skin;
    }

    /// <summary>A board six wide and four high with no runs, whose bottom row is given.</summary>
    private static Match3Game Board(TileState[] bottom)
    {
        var game = new Node("board").Add(new Match3Game { _size = (6, 4) });
        game.StartNewGame();
        // Listed from the bottom up, so rows[0] is y 0. The fixed rows hold no run of their own,
        // but a new bottom row has to be checked against them.
        TileState[][] rows = [bottom, [B, C, A, E, F, A], [C, D, E, F, G, B], [D, E, F, G, B, C]];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < 6; x++)
                game[x, y] = rows[y][x];
        }
        return game;
    }

    /// <summary>
    /// Works out the direction from the two cells. Anything that is not up, right or down counts as
    /// left, so the cells must be neighbours.
    /// </summary>
    private static bool Swap(Match3Game game, Cell from, Cell to) => game.TryMove(new Move(from, (to - from) switch
    {
        (0, 1) => MoveDirection.Up,
        (1, 0) => MoveDirection.Right,
        (0, -1) => MoveDirection.Down,
        _ => MoveDirection.Left,
    }));

    /// <summary>
    /// Looks only right and up from each cell, which is enough, as a run is found from its leftmost
    /// or lowest tile. The bounds come first, so a board 3 wide is tried across only from x 0.
    /// </summary>
    private static bool HasRun(Match3Game game)
    {
        var (width, height) = (game.Size.X, game.Size.Y);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var kind = game[x, y];
                if (x + 2 < width && game[x + 1, y] == kind && game[x + 2, y] == kind)
                    return true;
                if (y + 2 < height && game[x, y + 1] == kind && game[x, y + 2] == kind)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Copies the cells into a list, row by row from the bottom, so that later moves do not alter
    /// what was noted before.
    /// </summary>
    private static List<TileState> Snapshot(Match3Game game) =>
        [.. Enumerable.Range(0, game.Size.Y).SelectMany(y => Enumerable.Range(0, game.Size.X).Select(x => game[x, y]))];
}
