using Orvick;
using Orvick.Extra.Sudoku;
using Orvick.Special.Sudoku;

namespace Quorrel.Levels.Generic;

[Level(2001, "Sudoku: four by four", On = Shelf.SpecialPack, List = "sudoku")]
[Level(2002, "Sudoku: six by six", On = Shelf.SpecialPack, List = "sudoku", Variant = 1)]
[Level(2003, "Sudoku: nine by nine", On = Shelf.SpecialPack, List = "sudoku", Variant = 2)]
[Level(2004, "Sudoku", On = Shelf.ExtraPack, List = nameof(LevelExtra.Sudoku), Variant = 3)]
public sealed class SudokuScene : LevelScene
{
    private const float KeyStep = 0.61f;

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

    protected override void Build()
    {
        Room(Rooms.KitchenLemon);
        var board = Anchor("board");
        List<SpriteRenderer?> frames = [.. Enumerable.Range(4, 6).Select(size => size is 4 or 6 or 9 ? Decor($"board-{size}", board) : null)];
        var parentTile = Group("tiles", board.WithZ(-0.1f));

        var keys = Anchor("keys");
        var numberBtns = new List<SudokuButton>();
        // Fewer digits leave room for bigger keys.
        var size = Boards[Variant].size;
        var (keyStep, keyScale) = size > 6 ? (KeyStep, 0.57f) : (0.7f, 0.62f);
        for (var k = 0; k < 9; k++)
        {
            var at = keys + ((k - (size - 1) / 2f) * keyStep, 0);
            var face = Touchable("key", at, scale: keyScale, order: 2);
            Label($"{k + 1}", face.Node, (0, 0.05f), 62, "#5B3A29");
            numberBtns.Add(face.Node.Add(new SudokuButton { face = face }));
        }

        var erase = Button("eraser", Anchor("erase"));
        var pencil = Button("pencil", Anchor("pencil"));
        var noteOn = Sprite("pencil-on", default, order: 3, parent: pencil.Node);
        var hint = Button("bulb", Anchor("hint"));
        var badge = Sprite("badge", (0.42f, 0.44f), order: 4, parent: hint.Node);
        var count = Label("", badge.Node, (0, 0.02f), 30, "#FFFDF6");
        var video = Sprite("video", (0.42f, 0.44f), order: 4, parent: hint.Node);

        var hearts = new List<SpriteRenderer>();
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
        var digit = Label("", tile, (0, 0.03f), 78, "#5B3A29");
        var notes = Enumerable.Range(0, 9).Select(d => Label($"{d + 1}", tile, ((d % 3 - 1) * 0.28f, (1 - d / 3) * 0.28f), 26, "#9378C4").Hidden().Node).ToList();

        SudokuLevel level = Variant < PackBoards ? Root.Add(new Orvick.Special.Sudoku.Level266()) : Root.Add(new Orvick.Extra.Sudoku.Level266());
        level.dataDefaultTxt = Boards[Variant].ToJson();
        level.datasTxt = [.. Boards.Take(PackBoards).Select(info => info.ToJson())];
        level.numberBtns = numberBtns;
        level.mistakeUI = Root.Add(new MistakeUI { mistakes = hearts });
        level.btnHint = hint;
        level.noteToggle = pencil;
        level.noteOnMark = noteOn.Node;
        level.hintBtn = Root.Add(new HintBtn { numberHint = badge.Node, numHintTxt = count, adsIcon = video.Node });
        level.tilePrefab = tile.Add(new Tile { imgSelect = select, highLight = light, txtNumber = digit, notes = notes });
        level.parentTile = parentTile;
        level.boardSprites = frames;
        level.fillSfx = Sounds.Scribble;
        foreach (var (button, k) in numberBtns.Select((button, k) => (button, k)))
            button.onPress.Add(() => level.FillNumber(k + 1));
        erase.onPress.Add(level.Erase);
        pencil.onPress.Add(level.Note);
        hint.onPress.Add(level.ShowHint);
    }

    private SudokuButton Button(string name, Vec2 at)
    {
        var face = Touchable(name, at, scale: 0.62f, order: 2);
        return face.Node.Add(new SudokuButton { face = face });
    }

    private static TextRenderer Label(string text, Node parent, Vec2 at, float size, Color colour) =>
        parent.AddChild("label", at).Add(new TextRenderer { Text = text, Style = new() { Size = size, Color = colour }, SortingOrder = 5 });
}
