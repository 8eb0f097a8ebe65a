/*
 * Runs layers, brushes, painters and counters together on a Stage. A sprite is shown and made
 * wipeable or revealable, then painted or filled, and the result is read as a counter's ratio, as
 * the layer's texels or as the colour drawn at a world point. Ratios can be read straight after
 * painting, while update events and range watches are checked after the stage has stepped. The
 * final test loads one scene after another and collects garbage to see whether the first one's
 * sprite is let go.
 */
using System.Runtime.CompilerServices;
using Quorrel.Engine.Tests.Drawing;

namespace Quorrel.Engine.Tests;

public class PaintTests
{
    [Fact]
    public void A_tool_wipes_an_unbroken_stroke_only_while_its_painter_is_on()
    {
        using var stage = new Stage();
        var left = Stage.Show(Sprite.White, 4).MakeWipeable().CountVisible();
        var painter = new Node { X = -3 }.AddBrush(new() { Hardness = 1 }, on: true);
        stage.Step();
        painter.Node.X = 3;
        stage.Step();
        // The stroke crosses the whole picture, four units a side, and wipes a band one unit high,
        // which is a quarter.
        Assert.Equal(0.75f, left.Ratio, 0.01f);
        Assert.Equal([Color.Black, Color.White], [stage.At(0, 0), stage.At(0, 1)]);

        // Moved while off, the painter must start afresh at (-3, 3), above the picture. A stroke
        // carried on from (3, 0) would cut across it and lower the ratio.
        painter.Enabled = false;
        painter.Node.XY = (-3, 3);
        painter.Enabled = true;
        stage.Step();
        Assert.Equal(0.75f, left.Ratio, 0.01f);
    }

    [Fact]
    public void The_pointer_reveals_the_right_texels_of_a_turned_and_flipped_picture()
    {
        using var stage = new Stage();
        var flag = Stage.Show(Stage.Flag, 2);
        (flag.FlipX, flag.Node.Angle) = (true, 90);
        var layer = flag.MakeRevealable();
        new Node().Add(new Brush { Blend = PaintBlend.Reveal }).Node.Add<PointerPainter>();
        stage.Click(Camera.Main.WorldToScreen((1, 1)).XY);
        // The layer's own lookup takes the same world point as the screen, so both must undo the
        // flip and the turn alike. The point at (1, -1) was not revealed and stays black.
        Assert.Equal([Color.Red, Color.Red, Color.Black], [stage.At(1, 1), layer.ColorAt((1, 1)), stage.At(1, -1)]);
    }

    [Fact]
    public void Only_what_the_picture_covers_is_counted_and_fills_that_add_up_to_one_finish_it()
    {
        using var stage = new Stage();
        var layer = Stage.Show(Sprite.Disc).MakeWipeable();
        var (changed, left) = (layer.CountChange(), layer.CountVisible());
        Assert.Equal((0, 1), (changed.Ratio, left.Ratio));
        // The disc covers about three quarters of its square. The clear corners are left out of
        // the total, or this would be 1.
        Assert.Equal(0.76f, (float)left.Total / (layer.Texture.Width * layer.Texture.Height), 0.02f);

        // A thirtieth of 255 is 8.5 levels. Cutting each fill down to 8 would leave 15 levels
        // after thirty, so the fractions must be carried.
        for (var i = 0; i < 30; i++)
            layer.Fill(PaintBlend.Erase, Color.White, 1 / 30f);
        Assert.Equal((1, 0), (changed.Ratio, left.Ratio));
        Assert.All(layer.Texture.Read(), texel => Assert.Equal(0, texel.A));

        layer.Fill(PaintBlend.Reveal, Color.White);
        Assert.Equal(Texture.From(Sprite.Disc, layer.Density).Read(), layer.Texture.Read());
        Assert.Equal(0, changed.Ratio);
    }

    [Fact]
    public void Painting_the_right_colours_approaches_a_reference()
    {
        using var stage = new Stage();
        var layer = Stage.Show(Sprite.White).MakeWipeable();
        var wrong = layer.Node.Add(new ChangeCounter { Reference = Stage.Flag });
        var updates = 0;
        wrong.Updated.Add(() => updates++);
        stage.Step(3);
        // Three steps bring one update: the event follows a change of the count, not each frame.
        Assert.Equal((1, 1), (wrong.Ratio, updates));

        layer.Fill(PaintBlend.Recolor, Color.Blue);
        stage.Step(3);
        // Blue is right for one half of the flag, so the wrong share falls from 1 to 0.5.
        Assert.Equal((0.5f, 2), (wrong.Ratio, updates));
    }

    [Fact]
    public void A_brush_reaches_its_target_or_else_the_running_layers_of_its_group()
    {
        using var stage = new Stage();
        // The three pictures lie in one place, so only group, target and enabled state can decide
        // which of them the brush reaches.
        ChannelCounter[] left =
            [.. new[] { 0, 0, 1 }.Select(group => Stage.Show(Sprite.White).MakeWipeable(group).CountVisible())];
        left[1].Layer!.Enabled = false;
        var brush = new Brush { Radius = 2 };
        brush.Paint(Vec3.Zero);
        Assert.Equal([0, 1, 1], left.Select(counter => counter.Ratio));

        left[0].Layer!.Reset();
        brush.Target = left[2].Layer;
        brush.Paint(Vec3.Zero);
        Assert.Equal([1, 1, 0], left.Select(counter => counter.Ratio));
        left[1].DestroyNow();
        // The destroyed counter drops out, leaving ratios of 1 and 0. Counted in, it would give
        // two thirds.
        Assert.Equal(0.5f, PaintCounter.RatioOf(left));
    }

