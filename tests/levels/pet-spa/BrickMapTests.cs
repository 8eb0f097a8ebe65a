/*
 * Checks the brick map's turning of cells and angles as plain calculations, and its rule of
 * support in a real game. The support test lays pieces by hand and reads each BrickStatus:
 * Attached when something holds the piece up, Draggable when it is loose.
 */
using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

public sealed class BrickMapTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has its own session,
    /// and Dispose ends it.
    /// </summary>
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The turns go anticlockwise: 90° takes (x, y) to (-y, x), so (1, 0) becomes (0, 1), and 270°
    /// takes it to (y, -x), so (1, 2) becomes (2, -1).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90, 0, 1)]
    [InlineData(1, 2, 270, 2, -1)]
    [InlineData(1, 2, 180, -1, -2)]
    [InlineData(3, -1, 0, 3, -1)]
    public void A_cell_turns_by_quarter_turns(int x, int y, int angle, int ex, int ey) =>
        Assert.Equal(new Cell(ex, ey), BrickMap.RotateVector2Int(new Cell(x, y), angle));

    /// <summary>
    /// The result is in degrees, from 0 to 270. 135 is 1.5 quarters and goes to 2, which is 180;
    /// 359 rounds to a full turn, which counts as 0.
    /// </summary>
    [Theory]
    [InlineData(45, 0)]    // half a quarter goes to the even one
    [InlineData(135, 180)]
    [InlineData(-90, 270)]
    [InlineData(359, 0)]
    public void An_angle_counts_as_whole_quarter_turns(float angle, int turns) => Assert.Equal(turns, BrickMap.QuarterTurns(angle));

    /// <summary>
    /// Unlike QuarterTurns, RotateVector2Int does not round: 45 throws.
    /// </summary>
    [Fact]
    public void A_turn_that_is_no_quarter_is_refused() =>
        Assert.Throws<ArgumentException>(() => BrickMap.RotateVector2Int(new Cell(1, 0), 45));

    [Fact]
    public void Pulling_away_a_piece_that_holds_up_others_brings_down_those_that_stood_only_on_it()
    {
        game.Open(LevelCatalogue.Find(1417)!);
        var level = (LevelPlaceBrickAdvanced)LevelBase.instance;
        var map = level.brickMap;
        BrickComposite Lay(int materialIndex, int length, int column, int row)
        {
            var kind = map.BrickMaterialLibrary.BrickMaterialSOs[materialIndex];
            // First throws if no loose piece of this material and length is left, so a wrong
            // set-up fails here.
            var piece = level.Composites.First(c => c.BrickStatus == BrickStatus.Draggable && c.CellMaterials[0] == kind && c.LocalCellPositionInside.Count == length);
            game.Hand.Drag(piece, BrickGridScene.CellAt(column, row), exact: true);
            return piece;
        }
        var bottom = Lay(0, 4, 0, 1);
        var middle = Lay(1, 2, 0, 2);
        Assert.Equal(BrickStatus.Attached, middle.BrickStatus);

        // A piece dropped where it touches only loose pieces stays loose.
        var floating = Lay(0, 4, 4, 3);
        Assert.Equal(BrickStatus.Draggable, floating.BrickStatus);

        // The middle piece rests only on this one, so both must become loose though only one was
        // touched.
        game.Hand.Drag(bottom, (-1.2f, -3.4f));
        Assert.Equal(BrickStatus.Draggable, bottom.BrickStatus);
        Assert.Equal(BrickStatus.Draggable, middle.BrickStatus);
        Assert.False(map.IsAllSlotsSatified);
    }
}
