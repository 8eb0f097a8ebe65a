/*
 * Checks that pictures rasterised ahead of time spare the frame that first shows them, and that
 * such work is bounded, dropped or skipped when it should be. Most tests hide a renderer, ask for
 * its pictures with PreparePictures or ReadyLaterPictures, and call Frame until the background
 * raster has arrived. They then show the renderer and compare the sprite's RastersMade before and
 * after. Probe supplies a new sprite to most tests, so its count starts at zero. Waiting needs
 * both halves of the loop condition, a raster made and none still coming, since work may not have
 * begun after the first frame.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class PicturesAheadTests
{
    private const int Width = 540;
    /// <summary>
    /// Bounds each wait on background work, so a raster that never comes fails an assertion instead
    /// of hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The unprepared case is the control: it must cost one raster on showing, which proves that
    /// the count would notice a raster made too late.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_hidden_sprite_prepared_ahead_is_shown_for_the_first_time_without_a_new_raster(bool prepared, int rastersOnShowing)
    {
        using var stage = new Stage();
        var sprite = Probe();
        var light = new Node { Position = (0.5f, 0.5f), LocalScale = Vec3.All(2.5f) };
        light.Add(new SpriteRenderer { Sprite = sprite });
        light.Active = false;
        if (prepared)
            light.PreparePictures();

        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(stage);
        while (prepared && (sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        // Frames that do not show it make nothing more, and one made ahead is for the size it is shown at.
        Frame(stage);
        // Taken after the extra frame, so a needless second raster made while hidden would show up
        // here as 2.
        var before = sprite.RastersMade;
        Assert.Equal(prepared ? 1 : 0, before);

        light.Active = true;
        Frame(stage);
        Assert.Equal(rastersOnShowing, sprite.RastersMade - before);
        // The count alone would also hold if nothing were drawn, so the picture's colour is looked
        // for too.
        Assert.Equal(Color.Red, stage.At(0.5f, 0.5f));
    }

    [Theory]
    // A spotlight over much of the screen, that would stop the frame that first shows it.
    [InlineData(7)]
    // A lit switch or a glow, several of which would cost the frame of the tap some milliseconds.
    [InlineData(2.5f)]
    public void A_hidden_picture_of_a_scene_is_readied_after_its_first_frame(float scale)
    {
        const int readied = 1;
        using var stage = new Stage();
        var sprite = Probe();
        var light = Stage.Show(sprite, scale);
        light.Node.Active = false;
        light.Node.ReadyLaterPictures();
        Frame(stage);
        // The first frame must neither make the raster nor start it, so that readying does not
        // slow the opening of a scene.
        Assert.Equal((0, false), (sprite.RastersMade, sprite.IsRasterComing));

        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(stage);
        while (readied == 1 && (sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        Frame(stage);
        Assert.Equal(readied, sprite.RastersMade);

        light.Node.Active = true;
        Frame(stage);
        // Still 1 in total: the frame that shows the light reuses the raster made while it was
        // hidden.
        Assert.Equal(1, sprite.RastersMade);
        Assert.Equal(Color.Red, stage.At(0, 0));
    }

    /// <summary>
    /// Rasters readied ahead are kept for one round only unless a frame draws them, so large ones
    /// that nobody sees do not pile up.
    /// </summary>
    [Fact]
    public void A_large_picture_readied_and_never_shown_goes_with_its_round()
    {
        using var stage = new Stage();
        // A round of its own: the sprite is new to it.
        Sprite.ForgetUnshown([]);
        var sprite = Probe();
        var light = Stage.Show(sprite, 7);
        light.Node.Active = false;
        light.Node.ReadyLaterPictures();
        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(stage);
        while ((sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        Assert.Equal(1, sprite.RastersMade);

        // The sprite is named in the list, yet its raster goes, because no frame has drawn it.
        // Showing the light then has to make a second one.
        Sprite.ForgetUnshown([sprite]);
        light.Node.Active = true;
        Frame(stage);
        Assert.Equal(2, sprite.RastersMade);
    }

    /// <summary>
    /// Use is judged for each raster and not for the sprite as a whole: drawing the sprite at scale
    /// 1 must not keep alive the raster readied for scale 7.
    /// </summary>
    [Fact]
    public void A_large_picture_readied_and_never_drawn_goes_with_its_round_though_shown_at_another_size()
    {
        using var stage = new Stage();
        var sprite = Probe();
        Stage.Show(sprite, 1);
        var light = Stage.Show(sprite, 7);
        light.Node.Active = false;
        light.Node.ReadyLaterPictures();
        var deadline = DateTime.UtcNow + Patience;
        // Two rasters are awaited here: the one the visible copy needs at once and the one readied
        // for the hidden copy.
        do
            Frame(stage);
        while ((sprite.RastersMade < 2 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        Assert.Equal(2, sprite.RastersMade);

        Sprite.ForgetUnshown([sprite]);
        light.Node.Active = true;
        Frame(stage);
        // 1 for the visible copy, 1 readied and dropped, and 1 made again on showing give 3.
        Assert.Equal(3, sprite.RastersMade);
    }

    /// <summary>
    /// Compares a layer readied while hidden with one made on the spot at the same scale and tint.
    /// The cases cover no change, a new tint and a new size between readying and showing.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    // Changed after it was readied, the layer starts from what it is then.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_paint_layers_of_a_hidden_part_of_a_scene_are_readied_after_its_first_frame_and_start_as_they_would_have(
        bool tintedAfter, bool grownAfter)
    {
        using var stage = new Stage();
        var inside = new Node { Active = false };
        var dirt = Stage.Show(Stage.Flag, 2);
        dirt.Node.SetParent(inside);
        var layer = dirt.MakeRevealable();
        // Asked for before readying, so that the first count can be made along with the layer.
        var counter = layer.CountVisible();
        inside.ReadyLaterPictures();
        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(stage);
        while (!layer.IsReadied && DateTime.UtcNow < deadline);
        Assert.True(layer.IsReadied);

        var tint = tintedAfter ? Color.Blue.WithAlpha(0.5f) : Color.White.WithAlpha(0);
        var scale = grownAfter ? 3 : 2;
        (layer.Tint, dirt.Node.LocalScale) = (tint, Vec3.All(scale));
        inside.Active = true;
        Frame(stage);
        // Showing the layer uses up what was readied, whether or not it still fitted.
        Assert.False(layer.IsReadied);
        // The reference layer is never readied, so its texture is what the first one must equal
        // texel for texel.
        var alike = Stage.Show(Stage.Flag, scale).MakeRevealable();
        alike.Tint = tint;
        Frame(stage);
        var (texture, expected) = (layer.Texture, alike.Texture);
        // The sizes are compared first, because the loops below index both textures by the bounds
        // of one. Growing from 2 to 3 is the case that could make them differ.
        Assert.Equal((expected.Width, expected.Height), (texture.Width, texture.Height));
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                Assert.Equal(expected[x, y], texture[x, y]);
        }
        // Its first count was made with it, unless it changed since.
        var fresh = alike.CountVisible();
        Assert.Equal((fresh.Count, fresh.Total), (counter.Count, counter.Total));
        Assert.Equal(!tintedAfter && !grownAfter, counter.WasCountedAhead);
        // Keeps the comparisons of counts from passing emptily with 0 equal to 0.
        Assert.InRange(counter.Total, 1, int.MaxValue);
        // And what is painted after is counted as ever.
        layer.Texture.Write([.. layer.Texture.Read().Select(_ => new Texel(255, 255, 255, 255))]);
        Assert.Equal(counter.Total, counter.Count);
    }

    /// <summary>
    /// Holds the worker inside the sprite's picture function with one event, and learns from the
    /// other that it has got there. Without the wait for entered, ForgetUnshown might run before
    /// the worker had started and prove nothing.
    /// </summary>
    [Fact]
    public void A_frame_that_counts_pictures_as_used_does_not_wait_for_a_worker_that_is_reading_one()
    {
        using var entered = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var sprite = new Sprite("slow", Vec2.One, () =>
        {
            entered.Set();
            gate.Wait(Patience);
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(100, 100)).Clear(SKColors.Red);
            return recorder.EndRecording();
        });
        sprite.RasterSoon(100);
        Assert.True(entered.Wait(Patience));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Sprite.ForgetUnshown([sprite]);
        var waited = watch.Elapsed;
        // Opened only after the timing: a ForgetUnshown that waited for the worker would be stuck
        // until the gate's own wait ran out at 10 seconds, far over the 1 second allowed.
        gate.Set();
        var deadline = DateTime.UtcNow + Patience;
        // No frame is needed to finish this raster, so the loop only sleeps. It also keeps the
        // events from being disposed while the worker may still use them.
        while (sprite.IsRasterComing && DateTime.UtcNow < deadline)
            Thread.Sleep(5);
        Assert.InRange(waited, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.Equal(1, sprite.RastersMade);
    }

    [Fact]
    public void A_hidden_veil_over_the_screen_is_not_readied()
    {
        using var stage = new Stage();
        // Sprite.White is shared, so other tests may have rasterised it already, and only the
        // change from this count matters.
        var before = Sprite.White.RastersMade;
        var veil = Stage.Show(Sprite.White, 12);
        veil.Node.Active = false;
        veil.Node.ReadyLaterPictures();
        // There is no event to wait for when nothing should happen, so a few frames give wrongly
        // started work the chance to show.
        for (var frame = 0; frame < 3; frame++)
            Frame(stage);
        Assert.Equal((before, false), (Sprite.White.RastersMade, Sprite.White.IsRasterComing));
    }

    [Fact]
    public void Large_pictures_are_readied_only_within_the_budget_of_their_scene()
    {
        using var stage = new Stage();
        // Each is rasterised at the largest there is, which takes all of the budget.
        var (first, second, small) = (Probe(), Probe(), Probe());
        var lights = new Node();
        foreach (var sprite in new[] { first, second })
            Stage.Show(sprite, 16).Node.SetParent(lights);
        // Small ones have a budget of their own, which the large ones leave whole.
        Stage.Show(small, 2.5f).Node.SetParent(lights);
        lights.Active = false;
        lights.ReadyLaterPictures();

        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(stage);
        while ((first.RastersMade + second.RastersMade == 0 || small.RastersMade == 0 || first.IsRasterComing || second.IsRasterComing
            || small.IsRasterComing) && DateTime.UtcNow < deadline);
        // Extra frames after all has settled, in which a second large raster would appear if the
        // budget let it through.
        for (var frame = 0; frame < 3; frame++)
            Frame(stage);
        // The large ones are summed because it does not matter which of the two takes the budget.
        Assert.Equal((1, 1), (first.RastersMade + second.RastersMade, small.RastersMade));
    }

    /// <summary>
    /// Covers an emitter prepared in view, one not prepared, and one readied while hidden. The
    /// second must need new rasters during its burst, or the other two would prove nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    // Hidden in the scene, as a burst kept for later is.
    [InlineData(true, true)]
    public void An_emitter_readied_ahead_throws_its_first_burst_without_a_new_raster(bool readied, bool hidden)
    {
        using var stage = new Stage();
        var (paper, streamer) = (Probe(), Probe(size: (1, 2)));
        var cannon = new Node { Position = (0.5f, 0.5f), LocalScale = Vec3.All(2) };
        // Particles of every size, that grow past it as they fly: each is drawn from the rasters of the largest.
        var burst = cannon.Add(new ParticleEmitter
        {
            Sprites = [paper, streamer],
            Bursts = [30],
            Duration = 0.1f,
            Speed = (0.5f, 2),
            Lifetime = (0.6f, 0.8f),
            Size = (0.2f, 0.8f),
            SizeOverLifetime = Curve.Linear((0, 0.5f), (1, 1.5f)),
        });
        cannon.Active = !hidden;
        if (readied && hidden)
            cannon.ReadyLaterPictures();
        else if (readied)
            cannon.PreparePictures();

        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(stage);
        while (readied && (paper.RastersMade == 0 || streamer.RastersMade == 0 || paper.IsRasterComing || streamer.IsRasterComing)
            && DateTime.UtcNow < deadline);
        var before = paper.RastersMade + streamer.RastersMade;
        // One raster for each of the two sprites, though the particles will differ in size. None
        // exist in the unprepared case, as the emitter has not been played yet.
        Assert.Equal(readied ? 2 : 0, before);

        cannon.Active = true;
        burst.Play();
        for (var frame = 0; frame < 45; frame++)
            Frame(stage);
        Assert.Equal(readied, paper.RastersMade + streamer.RastersMade == before);
    }

    /// <summary>
    /// PreparedAhead set to false takes a renderer out of the preparing that its node asks for,
    /// leaving the raster to the frame that first shows it.
    /// </summary>
    [Fact]
    public void A_renderer_left_out_of_preparing_is_rasterised_only_once_shown()
    {
        using var stage = new Stage();
        var sprite = Probe();
        var glow = Stage.Show(sprite, 2.5f);
        glow.PreparedAhead = false;
        glow.Node.Active = false;
        glow.Node.PreparePictures();
        for (var frame = 0; frame < 3; frame++)
            Frame(stage);
        Assert.Equal((0, false), (sprite.RastersMade, sprite.IsRasterComing));

        glow.Node.Active = true;
        Frame(stage);
        Assert.Equal(1, sprite.RastersMade);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    // A sliced panel or button face takes its raster for the size of its border.
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_hidden_image_prepared_ahead_grows_into_place_without_a_new_raster(bool prepared, bool sliced)
    {
        using var world = new UiWorld();
        var sprite = Probe(sliced: sliced);
        var prize = world.Canvas.AddImage(sprite, Place.Center(0, 0, 200, 200));
        prize.Node.Active = false;
        if (prepared)
            prize.Node.PreparePictures();

        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(world);
        while (prepared && (sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        var before = sprite.RastersMade;
        Assert.Equal(prepared ? 1 : 0, before);

        // Shown growing from nothing, as a result card's prize does.
        prize.Node.Active = true;
        // Steps of 0.125 are exact in binary, so the loop makes nine frames and ends at exactly 1.
        // Each size on the way must be drawn from the one prepared raster.
        for (var scale = 0f; scale <= 1; scale += 0.125f)
        {
            prize.Node.LocalScale = Vec3.All(scale);
            Frame(world);
        }
        Assert.Equal(prepared, sprite.RastersMade == before);
        Assert.Equal(Color.Red, world.At(0, 0));
    }

    [Fact]
    public void What_shows_a_prepared_picture_without_being_prepared_keeps_to_rasters_of_its_own_size()
    {
        using var world = new UiWorld();
        var sprite = Probe();
        var prize = world.Canvas.AddImage(sprite, Place.Center(0, 0, 400, 400));
        prize.Node.Active = false;
        prize.Node.PreparePictures();
        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(world);
        while ((sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);

        // A small copy elsewhere, drawn from the big raster, would shimmer.
        world.Canvas.AddImage(sprite, Place.Center(0, 0, 50, 50));
        Frame(world);
        // One raster prepared for 400 and one made for 50. The large image stays hidden, so the
        // second can only come from the small one.
        Assert.Equal(2, sprite.RastersMade);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_rig_prepared_ahead_grows_in_with_the_pictures_its_clip_switches_to_without_new_rasters(bool prepared)
    {
        using var world = new UiWorld();
        var (sheet, rig) = GladRig();
        var card = world.Canvas.AddRect("Card", Place.Center(0, 0, 400, 400));
        card.Node.Active = false;
        new Node("Rig", card.AddStage(Place.Center(), 1.5f)).Add(new Skeleton { Rig = rig, StartClip = "glad" });
        // Leaves out eyes-open, which the starting clip replaces: only the two pictures that clip
        // shows are counted.
        Sprite[] shown = [sheet["body"], sheet["eyes-happy"]];
        if (prepared)
            card.Node.PreparePictures();

        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(world);
        while (prepared && shown.Any(sprite => sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        var before = shown.Sum(sprite => sprite.RastersMade);
        Assert.Equal(prepared ? 2 : 0, before);

        card.Node.Active = true;
        for (var frame = 0; frame <= 30; frame++)
        {
            // Reaches full size at frame 8 and holds it to frame 30, so the clip's stretch of the
            // body is also drawn at full scale.
            card.Node.LocalScale = Vec3.All(Math.Min(1, frame / 8f));
            Frame(world);
        }
        Assert.Equal(prepared, shown.Sum(sprite => sprite.RastersMade) == before);
        // Blue is the fill of eyes-happy alone, so this shows that the clip did switch the eyes.
        Assert.Equal(new Color(0, 0, 1), world.At(0, 70));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rig_at_rest_readies_the_pictures_of_a_clip_it_plays_later_when_told_of_it(bool toldAhead)
    {
        using var world = new UiWorld();
        var (sheet, rig) = GladRig();
        var card = world.Canvas.AddRect("Card", Place.Center(0, 0, 400, 400));
        var skeleton = new Node("Rig", card.AddStage(Place.Center(), 1.5f)).Add(new Skeleton { Rig = rig, StartClip = "rest" });
        // The rig is resting, so without this the preparing has no word of the glad clip, and its
        // eyes cost a raster when it plays.
        if (toldAhead)
            skeleton.ClipsAhead = ["glad"];
        Frame(world);
        card.Node.PreparePictures();
        Sprite[] shown = [sheet["body"], sheet["eyes-happy"]];
        var deadline = DateTime.UtcNow + Patience;
        do
            Frame(world);
        while (toldAhead && (sheet["eyes-happy"].RastersMade == 0 || shown.Any(sprite => sprite.IsRasterComing)) && DateTime.UtcNow < deadline);
        // Has no fixed value to check, unlike the hidden rig's: the body has been on show since
        // the first frame and may have its raster already.
        var before = shown.Sum(sprite => sprite.RastersMade);

        // As a capybara cheers at the win.
        skeleton.Play("glad");
        for (var frame = 0; frame <= 30; frame++)
            Frame(world);
        Assert.Equal(toldAhead, shown.Sum(sprite => sprite.RastersMade) == before);
        Assert.Equal(new Color(0, 0, 1), world.At(0, 70));
    }

    [Fact]
    public void A_renderer_still_waiting_to_be_readied_when_it_goes_is_let_go_by_the_next_that_readies()
    {
        using var stage = new Stage();
        var gone = WaitingAndGone(stage);
        var next = Stage.Show(Probe(), 1);
        // Readying another renderer is what makes the waiting list drop the destroyed one, so this
        // call must come before the collection.
        next.Node.PreparePictures();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    // Apart, so that nothing in the caller's frame holds the renderer. No frame is drawn, so it is never handed on.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference WaitingAndGone(TestWorld world)
    {
        var light = Stage.Show(Probe(), 1);
        light.Node.PreparePictures();
        light.Node.Destroy();
        world.Step();
        // A weak reference lets the caller ask whether the renderer was collected without itself
        // keeping it alive.
        return new WeakReference(light);
    }

    // The glad clip switches the eyes, and stretches the body taller than at rest.
    private static (SpriteSheet Sheet, Rig Rig) GladRig()
    {
        var sheet = SpriteSheet.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg">
              <svg id="body" width="100" height="100"><rect width="100" height="100" fill="#F80"/></svg>
              <svg id="eyes-open" width="60" height="20"><rect width="60" height="20" fill="#000"/></svg>
              <svg id="eyes-happy" width="60" height="20"><rect width="60" height="20" fill="#00F"/></svg>
            </svg>
            """);
        var rig = new Rig(sheet).Bone("body", picture: "body").Bone("eyes", "body", (0, 0.2f), "eyes-open")
            .Clips(new Clip("rest", 1).Looping(), new Clip("glad", 1).Looping().Show("eyes", "eyes-happy").ScaleY("body", 1, 1.3f, 1));
        return (sheet, rig);
    }

    [Fact]
    public void A_raster_made_ahead_for_art_that_is_let_go_meanwhile_is_not_kept()
    {
        using var stage = new Stage();
        using var held = new ManualResetEventSlim();
        var sprite = Probe(held);
        sprite.RasterSoon(100);
        // The gate is still shut, so the raster cannot be finished when the rasters are let go. It
        // arrives afterwards, as a late result.
        sprite.ForgetRasters();
        held.Set();
        var deadline = DateTime.UtcNow + Patience;
        while (sprite.IsRasterComing && DateTime.UtcNow < deadline)
            Thread.Sleep(5);

        sprite.ImageFor(100);
        // The late raster counts as made but must not be stored, so asking for the same size makes
        // a second. A count of 1 would mean the old art had come back.
        Assert.Equal(2, sprite.RastersMade);
    }

    /// <summary>
    /// Steps the world and then draws it, since Step alone rasterises nothing that is shown. The
    /// snapshot is only wanted for the drawing it causes and is disposed at once.
    /// </summary>
    private static void Frame(TestWorld world)
    {
        world.Step();
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
    }

    // The picture is read by the first raster, which waits for a gate when given one.
    private static Sprite Probe(ManualResetEventSlim? gate = null, bool sliced = false, Vec2? size = null) => new("probe", size ?? Vec2.One, () =>
    {
        // Goes on after Patience even if the gate never opens, so a test that fails early does not
        // leave a worker blocked for good.
        gate?.Wait(Patience);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(100, 100)).Clear(SKColors.Red);
        return recorder.EndRecording();
    })
    { Border = sliced ? (0.25f, 0.25f, 0.25f, 0.25f) : default };
}
