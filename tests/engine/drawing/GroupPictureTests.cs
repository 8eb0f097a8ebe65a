using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class GroupPictureTests
{
    private const int Width = 108;

    [Fact]
    public void A_group_moved_whole_is_drawn_from_its_picture_and_looks_as_drawn_afresh()
    {
        using var stage = new Stage();
        var (group, _) = Board();
        Step(stage);
        var renders = group.Renders;

        // Whole pixels at this width, and then between them.
        foreach (var step in new[] { 10 / 19.2f, 0.37f })
        {
            for (var frame = 0; frame < 5; frame++)
            {
                group.Node.X += step;
                Step(stage);
                Assert.True(group.IsKept);
            }
            Assert.Equal(renders, group.Renders);
            AssertAsDrawnAfresh(group, exact: step > 0.5f);
        }
    }

    [Fact]
    public void A_change_inside_or_a_large_change_of_size_draws_the_picture_again()
    {
        using var stage = new Stage();
        var (group, dot) = Board();
        Step(stage);
        var renders = group.Renders;

        dot.Color = Color.Blue;
        Step(stage);
        Assert.Equal(renders + 1, group.Renders);
        AssertAsDrawnAfresh(group, exact: true);

        dot.Node.LocalX += 0.25f;
        Step(stage);
        Assert.Equal(renders + 2, group.Renders);

        // A little growth is carried, resampled; more is drawn again.
        group.Node.LocalScale = Vec3.All(1.05f);
        Step(stage);
        Assert.Equal(renders + 2, group.Renders);
        AssertAsDrawnAfresh(group, exact: false);
        group.Node.LocalScale = Vec3.All(1.5f);
        Step(stage);
        Assert.Equal(renders + 3, group.Renders);
        AssertAsDrawnAfresh(group, exact: true);
    }

    [Fact]
    public void A_group_that_waits_for_rest_is_drawn_plainly_while_it_changes_and_kept_once_it_has_rested()
    {
        using var stage = new Stage();
        var (group, dot) = Board(restsFor: 0.5f);
        for (var frame = 0; frame < 20; frame++)
        {
            dot.Color = frame % 2 == 0 ? Color.Blue : Color.Yellow;
            Step(stage);
            Assert.False(group.IsKept, $"kept at frame {frame} while it changes");
        }
        Assert.Equal(0, group.Renders);
        for (var frame = 0; frame < 25; frame++)
        {
            Step(stage);
            Assert.False(group.IsKept, $"kept {frame + 1} frames after the last change");
        }
        for (var frame = 0; frame < 10; frame++)
            Step(stage);
        Assert.True(group.IsKept);
        Assert.Equal(1, group.Renders);
        AssertAsDrawnAfresh(group, exact: true);

        // A change starts the wait again.
        dot.Color = Color.Blue;
        Step(stage);
        Assert.False(group.IsKept);
        Assert.Equal(1, group.Renders);
    }

    [Fact]
    public void A_group_kept_unchanged_for_a_while_lets_its_room_go_looks_the_same_and_draws_again_when_changed()
    {
        using var stage = new Stage();
        var (group, dot) = Board();
        Step(stage);
        var renders = group.Renders;
        Assert.True(group.HoldsRoom);
        // Its first picture is the room it was drawn in, not a copy beside it.
        Assert.True(group.PictureIsRoom);
        for (var frame = 0; frame < 40; frame++)
        {
            group.Node.X += (frame % 2 == 0 ? 1 : -1) * 10 / 19.2f;
            Step(stage);
        }
        Assert.True(group.IsKept);
        Assert.False(group.HoldsRoom);
        Assert.Equal(renders, group.Renders);
        AssertAsDrawnAfresh(group, exact: true);

        dot.Color = Color.Blue;
        Step(stage);
        Assert.Equal(renders + 1, group.Renders);
        Assert.True(group.HoldsRoom);
        AssertAsDrawnAfresh(group, exact: true);
    }

    // Rays twice the screen's width reach far past it; a frill a little past it, as a curtain's, is kept to slide in.
    [Theory]
    [InlineData(2000, 20, true)]
    [InlineData(1200, 0, false)]
    public void A_group_much_larger_than_the_screen_keeps_only_what_shows_once_rested_and_draws_again_when_moved_to_show_more(
        float side, float angle, bool cut)
    {
        using var stage = new Stage();
        Stage.Show(Sprite.White, 12).Color = Color.Green;
        var veil = UiCanvas.Overlay().AddRect("Veil", Place.Fill());
        var group = veil.Node.Add(new GroupPicture());
        veil.AddBox(Color.Black.WithAlpha(0.5f), Place.Fill());
        var rays = veil.AddImage(Sprite.Disc, Place.Center(0, 200, side, side), Color.Yellow.WithAlpha(0.45f));
        rays.Node.LocalAngle = angle;
        Step(stage);
        var (renders, drawn) = (group.Renders, group.PictureSize);
        uint[] before;
        using (var image = World.Get<FrameRenderer>().Snapshot(Width))
            before = Pixels(image);

        for (var frame = 0; frame < 40; frame++)
            Step(stage);
        Assert.False(group.HoldsRoom);
        Assert.Equal(renders, group.Renders);
        var height = Width * Screen.Height / Screen.Width;
        if (cut)
            Assert.True(group.PictureSize.Width <= Width + 4 && group.PictureSize.Height <= height + 4, $"kept {group.PictureSize} of {drawn}");
        else
            Assert.Equal(drawn, group.PictureSize);
        using (var image = World.Get<FrameRenderer>().Snapshot(Width))
            Assert.Equal(before, Pixels(image));

        // Slid down, what lay below the screen comes into view.
        veil.AnchoredY -= 300;
        Step(stage);
        Assert.Equal(cut ? renders + 1 : renders, group.Renders);
        AssertAsDrawnAfresh(group, exact: true);
    }

    // A win card's veil, still on the screen while its rays turn and then rest: its picture is drawn only as far as it
    // shows, and holds no room to draw again beside it from its first frame.
    [Fact]
    public void A_group_that_has_stood_in_place_rests_there_as_far_as_it_shows_with_no_room_kept()
    {
        using var stage = new Stage();
        Stage.Show(Sprite.White, 12).Color = Color.Green;
        var veil = UiCanvas.Overlay().AddRect("Veil", Place.Fill());
        var group = veil.Node.Add(new GroupPicture { RestsFor = 0.2f });
        veil.AddBox(Color.Black.WithAlpha(0.5f), Place.Fill());
        var rays = veil.AddImage(Sprite.Disc, Place.Center(0, 200, 2000, 2000), Color.Yellow.WithAlpha(0.45f));
        for (var frame = 0; frame < 40; frame++)
        {
            rays.Node.LocalAngle = frame;
            Step(stage);
        }
        while (!group.IsKept)
            Step(stage);

        Assert.Equal(1, group.Renders);
        Assert.False(group.HoldsRoom);
        var height = Width * Screen.Height / Screen.Width;
        Assert.True(group.PictureSize.Width <= Width + 4 && group.PictureSize.Height <= height + 4, $"kept {group.PictureSize}");
        AssertAsDrawnAfresh(group, exact: true);

        // Slid down, what lay below the screen comes into view.
        veil.AnchoredY -= 300;
        Step(stage);
        Assert.Equal(2, group.Renders);
        AssertAsDrawnAfresh(group, exact: true);
    }

    [Fact]
    public void The_group_sorts_as_one_and_what_is_added_to_it_shows_at_once()
    {
        using var stage = new Stage();
        var (group, _) = Board();
        var behind = Stage.Show(Sprite.White, 3, (0.5f, 0.5f));
        (behind.SortingOrder, behind.Color) = (-1, Color.Green);
        Step(stage);

        var pin = Stage.Show(Sprite.Disc, 0.4f, (0.6f, 0.6f));
        pin.Color = Color.White;
        pin.Node.SetParent(group.Node);
        Step(stage);
        Assert.True(group.IsKept);
        AssertAsDrawnAfresh(group, exact: true);
    }

    [Fact]
    public void A_curtain_that_slides_onto_the_screen_is_drawn_once_into_its_picture_and_shifted_and_looks_as_a_whole_frame()
    {
        using var stage = new Stage();
        Stage.Show(Sprite.White, 12).Color = Color.Green;
        Stage.Show(Sprite.Disc, 2, (0.5f, -2)).Color = Color.Red;
        var canvas = UiCanvas.Overlay();
        var curtain = canvas.AddRect("Curtain", Place.Fill());
        var cloth = curtain.AddRect("Cloth", Place.Fill());
        var group = cloth.Node.Add(new GroupPicture());
        cloth.AddImage(Sprite.Disc, Place.TopLeft(0, 100, 400, 400), Color.Yellow);
        cloth.AddBox(Color.Blue, Place.Fill());
        var print = cloth.AddRect("Print", Place.Center(100, 300, 200, 200)).Node.Add(new Counted());
        var badge = curtain.AddImage(Sprite.White, Place.Center(0, 0, 300, 300), Color.White);

        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Width * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var whole = SKRect.Create(size.Width, size.Height);
        // Up from below the screen to over it, in whole device pixels and between them, as the badge turns.
        var checks = 0;
        for (var frame = 0; frame <= 12; frame++)
        {
            curtain.AnchoredY = -Screen.Height - 200 + frame * (frame % 3 == 0 ? 180 : 183.7f);
            badge.Node.LocalAngle = frame * 7;
            stage.Step();
            renderer.FindChanges(size, whole);
            renderer.DrawChanges(surface.Canvas, whole, frame == 0 ? 0 : 1);
            using var fresh = new FrameRenderer().Snapshot(Width);
            using var kept = surface.Snapshot();
            Assert.Equal(Pixels(fresh), Pixels(kept));
            // Later, a sprite drawn afresh comes from a picture readied for it, which strays from the first along edges.
            if (frame % 3 == 0)
            {
                AssertAsDrawnAfresh(group, exact: frame == 0);
                checks++;
            }
        }
        // Drawn once into the picture, and otherwise only by the checks that draw it afresh.
        Assert.Equal(1, group.Renders);
        Assert.Equal(1 + checks, print.Draws);
    }

    /// <summary>A print drawn by a class the engine does not know, that counts how often it is drawn.</summary>
    private sealed class Counted : Renderer
    {
        private static readonly SKPaint Paint = new() { Color = SKColors.Purple, IsAntialias = true };

        public int Draws { get; private set; }

        public override Bounds LocalBounds => Rect.Around(Vec2.Zero, (200, 200));

        protected override object? Appearance => 1;

        protected internal override void Draw(DrawContext context)
        {
            Draws++;
            context.Canvas.DrawCircle(0, 0, 90, Paint);
        }
    }

    /// <summary>A flag with a dot on it, kept as one picture.</summary>
    private static (GroupPicture Group, SpriteRenderer Dot) Board(float restsFor = 0)
    {
        var root = new Node { Position = (-1, 0) };
        var group = root.Add(new GroupPicture { RestsFor = restsFor });
        var flag = Stage.Show(Stage.Flag, 1.2f);
        flag.Node.SetParent(root, keepWorldPose: false);
        var dot = Stage.Show(Sprite.Disc, 0.5f, (0.3f, -0.3f));
        (dot.SortingOrder, dot.Color) = (1, Color.Yellow);
        dot.Node.SetParent(root, keepWorldPose: false);
        return (group, dot);
    }

    private static void Step(TestWorld world)
    {
        world.Step();
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
    }

    // Drawn afresh is drawn with the group's renderers one by one; moved between pixels, the picture is resampled and
    // strays a little along edges.
    private static void AssertAsDrawnAfresh(GroupPicture group, bool exact)
    {
        uint[] kept, fresh;
        using (var image = World.Get<FrameRenderer>().Snapshot(Width))
            kept = Pixels(image);
        group.Enabled = false;
        using (var image = new FrameRenderer().Snapshot(Width))
            fresh = Pixels(image);
        group.Enabled = true;
        var off = kept.Zip(fresh, (a, b) => Enumerable.Range(0, 4).Max(shift => Math.Abs((int)((a >> (8 * shift)) & 255) - (int)((b >> (8 * shift)) & 255)))).ToArray();
        if (exact)
            Assert.True(off.Max() <= 1, $"a channel differs by {off.Max()}");
        else
            Assert.True(off.Average() < 4, $"the picture strays by {off.Average()} on average");
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
