/*
 * Checks how an emitter counts, times, places and copies its particles, and that batched pictures
 * look like pictures drawn singly. The emitter tests put a ParticleEmitter on a node, advance time
 * with Step or Run, then read counts, flags or the colour at a point of the world. The batch test
 * draws one list of pictures onto two bitmaps through local helpers and compares them pixel by
 * pixel.
 */
namespace Quorrel.Engine.Tests.Drawing;

public class ParticleTests
{
    [Fact]
    public void A_run_emits_its_rate_and_bursts_and_ends_with_its_last_particle_and_its_children()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Rate = 10, Bursts = [3, new(4, 0.5f)], Lifetime = 2 });
        emitter.After = AfterParticles.Destroy;
        emitter.Node.AddChild().Add(new ParticleEmitter { Bursts = [1], Lifetime = 4 });
        emitter.Play();
        stage.Step();
        // One step brings the burst of 3 due at the start, and is too short for the rate to add to
        // it.
        Assert.Equal(3, emitter.Count);
        stage.Run(1.5f);
        // A run of one second gives 3 + 4 + 10 = 17. Emission has ended by 1.5 seconds, but
        // particles that live 2 seconds keep the emitter playing.
        Assert.Equal((17, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        stage.Run(2);
        // At 3.5 seconds the emitter's own particles, born within the first second, are gone. The
        // child's lives for 4, so IsAlive still holds, and a second later it does not.
        Assert.Equal((false, true), (emitter.IsPlaying, emitter.IsAlive()));
        stage.Run(1);
        Assert.False(emitter.IsAlive());
    }

    [Fact]
    public void A_loop_bursts_once_a_run_however_often_it_is_told_to_play()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Bursts = [2], Loop = true, Lifetime = 10 });
        stage.Stepped += () => emitter.Play();
        stage.Run(2.5f);
        // Runs start at 0, 1 and 2 seconds, so 3 × 2 = 6, and a lifetime of 10 lets none die. If
        // Play restarted a run under way, each step would burst again.
        Assert.Equal(6, emitter.Count);
        emitter.Stop(clear: true);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Particles_stay_behind_unless_they_follow_the_node(bool follows, float x)
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Speed = 1, Direction = 90, Lifetime = 5, FollowsNode = follows });
        emitter.StartColor = Color.Red;
        emitter.Emit(1);
        // Set after Emit, so finding red below shows that a particle keeps the colour it was born
        // with.
        emitter.StartColor = Color.Blue;
        emitter.Node.X = 2;
        stage.Run(1);
        Assert.Equal(Color.Red, stage.At(x, 1));
    }

    [Fact]
    public void Particles_switched_to_follow_the_node_stay_where_they_are_and_then_go_with_it()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Speed = 1, Direction = 90, Lifetime = 5 });
        emitter.StartColor = Color.Red;
        emitter.Emit(1);
        emitter.Node.X = 1;
        // The switch must fall between the two moves: the particle born at 0 ignores the first and
        // shares the second, so it ends at 3 - 1 = 2.
        emitter.FollowsNode = true;
        emitter.Node.X = 3;
        stage.Run(1);
        Assert.Equal(Color.Red, stage.At(2, 1));
    }

    [Fact]
    public void A_copy_of_a_live_emitter_keeps_its_settings_and_has_no_particles()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(ParticlePresets.Confetti());
        emitter.StartColors = new(Color.Red, Color.Blue);
        emitter.Emit(5);
        var copy = emitter.Copy();
        Assert.Equal((0, emitter.StartColors), (copy.Count, copy.StartColors));
        copy.Play();
        stage.Step();
        Assert.Equal((5, 60), (emitter.Count, copy.Count));
    }

    [Fact]
    public void Pictures_drawn_together_look_as_each_drawn_alone_the_later_on_top()
    {
        using var world = new TestWorld();
        (Sprite Sprite, Vec2 At, float Angle, Vec2 Size, Color Tint)[] pictures =
        [
            (Stage.Flag, (50, 50), 30, (60, 60), Color.White),
            (Sprite.Disc, (140, 60), 0, (70, 40), new Color(1, 0.5f, 0.2f, 0.8f)),
            (Stage.Flag, (70, 70), -20, (50, 80), new Color(0.3f, 1, 1, 0.6f)),
            (Sprite.Disc, (150, 150), 45, (50, 50), Color.Blue),
        ];
        using var alone = Draw(canvas =>
        {
            foreach (var (sprite, at, angle, size, tint) in pictures)
                Place(canvas, at, angle, () => sprite.Draw(canvas, Rect.Around(Vec2.Zero, size), tint, 1));
        });
        using var together = Draw(canvas =>
        {
            var batch = new SpriteBatch();
            foreach (var (sprite, at, angle, size, tint) in pictures)
                Place(canvas, at, angle, () => batch.Add(canvas, sprite, Rect.Around(Vec2.Zero, size), tint, 1));
            // Place has restored the canvas by now, so the batch must have taken each transform
            // when its picture was added.
            batch.DrawOn(canvas);
        });

        var differing = 0;
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                var (a, b) = (alone.GetPixel(x, y), together.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) > 24)
                    differing++;
            }
        }
        // Only the smoothing of a few edge pixels may differ.
        Assert.InRange(differing, 0, 200);
        // Two blank bitmaps would agree as well, so one pixel must be painted. Row 130 from the
        // top is y = 200 - 130 = 70, the middle of the third picture.
        Assert.NotEqual(alone.GetPixel(70, 130), new SkiaSharp.SKColor(0, 0, 0, 0));

        static SkiaSharp.SKBitmap Draw(Action<SkiaSharp.SKCanvas> draw)
        {
            var bitmap = new SkiaSharp.SKBitmap(200, 200);
            using var canvas = new SkiaSharp.SKCanvas(bitmap);
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            // Y up, as the world is drawn.
            canvas.Translate(0, 200);
            canvas.Scale(1, -1);
            draw(canvas);
            return bitmap;
        }

        static void Place(SkiaSharp.SKCanvas canvas, Vec2 at, float angle, Action draw)
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(angle);
            draw();
            canvas.Restore();
        }
    }
}
