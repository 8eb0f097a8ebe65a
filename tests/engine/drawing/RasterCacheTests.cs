using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

// Counts what every sprite of the process holds, which rasters made at the same time elsewhere would change.
[CollectionDefinition(nameof(RasterCacheTests), DisableParallelization = true)]
[Collection(nameof(RasterCacheTests))]
public class RasterCacheTests
{
    [Fact]
    public void WhatRastersAndNativeBlocksHoldIsCountedUntilTheyAreLetGo()
    {
        var sprite = Painted(SKColors.Red);
        var (count, bytes) = Sprite.RastersKept;
        var image = sprite.ImageFor(100);
        Assert.Equal((count + 1, bytes + image.Width * image.Height * 4), Sprite.RastersKept);
        sprite.ForgetRasters();
        Assert.Equal((count, bytes), Sprite.RastersKept);

        var floats = Held("Single");
        using (new NativeBuffer<float>(1000))
            Assert.Equal(floats + 4000, Held("Single"));
        Assert.Equal(floats, Held("Single"));
    }

    private static long Held(string kind) => NativeBuffers.Held.Where(held => held.Kind == kind).Sum(held => held.Bytes);

    private static Sprite Painted(SKColor color) => new("painted", Vec2.One, () =>
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(100, 100)).Clear(color);
        return recorder.EndRecording();
    });
}
