/*
 * Checks that FrameRenderer redraws a skeleton's part only once it has strayed a quarter of a
 * device pixel from where it was last drawn, and then only around that part. Each test poses a
 * puppet, lets the stage step, asks FindChanges which areas changed and, where pixels matter, has
 * DrawChanges paint them on a surface kept between frames. Moves are given in device pixels and
 * turned into world units by Units, and Pixel reads back the colour at a place in the world.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class SkeletonRedrawTests
{
    private const int Width = 216;
    private const int Height = Width * Screen.Height / Screen.Width;

    /// <summary>
    /// The arm stands to the right of the body, so that their areas can be told apart. It is pure
    /// green, which a blue tint turns black.
    /// </summary>
    private static readonly Rig Rig = new Rig(SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="body" width="100" height="100"><rect width="100" height="100" fill="#F80"/></svg>
          <svg id="arm" width="100" height="40"><rect width="100" height="40" fill="#0F0"/></svg>
        </svg>
        """)).Bone("body", picture: "body").Bone("arm", "body", (1.2f, 0.2f), "arm");

    // Device pixels to world units, on a canvas this wide.
    private static float Units(float pixels, int width = Width) => pixels / (width * Camera.Main.WorldToScreen((1, 0)).X / Screen.Width -
        width * Camera.Main.WorldToScreen((0, 0)).X / Screen.Width);

    /// <summary>
    /// The move is always measured on the canvas of the usual width. A tenth of a pixel there is 5
    /// * 0.1 = 0.5 on the canvas five times as wide, which is past the quarter.
    /// </summary>
    [Theory]
    [InlineData(0.1f, Width, false)]
    [InlineData(0.4f, Width, true)]
    // The same move strays past a quarter of a pixel on a canvas five times as fine.
    [InlineData(0.1f, 5 * Width, true)]
    public void A_part_is_drawn_again_once_it_strays_a_quarter_of_a_device_pixel_and_only_there(float pixels, int width, bool drawn)
    {
        using var stage = new Stage();
        var (skeleton, renderer) = Puppet();
        var size = new SKSizeI(width, width * Screen.Height / Screen.Width);
        var whole = SKRect.Create(size.Width, size.Height);
        // Judged on the canvas it is marked for.
        renderer.FindChanges(size, whole);

        skeleton.Bone("arm").Node.X += Units(pixels);
        stage.Step();
        var changes = renderer.FindChanges(size, whole);
        Assert.Equal(drawn, changes.Count > 0);
        if (!drawn)
            return;
        // The arm alone, not the body beside it.
        var area = Assert.Single(changes);
        var body = Camera.Main.WorldToScreen(skeleton.Bone("body").Node.Position).XY * size.Width / Screen.Width;
        // Image rows run down from the top while screen heights run up, so the body's height is
        // turned over before it is looked for in the area.
        Assert.False(area.Contains((int)body.X, size.Height - (int)body.Y), $"{area}");
    }

    /// <summary>
    /// Each frame moves the arm by 0.15 pixels. After one it has strayed 0.15, too little, and
    /// after two 0.3, so it is drawn and the count starts over from there. That gives frames 1, 3
    /// and 5. Measuring from the last frame instead of the last drawing would never redraw it.
    /// </summary>
    [Fact]
    public void Small_moves_add_up_until_the_part_is_drawn_where_it_now_stands()
    {
        using var stage = new Stage();
        var (skeleton, renderer) = Puppet();
        var arm = skeleton.Bone("arm").Node;
        using var surface = Surface();
        renderer.FindChanges(Size, Whole);
        renderer.DrawChanges(surface.Canvas, Whole, 0);
        var drawnAt = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            arm.X += Units(0.15f);
            stage.Step();
            if (renderer.FindChanges(Size, Whole).Count > 0)
                drawnAt.Add(frame);
            renderer.DrawChanges(surface.Canvas, Whole, 1);
        }
        Assert.Equal([1, 3, 5], drawnAt);
        using var now = surface.Snapshot();
        // Looks just inside the left edge of the arm where it stands now, which the last drawing
        // must have covered.
        Assert.Equal(Green, Pixel(now, arm.ToWorld(Edge(skeleton) + (0.02f, 0))));

        // A new colour is drawn at once, however small the move: green under blue is black.
        skeleton.Bone("arm").Color = Color.Blue;
        arm.X += Units(0.05f);
        stage.Step();
        Assert.Single(renderer.FindChanges(Size, Whole));
        renderer.DrawChanges(surface.Canvas, Whole, 1);
        using var tinted = surface.Snapshot();
        Assert.Equal(Black, Pixel(tinted, arm.ToWorld(Edge(skeleton) + (0.02f, 0))));
    }

    /// <summary>
    /// A stray too small to redraw must not be carried into a closer view, where it would show.
    /// </summary>
    [Fact]
    public void Zoomed_in_a_part_is_drawn_where_it_stands_now_not_where_it_was_last_drawn()
    {
        using var stage = new Stage();
        var (skeleton, renderer) = Puppet();
        var arm = skeleton.Bone("arm").Node;
        using var surface = Surface();
        renderer.FindChanges(Size, Whole);
        renderer.DrawChanges(surface.Canvas, Whole, 0);

        // Too small a move to be seen at this size, and four pixels once the camera comes twenty times nearer.
        var shift = Units(0.2f);
        // The arm moves right by 0.2 pixels, below the limit, so the surface still shows it at its
        // old place.
        arm.X += shift;
        stage.Step();
        Assert.Empty(renderer.FindChanges(Size, Whole));
        Camera.Main.Size /= 20;
        // The camera is centred on the arm's edge, so that the points looked at below stay in
        // view.
        Camera.Main.Node.XY = arm.ToWorld(Edge(skeleton)).XY;
        stage.Step();
        renderer.FindChanges(Size, Whole);
        renderer.DrawChanges(surface.Canvas, Whole, 1);
        using var zoomed = surface.Snapshot();
        var edge = arm.ToWorld(Edge(skeleton));
        // Half the shift is two pixels at this zoom. Just inside the edge is green and just
        // outside is black. Drawn at its old place, the arm would reach a whole shift further left
        // and make the second point green.
        Assert.Equal(Green, Pixel(zoomed, edge + (shift / 2, 0, 0)));
        Assert.Equal(Black, Pixel(zoomed, edge - (shift / 2, 0, 0)));
    }

    private static readonly SKSizeI Size = new(Width, Height);
    private static readonly SKRect Whole = SKRect.Create(Width, Height);
    /// <summary>
    /// Alpha comes first, then red, green and blue, as in the number that Pixel returns.
    /// </summary>
    private const uint Green = 0xFF00FF00, Black = 0xFF000000;

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    // The middle of the arm's left edge, in its own space.
    private static Vec3 Edge(Skeleton skeleton) =>
        skeleton.Bone("arm").Shown!.Rect is var rect ? new Vec3(rect.Left, rect.Y + rect.Height / 2, 0) : default;

    /// <summary>
    /// Scales the place from screen to surface pixels and turns its height over, since row 0 is the
    /// top. The image must have the usual width and height.
    /// </summary>
    private static uint Pixel(SKImage image, Vec3 world)
    {
        var screen = Camera.Main.WorldToScreen(world);
        using var bitmap = SKBitmap.FromImage(image);
        return (uint)bitmap.GetPixel((int)(screen.X * Width / Screen.Width), Height - 1 - (int)(screen.Y * Height / Screen.Height));
    }

    /// <summary>
    /// Needs a stage set up beforehand, as the node and the renderer both belong to its world.
    /// </summary>
    private static (Skeleton, FrameRenderer) Puppet()
    {
        var skeleton = new Node { Position = (-1, 0) }.Add(new Skeleton { Rig = Rig });
        return (skeleton, World.Get<FrameRenderer>());
    }

}
