using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

// Counts what the process holds, which textures made at the same time elsewhere would change.
[CollectionDefinition(nameof(TextureTests), DisableParallelization = true)]
[Collection(nameof(TextureTests))]
public class TextureTests
{
    // Textures that earlier tests dropped are freed by their finalizers, which would otherwise land in the middle of a
    // count of what this one holds.
    public TextureTests()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [Fact]
    public void ACopyTakesItsColoursFromOneTextureAndItsAlphaFromAnother()
    {
        var colours = new Texture(2, 1);
        colours[0, 0] = new Texel(200, 100, 50, 255);
        colours[1, 0] = new Texel(10, 20, 30, 40);
        var alphas = new Texture(2, 1);
        alphas[0, 0] = new Texel(0, 0, 0, 128);

        var copy = new Texture(2, 1);
        copy.CopyWithAlphaOf(colours, alphas);

        Assert.Equal(new Texel(200, 100, 50, 128), copy[0, 0]);
        Assert.Equal(new Texel(10, 20, 30, 0), copy[1, 0]);
        Assert.Throws<ArgumentException>(() => copy.CopyWithAlphaOf(colours, new Texture(1, 1)));
    }

    [Fact]
    public void ATextureThatShowedAnImageIsFreedWithItsPixelsOnceNothingHoldsIt()
    {
        const int Textures = 40, Side = 512;
        Stage.Collect();
        var (before, pixelsBefore) = (GC.GetTotalMemory(forceFullCollection: true), NativeBuffer<Texel>.BytesHeld);

        ShowAndDrop(Textures, Side);
        Stage.Collect();

        // Each held 2 MB: its texels and the pixels of its image.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 4L * Side * Side * 4);
        Assert.Equal(pixelsBefore, NativeBuffer<Texel>.BytesHeld);
    }

    // A scene that ends collects once and waits for the finalisers before the allocator hands its pages back. Pixels that
    // Skia let go of then were kept for a texture that had gone, and waited for the next full collection, which at the
    // home came late or not at all.
    [Fact]
    public void TheImagePixelsOfATextureThatHasGoneAreFreedByTheCollectionThatLetsGoOfTheImage()
    {
        const int Side = 256;
        Stage.Collect();
        var held = NativeBuffer<Texel>.BytesHeld;
        ShowAndDrop(2, Side);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(held, NativeBuffer<Texel>.BytesHeld);
    }

    // A painted level's textures died only once the next scene had begun, and in the large part of the collected heap left
    // a hole that stayed committed through that level.
    [Fact]
    public void ATexturesTexelsTakeNoRoomInTheCollectedHeapAndAreFreedOnceNothingHoldsIt()
    {
        const int Side = 1024;
        Stage.Collect();
        var held = NativeBuffer<Texel>.BytesHeld;

        var spent = MakeAndDrop(Side);
        Assert.InRange(spent, 0, 64 << 10);
        Stage.Collect();
        Assert.Equal(held, NativeBuffer<Texel>.BytesHeld);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long MakeAndDrop(int side)
    {
        var spent = GC.GetAllocatedBytesForCurrentThread();
        var held = NativeBuffer<Texel>.BytesHeld;
        var texture = new Texture(side, side);
        spent = GC.GetAllocatedBytesForCurrentThread() - spent;
        texture.Clear(new Texel(0, 0, 255, 255));
        Assert.Equal(held + 4L * side * side, NativeBuffer<Texel>.BytesHeld);
        Assert.Equal(new Texel(0, 0, 255, 255), texture[side - 1, side - 1]);
        return spent;
    }

    [Fact]
    public void AnImagesPixelsTakeNoRoomInTheCollectedHeapAndThoseNotWantedAgainAreFreedAtOnce()
    {
        const int Side = 512;
        var texture = new Texture(Side, Side);
        var first = Recorded(texture.Image);
        var spent = GC.GetAllocatedBytesForCurrentThread();
        texture[1, 1] = new Texel(255, 0, 0, 255);
        // The first image is still drawn by a picture, so this one needs pixels of its own.
        var second = Recorded(texture.Image);
        spent = GC.GetAllocatedBytesForCurrentThread() - spent;
        texture[2, 2] = new Texel(255, 0, 0, 255);
        _ = texture.Image;
        var held = NativeBuffer<Texel>.BytesHeld;

        second.Dispose();
        Assert.Equal(held, NativeBuffer<Texel>.BytesHeld);
        first.Dispose();

        Assert.InRange(spent, 0, 64 << 10);
        Assert.Equal(held - Side * Side * 4, NativeBuffer<Texel>.BytesHeld);
        GC.KeepAlive(texture);
    }

    private static SKPicture Recorded(SKImage image)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return recorder.EndRecording();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowAndDrop(int textures, int side)
    {
        for (var i = 0; i < textures; i++)
        {
            var texture = new Texture(side, side);
            texture[i, i] = new Texel(255, 0, 0, 255);
            _ = texture.Image;
        }
    }

    [Fact]
    public void An_image_shows_the_texels_as_they_are_and_is_made_again_only_where_they_changed_unless_the_last_is_still_held()
    {
        // Sides that are no whole number of tiles.
        var texture = new Texture(100, 70);
        texture.Clear(new Texel(200, 100, 50, 128));
        AssertShows(texture);
        Assert.Equal(100 * 70, texture.TexelsMade);

        // A texel in each corner, each in a tile of its own, and one more tile's worth along a row.
        foreach (var (x, y) in ((int, int)[])[(0, 0), (99, 69), (0, 69), (99, 0), (40, 33)])
        {
            texture[x, y] = new Texel(10, 250, 90, (byte)(x + y));
            AssertShows(texture);
            Assert.InRange(texture.TexelsMade, 1, Texture.TileSize * Texture.TileSize);
        }

        // A picture that drew the image holds it, and still shows what it showed once the texels change.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(100, 70)).DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default);
        using var picture = recorder.EndRecording();
        var shown = Pixels(texture.Image);
        texture[50, 50] = new Texel(0, 0, 255, 255);
        AssertShows(texture);
        using var surface = SKSurface.Create(new SKImageInfo(100, 70, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawPicture(picture);
        using var replayed = surface.Snapshot();
        Assert.Equal(shown, Pixels(replayed));
    }

    // The texels premultiplied, as Skia does it, top row first.
    private static void AssertShows(Texture texture)
    {
        var rows = texture.Read();
        var top = new Texel[rows.Length];
        for (var y = 0; y < texture.Height; y++)
            rows.AsSpan(y * texture.Width, texture.Width).CopyTo(top.AsSpan((texture.Height - 1 - y) * texture.Width));
        using var straight = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        MemoryMarshal.AsBytes(top.AsSpan()).CopyTo(straight.GetPixelSpan());
        using var expected = SKImage.FromBitmap(straight);
        Assert.Equal(Pixels(expected), Pixels(texture.Image));
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return [.. MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray()];
    }
}
