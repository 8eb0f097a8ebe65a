namespace Quorrel.Levels.MiniGames;

[Level(2771, "Slide out the heart", On = Shelf.ExtraPack, List = nameof(LevelExtra.SlideOut))]
[BreaksLayout(LayoutRule.CutByEdge, "The pieces fly in from beyond the edges as play begins.", "piece")]
[BreaksLayout(LayoutRule.UnderHud, "A piece may fly in past the bar at the top as play begins.", "piece")]
[BreaksLayout(LayoutRule.Heaped, "The pieces fly in from beyond the edges as play begins, and may cross on the way.", "piece")]
public sealed class SlideOutScene : LevelScene
{
    // The blocks are drawn a little under their full size, so that the heart's outer ones lie inside the board's rim.
    private const float Size = 0.88f, Cell = 0.92f * Size, Pulse = 1.12f * Size, FlyFrom = 6;

    /// <summary>The heart in reading order: each piece's way out, '.' for no piece.</summary>
    private static readonly string[] Heart =
    [
        ".r.u.",
        "luuru",
        "ldurr",
        ".ldd.",
        "..d..",
    ];

    protected override void Build()
    {
        Room(Rooms.PartyTable, cameraSize: 5.3f);
        // The board covers the table's front corners, whose plates would only peek out at its sides.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);
        var centre = Anchor("board");
        Decor("mat", at: centre);
        var cells = Places.Grid(5, Heart.Length, centre, (Cell, Cell));

        List<SlideOutPuzzleItem> pieces = [];
        foreach (var (i, mark) in string.Concat(Heart).Index().Where(each => each.Item != '.'))
            pieces.Add(Piece(mark, cells[i], centre));

        var level = Root.Add(new LvSlideOutPuzzle
        {
            slideOutPuzzleItems = [.. pieces.OrderBy(piece => piece.EndPos.X).ThenByDescending(piece => piece.EndPos.Y)],
            pickSfx = Sounds.Pick,
            endPosUp = (0, 6.5f, 0),
            endPosDown = (0, -6.5f, 0),
            endPosLeft = (-4.5f, 0, 0),
            endPosRight = (4.5f, 0, 0),
        });
        ShowTaps(() => FirstMove(level));
    }

    /// <summary>Once the heart is whole, a piece with nothing in its way.</summary>
    private static Node[] FirstMove(LvSlideOutPuzzle level)
    {
        if (level.slideOutPuzzleItems.Any(piece => piece.IsBlocked && !piece.IsCorrect))
            return [];
        var free = level.slideOutPuzzleItems.FirstOrDefault(piece => !piece.IsCorrect && Physics.AllOnRay(
            piece.Node.XY, Directions.GetVectorDirection(piece.direction), 20, Layers.Mask("Alvenor")).Count == 1);
        return free is null ? [] : [free.Node];
    }

    private SlideOutPuzzleItem Piece(char mark, Vec2 place, Vec2 centre)
    {
        var direction = mark switch { 'l' => Direction.Left, 'r' => Direction.Right, 'u' => Direction.Up, _ => Direction.Down };
        var start = centre + Rng.Direction * FlyFrom;
        var piece = Sprite($"piece-red-{mark}", at: start, order: 10).Marked(name: "piece", layer: "Alvenor").Node;
        piece.LocalScale = Vec3.All(Size);
        piece.Add(new BoxShape { Size = (0.92f * 0.84f, 0.92f * 0.84f) });
        return piece.Add(new SlideOutPuzzleItem { direction = direction, distanceBetweenItems = Cell, scale = Pulse, EndPos = place });
    }
}
