using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Noughts and crosses for two on the evening rug: blue crosses against red rings on a wooden tray, with three chips
/// above it to change the board to 6 by 6 or 9 by 9.
/// </summary>
[Level(2790, "Noughts and crosses for two", On = Shelf.TwoPlayers, List = "tic-tac-toe-duel")]
public sealed class TicTacToeDuelScene : LevelScene
{
    private const float BoardY = -1.5f, WellSide = 1.24f, MarkFromMiddle = 1.62f, ChipY = 2.86f, ChipStep = 1.28f;

    /// <summary>The chips' shelf, narrow enough to leave the score a clear gap at its side.</summary>
    private const float RackScale = 0.95f;

    /// <summary>Narrow enough that the cards stand well in from the screen's sides.</summary>
    private const float SeatScale = 0.85f;

    private static readonly (float Blue, float Red) SeatY = (-4.4f, 1.5f);

    /// <summary>The waiting side's sand glass, as tall as its card's marks.</summary>
    private const float SandGlassScale = 0.6f;

    /// <summary>Where each side's turn is written: on its card, blue's at the screen's foot and red's across the board from it, under the chips.</summary>
    private static readonly (float Blue, float Red) WordsY = (-4.3f, 1.54f);

    private static readonly Color BlueInk = "#5FB4EA";

    protected override void Build()
    {
        Room(Rooms.LivingRoomEvening);
        // The board and the turn sign cover the rug but for a strip and its fringe beside them.
        LeaveOutFloorProps("rug");
        var cell = CellTemplate();
        var matrix = Group("board").Add(new MatrixTTT
        {
            config33 = Config(3, 1.3f, 0.1f, cell),
            config66 = Config(6, 0.72f, 0.06f, cell),
            config99 = Config(9, 0.5f, 0.04f, cell),
            mode33 = Tray(3 * 1.3f + 2 * 0.1f),
            mode66 = Tray(6 * 0.72f + 5 * 0.06f),
            mode99 = Tray(9 * 0.5f + 8 * 0.04f),
        });
        // The chips stand on a shelf of their own, so they read as one row of choices rather than things over the wall.
        Sprite("rack", (0, ChipY - 0.03f), scale: RackScale, order: 2);
        var picker = Group("picker").Add(new UISelectModeTTT
        {
            btnMode33 = Chip(MapMode._3x3, "chip-3", -ChipStep),
            btnMode66 = Chip(MapMode._6x6, "chip-6", 0),
            btnMode99 = Chip(MapMode._9x9, "chip-9", ChipStep),
        });
        var level = Root.Add(new LevelPvPTTT { matrixTTT = matrix, uiSelectModeTTT = picker, isLVPVP = true });
        // Blue sits at the near end and red across the table, each with a card of their marks turned to face them, at
        // the screen's ends where the turn's words show.
        Root.Add(new ChosenBoard { level = level, chips = [picker.btnMode33, picker.btnMode66, picker.btnMode99] });
        var (blueMarks, blueWaits) = Seat("cross", SeatY.Blue, 0);
        var (redMarks, redWaits) = Seat("ring", SeatY.Red, 180);
        Root.Add(new TurnSeats
        {
            level = level,
            blueMarks = blueMarks,
            redMarks = redMarks,
            blueWaits = blueWaits,
            redWaits = redWaits,
            blueWords = TurnWords(WordsY.Blue, BlueInk),
            redWords = TurnWords(WordsY.Red, Palette.Red),
        });
        ShowMove(() => level.matrixTTT.Cells is { Length: > 0 } cells && cells[1, 1] is { } middle ? [middle.Node] : []);
    }

    private static ConfigMatrix Config(int side, float size, float spacing, CellTTTPvP cell) => new()
    {
        mapSize = (side, side),
        spacing = (spacing, spacing),
        cell = cell,
        size = size,
        offSetY = BoardY,
        realScale = Vec2.One * (size / WellSide),
    };

    private Node Tray(float inside) => Sprite("tray", (0, BoardY), order: -20).Sliced(Vec2.One * (inside + 0.4f)).Node;

    private CellTTTPvP CellTemplate()
    {
        var well = SpriteTemplate("well", order: -5);
        var node = well.Node;
        node.Add(new BoxShape { Size = (1.2f, 1.2f) });
        var line = Group("line", parent: node).Add(new LineRenderer { Width = 0.14f, OutlineWidth = 0.04f, SortingOrder = 20 });
        return node.Add(new CellTTTPvP
        {
            xObject = Sprite("cross", order: 5, parent: node).Node,
            oObject = Sprite("ring", order: 5, parent: node).Node,
            line = line,
            clickSound = Sounds.PutWood,
        });
    }

    /// <summary>A side's card of its two marks, and the sand glass it shows between them while the other side plays.</summary>
    private (SpriteRenderer[] Marks, SpriteRenderer Waits) Seat(string mark, float y, float angle)
    {
        // Long enough that the turn's words fit between the two marks.
        var card = Sprite("seat", (0, y), scale: SeatScale, angle: angle, order: -10).Node;
        SpriteRenderer[] marks = [.. new[] { -MarkFromMiddle, MarkFromMiddle }.Select(x => Sprite(mark, (x, 0), TurnSeats.BaseScale, order: -9, parent: card))];
        return (marks, Sprite("hands/sand-glass", scale: SandGlassScale, order: -9, parent: card));
    }

    /// <summary>The HUD's turn words, drawn in the world: 200 style pixels make a unit here, where the screen shows 192.</summary>
    private TextRenderer TurnWords(float y, Color ink)
    {
        var words = Group("turn", (0, y)).Add(new TextRenderer
        {
            Style = TextStyles.Number with { Size = 104, Outline = 10.8f, Color = ink },
            Box = (2.08f, 0.94f),
            SortingOrder = -8,
        });
        words.Bind("PvPYourTurn");
        return words;
    }

    private ButtonUnlockMode Chip(MapMode mode, string picture, float x)
    {
        var chip = Sprite(picture, (x, ChipY), order: 10);
        chip.Node.Add(new BoxShape { Size = (1.1f, 1.1f) });
        return chip.Node.Add(new ButtonUnlockMode
        {
            mapMode = mode,
            iconAds = Sprite("video", (0.42f, 0.42f), order: 11, parent: chip.Node).Node,
        });
    }
}