    [Fact]
    public void A_range_is_entered_once_and_again_when_rearmed_and_only_a_max_of_one_admits_itself()
    {
        using var stage = new Stage();
        var layer = Stage.Show(Sprite.White).MakeWipeable();
        var entries = 0;
        // The second act clears alternate texels, so the ratio is 0.5. A range up to 0.5 shuts
        // that out, as its upper end doesn't belong to it, while one up to 1 lets it in. Setting a
        // new range, or switching off and on, arms the watch again though the ratio has not moved.
        // Clearing the rest takes the ratio to 1, still inside, so nothing is entered anew.
        var watch = layer.CountChange().When(0.5f, () => entries++);
        (Action Act, int Entries)[] script =
        [
            (() => { }, 0),
            (() => layer.Texture.Write([.. layer.Texture.Read().Select((texel, i) => i % 2 == 0 ? texel : default)]), 1),
            (() => watch.Range = (0.2f, 0.5f), 1),
            (() => watch.Range = (0.2f, 1), 2),
            (() => watch.Range = (0.3f, 1), 3),
            (() => layer.Texture.Clear(), 3),
            (() => watch.Enabled = false, 3),
            (() => watch.Enabled = true, 4),
        ];
        foreach (var (act, expected) in script)
        {
            act();
            // More than one step, so that a watch that fired each frame would be caught.
            stage.Step(3);
            Assert.Equal(expected, entries);
        }
    }

    [Fact]
    public void A_copy_of_a_layer_has_its_own_paint_and_counter_and_shares_only_the_picture()
    {
        using var stage = new Stage();
        var first = Stage.Show(Sprite.White).MakeWipeable().CountVisible();
        var second = first.Copy(at: (2, 0));
        // The brush reaches left to 0.8 and the first picture ends at 0.5, so only the copy is
        // wiped.
        new Brush { Radius = 1.2f }.Paint((2, 0));
        Assert.Equal((1, 0), (first.Ratio, second.Ratio));
        Assert.Equal([Color.White, Color.Black], [stage.At(0, 0), stage.At(2, 0)]);

        Assert.Same(first.Layer!.Original, second.Layer!.Original);
        second.Layer.Reset();
        Assert.Equal((1, 1), (first.Ratio, second.Ratio));
    }

    [Fact]
    public void A_solid_takes_paint_only_on_the_side_that_faces_the_camera()
    {
        using var stage = new Stage();
        var ball = new Node().Add(MeshRenderer.Solid(Mesh.Sphere(1), Color.White));
        var changed = ball.MakeWipeable().CountChange();
        // The brush is wider than the ball and centred on it, so distance alone would paint it
        // all; the half left over is the side turned away.
        new Brush { Blend = PaintBlend.Recolor, Color = Color.Red, Radius = 2 }.Paint(Vec3.Zero);
        Assert.Equal(0.5f, changed.Ratio, 0.02f);
        Assert.Equal(0, stage.At(0.3f, 0.3f).G);
    }

    [Fact]
    public void Resting_paint_and_running_particles_allocate_nothing()
    {
        using var stage = new Stage();
        Stage.Show(Sprite.White).MakeWipeable().CountChange().When(0.9f);
        new Node().AddBrush(new() { Radius = 0.2f }, on: true);
        new Node().Add(new ParticleEmitter { Rate = 30, Loop = true, PlayOnEnable = true });
        stage.Run(2);
        // The first two seconds take up what is allocated once, such as growing buffers. The count
        // covers this thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_gradual_fade_brings_back_the_picture_only_in_its_channels_and_only_while_enabled()
    {
        using var stage = new Stage();
        var layer = Stage.Show(Sprite.White, 4).MakeWipeable();
        var left = layer.CountVisible();
        layer.Fill(PaintBlend.Erase, Color.White);
        var fade = layer.Node.Add(new GradualFade { Speed = 2, Channels = Channels.Alpha });
        fade.Enabled = false;
        stage.Step();
        Assert.Equal(0, left.Ratio);

        fade.Enabled = true;
        for (var i = 0; i < 40; i++)
            stage.Step();
        Assert.Equal(1, left.Ratio);
        // A colour serves as a mask here: its ones pick red and alpha, its zeros leave out green
        // and blue.
        Assert.Equal(Channels.Red | Channels.Alpha, GradualFade.ChannelsOf(new(1, 0, 0, 1)));
    }

    [Fact]
    public void A_finished_scene_s_painted_pictures_are_let_go_once_the_next_starts()
    {
        using var stage = new Stage();
        var gone = Painted(stage);
        Scenes.Register("next", () => Stage.Show(Sprite.White).MakeWipeable().CountVisible());
        Scenes.Load("next");
        stage.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers run in between have released.
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    // Apart, so that nothing in the test's own frame holds the sprite.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Painted(Stage stage)
    {
        // The lambda below captures the variable, not its value, so setting it to null also
        // empties what the registered builder holds.
        Sprite? sprite = SpriteSheet.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg"><svg id="patch" width="100" height="100"><path d="M0 0h100v100H0z" fill="#0f0"/></svg></svg>
            """)["patch"];
        Scenes.Register("painted", () =>
        {
            // Two copies of one picture share its raster.
            var (one, two) = (Stage.Show(sprite!).MakeWipeable(), Stage.Show(sprite!, at: (2, 0)).MakeWipeable());
            Assert.Same(one.Original, two.Original);
        });
        Scenes.Load("painted");
        stage.Step();
        // The read vector art is kept within a budget of its own; the test is of what the layers keep.
        sprite!.ForgetPicture();
        // The scene's builder stays registered, and must not hold it either.
        var watch = new WeakReference(sprite);
        // This has to wait until the scene is built, as the builder reads the same variable.
        sprite = null;
        return watch;
    }
}
