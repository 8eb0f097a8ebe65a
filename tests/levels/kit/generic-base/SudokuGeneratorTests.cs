/*
 * Tests the sudoku generator, its judging of entries and the text form of its board settings.
 * Board describes a grid, where a box of 0 means rows and columns alone count, and Make wraps it
 * in a generator that puts Cell tiles under a parent node. Some tests call GenBoard and inspect
 * the result; others write digits straight into gen.board, which IsValid and HintDigit judge
 * without any tiles made. An accepted IsValid call leaves its digit on the board and a refused one
 * leaves the cell at 0, so the order of calls matters throughout.
 */
using System.Diagnostics;
using Orvick;

namespace Quorrel.Kit.Tests;

public class SudokuGeneratorTests
{
    private sealed class Cell : Component, ISudokuTile
    {
        public int number;
        public bool isGiven;

        public void OnInit(int number, int i, int j) => (this.number, isGiven) = (number, true);
        /// <summary>
        /// Clearing isGiven lets a test count hidden cells from the tiles, separately from the
        /// zeros in gen.board.
        /// </summary>
        public void HideNumber() => (number, isGiven) = (0, false);
        public void SetNumber(int number, bool isPencil) => this.number = number;
    }

    private static BoardInfo Board(int size, int box, bool hideSet = false, int hidden = 0) => new()
    {
        size = size,
        sizeGrid = box,
        isSetGrid = box > 0,
        tileOffset = 1,
        tileScale = 1,
        isSetNumberHidden = hideSet,
        numberHidden = hidden,
    };

    private static SudokuGenerator<Cell> Make(BoardInfo info, out Node parent)
    {
        parent = new Node("board");
        return new SudokuGenerator<Cell>(info, new Node("tile").Add(new Cell()), parent);
    }

