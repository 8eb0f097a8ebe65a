/*
 * Checks lines, trails, paths and meshes, mostly by reading pixels of a small stage. Reading a
 * point shows the scene as it stands, so a test can change a component and read again without a
 * step; the trail is the exception, as it needs time to pass. Paths and the sheet test work on
 * plain geometry and need no stage.
 */
using System.Runtime.CompilerServices;

namespace Quorrel.Engine.Tests.Drawing;

public class LineAndMeshTests
{
    [Fact]
    public void A_line_tapers_follows_its_points_and_breaks_into_dashes()
    {
        using var stage = new Stage();
        var line = new Node().Add(new LineRenderer { Points = [(-2, 0), (2, 0)], StartWidth = 1, EndWidth = 0 });
        // The width falls from 1 to 0 over 4 units. Half of it is about 0.44 at X -1.5, which
        // covers the point 0.3 above the line, but about 0.06 at X 1.5.
        Assert.Equal([Color.White, Color.Black], [stage.At(-1.5f, 0.3f), stage.At(1.5f, 0.3f)]);

        line.Points[1] = (-2, 4);
        (line.Width, line.Dashes) = (0.1f, (1, 1));
        // Dashes and gaps of 1 unit put 0.5 in the first dash, 1.5 in the gap and 2.5 in the
        // second dash.
        Assert.Equal([Color.White, Color.Black, Color.White], [stage.At(-2, 0.5f), stage.At(-2, 1.5f), stage.At(-2, 2.5f)]);
    }

    [Fact]
    public void An_outlined_line_has_round_ends_and_edges_softened_over_a_pixel()
    {
        using var stage = new Stage();
        new Node().Add(new LineRenderer { Points = [(-2, 0), (0, 0), (2, 0.01f)], Width = 0.5f, OutlineWidth = 0.1f, OutlineColor = Color.Red });
        Assert.Equal([Color.White, Color.Red, Color.Black], [stage.At(0, 0.2f), stage.At(0, 0.3f), stage.At(0, 0.4f)]);
        // The rim reaches 0.25 + 0.1 = 0.35 from the line. The first point is 0.3 past the end,
        // and the second is about 0.37 from it on the diagonal, where a square end would still
        // cover it.
        Assert.Equal([Color.Red, Color.Black], [stage.At(2.3f, 0), stage.At(2.27f, 0.27f)]);

        // The pixel that the rim's edge runs through is half covered.
        var edge = Camera.Main.WorldToScreen((-1, 0.35f)).XY;
        Assert.InRange(stage.PixelAt(edge + (-0.5f, 0.5f)).R, 0.3f, 0.7f);
    }

    [Fact]
    public void A_translucent_line_is_even_where_its_pieces_meet()
    {
        using var stage = new Stage();
        // The last stretch runs back over the one before and past the joint. Blended piece by
        // piece, white at half strength over black would grow from 0.5 to 0.75 there.
        new Node().Add(new LineRenderer { Points = [(-2, 0), (0, 0), (0.01f, 1), (0, -1)], Width = 0.4f, Color = Color.White.WithAlpha(0.5f) });
        Assert.Equal(stage.At(-1, 0), stage.At(0, 0));
    }

    [Fact]
    public void A_solid_is_outlined_along_its_silhouette_with_round_corners()
    {
        using var stage = new Stage();
        new Node().Add(MeshRenderer.Solid(Mesh.Box((2, 2, 2)), Color.White)).OutlineColor = Color.Red;
        var corner = Camera.Main.WorldToScreen((1, 1)).XY;
        // The first two points lie 2 pixels outside a straight side. The third is 3 pixels out
        // both ways, about 4.2 from the corner, which is past a rounded outline.
        Assert.Equal(
            [Color.Red, Color.Red, Color.Black],
            [stage.PixelAt(corner + (2, -20)), stage.PixelAt(corner + (-20, 2)), stage.PixelAt(corner + (3, 3))]);
    }

    [Fact]
    public void A_trail_marks_the_way_for_its_lifetime()
    {
        using var stage = new Stage();
        var trail = new Node().Add(new TrailRenderer { Lifetime = 0.5f, Width = 0.2f });
        // Lets the trail take its starting place before the node jumps, so that the way from 0 to
        // 2 is there to be drawn.
        stage.Step();
        trail.Node.X = 2;
        stage.Step();
        Assert.Equal(Color.White, stage.At(1, 0));
        stage.Run(0.6f);
        Assert.Equal(Color.Black, stage.At(1, 0));
    }

    [Fact]
    public void A_path_passes_its_anchors_and_is_travelled_by_length()
    {
        var path = BezierPath.Through([(0, 0), (1, 0), (4, 0)]);
        // Half of the length of 4 is X 2, although the middle anchor is at 1. A position past 1,
        // such as 3, stops at the path's end.
        Assert.Equal(2, path.PointAt(0.5f).X, 0.001f);
        Assert.Equal(new Vec3(4, 0, 0), path.PointAt(3));
        Assert.Contains(new Vec3(1, 2, 0), BezierPath.Through([(0, 0), (1, 2), (4, 0)], closed: true).Points);
    }

    [Fact]
    public void A_flat_mesh_shows_its_picture_in_front_and_its_back_when_turned_over()
    {
        using var stage = new Stage();
        var sheet = new Node().Add(new MeshRenderer { Mesh = Mesh.Quad((2, 2)), Picture = Stage.Flag });
        (sheet.BackPicture, sheet.BackColor) = (Sprite.White, Color.Yellow);
        Assert.Equal([Color.Red, Color.Blue], [stage.At(-0.6f, -0.4f), stage.At(0.4f, 0.6f)]);
        sheet.Node.Euler = (0, 180, 0);
        Assert.Equal(Color.Yellow, stage.At(-0.6f, -0.4f));
    }

