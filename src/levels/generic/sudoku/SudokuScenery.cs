/*
 * Lays out the desk that the sudoku scenes share and returns its pieces for a level to own. A
 * scene calls Lay with its board, passes the Parts to its level, then calls Wire to connect the
 * keys and tools to that level's methods. Nothing here holds game state: which keys, frames,
 * hearts and marks are visible is decided later by the level.
 */
using Orvick;
using Orvick.Extra.Sudoku;
using Fennick;
using Orvick.PetGame.Sudoku;
using Orvick.Special.Sudoku;
using Quorrel.PetGame;

namespace Quorrel.Levels.Generic;

/// <summary>A sudoku on the kitchen worktop: the board, a row of digit keys, the eraser, pencil and bulb, three hearts.</summary>
public abstract class SudokuScenery : LevelScene
{
    private const float KeyStep = 0.58f;

    /// <summary>
    /// Filled by position in Lay. Several neighbours have the same type, so swapping two of them
    /// there would still compile and connect the wrong piece.
    /// </summary>
    protected sealed record Parts(
        List<SudokuButton> Keys, SudokuButton Erase, SudokuButton Pencil, Node NoteOn, SudokuButton Hint, Node Badge,
        TextRenderer Count, Node Video, Node HintOn, MistakeUI Mistakes, Tile Tile, Node Tiles, List<SpriteRenderer?> Frames);

    protected Parts Lay(BoardInfo info)
    {
        Room(Rooms.KitchenLemon);
        var board = Anchor("board");
        // Covers sizes 4 to 9, so a frame's index is its size less 4. Sizes 5, 7 and 8 hold null
        // to keep that index right.
        List<SpriteRenderer?> frames = [.. Enumerable.Range(4, 6).Select(size => size is 4 or 6 or 9 ? Decor($"board-{size}", board) : null)];
        var parentTile = Group("tiles", board.WithZ(-0.1f));

        var keys = Anchor("keys");
        var numberBtns = new List<SudokuButton>();
        // Fewer digits leave room for bigger keys.
        var size = info.size;
        var (keyStep, keyScale) = size > 6 ? (KeyStep, 0.54f) : (0.7f, 0.62f);
        // Nine keys are made whatever the size, but they are centred on the first size of them.
        // For size 9 they run from -2.32 to 2.32; for size 4 the first four run from -1.05 to
        // 1.05, and the others lie further right until the level hides them.
        for (var k = 0; k < 9; k++)
        {
            var at = keys + ((k - (size - 1) / 2f) * keyStep, 0);
            var face = Touchable("key", at, scale: keyScale, order: 2);
            Label($"{k + 1}", face.Node, (0, 0.05f), 80, "#5B3A29");
            numberBtns.Add(face.Node.Add(new SudokuButton { face = face }));
        }

        var erase = Button("eraser", Anchor("erase"));
        var pencil = Button("pencil", Anchor("pencil"));
        var noteOn = Sprite("pencil-on", default, order: 3, parent: pencil.Node);
        var hint = Button("bulb", Anchor("hint"));
        var badge = Sprite("badge", (0.42f, 0.44f), order: 4, parent: hint.Node);
        var count = Label("", badge.Node, (0, 0.02f), 30, "#FFFDF6");
        var video = Sprite("video", (0.42f, 0.44f), order: 4, parent: hint.Node);
        var hintOn = Sprite("pencil-on", default, order: 3, parent: hint.Node).Hidden();

        var hearts = new List<SpriteRenderer>();
        // Each full heart covers an empty one, so hiding it leaves the empty heart in view.
        for (var k = 0; k < 3; k++)
        {
            var at = Anchor("hearts") + ((k - 1) * 0.62f, 0);
            Sprite("heart-empty", at, order: 1);
            hearts.Add(Sprite("heart", at, order: 2));
        }

        var tile = Template("tile");
        tile.Add(new SpriteRenderer { Sprite = Picture("tile"), SortingOrder = 1 });
        // The whole cell answers, gaps included, so that small cells are still easy to hit.
        tile.Add(new BoxShape { Size = (1.04f, 1.04f) });
        var light = tile.AddChild("tile-light").Add(new SpriteRenderer { Sprite = Picture("tile-light"), SortingOrder = 2 });
        var select = tile.AddChild("tile-select").Add(new SpriteRenderer { Sprite = Picture("tile-select"), SortingOrder = 4 });
        var digit = Label("", tile, (0, 0.04f), 112, "#5B3A29");
        // Starts fully transparent, and its order puts the flash above the light but below the
        // selection frame and the digit.
        var blink = tile.AddChild("blink").Add(new SpriteRenderer { Sprite = Picture("tile-light"), SortingOrder = 3, Color = Palette.Yellow with { A = 0 } });
        // The marks form a three by three grid, and digit n sits at index n - 1, as Tile expects.
        // Digit 1 lands at (-0.28, 0.28) and digit 6 at (0.28, 0).
        var notes = Enumerable.Range(0, 9).Select(d => Label($"{d + 1}", tile, ((d % 3 - 1) * 0.28f, (1 - d / 3) * 0.28f), 26, "#9378C4").Hidden().Node).ToList();

        var tilePrefab = tile.Add(new Tile { imgSelect = select, highLight = light, txtNumber = digit, notes = notes, blink = blink });
        var mistakes = Root.Add(new MistakeUI { mistakes = hearts });
        return new(numberBtns, erase, pencil, noteOn.Node, hint, badge.Node, count, video.Node, hintOn.Node, mistakes, tilePrefab, parentTile, frames);
    }

    protected static void Wire(List<SudokuButton> numberBtns, Action<int> fillNumber, params (SudokuButton Button, Action Press)[] tools)
    {
        // Each pass of foreach has its own k, so key 0 keeps sending 1 and key 8 keeps sending 9;
        // the counter of a for loop would be shared by all the handlers.
        foreach (var (button, k) in numberBtns.Select((button, k) => (button, k)))
            button.onPress.Add(() => fillNumber(k + 1));
        foreach (var (button, press) in tools)
            button.onPress.Add(press);
    }

    private SudokuButton Button(string name, Vec2 at)
    {
        var face = Touchable(name, at, scale: 0.62f, order: 2);
        return face.Node.Add(new SudokuButton { face = face });
    }

    private static TextRenderer Label(string text, Node parent, Vec2 at, float size, Color colour) =>
        parent.AddChild("label", at).Add(new TextRenderer { Text = text, Style = new() { Size = size, Color = colour }, SortingOrder = 5 });
}
