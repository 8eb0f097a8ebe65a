/*
 * Builds a jigsaw level whose pieces are cut from the letter picture in Quilt. CellsOf and
 * CornerOf read that picture, and Piece turns one letter's cells both into the column masks for
 * the rules and into the sprites and colliders, so the two agree. Build makes the pieces before
 * the guide, which moves piece A, and then gives Level173 the board's points. Row 0 of Quilt is
 * the top while y grows upwards, so rows are negated when they become positions.
 */
namespace Quorrel.Levels.Classic;

[Level(1646, "Patchwork quilt")]
public sealed class PatchworkScene : LevelScene
{
    /// <summary>One way to cover the board; each letter is a piece.</summary>
    public static readonly string[] Quilt = ["AABBBCC", "ADDBECC", "ADFFEEC", "GDFHHEI", "GGFHHII"];

    private const float Square = 0.58f;
    /// <summary>
    /// Letters in the order of the tray's spots. Each may occur only once, since a repeat makes
    /// ToDictionary throw, and a letter left out gets no piece.
    /// </summary>
    private const string TrayOrder = "HAFCIBEGD";

    private static readonly Vec2 Board = (0, 2.2f);
    private static readonly string[] Fabrics = ["dots", "stripes", "heart"];
    /// <summary>
    /// Indexed by letter - 'A', so a tenth piece needs a tenth dye.
    /// </summary>
    private static readonly Color[] Dyes = ["#F4978E", "#FFC93C", "#8EC9EA", "#7CC05A", "#B79CE0", "#FF8C3B", "#6FC2C0", "#EF5B4C", "#E6BC8A"];

    /// <summary>The board's cells that a piece covers.</summary>
    public static Cell[] CellsOf(char piece) =>
        [.. from row in Quilt.Index() from square in row.Item.Index() where square.Item == piece select new Cell(square.Index, row.Index)];

    public static Cell CornerOf(char piece) => (CellsOf(piece).Min(cell => cell.X), CellsOf(piece).Min(cell => cell.Y));

    protected override void Build()
    {
        // The rules snap within half a unit, so the camera makes a square one unit across.
        Stage("sewing-table", cameraSize: UsualCameraSize / Square, scaleToFit: true);
        Decor("backing", Board);
        var pieces = TrayOrder.Zip(Places.Grid(3, 3, centre: (0, -2.1f), spacing: (1.8f, 1.8f)))
            .ToDictionary(entry => entry.First, entry => Piece(entry.First, entry.Second));

        // The long corner piece goes into the quilt's top left corner, to say that the pieces fill the frame.
        ShowMove(pieces['A'], Point(Board.X - 2.5f * Square, Board.Y + Square));

        // OrderBy is stable, so the points run column by column and keep the grid's own order
        // within a column.
        var centres = Places.Grid(Lv173_Board.width, Lv173_Board.height, Board, (Square, Square));
        Root.Add(new Level173
        {
            points = [.. centres.OrderBy(at => at.X).Select(at => Point(at.X, at.Y))],
            minYPos = Point(0, -4.3f),
            pickSfx = Sounds.Cloth,
            putSfx = Sounds.PutSoft,
        });
    }

    private Node Piece(char letter, Vec2 at)
    {
        Cell[] cells = [.. CellsOf(letter).Select(cell => cell - CornerOf(letter))];
        // Centre of the top left square when the node is the middle of the bounding box. A is two
        // wide and three high: (-1, 2) * 0.58 / 2 = (-0.29, 0.58).
        var anchor = new Vec2(-cells.Max(cell => cell.X), cells.Max(cell => cell.Y)) * Square / 2;
        var node = Group($"{letter}", at.WithZ(1));
        var piece = node.Add(new Lv173_BlockShape
        {
            cols = [.. Enumerable.Range(0, cells.Max(cell => cell.X) + 1).Select(i =>
                new Lv173_RowBoardState([.. Enumerable.Range(0, cells.Max(cell => cell.Y) + 1).Select(j => cells.Contains(new(i, j)))]))],
            StartPos = Point(anchor.X, anchor.Y, node),
            spriteRenderer = node.Add(new SortingGroup()),
            sizeInit = Vec2.One,
            sizePickUp = Vec2.One * 1.05f,
        });

        foreach (var place in cells.Select(cell => anchor + new Vec2(cell.X, -cell.Y) * Square))
        {
            Sprite("hem", place, order: -1, parent: node);
            Sprite("patch", place, parent: node, tint: Dyes[letter - 'A']).With(new BoxShape(), new Lv173_Block { owner = piece });
            Sprite(Fabrics[letter % Fabrics.Length], place, order: 1, parent: node);
        }
        return node;
    }
}
