/*
 * Sets up the score game on the shared worktop. Build lays the parts for one fixed board, adds the
 * capybara that reacts to entries, hands everything to a LevelSudoku and wires the buttons to it
 * last, since the handlers belong to that level. The board travels as JSON, which the level parses
 * on its first frame.
 */
using Orvick;
using Orvick.Extra.Sudoku;
using Fennick;
using Orvick.PetGame.Sudoku;
using Orvick.Special.Sudoku;
using Quorrel.PetGame;

namespace Quorrel.Levels.Generic;

// The score game ends at its last mistake, with whatever it scored.
[Level(2005, "Sudoku for points", On = Shelf.PetPlayground, List = "sudoku", EndsEarly = true)]
public sealed class PetSudokuScene : SudokuScenery
{
    /// <summary>
    /// Medium makes a plain entry worth 20 points, and the three mistakes match the three hearts
    /// that Lay puts out.
    /// </summary>
    public static readonly BoardInfo Board = new()
    {
        levelMode = LevelMode.Medium,
        isMistakeLimit = true,
        mistakeMax = 3,
        isSetGrid = true,
        sizeGrid = 3,
        size = 9,
        tileOffset = 0.5f,
        tileScale = 0.48f,
    };

    protected override void Build()
    {
        var parts = Lay(Board);
        var capybara = Capybara.Create(Root, Anchor("capybara"), 0.5f, order: -1).With(new PetSkinLoader());
        capybara.Node.Z = 1;
        var pet = Root.Add(new LevelSudoku
        {
            dataTxt = Board.ToJson(),
            numberBtns = parts.Keys,
            mistakeUI = parts.Mistakes,
            noteToggle = parts.Pencil,
            noteOnMark = parts.NoteOn,
            hintToggle = parts.Hint,
            hintOnMark = parts.HintOn,
            adsIcon = parts.Video,
            tilePrefab = parts.Tile,
            parentTile = parts.Tiles,
            capiAnim = capybara.Add(new CapiAnimCorrectWrong { skeSprite = capybara, emoji = Emoji(Anchor("capybara") + (-1, 0.55f)) }),
            fillSfx = Sounds.Scribble,
        });
        // The frames of the smaller boards lie hidden under this one's, and would be drawn again at every light.
        for (var k = 0; k < parts.Frames.Count; k++)
            parts.Frames[k]?.Node.Active = k == Board.size - 4;
        // The badge carries a hint count, which this game does not keep: a hint here is either
        // bought or not.
        parts.Badge.Active = false;
        Wire(parts.Keys, pet.FillNumber, (parts.Erase, pet.Erase), (parts.Pencil, pet.Note), (parts.Hint, pet.Hint));
    }
}
