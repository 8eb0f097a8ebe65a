using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class StillLayerTests
{
    private const int Width = 108;

    [Fact]
    public void The_still_bottom_is_kept_but_not_what_moves_and_a_rope_that_rests_is_kept_with_what_lies_over_it()
    {
        using var stage = new Stage();
        var (_, _, cushion) = Room();
        var line = new LineRenderer { Points = [(-1, 2), (1, 2)], OutlineWidth = 0.1f };
        new Node().Add(line).SortingOrder = 4;
        Stage.Show(Sprite.Disc, 0.3f, (0, 2)).SortingOrder = 5;

        Settle(stage, every: () => cushion.Node.X += 0.01f);
        Assert.Equal(4, Renderer.StillCovered);
        AssertAsDrawnAfresh();

        Settle(stage);
        Assert.Equal(5, Renderer.StillCovered);
        AssertAsDrawnAfresh();

        // A rope pulled is drawn in its place again, and the ball over it with it, until it rests.
        line.Points[1] = (1, 1.5f);
        stage.Step();
        AssertAsDrawnAfresh();
        Assert.Equal(3, Renderer.StillCovered);
        Settle(stage);
        Assert.Equal(5, Renderer.StillCovered);
        AssertAsDrawnAfresh();
    }

    [Fact]
    public void A_scene_is_kept_from_its_first_frame_but_what_has_moved_or_come_later_waits_to_settle()
    {
        using var stage = new Stage();
        var (_, _, cushion) = Room();
        Settle(stage, frames: 1);
        Assert.Equal(3, Renderer.StillCovered);
        AssertAsDrawnAfresh();

        // What comes once the scene is open, as a burst bubble's film does, often changes or goes again soon.
        var ball = Disc(0.3f, (2, 2), order: 5);
        Settle(stage, frames: 2);
        Assert.Equal(3, Renderer.StillCovered);
        AssertAsDrawnAfresh();
        Settle(stage, frames: 10);
        Assert.Equal(4, Renderer.StillCovered);
        ball.Node.Active = false;

        // Moved once, it is likely to move again: the cushion is drawn in its place until it has rested a while.
        cushion.Node.X += 0.5f;
        Settle(stage, frames: 2);
        Assert.Equal(2, Renderer.StillCovered);
        AssertAsDrawnAfresh();
        Settle(stage, frames: 10);
        Assert.Equal(3, Renderer.StillCovered);
        AssertAsDrawnAfresh();
    }

    [Fact]
    public void What_moves_off_the_screen_draws_none_of_the_kept_pixels_again()
    {
        using var stage = new Stage();
        Room();
        var away = Disc(0.5f, (20, 20), order: 2);
        Settle(stage);
        Assert.Equal(4, Renderer.StillCovered);

        away.Node.X += 1;
        Settle(stage, frames: 1);
        Assert.Equal(3, Renderer.StillCovered);
        Assert.Equal(0, Renderer.StillRedrawn);
        AssertAsDrawnAfresh();
    }

    [Fact]
    public void A_still_prop_over_a_moving_one_is_kept_until_they_overlap()
    {
        using var stage = new Stage();
        Room();
        var ball = Disc(0.8f, (1.5f, 2), order: 2);

        Settle(stage, every: () => ball.Node.Y += 0.005f);
        Assert.Equal(3, Renderer.StillCovered);
        AssertAsDrawnAfresh();

        // Under the cushion, which must then be drawn over it afresh.
        ball.Node.XY = (-1, 1);
        stage.Step();
        AssertAsDrawnAfresh();
        Assert.Equal(2, Renderer.StillCovered);
    }

    [Fact]
    public void Still_props_over_a_moving_one_are_kept_as_a_band_that_follows_it()
    {
        using var stage = new Stage();
        var (_, _, cushion) = Room();
        var breathing = Disc(1.2f, (-1, 1), order: 2);
        var cup = Stage.Show(Sprite.Disc, 0.4f, (-1.3f, 1.3f));
        (cup.SortingOrder, cup.Color) = (4, Color.Green);

        // A plain picture alone over a thing that twinkles, a lit bulb over its glow, is drawn in its place: kept, it would
        // cost pixels of its own and draw no less.
        var glow = Disc(0.6f, (2, -2.5f), order: 2);
        Disc(0.3f, (2, -2.5f), order: 4).Color = Color.Green;

        Settle(stage, every: () =>
        {
            breathing.Node.LocalScale = Vec3.All(GameTime.Frame % 2 == 0 ? 1.2f : 1.1f);
            glow.Node.LocalScale = Vec3.All(GameTime.Frame % 2 == 0 ? 0.6f : 0.7f);
        }, frames: 50);
        Assert.Equal((2, 2), (Renderer.StillCovered, Renderer.StillBanded));
        AssertAsDrawnAfresh();

        // A change to one of the band shows at once.
        cup.Color = Color.Blue;
        stage.Step();
        AssertAsDrawnAfresh();
        Assert.Equal(0, Renderer.StillBanded);
    }

    [Fact]
    public void A_thing_dragged_under_still_props_is_drawn_in_its_place_at_every_step()
    {
        using var stage = new Stage();
        var (_, _, cushion) = Room();
        var cup = Stage.Show(Sprite.Disc, 0.4f, (-1.3f, 1.3f));
        (cup.SortingOrder, cup.Color) = (4, Color.Green);
        var lamp = Stage.Show(Stage.Flag, 0.3f, (1.5f, 1.5f));
        lamp.SortingOrder = 5;
        var ball = Disc(0.7f, (-2.5f, 1.2f), order: 2);
        Settle(stage);

        for (var step = 0; step < 40; step++)
        {
            ball.Node.X += 0.1f;
            stage.Step();
            AssertAsDrawnAfresh();
        }
    }

    [Fact]
    public void What_settles_on_top_is_drawn_over_the_kept_pixels_which_come_back_when_it_moves_again()
    {
        using var stage = new Stage();
        Room();
        Settle(stage);
        var lamp = Stage.Show(Stage.Flag, 0.4f, (1.5f, 1.5f));
        lamp.SortingOrder = 5;

        Settle(stage);
        Assert.Equal(4, Renderer.StillCovered);
        AssertAsDrawnAfresh();

        // Lifted, it leaves the three below it as they were kept before.
        lamp.Node.Y += 0.5f;
        stage.Step();
        Renderer.Snapshot(Width).Dispose();
        Assert.Equal((3, 0), (Renderer.StillCovered, Renderer.StillRedrawn));
        AssertAsDrawnAfresh();

        // Settled again elsewhere, it alone is drawn.
        Settle(stage);
        Assert.Equal(4, Renderer.StillCovered);
        AssertAsDrawnAfresh();
        var drawn = 0;
        lamp.Color = Color.Green;
        for (var frame = 0; frame < 30; frame++)
        {
            stage.Step();
            Renderer.Snapshot(Width).Dispose();
            drawn += Renderer.StillRedrawn;
        }
        Assert.Equal(1, drawn);
        AssertAsDrawnAfresh();

        // Settling, a thing that draws no pixel leaves the kept pixels as they were, which are then kept once.
        Stage.Show(Sprite.Disc, 1, (40, 0)).SortingOrder = 6;
        Settle(stage);
        foreach (var lift in (float[])[0.5f, -0.5f])
        {
            lamp.Node.Y += lift;
            Settle(stage);
            AssertAsDrawnAfresh();
        }
    }

    [Fact]
    public void A_cup_lifted_from_among_still_ones_or_put_down_among_them_mends_the_kept_pixels_where_it_was_alone()
    {
        using var stage = new Stage();
        Room();
        var cups = Cups();
        Settle(stage);
        Assert.Equal(9, Renderer.StillCovered);

        // Lifted, and then put down on the rug, under the cushion and the cups after it in order.
        foreach (var step in (Vec2[])[(0, 0.6f), (0.4f, -4.2f)])
        {
            cups[2].Node.XY += step;
            var redrawn = new List<int>();
            Settle(stage, every: () => redrawn.Add(Renderer.StillRedrawn));
            Assert.Equal(9, Renderer.StillCovered);
            AssertAsDrawnAfresh(steps: 1);
            // The floor under it, and the rug and the cup when they are there; never the other cups.
            Assert.True(redrawn.Sum() <= 5, string.Join(", ", redrawn));
        }

        // What overlaps the mended place is drawn again there in its order.
        cups[3].Node.XY = cups[2].Node.XY + (0.2f, 0.1f);
        Settle(stage);
        cups[2].Color = Color.Red;
        Settle(stage);
        AssertAsDrawnAfresh(steps: 1);
    }

    [Fact]
    public void Two_small_changes_far_apart_mend_two_places_and_leave_what_lies_between_as_it_was()
    {
        using var stage = new Stage();
        Room();
        // Two rows of cells, as on a board, the lower one over the rug and the cushion.
        var cells = Enumerable.Range(0, 12).Select(i => Stage.Show(Sprite.Disc, 0.35f, (-2.2f + 0.85f * (i % 6), i < 6 ? 2.6f : -2.6f))).ToList();
        for (var i = 0; i < cells.Count; i++)
            (cells[i].SortingOrder, cells[i].Color) = (4 + i, Color.Green);
        Settle(stage);
        Assert.Equal(15, Renderer.StillCovered);

        // Both ends of a row, and then opposite corners of the board, light up.
        foreach (var (a, b) in ((int, int)[])[(0, 5), (0, 11)])
        {
            (cells[a].Color, cells[b].Color) = (Color.Blue, Color.Blue);
            var redrawn = new List<int>();
            Settle(stage, every: () => redrawn.Add(Renderer.StillRedrawn));
            Assert.Equal(15, Renderer.StillCovered);
            AssertAsDrawnAfresh(steps: 1);
            // The floor under each, as they change and as they settle again, and the two cells; none of the cells between.
            Assert.True(redrawn.Sum() <= 6, string.Join(", ", redrawn));
        }
    }

    [Fact]
    public void Pixels_mended_beneath_the_top_are_copied_aside_only_once_what_was_let_go_is_asked_for_again()
    {
        using var stage = new Stage();
        Room();
        var cells = Enumerable.Range(0, 6).Select(i => Stage.Show(Sprite.Disc, 0.35f, (-2.2f + 0.85f * i, 2.6f))).ToList();
        for (var i = 0; i < cells.Count; i++)
            (cells[i].SortingOrder, cells[i].Color) = (4 + i, Color.Green);
        Settle(stage);

        // Cells lit one after another never ask for the pixels from before, which are drawn over where they are.
        var (copied, aside, redrawn) = (0, 0L, 0);
        foreach (var cell in cells.Take(5))
        {
            cell.Color = Color.Blue;
            Settle(stage, every: () => (copied, aside, redrawn) = (copied + Renderer.StillCopied, aside + Renderer.StillAside, redrawn + Renderer.StillRedrawn));
            AssertAsDrawnAfresh(steps: 1);
        }
        Assert.Equal((0, 0L), (copied, aside));
        Assert.True(redrawn > 0);

        // One cell beneath others that changes again and again: once the pixels without it are asked for again, they are
        // kept aside, the place it changes alone and not the whole picture, and its leaving draws nothing.
        var leaving = new List<int>();
        foreach (var color in (Color[])[Color.Red, Color.Green, Color.Red, Color.Green])
        {
            cells[2].Color = color;
            stage.Step();
            Renderer.Snapshot(Width).Dispose();
            leaving.Add(Renderer.StillRedrawn);
            Settle(stage, every: () => (copied, aside) = (copied + Renderer.StillCopied, aside + Renderer.StillAside));
            AssertAsDrawnAfresh(steps: 1);
        }
        Assert.True(leaving[^2..].All(drawn => drawn == 0), string.Join(", ", leaving));
        Assert.Equal(0, copied);
        Assert.True(aside > 0);
    }

    // In the smallest window too, where the cells lie less than a device pixel apart, no pixel of an edge is lost.
    [Theory]
    [InlineData(540)]
    [InlineData(180)]
    public void A_cell_that_grows_on_a_board_of_close_set_cells_takes_only_those_it_touches_out_of_the_kept_pixels(int width)
    {
        using var stage = new Stage();
        Room();
        // Cells 96 screen pixels across, 4 apart, each drawn over the one before.
        var perUnit = Camera.Main.WorldToScreen((1, 0, 0)).X - Camera.Main.WorldToScreen((0, 0, 0)).X;
        var cells = Enumerable.Range(0, 25).Select(i => Disc(96 / perUnit / Sprite.Disc.Size.X, ((i % 5 - 2) * 100 / perUnit, (i / 5 - 2) * 100 / perUnit), 4 + i)).ToList();
        Settle(stage, width: width);

        var middle = cells[12].Node;
        var taken = new List<int>();
        foreach (var scale in (float[])[1.05f, 1.1f, 1.15f, 1.15f, 1.1f, 1f])
        {
            middle.LocalScale *= scale;
            for (var frame = 0; frame < 4; frame++)
            {
                stage.Step();
                Renderer.Snapshot(width).Dispose();
                // Besides the grown cell itself.
                taken.Add(cells.Count + 2 - Renderer.StillCovered);
                AssertAsDrawnAfresh(width);
            }
            middle.LocalScale /= scale;
        }
        Settle(stage, width: width);
        AssertAsDrawnAfresh(width);
        // The four drawn over it that it reaches, never the rest of the board.
        Assert.Equal(4, taken.Max());
    }

    // The next scene as a home of menus alone shows it, with no camera or one that paints no background, or as another room.
    [Theory]
    [InlineData("none")]
    [InlineData("clear")]
    [InlineData("room")]
    public void A_finished_scene_is_collectable_once_the_next_is_drawn(string next)
    {
        using var world = new TestWorld();
        var gone = Finished(world);
        Scenes.Register("next", () =>
        {
            if (next == "none")
                return;
            Camera.Create().Background = next == "room" ? Color.Black : (Color?)null;
            Room();
        });
        Scenes.Load("next");
        // Nothing seen in the finished scene counts in the next: a room is kept from its first frame.
        Settle(world, frames: 1);
        if (next == "room")
            Assert.Equal(3, Renderer.StillCovered);
        Settle(world);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));

        // A room kept as pixels, with a cup that settled on it and was lifted again, and a still cushion and a ball over a
        // ball that breathes, kept as a band; then the camera jolts while the cup changes, mending the carried pixels.
        static WeakReference<Node> Finished(TestWorld world)
        {
            WeakReference<Node>? floor = null;
            Scenes.Register("first", () =>
            {
                Camera.Create().Background = Color.Black;
                floor = new(Room().Floor.Node);
            });
            Scenes.Load("first");
            world.Step();
            var breathing = Disc(1.2f, (-1, 1), order: 2);
            Disc(0.4f, (-1.3f, 1.3f), order: 4);
            var cup = Disc(0.4f, (1.5f, 1.5f), order: 5);
            Settle(world, every: () => breathing.Node.LocalScale = Vec3.All(GameTime.Frame % 2 == 0 ? 1.2f : 1.1f), frames: 50);
            Assert.True(Renderer.StillBanded > 0);
            cup.Node.Y += 0.5f;
            Settle(world);
            var camera = Camera.Main.Node;
            var (rest, pixel) = (camera.Position, Camera.Main.Size * 2 / (Width * Screen.Height / Screen.Width));
            var jolted = 0;
            for (var step = 0; step < 8; step++)
            {
                camera.Position = rest + new Vec3(step % 2 == 0 ? 2 : -1, 1, 0) * pixel;
                cup.Color = step < 5 ? Color.White : Color.Red;
                Settle(world, frames: 1);
                jolted += Renderer.StillCovered > 0 ? 1 : 0;
            }
            Assert.True(jolted > 0);
            return floor!;
        }
    }

    // As the window draws: each frame only what changed, and a full collection right after the next scene's first frame.
    [Fact]
    public void A_finished_scene_drawn_by_its_changes_is_collectable_right_after_the_next_scene_s_first_frame()
    {
        using var world = new TestWorld();
        var size = new SKSizeI(Width, Width * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var gone = Finished(world, size, surface);
        Scenes.Register("next", () =>
        {
            Camera.Create().Background = Color.Black;
            Room();
        });
        Scenes.Load("next");
        world.Step();
        Frame(size, surface);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));

        static WeakReference<Node> Finished(TestWorld world, SKSizeI size, SKSurface surface)
        {
            WeakReference<Node>? floor = null;
            Scenes.Register("first", () =>
            {
                Camera.Create().Background = Color.Black;
                floor = new(Room().Floor.Node);
            });
            Scenes.Load("first");
            for (var frame = 0; frame < 3; frame++)
            {
                world.Step();
                Frame(size, surface);
            }
            return floor!;
        }

        static void Frame(SKSizeI size, SKSurface surface)
        {
            var whole = SKRect.Create(size.Width, size.Height);
            Renderer.FindChanges(size, whole);
            Renderer.DrawChanges(surface.Canvas, whole, age: 1);
        }
    }

    [Fact]
    public void A_shaded_prop_is_kept_until_a_value_changes_but_not_one_that_changes_with_time()
    {
        using var stage = new Stage();
        var (_, _, cushion) = Room();
        cushion.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0.5f };
        var wobbly = Stage.Show(Sprite.Disc, 0.5f, (1.5f, 2));
        (wobbly.SortingOrder, wobbly.Material) = (5, new(Shaders.Wobble) { ["_HandDrawnAmount"] = 4 });
        Settle(stage);
        Assert.Equal(3, Renderer.StillCovered);
        AssertAsDrawnAfresh();

        cushion.Material["_FillBlend"] = 1;
        stage.Step();
        AssertAsDrawnAfresh();
        Assert.Equal(2, Renderer.StillCovered);
    }

    [Theory]
    [InlineData(3.1f)]
    [InlineData(3.12f)]
    [InlineData(3.14f)]
    public void A_band_at_the_very_edge_of_the_screen_is_drawn_without_pixels_of_its_own(float x)
    {
        using var stage = new Stage();
        Room();
        var breathing = Disc(0.5f, (3.3f, 0), order: 2);
        Stage.Show(Sprite.Disc, 0.5f, (x, 0)).SortingOrder = 3;

        Settle(stage, every: () => breathing.Node.LocalScale = Vec3.All(GameTime.Frame % 2 == 0 ? 0.5f : 0.45f), frames: 50);
        AssertAsDrawnAfresh();
    }

    [Fact]
    public void A_renderer_of_a_class_of_its_own_that_tells_its_appearance_is_kept_and_drawn_again_only_where_it_changes()
    {
        using var stage = new Stage();
        Room();
        var dot = new Node { Position = (1, 1) }.Add(new Dot());
        dot.SortingOrder = 2;
        var size = new SKSizeI(Width, Width * Screen.Height / Screen.Width);
        var whole = SKRect.Create(size.Width, size.Height);
        Settle(stage);
        Assert.Equal(4, Renderer.StillCovered);
        Renderer.FindChanges(size, whole);
        stage.Step();
        Assert.Empty(Renderer.FindChanges(size, whole));

        dot.Across = 0.7f;
        stage.Step();
        var changed = Assert.Single(Renderer.FindChanges(size, whole));
        Assert.InRange(changed.Width, 1, size.Width / 3);
        AssertAsDrawnAfresh();

        // One that cannot tell may have changed anywhere: it is drawn again whole in every frame, and the cushion above it
        // is no longer part of the bottom.
        dot.Tells = false;
        Settle(stage);
        Assert.Equal(2, Renderer.StillCovered);
        Renderer.FindChanges(size, whole);
        stage.Step();
        Assert.Equal([SKRectI.Create(size.Width, size.Height)], Renderer.FindChanges(size, whole));
    }

    /// <summary>A disc drawn by a class the engine does not know.</summary>
    private sealed class Dot : Renderer
    {
        private static readonly SKPaint Paint = new() { Color = SKColors.Orange, IsAntialias = true };

        public float Across { get; set; } = 0.5f;
        public bool Tells { get; set; } = true;

        public override Bounds LocalBounds => Rect.Around(Vec2.Zero, Vec2.One * Across);

        protected override object? Appearance => Tells ? Across : null;

        protected internal override void Draw(DrawContext context) => context.Canvas.DrawCircle(0, 0, Across / 2, Paint);
    }

    public static TheoryData<string> Changes =>
        ["moved", "recoloured", "hidden", "another picture", "flipped", "new under it", "camera moved", "camera zoomed", "background", "resized"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_still_bottom_shows_in_the_very_next_frame(string change)
    {
        using var stage = new Stage();
        var (_, _, cushion) = Room();
        Settle(stage);
        Assert.Equal(3, Renderer.StillCovered);

        var width = Width;
        switch (change)
        {
            case "moved": cushion.Node.X += 0.5f; break;
            case "recoloured": cushion.Color = Color.Blue; break;
            case "hidden": cushion.Enabled = false; break;
            case "another picture": cushion.Sprite = Sprite.Disc; break;
            case "flipped": cushion.FlipY = true; break;
            case "new under it": Stage.Show(Sprite.Disc, 2, (-1, 0)).SortingOrder = 2; break;
            case "camera moved": Camera.Main.Node.X += 1; break;
            case "camera zoomed": Camera.Main.Size *= 0.7f; break;
            case "background": Camera.Main.Background = Color.Green; break;
            default: width *= 2; break;
        }
        stage.Step();

        AssertAsDrawnAfresh(width);
    }

    [Fact]
    public void A_tilted_camera_that_moves_along_its_own_depth_keeps_the_still_pixels_where_they_are()
    {
        using var stage = new Stage();
        Room();
        var camera = Camera.Main.Node;
        camera.Euler = (12, 0, 0);
        Settle(stage);

        var redrawn = 0;
        for (var step = 0; step < 20; step++)
        {
            camera.Position += camera.Forward * 0.05f;
            stage.Step();
            AssertAsDrawnAfresh();
            Assert.Equal(3, Renderer.StillCovered);
            redrawn += Renderer.StillRedrawn;
        }
        Assert.Equal(0, redrawn);
    }

    [Fact]
    public void A_shaking_or_sliding_camera_moves_the_kept_pixels_and_draws_no_still_sprite_again()
    {
        using var stage = new Stage();
        Room();
        Stage.Show(Sprite.Disc, 0.3f, (2, 2)).SortingOrder = 5;
        Settle(stage);
        var camera = Camera.Main.Node;
        var rest = camera.Position;
        // One device pixel of the small picture, so that kept pixels moved by whole ones match a fresh drawing exactly.
        var pixel = Camera.Main.Size * 2 / (Width * Screen.Height / Screen.Width);

        var redrawn = 0;
        (int X, int Y)[] shakes = [(2, 1), (-3, 2), (1, -4), (4, 0), (-2, 3), (0, -2), (-2, 0)];
        foreach (var (step, (x, y)) in shakes.Index())
        {
            camera.Position = rest + new Vec3(x, y, 0) * pixel;
            stage.Step();
            AssertAsDrawnAfresh();
            Assert.Equal(4, Renderer.StillCovered);
            // The first step may be a cut, drawn afresh.
            redrawn += step == 0 ? 0 : Renderer.StillRedrawn;
        }
        Assert.Equal(0, redrawn);

        // A shake between pixels is drawn from the kept ones; at rest it is drawn exactly again.
        var shaken = camera.Position;
        camera.ShakePosition(0.4f, 0.5f, 40);
        stage.Step();
        Renderer.Snapshot(Width).Dispose();
        Settle(stage, every: () => redrawn += Renderer.StillRedrawn, frames: 28);
        Assert.Equal(0, redrawn);
        Settle(stage);
        Assert.Equal(shaken, camera.Position);
        AssertAsDrawnAfresh();

        // A jolt that turns them, from the very first frame, smoothly and close to a fresh drawing; back where they were
        // kept, they are as they were, and nothing is drawn again at all.
        camera.ShakeRotation(1.5f, 0.5f, 40);
        Settle(stage, every: () =>
        {
            redrawn += Renderer.StillRedrawn;
            AssertNearlyAsDrawnAfresh();
        }, frames: 31);
        Settle(stage, every: () => redrawn += Renderer.StillRedrawn);
        Assert.Equal(0, redrawn);
        AssertAsDrawnAfresh();

        // A long slide leaves the margin now and then, and is drawn right all the way.
        for (var step = 0; step < 30; step++)
        {
            camera.X += 3 * pixel;
            stage.Step();
            AssertAsDrawnAfresh();
        }
    }

    [Fact]
    public void A_cup_changed_while_the_camera_shakes_or_turns_mends_the_carried_pixels_where_it_stood()
    {
        using var stage = new Stage();
        Room();
        var cups = Cups();
        Settle(stage);
        var camera = Camera.Main.Node;
        var rest = camera.Position;
        // Whole device pixels, so that kept pixels moved by them match a fresh drawing exactly.
        var pixel = Camera.Main.Size * 2 / (Width * Screen.Height / Screen.Width);
        (int X, int Y)[] shakes = [(2, 1), (-3, 2), (1, -4), (4, 0), (-2, 3), (0, -2), (-2, 0)];

        // A jolt at every pop: the cup changes while the camera shakes, is drawn in its place, and settles back.
        var redrawn = new List<int>();
        for (var step = 0; step < 40; step++)
        {
            if (step == 4)
                cups[2].Color = Color.Red;
            var (x, y) = shakes[step % shakes.Length];
            camera.Position = rest + new Vec3(x, y, 0) * pixel;
            stage.Step();
            AssertAsDrawnAfresh(steps: 1);
            // The first steps may be a cut, drawn afresh.
            if (step >= 4)
                redrawn.Add(Renderer.StillRedrawn);
        }
        // Lifted out and settled back: the floor under it and the cup; never the other cups, nor the room all over.
        Assert.True(redrawn.Sum() <= 5, string.Join(", ", redrawn));
        camera.Position = rest;
        Settle(stage);
        AssertAsDrawnAfresh();

        // So too while a jolt turns them, smoothly and close to a fresh drawing.
        redrawn.Clear();
        camera.ShakeRotation(1.5f, 0.5f, 40);
        for (var step = 0; step < 30; step++)
        {
            if (step == 3)
                cups[4].Color = Color.Red;
            stage.Step();
            AssertNearlyAsDrawnAfresh();
            redrawn.Add(Renderer.StillRedrawn);
        }
        Assert.True(redrawn.Sum() <= 5, string.Join(", ", redrawn));
        Settle(stage);
        AssertAsDrawnAfresh();
    }

    [Fact]
    public void Darts_put_down_and_taken_up_again_and_again_copy_only_the_pixels_under_them_and_never_the_whole_picture()
    {
        using var stage = new Stage();
        Room();
        var darts = new[] { Disc(0.3f, (1.5f, 1.5f), order: 5), Disc(0.25f, (-1.2f, 1.1f), order: 6) };
        darts[1].Color = Color.Blue;
        Settle(stage);
        Assert.Equal(5, Renderer.StillCovered);

        // The top one put down beside where it was, back where it was, over the other and back; each time taken up first.
        var (copied, aside, redrawn) = (0, 0L, new List<int>());
        foreach (var step in (Vec2[])[(0.6f, 0), (-0.6f, 0), (2.5f, 0.3f), (-2.5f, -0.3f), (0, -1)])
        {
            redrawn.Add(0);
            var lifted = darts[1].Node.Position;
            darts[1].Node.Y += 3;
            for (var frame = 0; frame < 40; frame++)
            {
                if (frame == 2)
                    darts[1].Node.Position = lifted + step.WithZ(0);
                stage.Step();
                Renderer.Snapshot(Width).Dispose();
                (copied, aside, redrawn[^1]) = (copied + Renderer.StillCopied, aside + Renderer.StillAside, redrawn[^1] + Renderer.StillRedrawn);
                AssertAsDrawnAfresh();
            }
            Assert.Equal(5, Renderer.StillCovered);
            AssertAsDrawnAfresh();
        }
        Assert.Equal(0, copied);
        // Five times put down and taken up, each the few pixels under the dart, of a picture of 108 by 192.
        Assert.InRange(aside, 1, 5 * 2 * 2 * 12 * 12);
        // Once it has settled on top, taking it up draws nothing, and putting it down the dart alone.
        Assert.Equal([1, 1, 1, 1], redrawn[1..]);
    }

    [Fact]
    public void A_perspective_view_is_kept_while_it_stands_and_drawn_afresh_when_its_camera_moves()
    {
        using var stage = new Stage();
        Room();
        Camera.Main.FieldOfView = 60;
        Settle(stage);
        var redrawn = 0;
        Settle(stage, every: () => redrawn += Renderer.StillRedrawn, frames: 5);
        Assert.Equal((3, 0), (Renderer.StillCovered, redrawn));

        // Near things then move more than far ones: no shift of the kept pixels stands for that.
        for (var step = 0; step < 3; step++)
        {
            Camera.Main.Node.X += 0.1f;
            stage.Step();
            AssertAsDrawnAfresh();
        }
    }

    [Fact]
    public void A_veil_over_the_kept_room_fades_over_the_pixels_beneath_it_without_drawing_them_again()
    {
        using var stage = new Stage();
        Room();
        var veil = Stage.Show(Sprite.White, 20);
        (veil.SortingOrder, veil.Color) = (5, new Color(0.1f, 0.1f, 0.3f, 0.6f));
        Stage.Show(Stage.Flag, 0.4f, (1.5f, 1.5f)).SortingOrder = 6;
        Settle(stage);
        Assert.Equal(5, Renderer.StillCovered);

        // The room beneath is drawn from what was kept aside, and the veil and the one flag over it in their place.
        var drawn = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            veil.Alpha -= 0.04f;
            stage.Step();
            Renderer.Snapshot(Width).Dispose();
            Assert.Equal(3, Renderer.StillCovered);
            drawn += Renderer.StillRedrawn;
            AssertAsDrawnAfresh();
        }
        Assert.Equal(0, drawn);

        // Settled again, then lifted once more, the veil is drawn alone over the room.
        Settle(stage);
        Assert.Equal(5, Renderer.StillCovered);
        veil.Alpha = 0.2f;
        stage.Step();
        Renderer.Snapshot(Width).Dispose();
        Assert.Equal((3, 0), (Renderer.StillCovered, Renderer.StillRedrawn));
        AssertAsDrawnAfresh();
    }

    [Fact]
    public void A_picture_that_leaves_a_kept_renderer_out_is_drawn_afresh()
    {
        using var stage = new Stage();
        var (_, rug, _) = Room();
        Settle(stage);
        Assert.Equal(3, Renderer.StillCovered);

        Assert.True(Renderer.Shows(Camera.Main.WorldToScreen(rug.Node.Position).XY, renderer => renderer == rug));
    }

    private static FrameRenderer Renderer => World.Get<FrameRenderer>();

    /// <summary>A floor, a rug on it and a cushion on the rug, each on an order of its own with room between.</summary>
    private static SpriteRenderer Disc(float scale, Vec2 at, int order)
    {
        var disc = Stage.Show(Sprite.Disc, scale, at);
        disc.SortingOrder = order;
        return disc;
    }

    // Six cups in a row above the room, green and blue by turns, each over the one before.
    private static List<SpriteRenderer> Cups()
    {
        var cups = Enumerable.Range(0, 6).Select(i => Stage.Show(Sprite.Disc, 0.35f, (-2.2f + 0.85f * i, 2.6f))).ToList();
        for (var i = 0; i < cups.Count; i++)
            (cups[i].SortingOrder, cups[i].Color) = (4 + i, i % 2 == 0 ? Color.Green : Color.Blue);
        return cups;
    }

    private static (SpriteRenderer Floor, SpriteRenderer Rug, SpriteRenderer Cushion) Room()
    {
        var floor = Stage.Show(Sprite.White, 6);
        floor.Color = Color.Red;
        var rug = Stage.Show(Stage.Flag, 1, (0.5f, -1));
        rug.SortingOrder = 1;
        var cushion = Stage.Show(Stage.Flag, 0.5f, (-1, 1));
        cushion.SortingOrder = 3;
        return (floor, rug, cushion);
    }

    // Drawn over some frames, as the window draws, until the bottom has stood still for long enough; a band over something
    // moving takes as long again.
    private static void Settle(TestWorld world, Action? every = null, int frames = 30, int width = Width)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            every?.Invoke();
            world.Step();
            Renderer.Snapshot(width).Dispose();
        }
    }

    // Mended pixels are drawn within a clip, which may round an edge's smoothing one step otherwise: that many steps of a
    // channel are allowed.
    private static void AssertAsDrawnAfresh(int width = Width, int steps = 0)
    {
        using var kept = Renderer.Snapshot(width);
        using var fresh = new FrameRenderer().Snapshot(width);
        if (steps == 0)
        {
            Assert.Equal(Pixels(fresh), Pixels(kept));
            return;
        }
        var (expected, actual) = (Pixels(fresh), Pixels(kept));
        var worst = expected.Zip(actual, (a, b) => Enumerable.Range(0, 4).Max(c => Math.Abs((int)(a >> (8 * c) & 255) - (int)(b >> (8 * c) & 255)))).Max();
        Assert.True(worst <= steps, $"a channel differs by {worst}");
    }

    // Resampled pixels stray a little along edges, and nowhere far.
    private static void AssertNearlyAsDrawnAfresh()
    {
        using var kept = Renderer.Snapshot(Width);
        using var fresh = new FrameRenderer().Snapshot(Width);
        var (a, b) = (Pixels(kept), Pixels(fresh));
        var off = a.Zip(b, (x, y) => Enumerable.Range(0, 4).Max(shift => Math.Abs((int)((x >> (8 * shift)) & 255) - (int)((y >> (8 * shift)) & 255))));
        Assert.True(off.Average() < 4, $"kept pixels stray by {off.Average()} on average");
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
