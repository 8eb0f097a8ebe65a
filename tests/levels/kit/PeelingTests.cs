/*
 * Checks a sheet that folds over a crease as it is pulled, from the mesh it draws to the finger
 * that peels it off. The first test calls GenerateMesh directly; the others put a piece on a
 * ToolBench and mostly work it through the bench's Hand, then read its drag and detach state.
 * Piece gives them a common start: a sheet from -1 to 1 whose flap has been folded over to about x
 * -0.4. The positions pressed in the tests are measured against that start.
 */
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class PeelingTests
{
    /// <summary>
    /// The crease lies halfway between the corner and its target. Taking (-1, -1) to (0, 0) cuts
    /// off a triangle of area 0.5 from a sheet of 4, which leaves 0.875 flat; taking it to (3, 3)
    /// puts the crease through the far corner and leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 0, 0, 0.875f)]
    [InlineData(-1, -1, 1, 1, 0.5f)]
    [InlineData(1, -1, -1, 1, 0.5f)]
    [InlineData(-1, -1, 3, 3, 0)]
    [InlineData(-1, 0, 4, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void A_sheet_holds_while_the_fold_leaves_something_on_both_sides(float x, float y, float toX, float toY, float flat)
    {
        using var bench = new ToolBench();
        var sheet = Piece(bench).meshFold;
        var (before, drawn) = (sheet.Shape, sheet.Add(new MeshRenderer()));

        Assert.Equal(flat > 0, sheet.GenerateMesh((2, 2), (x, y), (toX, toY)));

        Assert.Equal(flat, sheet.AttachRatio, 0.001f);
        if (flat == 0)
        {
            // A refused fold keeps the shape the sheet had, down to the same object.
            Assert.Same(before, sheet.Shape);
            return;
        }
        // Four triangles are drawn whether the fold takes a small corner or half the sheet.
        Assert.Equal((8, 12), (drawn.Mesh!.Vertices.Length, drawn.Mesh.Triangles.Length));
        // Texture coordinates run from 0 to 1 over the sheet's -1 to 1, so they find the pulled
        // corner's vertex wherever the fold has carried it.
        var corner = Array.IndexOf(drawn.Mesh.Uvs, new Vec2(x + 1, y + 1) / 2);
        Assert.True(Vec2.Distance((toX, toY), drawn.Mesh.Vertices[corner].XY) < 0.001f);
    }

    /// <summary>
    /// The flap lies from -0.7 to -0.4 and the strip it bared from -1 to -0.7. A press 0.1 or 0.2
    /// outside still grabs, while one 0.35 past the flap's edge or 0.4 off the sheet does not.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0, true)]
    [InlineData(-0.9f, 0, true)]
    [InlineData(-0.5f, 1.2f, true)]
    [InlineData(-1.1f, 0, true)]
    [InlineData(-1.4f, 0, false)]
    [InlineData(-0.05f, 0, false)]
    [InlineData(0.5f, 0, false)]
    public void Only_the_flap_its_margin_and_a_fingertip_beside_them_can_be_grabbed_and_the_crease_stays(float x, float y, bool grabs)
    {
        using var bench = new ToolBench();
        var piece = Piece(bench);
        var crease = piece.meshFold.Shape!.Crease.X;

        bench.Hand.Press((x, y));

        Assert.Equal(grabs, piece.IsDragging);
        Assert.Equal(crease, piece.meshFold.Shape.Crease.X, 0.001f);
    }

    [Fact]
    public void A_press_on_the_interface_over_the_flap_grabs_nothing()
    {
        using var bench = new ToolBench();
        var piece = Piece(bench);
        var flap = Camera.Main.WorldToScreen((-0.9f, 0)).XY;
        // The box is placed from the middle of the screen, hence the half sizes taken off. It
        // covers a spot that grabs when nothing lies over it.
        UiCanvas.Overlay().AddBox(Color.Red, Place.Center(flap.X - Screen.Width / 2, flap.Y - Screen.Height / 2, 40, 40));
        bench.Step();

        InputQueue.Press(flap);
        bench.Step(2);

        Assert.False(piece.IsDragging);
    }

    [Fact]
    public void A_sheet_grabbed_anywhere_flat_is_peeled_by_the_finger_carrying_its_flap()
    {
        using var bench = new ToolBench();
        var piece = Piece(bench, offAt: 0.5f);
        piece.grabsWholeSheet = true;
        var flap = piece.meshFold.DragPoint;

        bench.Hand.Press((0.5f, 0));
        Assert.True(piece.IsDragging);
        // The press must not make the flap jump to the finger; only the finger's later movement
        // carries it.
        Assert.Equal(flap, piece.meshFold.DragPoint);
        bench.Hand.MoveTo((0.5f, 0.6f));
        Assert.True(piece.meshFold.DragPoint.Y > flap.Y + 0.3f);
        bench.Hand.MoveTo((2.2f, 0.6f));
        Assert.True(piece.IsDetached);
    }

    /// <summary>
    /// Pulls are limited to 45 degrees either way. One at 60 is projected onto that limit, 15
    /// degrees off, which leaves cos 15 or 0.966 of its length.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 1)]
    [InlineData(60, 45, 0.966f)]
    [InlineData(-60, -45, 0.966f)]
    [InlineData(120, 0, 0.4f)]
    public void A_pull_is_kept_within_its_directions(float pulled, float angle, float length)
    {
        using var bench = new ToolBench();
        var sheet = Piece(bench).meshFold;

        bench.Hand.Press((-0.5f, 0));
        // The huge speed takes the hand to its target at once, so the result depends on the end
        // point and not on the way there.
        bench.Hand.MoveTo(sheet.PinPoint + Vec2.FromAngle(pulled), speed: 1e6f);

        AssertAt(sheet.PinPoint + Vec2.FromAngle(angle) * length, sheet.dragPointTransform, within: 0.05f);
    }

    [Fact]
    public void A_piece_waits_for_those_over_it_comes_off_once_and_can_be_used_again()
    {
        using var bench = new ToolBench();
        var (top, under) = (Piece(bench, at: (1.5f, 2.5f)), Piece(bench, offAt: 0.8f));
        List<string> events = [];
        under.requiredMeshesDetached.Add(top);
        under.onEndDrag.Add(_ => events.Add("end"));
        under.onDetached.Add(_ => events.Add("off"));

        bench.Hand.Press((-0.5f, 0));
        // A press on the covered piece starts no drag and sets the piece in its way moving as a
        // hint.
        Assert.True(!under.IsDragging && top.Node.IsTweening);
        bench.Hand.Release();
        bench.Hand.Peel(top);
        bench.Hand.Peel(under);
        bench.RunUntil(() => !under.Node.Active);
        Assert.Equal(["off"], events);

        (under.Node.Active, under.Node.XY) = (true, Vec2.Zero);
        // The node was switched off after coming free, so it is switched on and put back before
        // being set up. A drag point 0.6 from the pin restores the starting crease, 0.3 from the
        // pin.
        under.SetUpNew();
        under.meshFold.dragPointTransform.LocalPosition = under.meshFold.PinPoint + (0.6f, 0);
        bench.Step();
        bench.Hand.Peel(under);
        Assert.Equal(["off", "end", "off"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_or_a_pause_ends_the_drag_and_refuses_another(bool isPause)
    {
        using var bench = new ToolBench();
        var piece = Piece(bench);
        bench.Hand.Press((-0.5f, 0));

        (isPause ? bench.Level.BlockPlayerInteractModifiers : piece.IsPreventDrag).AddModifier(piece);
        // The block comes in mid-drag, so this move, far enough to peel a free piece, must do
        // nothing, and so must the second press.
        bench.Hand.MoveTo((2.7f, 0));
        bench.Hand.Release();
        bench.Hand.Press((-0.5f, 0));

        Assert.Equal((false, false, 0), (piece.IsDragging, piece.IsDetached, piece.Node.Z));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0.2f, false)]
    public void The_detach_point_frees_a_piece_early_unless_it_is_guarded(float guard, bool comesOff)
    {
        using var bench = new ToolBench();
        var piece = Piece(bench, offAt: 0.5f);
        // With -1 the detach point is open to the pull; with 0.2 it is guarded and the same pull
        // leaves the piece on.
        piece.blockDetachPointRadius = guard;

        bench.Hand.Trace([(-0.5f, 0), (1.5f, 0)]);

        Assert.Equal(comesOff, piece.IsDetached);
    }

    [Fact]
    public void The_flap_shows_its_back_and_uncovers_what_lay_under_it()
    {
        using var bench = new ToolBench();
        Piece(bench).Node.Get<FoldRenderer>().BackColor = Color.Blue;
        Camera.Main.Background = Color.Green;

        Assert.True(At(-0.9f) is { R: 0, G: 1 });
        Assert.True(At(-0.5f) is { R: < 0.1f, B: > 0.9f });
        // Just past the flap's edge at -0.4 the white sheet is darkened by the flap's shadow.
        Assert.True(At(-0.38f) is { R: < 0.95f and > 0.7f });
        Assert.Equal(Color.White, At(0.5f));

        Color At(float x) => bench.PixelAt(Camera.Main.WorldToScreen((x, 0)).XY);
    }

    /// <summary>Two units square and pulled to the right, with its crease at x -0.7.</summary>
    private static MeshFoldDraggable Piece(ToolBench bench, Vec2 at = default, float? offAt = null)
    {
        var picture = Picture();
        picture.Node.XY = at;
        picture.Sprite = new("sheet", Sprite.White.Rasterize(200, 200));
        var piece = picture.Peels(toward: 0, offAt: offAt);
        // The fold takes shape in this step, and callers read the crease straight away.
        bench.Step();
        return piece;
    }
}
