/*
 * Checks how Sudoku levels treat right and wrong entries, pencil marks, hints, erasing and the
 * guide hand, by tapping tiles and buttons with a simulated hand. Open starts a shipped level and
 * hands back the session with it, and WrongDigit supplies an entry that is bound to be wrong. The
 * tests then compare the tiles, the counters on the level and the board held by its Generator. The
 * guide test opens its own sessions because it needs several seeds.
 */
using Orvick.Special.Sudoku;

namespace Quorrel.Levels.Generic;

public sealed class SudokuTests
{
    /// <summary>
    /// The session comes back still running, so each caller has to dispose it, which they do with a
    /// using on the returned game.
    /// </summary>
    private static (GameSession Game, Level266 Level) Open(int number = 2001)
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        game.Run(0.5f);
        return (game, Scenes.Find<Level266>()!);
    }

    /// <summary>
    /// Picks the lowest digit that already stands correctly in the tile's row or column, so it
    /// cannot be right here too. With 3 and 5 in the row and 2 in the column it gives 2. A wrong
    /// digit in the tile itself is not counted, so repeated calls give the same answer. First
    /// throws if neither line holds a correct digit.
    /// </summary>
    private static int WrongDigit(Level266 level, Tile tile) =>
        Enumerable.Range(1, level.boardInfo.size).First(num => level.Tiles().Any(other =>
            other.IsCorrect && other.CurrentNumber == num && (other.IndexI == tile.IndexI || other.IndexJ == tile.IndexJ)));

    [Theory]
    [InlineData(2001)]
    [InlineData(2002)]
    [InlineData(2004)]
    public void The_guiding_hand_taps_a_cell_and_the_one_digit_it_can_take(int number)
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
            game.Run(0.5f);
            var level = Scenes.Find<SudokuLevel>()!;

            var path = Scenes.Find<GuideHand>()!.FindPath!();
            // The path is the cell followed by the digit's button, and the taps below must keep
            // that order because the digit goes into the selected cell.
            Assert.Equal(2, path.Length);
            var tile = path[0].Find<Tile>()!;
            Assert.True(tile.isCanEdit && tile.CurrentNumber == 0, $"seed {seed}: the hand taps a filled cell");
            game.Hand.Tap(tile);
            game.Hand.Tap(path[1]);
            Assert.True(tile.IsCorrect, $"seed {seed}: the hand's digit {tile.CurrentNumber} is wrong");
            // No heart may be lost, so the count must still be at its maximum after the guided
            // entry.
            Assert.Equal(level.boardInfo.mistakeMax, level.mistakeLeft);
        }
    }

    [Fact]
    public void A_pencil_mark_leaves_a_given_alone_so_later_right_entries_still_count()
    {
        var (game, level) = Open(2003);
        using var _ = game;
        // A mark that the rules would allow, so only the given itself can turn it down.
        var (given, mark) = level.Tiles().Where(tile => !tile.isCanEdit)
            .SelectMany(tile => Enumerable.Range(1, 9).Select(num => (tile, num)))
            .First(pair => level.CheckNote(pair.tile, pair.num) && pair.num != pair.tile.CurrentNumber);
        var digit = given.CurrentNumber;
        game.Hand.Tap(given);
        game.Hand.Tap(level.noteToggle);
        game.Hand.Tap(level.numberBtns[mark - 1]);
        Assert.Equal(digit, given.CurrentNumber);
        Assert.True(given.IsCorrect);
        // The board is checked as well as the tile, so a mark that overwrote only one of the two
        // would still be noticed.
        Assert.Equal(digit, level.Generator.board[given.IndexI, given.IndexJ]);
        Assert.All(given.notes, note => Assert.False(note.Active));
        Assert.Equal(3, level.mistakeLeft);
    }

    [Fact]
    public void A_wrong_entry_costs_a_heart_and_the_last_one_deals_a_new_full_board_after_a_pause()
    {
        var (game, level) = Open();
        using var _ = game;
        // Flattens the board to one string of digits, a snapshot that can be compared after the
        // level has changed the array.
        var before = string.Join("", level.Generator.board.Cast<int>());
        var empty = level.Tiles().First(tile => tile.isCanEdit);
        game.Hand.Tap(empty);
        // The cell stays selected, so each tap on a wrong digit costs one of the three hearts.
        for (var k = 0; k < 3; k++)
            game.Hand.Tap(level.numberBtns[WrongDigit(level, empty) - 1]);

        Assert.Equal(0, level.mistakeLeft);
        Assert.True(level.IsBlocked);
        Assert.False(empty.IsCorrect);
        // Runs past the pause during which the level is blocked. Afterwards hearts and hints must
        // be full again on a different board, and the level must not have ended.
        game.Run(2.2f);
        Assert.False(level.IsBlocked);
        Assert.Equal(3, level.mistakeLeft);
        Assert.Equal(level.boardInfo.numHint, level.numHint);
        Assert.NotEqual(before, string.Join("", level.Generator.board.Cast<int>()));
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void A_hint_fills_the_first_cell_not_yet_right_and_without_hints_changes_nothing()
    {
        var (game, level) = Open(2003);
        using var _ = game;
        var first = level.Tiles().First(tile => !tile.IsCorrect);
        game.Hand.Tap(first);
        // A wrong digit goes in first, so the hint has to replace an entry and not merely fill an
        // empty cell. This cell stays the first one not yet right, so it is due for the first
        // hint.
        game.Hand.Tap(level.numberBtns[WrongDigit(level, first) - 1]);
        for (var k = 0; k < level.boardInfo.numHint; k++)
            game.Hand.Tap(level.btnHint);

        Assert.True(first.IsCorrect);
        Assert.Equal(0, level.numHint);
        var board = string.Join("", level.Generator.board.Cast<int>());
        game.Hand.Tap(level.btnHint);
        // The count may be 0 or 1 after a tap with no hints left; what must not change is the
        // board.
        Assert.True(level.numHint <= 1);
        Assert.Equal(board, string.Join("", level.Generator.board.Cast<int>()));
    }

    [Fact]
    public void A_digit_placed_everywhere_cannot_be_entered_until_one_is_erased()
    {
        var (game, level) = Open();
        using var _ = game;
        var gen = level.Generator;
        var open = level.Tiles().Where(tile => tile.isCanEdit).ToList();
        // Gets the whole answer from the generator without any taps. Each digit is passed to
        // IsValid before the next cell is asked for, and the cells are erased only after the
        // dictionary is complete.
        var completion = open.ToDictionary(tile => tile, tile =>
        {
            var digit = gen.HintDigit(tile.IndexI, tile.IndexJ);
            gen.IsValid(tile.IndexI, tile.IndexJ, digit);
            return digit;
        });
        foreach (var tile in open)
            gen.EraseTile(tile.IndexI, tile.IndexJ);
        // Chooses the digit missing from the most cells: for 4, 4 and 7 that is 4, with a count of
        // 2. It must not account for all open cells, or entering it would finish the board and end
        // the level.
        var (target, count) = completion.Values.GroupBy(digit => digit).Select(group => (group.Key, group.Count())).MaxBy(pair => pair.Item2);
        Assert.True(count < open.Count, "the whole board hides one digit");

        foreach (var tile in open.Where(tile => completion[tile] == target))
        {
            // Checked before each entry, so the button must stay usable up to the last missing
            // copy and go off only after that one.
            Assert.True(level.numberBtns[target - 1].Interactable);
            game.Hand.Tap(tile);
            game.Hand.Tap(level.numberBtns[target - 1]);
        }
        Assert.False(level.numberBtns[target - 1].Interactable);
        Assert.False(level.IsInEndGameState);

        // Selects a cell that holds the digit, since the eraser works on the selected cell.
        game.Hand.Tap(open.First(tile => completion[tile] == target));
        game.Hand.Tap(Scenes.FindNode("eraser")!);
        Assert.True(level.numberBtns[target - 1].Interactable);
    }
}
