/*
 * Builds the plain sudoku levels, with Variant choosing both the board and the kind of level.
 * Build lays the worktop for that board, creates the level, fills in its fields and wires the
 * buttons, all ahead of the level's first frame, when the board data is read. It also supplies
 * FirstSure, which searches the current tiles for a cell and key to point at.
 */
using Orvick;
using Orvick.Extra.Sudoku;
using Fennick;
using Orvick.PetGame.Sudoku;
using Orvick.Special.Sudoku;
using Quorrel.PetGame;

namespace Quorrel.Levels.Generic;

[Level(2001, "Sudoku: four by four", On = Shelf.SpecialPack, List = "sudoku")]
[Level(2002, "Sudoku: six by six", On = Shelf.SpecialPack, List = "sudoku", Variant = 1)]
[Level(2003, "Sudoku: nine by nine", On = Shelf.SpecialPack, List = "sudoku", Variant = 2)]
[Level(2004, "Sudoku", On = Shelf.ExtraPack, List = nameof(LevelExtra.Sudoku), Variant = 3)]
public sealed class SudokuScene : SudokuScenery
{
    /// <summary>The pack's boards, one a level: a small classic board, a six by six of rows and columns only, a full one.</summary>
    public static readonly BoardInfo[] Boards =
    [
        new() { levelMode = LevelMode.Easy, isSetNumberHidden = true, numberHidden = 8, isMistakeLimit = true, mistakeMax = 3, isSetGrid = true, sizeGrid = 2, size = 4, tileOffset = 1, tileScale = 0.95f, numHint = 1 },
        new() { levelMode = LevelMode.Medium, isMistakeLimit = true, mistakeMax = 3, size = 6, tileOffset = 0.72f, tileScale = 0.69f, numHint = 2 },
        new() { levelMode = LevelMode.Easy, isMistakeLimit = true, mistakeMax = 3, isSetGrid = true, sizeGrid = 3, size = 9, tileOffset = 0.5f, tileScale = 0.48f, numHint = 3 },
        new() { levelMode = LevelMode.Medium, isMistakeLimit = true, mistakeMax = 3, isSetGrid = true, sizeGrid = 3, size = 9, tileOffset = 0.5f, tileScale = 0.48f, numHint = 2 },
    ];

    /// <summary>The special pack's boards; the extra mode has the last board alone.</summary>
    private const int PackBoards = 3;

    /// <summary>
    /// Variants 0 to 2 create the special pack's level and variant 3 the extra mode's. Both are
    /// SudokuLevel, so the rest of the setup is shared.
    /// </summary>
    protected override void Build()
    {
        var parts = Lay(Boards[Variant]);
        SudokuLevel level = Variant < PackBoards ? Root.Add(new Orvick.Special.Sudoku.Level266()) : Root.Add(new Orvick.Extra.Sudoku.Level266());
        level.dataDefaultTxt = Boards[Variant].ToJson();
        // Holds the pack's three boards only; the fourth reaches its level through dataDefaultTxt.
        level.datasTxt = [.. Boards.Take(PackBoards).Select(info => info.ToJson())];
        level.numberBtns = parts.Keys;
        level.mistakeUI = parts.Mistakes;
        level.btnHint = parts.Hint;
        level.noteToggle = parts.Pencil;
        level.noteOnMark = parts.NoteOn;
        level.hintBtn = Root.Add(new HintBtn { numberHint = parts.Badge, numHintTxt = parts.Count, adsIcon = parts.Video });
        level.tilePrefab = parts.Tile;
        level.parentTile = parts.Tiles;
        level.boardSprites = parts.Frames;
        level.fillSfx = Sounds.Scribble;
        Wire(parts.Keys, level.FillNumber, (parts.Erase, level.Erase), (parts.Pencil, level.Note), (parts.Hint, level.ShowHint));
        ShowTaps(() => FirstSure(level));
    }

    /// <summary>An empty cell that only one digit can take, and that digit's key: a first move that is sure to be right.</summary>
    private static Node[] FirstSure(SudokuLevel level)
    {
        // Before the first frame there is no generator, and a blocked level takes no input, so
        // there is nothing to point at in either case.
        if (level.IsBlocked || level.Generator?.tiles is not { } tiles)
            return [];
        // A box of 0 stands for a board without boxes and keeps Sees from dividing by it.
        var (size, box) = (level.boardInfo.size, level.boardInfo.HasBoxes ? level.boardInfo.sizeGrid : 0);
        int At(int i, int j) => tiles[i, j]?.CurrentNumber ?? 0;
        bool Sees(int i, int j, int k, int l) => (i, j) != (k, l) && (i == k || j == l || (box > 0 && i / box == k / box && j / box == l / box));
        // Searches from the bottom row upwards and from left to right, and takes the first cell
        // that fits.
        for (var i = size - 1; i >= 0; i--)
        {
            for (var j = 0; j < size; j++)
            {
                if (tiles[i, j] is not { isCanEdit: true, CurrentNumber: 0 } tile)
                    continue;
                // Each n stands for one cell: on a board of nine, n = 40 is row 4, column 4. Empty
                // cells add 0 to the set, which does no harm because the candidates start at 1.
                var seen = Enumerable.Range(0, size * size).Where(n => Sees(i, j, n / size, n % size)).Select(n => At(n / size, n % size)).ToHashSet();
                // If the cell sees 1 to 4 and 6 to 9, only 5 stays open, and its key is
                // numberBtns[4].
                var open = Enumerable.Range(1, size).Where(digit => !seen.Contains(digit)).ToList();
                if (open.Count == 1)
                    return [tile.Node, level.numberBtns[open[0] - 1].Node];
            }
        }
        // When each empty cell still has several candidates, no tap is shown.
        return [];
    }
}
