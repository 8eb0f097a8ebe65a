/*
 * Checks the placing rules of the cat level's board: which shapes fit, how near a drop must be,
 * and what lifting a cat undoes. The tests read the outcome from two records that have to agree,
 * the board's grid of taken cells and the level's map from placed cats to their corner cells.
 */
using Orvick.Quorrel.XepMeo;

namespace Quorrel.Levels.Orvick;

public class CatBlocksTests() : OrvickLevelTest<Level173>(2144)
{
    private Block Cat(int index) => Level.blocks[index];

    private int TakenCells => Level.board.boardState.Sum(row => row.rowState.Count(taken => taken));

    [Fact]
    public void Each_ball_of_yarn_takes_only_its_own_cell()
    {
        // The equal count rules out extra taken cells, and the check after it rules out misplaced
        // ones.
        Assert.Equal(Level.posFreeze.Count, TakenCells);
        Assert.All(Level.posFreeze, cell => Assert.True(Level.board.boardState[cell.Row].rowState[cell.Column]));
    }

    [Fact]
    public void The_whole_shape_must_lie_on_the_board_even_its_empty_cells()
    {
        // The sunny cat's right column is empty below its second row, but the column still has to be on the board.
        var sunny = Cat(5);
        Assert.False(Level.board.CanPlaceBlock(0, Level.board.width - 1, sunny));
        Assert.False(Level.board.CanPlaceBlock(Level.board.height - 3, 0, sunny));
    }

    /// <summary>
    /// The shift is made on both axes, so 0.49 lies about 0.69 from the cell and still lands, while
    /// 0.51, about 0.72 away, does not.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.51f, false)]
    public void A_drop_reaches_a_cell_only_within_its_reach(float off, bool lands)
    {
        var ginger = Cat(0);
        // Off the board's corner, so that no other cell is as near.
        ginger.TF.Position = (Level.CellAt(0, 0).XY + (-off, off)).WithZ(ginger.TF.Z);
        Level.CheckNearTarget(ginger);

        Assert.Equal(lands, Level.startPosOfBlock.ContainsKey(ginger));
    }

    [Fact]
    public void A_misfit_drop_stays_free_and_lifting_a_placed_cat_frees_its_cells()
    {
        var ginger = Cat(0);
        Hand.Drag(ginger.TF.XY, to: Level.CellAt(2, 0).XY);
        Assert.False(Level.startPosOfBlock.ContainsKey(ginger));
        Assert.Equal(Level.posFreeze.Count, TakenCells);

        var grip = ginger.TF.XY;
        Hand.Drag(grip, to: Level.CellAt(0, 0).XY + (0, 0));
        Hand.Wait(0.3f);
        Assert.Equal((0, 0), Level.startPosOfBlock[ginger]);
        // Ginger fills five cells, on top of those the yarn holds.
        Assert.Equal(Level.posFreeze.Count + 5, TakenCells);

        // The press alone has to free the cells, so the count is read before the release.
        Hand.Press(ginger.TF.XY);
        Assert.Equal(Level.posFreeze.Count, TakenCells);
        Hand.Release();
    }
}