    // Every mesh draws its faces with one paint: a shader left on it held the last picture shown, and a painted level's
    // texture kept its pixels long after the level had gone.
    [Fact]
    public void A_mesh_that_showed_a_painted_texture_leaves_none_of_its_pixels_held_once_both_are_gone()
    {
        // Clears away what earlier work left behind, so that memory freed during the test cannot
        // hide pixels that are still held.
        Stage.Collect();
        var held = NativeBuffer<Texel>.BytesHeld;
        ShowPaintedMesh();
        Stage.Collect();
        Assert.Equal(held, NativeBuffer<Texel>.BytesHeld);
    }

    /// <summary>
    /// Kept out of line so that its stage, node and texture are not held by the caller's frame when
    /// the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowPaintedMesh()
    {
        using var stage = new Stage();
        var texture = new Texture(64, 64);
        texture.Clear(new Texel(255, 0, 0, 255));
        new Node().Add(new MeshRenderer { Mesh = Mesh.Quad((2, 2)), Picture = new Sprite("painted", (2, 2), texture) });
        Assert.Equal(Color.Red, stage.At(0, 0));
    }

    [Fact]
    public void A_mesh_asks_its_picture_for_the_pixels_it_spans_along_each_axis_and_no_more_than_its_size()
    {
        using var stage = new Stage();
        // A thin wall with a square picture needs it sharp along its length alone.
        var wall = new Node { Position = (-1, 0) }.Add(new MeshRenderer { Mesh = Mesh.Quad((0.25f, 4)), Picture = Stage.Flag });
        // A ball's picture wraps round it, but needs no more pixels than the ball covers.
        var ball = new Node { Position = (1.5f, 0) }.Add(new MeshRenderer { Mesh = Mesh.Sphere(0.5f), Picture = Stage.Flag });
        // Reading this pixel also has the meshes drawn, which must happen before their PictureSpan
        // is read.
        Assert.Equal(Color.Red, stage.At(-1.05f, -1.5f));

        var pixelsPerUnit = Camera.Main.WorldToScreen((1, 0)).X - Camera.Main.WorldToScreen((0, 0)).X;
        Assert.Equal(4 * pixelsPerUnit, wall.PictureSpan.Y, 0.02f * pixelsPerUnit);
        Assert.Equal(0.25f * pixelsPerUnit, wall.PictureSpan.X, 0.02f * pixelsPerUnit);
        // The ball is 1 unit across, so a span much above one unit's pixels would mean that the
        // part wrapped out of sight was counted.
        Assert.All([ball.PictureSpan.X, ball.PictureSpan.Y], span => Assert.InRange(span, 0.5f * pixelsPerUnit, 1.05f * pixelsPerUnit));
    }

    [Fact]
    public void A_floor_that_reaches_behind_the_camera_is_drawn_and_a_solid_is_lit_from_above()
    {
        using var stage = new Stage();
        Camera.Main.FieldOfView = 60;
        // The floor is 40 deep and centred at Z -12, so it runs from -32 to 8 and has corners on
        // both sides of the camera.
        new Node { Position = (0, -2, -12) }.Add(new MeshRenderer { Mesh = Mesh.Floor((40, 40), 1), Color = Color.Green });
        new Node().Add(MeshRenderer.Solid(Mesh.Sphere(1), Color.Red));
        Assert.Equal([Color.Green, Color.Black], [stage.At(0, -4), stage.At(0, 4)]);
        Assert.InRange(stage.At(0, -0.7f).R, 0.5f, stage.At(0, 0.7f).R - 0.1f);
    }

    [Fact]
    public void A_mesh_is_a_sheet_only_where_its_triangles_leave_no_gap_in_the_rectangle_round_them()
    {
        var quad = Mesh.Quad((2, 3));
        Assert.Equal(Rect.Around(Vec2.Zero, (2, 3)), quad.Sheet);
        // The corners of a unit square, with its middle as index 4.
        Vec3[] square = [(0, 0, 0), (1, 0, 0), (1, 1, 0), (0, 1, 0), (0.5f, 0.5f, 0)];
        // Area alone cannot tell these apart from a full cover. In the second, 0.5 + 0.25 + 0.25
        // makes 1 although the left quarter is open; in the third, the turned triangle's negative
        // area brings the signed sum back to 1.
        int[][] notSheets =
        [
            [0, 1, 2],
            // Two that overlap as much as they leave open.
            [0, 1, 2, 0, 1, 4, 4, 2, 3],
            // One turned over onto the others.
            [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 1, 2],
        ];
        Assert.All(notSheets, triangles => Assert.Null(new Mesh { Vertices = square, Triangles = triangles }.Sheet));
        // Four triangles round the middle point fill the square exactly, so a sheet need not be
        // made of two.
        Assert.Equal(new Rect(0, 0, 1, 1), new Mesh { Vertices = square, Triangles = [0, 1, 4, 1, 2, 4, 2, 3, 4, 3, 0, 4] }.Sheet);
        // Off its space's plane, or faded at a corner.
        Assert.Null(Mesh.Floor((2, 2)).Sheet);
        quad.Colors = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0.5f)];
        Assert.Null(quad.Sheet);
    }
}
