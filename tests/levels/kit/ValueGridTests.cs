/*
 * Pins down how a grid converts between cells and world positions, what it does with cells outside
 * its bounds, and how its debug labels are placed.
 */
using Brantle;
using Brantle.Grid;

namespace Quorrel.Kit.Tests;

public class ValueGridTests
{
    /// <summary>
    /// Cells of one unit centred on the origin put the lower left corner at (-1.5, -1); the
    /// expected positions are counted from there.
    /// </summary>
    private static GridSystem<int> ThreeByTwo() => new(3, 2, Vec2.One, new VerticalConverter(), Vec3.Zero);

    [Fact]
    public void A_grid_centred_on_the_origin_converts_both_ways()
    {
        var grid = ThreeByTwo();

        Assert.Equal((Vec3)(-1.5f, -1, 0), grid.GetWorldPosition(0, 0));
        Assert.Equal((Vec3)(-1, -0.5f, 0), grid.GetWorldPositionCenter(0, 0));
        // (3, 2) is not a cell of this grid. Positions are worked out without a bounds check, so
        // it gives the far corner.
        Assert.Equal((Vec3)(1.5f, 1, 0), grid.GetWorldPosition(3, 2));
        Assert.Equal(new Cell(0, 0), grid.GetGridPosition((-0.99f, -0.01f, 5)));
    }

    /// <summary>
    /// The distance from the corner is rounded down, not toward zero: x -0.5 lies 1 along and gives
    /// column 1, while -1.6 lies at -0.1 and gives column -1, not 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, 1, 1)]
    [InlineData(0.5f, -1f, 2, 0)]
    [InlineData(-1.6f, 0f, -1, 1)]
    [InlineData(0f, -1.2f, 1, -1)]
    public void A_point_on_a_boundary_belongs_to_the_cell_above_it(float x, float y, int cellX, int cellY) =>
        Assert.Equal(new Cell(cellX, cellY), ThreeByTwo().GetGridPosition((x, y, 0)));

    [Fact]
    public void Writes_outside_are_dropped_silently_and_every_write_inside_is_reported()
    {
        var grid = ThreeByTwo();
        List<(int, int, int)> heard = [];
        grid.ValueChanged += (x, y, value) => heard.Add((x, y, value));

        grid.SetValue(1, 1, 7);
        grid.SetValue(1, 1, 7);
        // -2 lies half a cell left of the grid, in column -1, and column 3 is one past the last,
        // so neither write is stored or reported.
        grid.SetValue((-2f, 0, 0), 9);
        grid.SetValue(3, 0, 9);

        Assert.Equal([(1, 1, 7), (1, 1, 7)], heard);
        Assert.Equal(7, grid.GetValue((0.2f, 0.3f, 0)));
        Assert.Equal(0, grid.GetValue(-1, 0));
    }

    [Theory]
    [InlineData(0, 2, 1f)]
    [InlineData(3, 2, 0f)]
    [InlineData(-1, 2, 1f)]
    public void An_empty_grid_or_cell_puts_the_origin_at_the_world_origin(int width, int height, float cell) =>
        Assert.Equal(Vec3.Zero, GridSystem<bool>.CalculateOriginByCenter(width, height, (cell, cell), (4, 4, 0), new VerticalConverter()));

    [Fact]
    public void The_test_component_labels_each_cell_and_a_second_drawing_makes_a_second_set()
    {
        using var world = new TestWorld();
        var centre = new Node("centre") { Position = (2, 1, 0) };
        var test = new Node("test").Add(new Test2D { _gridWidth = 2, _gridHeight = 3, _gridCellSize = (1, 1), _gridCenterPoint = centre });
        world.Step();

        test._boolGridSystem!.DrawDebugLines();
        var drawings = Scenes.Nodes().Where(node => node.Name == "Debugging").ToList();
        Assert.Equal(2, drawings.Count);
        var labels = drawings[0].Children.Select(child => child.Find<TextRenderer>()).OfType<TextRenderer>().ToList();
        Assert.Equal(6, labels.Count);
        // The corner is the centre (2, 1) less half of 2 by 3, which is (1, -0.5). Cell (1, 2) has
        // its middle 1.5 and 2.5 from there, at (2.5, 2).
        Assert.Contains(labels, label => label.Text == "1, 2" && label.Node.Position == (Vec3)(2.5f, 2, 0));
    }
}