    private static bool IsComplete(SudokuGenerator<Cell> gen)
    {
        for (var i = 0; i < gen.Size; i++)
        {
            for (var j = 0; j < gen.Size; j++)
            {
                var digit = gen.board[i, j];
                // The digit is lifted out before IsSafe is asked, as it would otherwise clash with
                // itself, and is put back before any return so the board is left unchanged.
                gen.board[i, j] = 0;
                var safe = digit != 0 && gen.IsSafe(i, j, digit, gen.board);
                gen.board[i, j] = digit;
                if (!safe)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Plays the board as a player who asks for no hint: tries each digit in each empty cell until one is taken.</summary>
    private static void SolveByEntries(SudokuGenerator<Cell> gen)
    {
        for (var i = 0; i < gen.Size; i++)
        {
            for (var j = 0; j < gen.Size; j++)
            {
                if (gen.board[i, j] == 0)
                    Assert.Contains(Enumerable.Range(1, gen.Size), num => gen.IsValid(i, j, num));
            }
        }
    }

    [Fact]
    public void Twenty_seeds_each_give_a_full_board_whose_hidden_digits_an_entry_by_entry_player_can_fill()
    {
        var solutions = new HashSet<string>();
        for (var seed = 1; seed <= 20; seed++)
        {
            using var world = new TestWorld(seed);
            var gen = Make(Board(9, 3), out var parent);
            gen.GenBoard(LevelMode.Hard);

            var cells = parent.Children.Select(child => child.Find<Cell>()!).ToList();
            Assert.Equal(81, cells.Count);
            // Hard hides 45 of the 81 cells on this size; the tiles and the board are counted
            // separately and must agree.
            Assert.Equal(45, cells.Count(cell => !cell.isGiven));
            Assert.Equal(45, gen.board.Cast<int>().Count(digit => digit == 0));
            SolveByEntries(gen);
            Assert.True(IsComplete(gen));
            solutions.Add(string.Join("", gen.board.Cast<int>()));
        }
        // Each seed gives its own world, and a few equal boards among the 20 are tolerated.
        Assert.True(solutions.Count > 15, "boards repeat across seeds");
    }

    [Theory]
    [InlineData(4, 2, LevelMode.Easy, false, 0, 0)]
    [InlineData(4, 2, LevelMode.Medium, false, 0, 3)]
    [InlineData(4, 2, LevelMode.Hard, false, 0, 13)]
    [InlineData(9, 3, LevelMode.Easy, false, 0, 30)]
    [InlineData(9, 3, LevelMode.Hard, true, 0, 0)]
    [InlineData(9, 3, LevelMode.Easy, true, 500, 81)]
    [InlineData(5, 0, LevelMode.Medium, false, 0, 7)]
    [InlineData(4, 0, LevelMode.Hard, true, 16, 16)]
    public void The_difficulty_or_the_boards_own_count_says_how_many_digits_hide(int size, int box, LevelMode mode, bool set, int hidden, int expected)
    {
        using var world = new TestWorld();
        var gen = Make(Board(size, box, set, hidden), out _);
        gen.GenBoard(mode);
        Assert.Equal(expected, gen.board.Cast<int>().Count(digit => digit == 0));
    }

    [Fact]
    public void A_latin_square_board_ignores_boxes_and_a_box_of_no_size()
    {
        using var world = new TestWorld();
        var info = Board(6, 0);
        // Asks for boxes while their size is 0; the generator must then turn them off itself and
        // fall back to rows and columns.
        info.isSetGrid = true;
        var gen = Make(info, out _);
        gen.GenBoard(LevelMode.Hard);
        Assert.False(gen.IsSetGrid);
        SolveByEntries(gen);
        Assert.True(IsComplete(gen));
    }

    [Fact]
    public void Entries_are_judged_by_the_rules_and_by_whether_the_board_can_still_be_finished()
    {
        using var world = new TestWorld();
        var gen = Make(Board(4, 2), out _);
        // The corners (0,0) (0,1) (2,0) (2,1) take 1 2 / 2 1 or 2 1 / 1 2: two completions.
        int[,] given =
        {
            { 0, 0, 3, 4 },
            { 3, 4, 1, 2 },
            { 0, 0, 4, 3 },
            { 4, 3, 2, 1 },
        };
        Array.Copy(given, gen.board, given.Length);

        Assert.False(gen.IsValid(0, 0, 3), "a digit already in its row");
        Assert.Equal(0, gen.board[0, 0]);
        Assert.True(gen.IsValid(0, 0, 1));
        Assert.False(gen.IsValid(2, 0, 1), "a digit already in its column");
        // The accepted 1 is still on the board and has to be erased before the other completion
        // can be tried.
        gen.EraseTile(0, 0);
        Assert.True(gen.IsValid(0, 0, 2), "the other completion");
        // With 2 now at (0,0), the first column holds 2, 3 and 4, which leaves 1 for this cell.
        // The hint just reports it and writes nothing.
        Assert.Equal(1, gen.HintDigit(2, 0));
        Assert.Equal(0, gen.board[2, 0]);

        var fresh = Make(Board(4, 2), out _);
        // Cell (1,1) shares neither row nor column with this 1, so the box rule alone can refuse
        // it.
        fresh.board[0, 0] = 1;
        Assert.False(fresh.IsValid(1, 1, 1), "clear of row and column, but its box holds 1");
    }

    [Fact]
    public void An_entry_that_breaks_no_rule_but_leaves_no_completion_is_refused()
    {
        using var world = new TestWorld();
        var gen = Make(Board(4, 0), out _);
        (gen.board[0, 0], gen.board[0, 1], gen.board[0, 2]) = (1, 2, 3);
        // The first row lacks only 4, which must go in its last column. A 4 at (1,3) takes that
        // column's 4, so no rule is broken yet the row can't be finished.
        Assert.False(gen.IsValid(1, 3, 4), "the first row's last cell then has no digit");
        Assert.Equal(0, gen.board[1, 3]);
        // 1, 2 and 3 could each stand here, and the smallest is expected.
        Assert.Equal(1, gen.HintDigit(1, 3));
    }

    [Fact]
    public void A_new_board_after_a_reset_reuses_the_tiles_and_keeps_no_old_digit()
    {
        using var world = new TestWorld();
        var gen = Make(Board(9, 3), out var parent);
        gen.GenBoard(LevelMode.Medium);
        var first = string.Join("", gen.board.Cast<int>());
        gen.GenBoard(LevelMode.Medium);

        // The second GenBoard must refill the same 81 tiles; making new ones would leave 162
        // children.
        Assert.Equal(81, parent.Children.Count);
        Assert.NotEqual(first, string.Join("", gen.board.Cast<int>()));
        for (var i = 0; i < 9; i++)
        {
            for (var j = 0; j < 9; j++)
                Assert.Equal(gen.board[i, j], gen.tiles[i, j]!.number);
        }
    }

    [Fact]
    public void A_board_reads_back_from_its_compact_text_and_ignores_what_it_does_not_know()
    {
        var info = Board(9, 3, true, 40);
        info.levelMode = LevelMode.Hard;
        info.mistakeMax = 3;
        var json = info.ToJson();
        Assert.StartsWith("{\"levelMode\":2,\"isSetNumberHidden\":true,\"numberHidden\":40,", json);
        Assert.DoesNotContain(" ", json);

        // Puts an unknown key in front; reading must skip it and still give back the same text.
        var back = BoardInfo.FromJson(json.Replace("{", "{\"shade\":1,"));
        Assert.Equal(json, back.ToJson());
        // A setting absent from the text reads as 0 instead of failing.
        Assert.Equal(0, BoardInfo.FromJson("{\"size\":4}").numHint);
    }

    [Fact]
    public void Judging_an_entry_fits_in_a_frame()
    {
        using var world = new TestWorld(7);
        var gen = Make(Board(9, 3, true, 60), out _);
        gen.GenBoard(LevelMode.Hard);
        // The first pass compiles the solver. Each entry then keeps its quicker of two timings, so that a busy machine
        // pausing the test thread is not taken for a slow judgement.
        var times = new List<double>();
        for (var pass = 0; pass < 3; pass++)
        {
            var sample = 0;
            for (var i = 0; i < 9; i++)
            {
                for (var j = 0; j < 9; j++)
                {
                    if (gen.board[i, j] != 0)
                        continue;
                    for (var num = 1; num <= 9; num++)
                    {
                        var start = Stopwatch.GetTimestamp();
                        gen.IsValid(i, j, num);
                        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                        // Restores the empty cell after an accepted digit, so each pass meets the
                        // same cells in the same order and sample points at the same entry in the
                        // last two passes.
                        gen.EraseTile(i, j);
                        if (pass == 1)
                            times.Add(took);
                        else if (pass == 2)
                            times[sample] = Math.Min(times[sample], took);
                        sample++;
                    }
                }
            }
        }
        times.Sort();
        // 60 hidden cells with 9 digits each give 540 timings, so this is index 534 and the five
        // slowest are left out of the limit.
        var p99 = times[(int)(times.Count * 0.99)];
        Assert.True(p99 < 2, $"99th percentile {p99:0.00} ms, slowest {times[^1]:0.00} ms");
    }
}
