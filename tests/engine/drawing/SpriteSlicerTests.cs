/*
 * Checks how SpriteSlicer cuts sprites along a segment: which nodes it cuts, what their two pieces
 * show, and when a segment counts as crossing a rectangle. The drawing tests put the two-unit flag
 * on a Stage, slice it down its middle and compare colours at world positions on either side of
 * the cut.
 */
namespace Quorrel.Engine.Tests.Drawing;

public class SpriteSlicerTests
{
    [Fact]
    public void A_cut_down_through_a_sprite_leaves_it_hidden_shows_each_side_on_its_own_piece_and_tells_only_it()
    {
        using var stage = new Stage();
        var whole = Stage.Show(Stage.Flag, at: (1, 0));
        whole.Node.Add<Sliceable>();
        var untouched = Stage.Show(Stage.Flag, at: (-2, 3));
        untouched.Node.Add<Sliceable>();
        stage.Step();

        List<SpriteSlice> told = [];
        whole.Node.Get<Sliceable>().Cut += told.Add;
        untouched.Node.Get<Sliceable>().Cut += told.Add;

        List<SpriteSlice> cuts = [];
        // The flag spans x 0 to 2, so x = 1 halves it; the other spans -3 to -1 and is missed.
        SpriteSlicer.Slice((1, 2), (1, -2), cuts);
        var cut = Assert.Single(cuts);
        Assert.Same(whole.Node, cut.Cut);
        Assert.Same(cut, Assert.Single(told));
        Assert.False(whole.Enabled);
        Assert.True(untouched.Enabled);

        // Piece 0 lies left of the cut's direction: for a cut downwards, towards +x.
        cut.Piece1.X -= 3;
        stage.Step();
        // The green half stays at x 1 to 2, while the red half has gone from 0..1 to -3..-2,
        // leaving black behind.
        Assert.Equal((Color.Green, Color.Black), (stage.At(1.5f, -0.5f), stage.At(0.5f, -0.5f)));
        Assert.Equal((Color.Red, Color.Black), (stage.At(-2.5f, -0.5f), stage.At(-1.5f, -0.5f)));
    }

    [Fact]
    public void A_cut_shows_the_inside_along_each_cut_edge_only()
    {
        using var stage = new Stage();
        var whole = Stage.Show(Stage.Flag);
        whole.Node.Add(new Sliceable { Inside = Sprite.Disc, InsideDepth = 0.3f });
        stage.Step();

        List<SpriteSlice> cuts = [];
        SpriteSlicer.Slice((0, 2), (0, -2), cuts);
        stage.Step();
        // The inside reaches 0.3 from the cut at x = 0, so 0.15 lies in it and 0.6 shows the
        // flag's own colour.
        Assert.Equal((Color.White, Color.Green), (stage.At(0.15f, -0.2f), stage.At(0.6f, -0.2f)));
        Assert.Equal((Color.White, Color.Red), (stage.At(-0.15f, -0.2f), stage.At(-0.6f, -0.2f)));
    }

    /// <summary>
    /// In turn: straight through, beside the right edge, ending at 1.5 above the top edge at 1, and
    /// through two corners with both ends outside.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, -2, true)]
    [InlineData(2, 2, 2, -2, false)]
    [InlineData(0, 2, 0, 1.5f, false)]
    [InlineData(-2, -2, 2, 2, true)]
    public void A_segment_crosses_a_rectangle_only_where_part_of_it_lies_inside(float x0, float y0, float x1, float y1, bool crosses) =>
        Assert.Equal(crosses, SpriteSlicer.Crosses((x0, y0), (x1, y1), Rect.FromCorners((-1, -1), (1, 1))));
}
