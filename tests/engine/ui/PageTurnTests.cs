namespace Quorrel.Engine.Tests;

public class PageTurnTests
{
    private static readonly Rect Sheet = new(100, 200, 800, 1200);

    private static Vec2 At(float angle, float x, float y) => PageTurn.Project(Sheet, angle, 2.5f, (x, y));

    [Fact]
    public void FlatTheSheetStaysAndTurnedOverItLiesMirroredBeyondTheSpine()
    {
        foreach (var (x, y) in new[] { (100f, 200f), (900f, 1400f), (500f, 800f) })
        {
            Assert.Equal(new Vec2(x, y), At(0, x, y));
            var over = At(180, x, y);
            Assert.Equal(200 - x, over.X, 0.01f);
            Assert.Equal(y, over.Y, 0.01f);
        }
    }

    [Fact]
    public void TheSpineNeverMovesWhileTheLiftedEdgeGrowsAndItsShadowSideShrinks()
    {
        foreach (var angle in new[] { 20f, 60f, 89f, 120f, 160f })
        {
            Assert.True(Vec2.Distance(new Vec2(100, 200), At(angle, 100, 200)) < 0.01f);
            Assert.True(Vec2.Distance(new Vec2(100, 1400), At(angle, 100, 1400)) < 0.01f);
        }
        // Lifted towards the eye, the free edge is taller than the spine; an orthographic squash would keep it 1200 tall.
        var freeEdge = At(60, 900, 1400).Y - At(60, 900, 200).Y;
        Assert.True(freeEdge > 1300, $"free edge {freeEdge}");
        // Standing up, the sheet is a thin trapezoid leaning away from the eye's side, not a line.
        var standing = At(90, 900, 800);
        Assert.InRange(standing.X, -400, 99);
        // The near edge grows further the nearer the eye.
        var near = PageTurn.Project(Sheet, 60, 1.5f, (900, 1400)).Y - PageTurn.Project(Sheet, 60, 1.5f, (900, 200)).Y;
        Assert.True(near > freeEdge);
    }

    [Fact]
    public void PointsAlongALineOfTheSheetStayOnALineAndInOrder()
    {
        var a = At(50, 200, 300);
        var b = At(50, 500, 700);
        var c = At(50, 800, 1100);
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        Assert.Equal(0, cross, 0.5f);
        Assert.True(a.X < b.X && b.X < c.X);
        // Equal steps on the sheet are unequal on the screen: the part near the eye is stretched.
        Assert.True(Vec2.Distance(b, c) > Vec2.Distance(a, b) * 1.05f);
    }

    [Fact]
    public void ATurnedSheetIsDrawnInPerspectiveWithAShadowAndLeavesTapsWhereItLies()
    {
        using var world = new UiWorld();
        world.Canvas.AddBox(Color.Blue, Place.Fill());
        var sheet = world.Canvas.AddBox(Color.Red, Place.Center(0, 0, 800, 1200));
        var turn = sheet.Node.Add(new PageTurn());
        world.Step();
        Assert.Equal(Color.Red, world.At(380, 0));

        turn.Angle = 60;
        world.Step();
        // At 60° the free edge shows near x = spine + 400 + lift's stretch, well short of its flat place.
        Assert.Equal(Color.Blue, world.At(380, 0));
        var shaded = world.At(-300, 0);
        Assert.True(shaded.R is > 0.5f and < 0.95f && shaded.B < 0.2f, $"sheet {shaded}");
        var shadow = PixelRight(world, Color.Blue);
        Assert.True(shadow.B is > 0.2f and < 0.9f, $"shadow {shadow}");
        Assert.Same(sheet.Node, PointerRouter.UiAt(UiWorld.Middle + (380, 0)));

        turn.Angle = 180;
        world.Step();
        Assert.Equal(Color.Blue, world.At(0, 0));
    }

    [Fact]
    public void ASheetBoundAtItsRightEdgeTurnsAsTheMirrorImageOfOneBoundAtItsLeft()
    {
        // The sheet spans x 100 to 900, so x mirrors to 1000 − x.
        foreach (var angle in new[] { 0f, 40f, 90f, 150f, 180f })
        {
            foreach (var (x, y) in new[] { (100f, 200f), (900f, 1400f), (300f, 800f) })
            {
                var (plain, mirrored) = (At(angle, x, y), PageTurn.Project(Sheet, angle, 2.5f, (1000 - x, y), spineAtRight: true));
                Assert.Equal(1000 - plain.X, mirrored.X, 0.01f);
                Assert.Equal(plain.Y, mirrored.Y, 0.01f);
            }
        }

        using var world = new UiWorld();
        world.Canvas.AddBox(Color.Blue, Place.Fill());
        var sheet = world.Canvas.AddBox(Color.Red, Place.Center(0, 0, 800, 1200));
        sheet.Node.Add(new PageTurn { Angle = 60, SpineAtRight = true });
        world.Step();
        Assert.Equal(Color.Blue, world.At(-380, 0));
        var shaded = world.At(300, 0);
        Assert.True(shaded.R is > 0.5f and < 0.95f && shaded.B < 0.2f, $"sheet {shaded}");
        // The shadow falls left of the free edge, on what lies under the sheet.
        var edge = Enumerable.Range(0, 195).Select(step => 380 - step * 4).First(x => world.At(x, 0).B > 0.2f);
        var shadow = world.At(edge - 8, 0);
        Assert.True(shadow.B is > 0.2f and < 0.9f, $"shadow {shadow}");
    }

    /// <summary>The first pixel right of the turned sheet's free edge, at mid height.</summary>
    private static Color PixelRight(UiWorld world, Color under)
    {
        for (var x = -380; x < 400; x += 4)
        {
            var here = world.At(x, 0);
            if (here.B > 0.2f)
                return world.At(x + 8, 0);
        }
        return under;
    }
}
