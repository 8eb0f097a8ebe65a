using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class PicturesAheadTests
{
    private const int Width = 540;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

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
        var before = sprite.RastersMade;
        Assert.Equal(prepared ? 1 : 0, before);

        light.Active = true;
        Frame(stage);
        Assert.Equal(rastersOnShowing, sprite.RastersMade - before);
        Assert.Equal(Color.Red, stage.At(0.5f, 0.5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_image_prepared_ahead_grows_into_place_without_a_new_raster(bool prepared)
    {
        using var world = new UiWorld();
        var sprite = Probe();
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
        for (var scale = 0f; scale <= 1; scale += 0.125f)
        {
            prize.Node.LocalScale = Vec3.All(scale);
            Frame(world);
        }
        Assert.Equal(prepared, sprite.RastersMade == before);
        Assert.Equal(Color.Red, world.At(0, 0));
    }

    [Fact]
    public void A_raster_made_ahead_for_art_that_is_let_go_meanwhile_is_not_kept()
    {
        using var stage = new Stage();
        using var held = new ManualResetEventSlim();
        var sprite = Probe(held);
        sprite.RasterSoon(100);
        sprite.ForgetRasters();
        held.Set();
        var deadline = DateTime.UtcNow + Patience;
        while (sprite.IsRasterComing && DateTime.UtcNow < deadline)
            Thread.Sleep(5);

        sprite.ImageFor(100);
        Assert.Equal(2, sprite.RastersMade);
    }

    private static void Frame(TestWorld world)
    {
        world.Step();
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
    }

    // The picture is read by the first raster, which waits for a gate when given one.
    private static Sprite Probe(ManualResetEventSlim? gate = null) => new("probe", Vec2.One, () =>
    {
        gate?.Wait(Patience);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(100, 100)).Clear(SKColors.Red);
        return recorder.EndRecording();
    });
}
