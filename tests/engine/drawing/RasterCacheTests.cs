/*
 * Checks when sprites make rasters, at which sizes, how long they hold them, and when an uploaded
 * texture takes the place of their pixels. The tests draw through FrameRenderer, Capture or a
 * sprite directly, then compare each sprite's RastersMade and RastersCome and the process-wide
 * Sprite.RastersKept with figures taken beforehand. Painted gives plain pictures whose colour is
 * easy to look up, and Shaded gives graded ones whose pixels show up a wrong size. StandInGpu
 * plays the graphics context by counting uploads and read-backs. Sprite's static switches are
 * shared by the whole process, so each test that sets one puts it back in a finally block.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

// Counts what every sprite of the process holds, which rasters made at the same time elsewhere would change.
[CollectionDefinition(nameof(RasterCacheTests), DisableParallelization = true)]
[Collection(nameof(RasterCacheTests))]
public class RasterCacheTests
{
    /// <summary>
    /// Width in pixels of the window frames drawn here. Captures at Width * 2 therefore need
    /// rasters that those frames have not made.
    /// </summary>
    private const int Width = 540;

    /// <summary>
    /// Both totals are compared with a reading taken just before, because sprites and buffers made
    /// elsewhere in the process may already count in them.
    /// </summary>
    [Fact]
    public void WhatRastersAndNativeBlocksHoldIsCountedUntilTheyAreLetGo()
    {
        var sprite = Painted(SKColors.Red);
        var (count, bytes) = Sprite.RastersKept;
        // Asking for the image makes the raster at once, so the count goes up by one and the bytes
        // by four for each pixel.
        var image = sprite.ImageFor(100);
        Assert.Equal((count + 1, bytes + image.Width * image.Height * 4), Sprite.RastersKept);
        sprite.ForgetRasters();
        Assert.Equal((count, bytes), Sprite.RastersKept);

        // The kind is the element type's runtime name, so float is "Single". A thousand floats of
        // four bytes add 4000 until the buffer is disposed.
        var floats = Held("Single");
        using (new NativeBuffer<float>(1000))
            Assert.Equal(floats + 4000, Held("Single"));
        Assert.Equal(floats, Held("Single"));
    }

    /// <summary>
    /// Shows has to look up the picture at the window's scale. At the screen's own scale it would
    /// need another raster just to answer a question about a point, and RastersMade would go up.
    /// </summary>
    [Fact]
    public void LookingAtAPointAtAWindowsScaleUsesTheRasterThatTheWindowShows()
    {
        using var stage = new Stage();
        var sprite = Painted(SKColors.Red);
        var shown = Stage.Show(sprite, 3);
        // The frame is drawn only so that the sprite has its raster for this width. The picture
        // itself is not needed.
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        var made = sprite.RastersMade;

        // The point is in screen pixels, not window pixels. The scale passed with it brings it to
        // the window's size.
        var point = Camera.Main.WorldToScreen((0.5f, 0.5f)).XY;
        Assert.True(World.Get<FrameRenderer>().Shows(point, renderer => renderer == shown, scale: (float)Width / Screen.Width));
        Assert.Equal(made, sprite.RastersMade);
        // Off the picture there is nothing of it to see.
        Assert.False(World.Get<FrameRenderer>().Shows(point + (400, 0), renderer => renderer == shown, scale: (float)Width / Screen.Width));
        Assert.Equal(made, sprite.RastersMade);
    }

    /// <summary>
    /// A capture at twice the window's width needs finer rasters than the frames do. They must be
    /// gone afterwards, or every capture would add to what is held, while the frames' own must
    /// stay, or the next frame would have to make them again.
    /// </summary>
    [Fact]
    public void ACaptureLetsGoOfTheRastersItMadeButNotThoseOfFramesAndAFrameOfItsSizeMakesThemAgainAlike()
    {
        using var stage = new Stage();
        var (left, right) = (Painted(SKColors.Red), Painted(SKColors.Blue));
        Stage.Show(left, 3, (-2, 0));
        Stage.Show(right, 3, (2, 0));
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        // Taken after the window's frame, so it includes one raster for each picture at the
        // window's size.
        var kept = Sprite.RastersKept;

        var capture = Capture.OfScreen(Width * 2);
        // The same total as before shows that the capture's rasters went. The counts of two below
        // show that it did make one for each picture.
        Assert.Equal(kept, Sprite.RastersKept);
        Assert.Equal((2, 2), (left.RastersMade, right.RastersMade));
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        // Still two each: the window's frame found its own rasters where it had left them.
        Assert.Equal((2, 2), (left.RastersMade, right.RastersMade));

        // This frame is as wide as the capture was. Each picture is rasterized a third time, which
        // shows that the capture's rasters were not kept for it.
        using var frame = World.Get<FrameRenderer>().Snapshot(Width * 2);
        Assert.Equal((3, 3), (left.RastersMade, right.RastersMade));
        // One point inside each picture and one clear of both. The pictures are three units wide
        // about x = -2 and x = 2, so (0, 3) shows the black background. Frame and capture must
        // agree at each point.
        foreach (var (at, color) in new[] { ((-2f, 0f), SKColors.Red), ((2f, 0f), SKColors.Blue), ((0f, 3f), SKColors.Black) })
            Assert.Equal([color, color], new[] { frame, capture.Image }.Select(image => ColorAt(image, at)));
    }

    /// <summary>
    /// When the picture will be shown smaller than the screen, the capture makes do with the
    /// window's rasters and makes none. Otherwise it makes one at twice the width and lets it go
    /// again, so what is held is the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void APictureShownSmallerThanTheScreenIsTakenFromTheRastersTheScreenHas(bool shownSmaller, int rastersMade)
    {
        using var stage = new Stage();
        var sprite = Painted(SKColors.Red);
        Stage.Show(sprite, 3);
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        // Both are read after the window's frame, so that the differences below belong to the
        // capture alone.
        var (made, kept) = (sprite.RastersMade, Sprite.RastersKept);

        var capture = Capture.OfScreen(Screen.Rect, Width * 2, shownSmaller: shownSmaller);
        Assert.Equal(rastersMade, sprite.RastersMade - made);
        Assert.Equal(kept, Sprite.RastersKept);
        Assert.Equal(SKColors.Red, ColorAt(capture.Image, (0.5f, 0.5f)));
    }

    // A win card's photo of the level, in a window half the screen's size.
    [Fact]
    public void APictureShownSmallerThanTheScreenIsTakenNoFinerThanTheWindowDrawsTheScreen()
    {
        using var stage = new Stage();
        Stage.Show(Painted(SKColors.Red), 3);
        var size = new SKSizeI(Width, Width * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The renderer of the world is used, not a new one, since the scale of the window's last
        // drawing is what limits the photo.
        var frames = World.Get<FrameRenderer>();
        // FindChanges goes before DrawChanges: it settles for this canvas size what there is to
        // draw.
        frames.FindChanges(size, SKRect.Create(size.Width, size.Height));
        frames.DrawChanges(surface.Canvas, SKRect.Create(size.Width, size.Height), 0);

        // A width of 720 is asked for, but the window draws the screen at half its size, so the
        // photo comes out at 720 / 2 = 360 wide and, in the screen's proportions, 640 high.
        var photo = Capture.OfScreen(Screen.Rect, 720, shownSmaller: true);
        Assert.Equal((360, 640), (photo.Width, photo.Height));
        Assert.Equal(SKColors.Red, ColorAt(photo.Image, (0.5f, 0.5f)));
        // Shown at its size, it is taken at its size.
        Assert.Equal(720, Capture.OfScreen(Screen.Rect, 720).Width);
    }

    /// <summary>
    /// Readying must make rasters of just the size that showing needs. A wrong size would waste
    /// memory and still leave the work to the frame that shows the picture. Two sets of like
    /// pictures are compared by the bytes they add, one readied while hidden and one simply shown.
    /// </summary>
    [Fact]
    public void PicturesReadiedAheadInOneFrameEachHoldTheRasterThatShowingThemTakes()
    {
        using var stage = new Stage();
        // Each call to Painted gives a sprite of its own, so the second set cannot draw from the
        // rasters of the first.
        Sprite[] readied = [Painted(SKColors.Red), Painted(SKColors.Green), Painted(SKColors.Blue)];
        Sprite[] shown = [Painted(SKColors.Red), Painted(SKColors.Green), Painted(SKColors.Blue)];
        // Under an inactive node the pictures are not drawn by the frames below, so the rasters
        // they gain come from the readying.
        var hidden = new Node { Active = false };
        for (var i = 0; i < readied.Length; i++)
            Stage.Show(readied[i], 2.5f, (3 * i - 3, 0)).Node.SetParent(hidden);
        var kept = Sprite.RastersKept.Bytes;
        hidden.PreparePictures();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        // Frames are drawn until each picture has made a raster and none is still on its way. Both
        // are checked, since a raster not yet begun is not coming either. After ten seconds the
        // loop gives up and the comparison below decides.
        do
            World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        while (readied.Any(sprite => sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        var ahead = Sprite.RastersKept.Bytes - kept;

        // The same pictures at the same sizes, shown without readying.
        for (var i = 0; i < shown.Length; i++)
            Stage.Show(shown[i], 2.5f, (3 * i - 3, 0));
        // Read again so that the readied rasters, which are still held, do not count towards the
        // shown ones.
        kept = Sprite.RastersKept.Bytes;
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        Assert.Equal(Sprite.RastersKept.Bytes - kept, ahead);
    }

    // A card that overshoots as it grows in, over rays that stay their size.
    [Fact]
    public void PicturesReadiedWithHeadroomForWhatGrowsHoldRastersOfTheirOwnSizeOutsideIt()
    {
        // The stage comes first, as nodes and the frame renderer below belong to the world it sets
        // up.
        using var stage = new Stage();
        var (card, rays) = (Painted(SKColors.Red), Painted(SKColors.Yellow));
        var hidden = new Node { Active = false };
        var frame = new Node();
        frame.SetParent(hidden);
        Stage.Show(card, 2.5f, (-2, 0)).Node.SetParent(frame);
        Stage.Show(rays, 2.5f, (2, 0)).Node.SetParent(hidden);
        var kept = Sprite.RastersKept.Bytes;
        // Only the frame node is named as growing. Were the headroom given to all that is hidden,
        // the rays would take more bytes than the comparison below allows.
        hidden.PreparePictures(headroom: 1.5f, growing: [frame]);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        do
            World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        while (new[] { card, rays }.Any(sprite => sprite.RastersMade == 0 || sprite.IsRasterComing) && DateTime.UtcNow < deadline);
        var ahead = Sprite.RastersKept.Bytes - kept;

        // The card at its fullest, and the rays as they always are.
        kept = Sprite.RastersKept.Bytes;
        Stage.Show(Painted(SKColors.Red), 2.5f * 1.5f, (-2, 0));
        Stage.Show(Painted(SKColors.Yellow), 2.5f, (2, 0));
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        // Fresh sprites at 3.75 and 2.5 must add just the bytes that readying did. Too little
        // headroom for the card or any for the rays would upset the sum.
        Assert.Equal(Sprite.RastersKept.Bytes - kept, ahead);
    }

    /// <summary>
    /// Goes through the rules for dropping old sizes in turn: sizes drawn before the given time go,
    /// the last drawn stays however old, and one made ahead but not yet drawn stays too.
    /// RastersMade tells whether a size was still there, since asking for a missing one makes it
    /// again.
    /// </summary>
    [Fact]
    public void OfTheSizesAPictureWasDrawnAtOnlyThoseDrawnSinceATimeAndTheLastStayAndOneMadeAheadWaits()
    {
        var sprite = Painted(SKColors.Red);
        var (count, bytes) = Sprite.RastersKept;
        var small = sprite.ImageFor(25);
        var middle = sprite.ImageFor(50);
        // Marks a time after the small and middle sizes were drawn and before the large one. The
        // short sleep keeps the large one's time clearly later.
        var drawnBetween = Stopwatch.GetTimestamp();
        Thread.Sleep(2);
        var large = sprite.ImageFor(100);
        // Four bytes for each pixel, worked out as a long like the total it is added to.
        var all = bytes + 4L * (small.Width * small.Height + middle.Width * middle.Height + large.Width * large.Height);
        Assert.Equal((count + 3, all), Sprite.RastersKept);

        // None was drawn before the first.
        sprite.ForgetRastersDrawnBefore(drawnBetween - Stopwatch.Frequency);
        Assert.Equal((count + 3, all), Sprite.RastersKept);
        // The sizes for 25 and 50 were drawn before the mark and go. The one for 100 was drawn
        // after it and stays.
        sprite.ForgetRastersDrawnBefore(drawnBetween);
        Assert.Equal((count + 1, bytes + 4L * large.Width * large.Height), Sprite.RastersKept);
        // The last drawn stays, even once it too is old.
        sprite.ForgetRastersDrawnBefore(Stopwatch.GetTimestamp() + Stopwatch.Frequency);
        // Three were made so far. Asking for 100 gives the very same image, while asking for 50
        // makes a fourth, as that size was dropped.
        Assert.Equal(3, sprite.RastersMade);
        Assert.Same(large, sprite.ImageFor(100));
        sprite.ImageFor(50);
        Assert.Equal(4, sprite.RastersMade);

        // The fifth raster is made in the background and not drawn. The wait checks the count as
        // well as IsRasterComing, so it cannot end before the work has begun.
        sprite.RasterSoon(200);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while ((sprite.RastersMade < 5 || sprite.IsRasterComing) && DateTime.UtcNow < deadline)
            Thread.Sleep(5);
        // The limit lies a second ahead, so every raster counts as old and only the exceptions to
        // the rule can stay.
        sprite.ForgetRastersDrawnBefore(Stopwatch.GetTimestamp() + Stopwatch.Frequency);
        // The one made ahead and the middle one, drawn last, stay; the large one goes.
        sprite.ImageFor(200);
        // Asking for 200 and 50 makes nothing new. Asking for 100 makes the sixth, which shows
        // that it was the one dropped.
        sprite.ImageFor(50);
        sprite.ImageFor(100);
        Assert.Equal(6, sprite.RastersMade);
        sprite.ForgetRasters();
        Assert.Equal((count, bytes), Sprite.RastersKept);
    }

    /// <summary>
    /// Follows one picture through growing: a frame draws it from the raster it has, the finer one
    /// is made meanwhile, and the frame after draws it again although nothing moved. The surface is
    /// kept from frame to frame, as DrawChanges paints only what changed.
    /// </summary>
    [Fact]
    public void AWindowsFrameDrawsAPictureGrownPastItsRasterFromThatRasterAndDrawsItAgainSharpOnceTheNewOneHasCome()
    {
        using var stage = new Stage();
        var sprite = Shaded();
        var shown = Stage.Show(sprite, 3);
        var renderer = World.Get<FrameRenderer>();
        var size = new SKSizeI(Width, Width * Screen.Height / Screen.Width);
        var whole = SKRect.Create(size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        renderer.FindChanges(size, whole);
        renderer.DrawChanges(surface.Canvas, whole, 0, standIns: true);
        // Waits so that the counts read next take in all that the first frame set going.
        WaitForRasters(sprite);
        var (made, come) = (sprite.RastersMade, sprite.RastersCome);

        // Twice the size it was shown at, which is more than its raster was made for.
        shown.Node.LocalScale = Vec3.All(6);
        stage.Step();
        Assert.NotEmpty(renderer.FindChanges(size, whole));
        renderer.DrawChanges(surface.Canvas, whole, 1, standIns: true);
        WaitForRasters(sprite);
        // RastersMade counts the new raster, and RastersCome counts it as one that arrived after
        // something else had been drawn in its place.
        Assert.Equal((made + 1, come + 1), (sprite.RastersMade, sprite.RastersCome));

        // Nothing moved, but the picture is drawn again from the raster that came, as a frame drawn whole draws it.
        stage.Step();
        Assert.NotEmpty(renderer.FindChanges(size, whole));
        renderer.DrawChanges(surface.Canvas, whole, 1, standIns: true);
        // A further step finds nothing to draw. Without this check, a picture marked again in
        // every frame would go unnoticed.
        stage.Step();
        Assert.Empty(renderer.FindChanges(size, whole));
        using var frame = surface.Snapshot();
        // A new renderer has nothing drawn from before, so its picture shows what a whole frame
        // looks like. It uses the sprite's raster as it is, so the count below stays the same.
        using var fresh = new FrameRenderer().Snapshot(size.Width);
        Assert.Equal(Pixels(fresh), Pixels(frame));
        Assert.Equal(made + 1, sprite.RastersMade);
    }

    [Fact]
    public void AScenesFirstWindowFrameWaitsForTheRastersItsWalkHandedToWorkersRatherThanStandingInAndLaterFramesStandInAgain()
    {
        using var stage = new Stage();
        // One large and one small picture, so that the wait is checked for both sizes.
        var (large, small) = (Shaded(), Shaded());
        var shown = Stage.Show(large, 3);
        Stage.Show(small, 0.5f, (2, 2));
        var renderer = World.Get<FrameRenderer>();
        var size = new SKSizeI(Width, Width * Screen.Height / Screen.Width);
        var whole = SKRect.Create(size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        renderer.FindChanges(size, whole);
        renderer.DrawChanges(surface.Canvas, whole, 0, standIns: true);

        // Each made once, at its size, and none stood in for: the frame is as one drawn whole.
        Assert.Equal((1, 0, 1), (large.RastersMade, large.RastersCome, small.RastersMade));
        using (var frame = surface.Snapshot())
        using (var fresh = new FrameRenderer().Snapshot(size.Width))
            Assert.Equal(Pixels(fresh), Pixels(frame));

        // Grown in play, it is drawn from the raster it has until the new one comes.
        shown.Node.LocalScale = Vec3.All(6);
        stage.Step();
        renderer.FindChanges(size, whole);
        renderer.DrawChanges(surface.Canvas, whole, 1, standIns: true);
        WaitForRasters(large);
        Assert.Equal((2, 1), (large.RastersMade, large.RastersCome));
        large.ForgetRasters();
        small.ForgetRasters();
    }

    [Theory]
    // Readied as a scene opens, as a lamp's light is: uploaded by the next frame, and not again when it shows.
    [InlineData(true, 1)]
    // Readied in play, as a win card is: uploaded when it shows.
    [InlineData(false, 0)]
    public void ARasterMadeAheadAsASceneOpensIsUploadedByTheNextFrameOnTheGpuAndOnlyOnce(bool opening, int uploadedAhead)
    {
        // Shaded sprites have UploadsRasters set, without which this test would have nothing to
        // count.
        var sprite = Shaded();
        var gpu = new StandInGpu();
        Sprite.UploadsTo = gpu;
        try
        {
            // The switch is on only while the raster is asked for, not while it is made or
            // uploaded. The two cases differ in nothing else.
            Sprite.UploadsAhead = opening;
            sprite.RasterSoon(300);
            Sprite.UploadsAhead = false;
            WaitForRasters(sprite);
            // Does by hand what a frame does on its canvas before it draws: uploads the rasters
            // that came and were marked for it.
            Sprite.UploadCameAhead(gpu.Canvas);
            Assert.Equal(uploadedAhead, gpu.Uploaded);
            // After drawing, the total is one in both cases. The raster uploaded ahead is not
            // uploaded again, and the other is uploaded now.
            sprite.Draw(gpu.Canvas, Rect.FromCorners((0, 0), (1, 1)), Color.White, 300);
            Assert.Equal((1, 1), (gpu.Uploaded, sprite.RastersMade));
        }
        finally
        {
            (Sprite.UploadsTo, Sprite.UploadsAhead) = (null, false);
            sprite.ForgetRasters();
        }
    }

    [Theory]
    [InlineData(true, 300, 1)]
    [InlineData(true, 30, 0)]
    [InlineData(false, 300, 0)]
    public void ALargePictureFirstShownInAWindowsFrameIsDrawnSmallWhileItsRasterIsMadeAndSmallOnesAndOthersFramesWaitForTheirs(
        bool standsIn, float pixelsPerUnit, int come)
    {
        var sprite = Shaded();
        var outer = Sprite.StandsIn;
        Sprite.StandsIn = standsIn;
        SKImage first;
        try
        {
            first = sprite.ImageFor(pixelsPerUnit);
        }
        finally
        {
            Sprite.StandsIn = outer;
        }
        WaitForRasters(sprite);
        var full = sprite.ImageFor(pixelsPerUnit);
        Assert.Equal(come, sprite.RastersCome);
        // The sprite is one unit wide, so its raster must have at least as many pixels across as
        // asked for, and at most twice as many.
        Assert.InRange(full.Width, pixelsPerUnit, 2 * pixelsPerUnit);
        if (come > 0)
            Assert.InRange(first.Width * first.Height, 1, Sprite.StandInFrom - 1);
        else
            Assert.Same(full, first);
        sprite.ForgetRasters();
    }

    /// <summary>
    /// Rasters come in steps of size, here 182 and 363 pixels wide. At 300 over a frame of 100 the
    /// picture is three times the frame, so the finest raster within 2 * 100 = 200 is taken, which
    /// is 182. At 300 over 200 it is one and a half times, so it gets the 363 that its own size
    /// needs.
    /// </summary>
    [Theory]
    // Shown more than twice the frame's width and height: drawn from the finest raster within twice its height.
    [InlineData(300f, 100f, false, 182)]
    [InlineData(900f, 100f, false, 182)]
    // So in a picture taken once, as big as the frame.
    [InlineData(900f, 100f, true, 182)]
    // No more than twice, or in no frame: at its size.
    [InlineData(150f, 100f, false, 182)]
    [InlineData(300f, 200f, false, 363)]
    [InlineData(300f, null, false, 363)]
    public void APictureShownFarLargerThanAFrameIsDrawnThereFromARasterNearerTheFramesSize(
        float pixelsPerUnit, float? frame, bool once, int width)
    {
        var sprite = Shaded();
        Vec2? over = frame is { } side ? new Vec2(side, side) : null;
        var outer = Sprite.ShownOver;
        try
        {
            var drawn = 0;
            if (once)
            {
                // The frame's size is handed to DrawingOnce here, and set through Sprite.ShownOver
                // in the other branch. Both must lead to the same raster.
                Sprite.DrawingOnce(() => drawn = sprite.ImageFor(pixelsPerUnit).Width, over: over);
            }
            else
            {
                Sprite.ShownOver = over;
                drawn = sprite.ImageFor(pixelsPerUnit).Width;
            }
            Assert.Equal((width, 1), (drawn, sprite.RastersMade));
        }
        finally
        {
            Sprite.ShownOver = outer;
            sprite.ForgetRasters();
        }
    }

    /// <summary>
    /// At 450 over a frame of 200 the picture is 2.25 times as large, so it is drawn from the
    /// raster of 363 pixels, the finest within 400. The picture taken once names no frame and would
    /// need a finer one, but makes do with that raster, and RastersMade stays at 1.
    /// </summary>
    [Fact]
    public void APictureTakenOnceDrawsALargeOneFromTheRasterAFrameDrewItFromASizeSmaller()
    {
        var sprite = Shaded();
        var outer = Sprite.ShownOver;
        try
        {
            Sprite.ShownOver = new Vec2(200, 200);
            Assert.Equal(363, sprite.ImageFor(450).Width);
            Sprite.ShownOver = null;
            var taken = 0;
            Sprite.DrawingOnce(() => taken = sprite.ImageFor(450).Width);
            Assert.Equal((363, 1), (taken, sprite.RastersMade));
        }
        finally
        {
            Sprite.ShownOver = outer;
            sprite.ForgetRasters();
        }
    }

    /// <summary>
    /// Returns at once when no raster is on its way, and after ten seconds at the latest. It does
    /// not fail by itself, so the assertions after it have to tell whether the raster came.
    /// </summary>
    private static void WaitForRasters(Sprite sprite)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (sprite.IsRasterComing && DateTime.UtcNow < deadline)
            Thread.Sleep(5);
    }

    /// <summary>
    /// Colours are turned into plain numbers so that two pictures can be compared pixel by pixel.
    /// </summary>
    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Select(color => (uint)color).ToArray();
    }

    /// <summary>
    /// Follows one raster as it moves between pixels and texture. RastersKept counts pixels alone,
    /// so it falls to the starting count while only the texture is held. RastersMade goes up when
    /// the picture is rasterized anew, but not when a texture is read back.
    /// </summary>
    [Fact]
    public void ARasterDroppedOnceUploadedIsMadeAgainAlikeWhereItsPixelsAreReadAndOnAContextThatLostIt()
    {
        // The twin draws the same picture and supplies the expected pixels without touching the
        // counts of the sprite under test. Its rasters are dropped before the starting totals are
        // read.
        var (sprite, alike) = (Shaded(), Shaded());
        using var expected = SKBitmap.FromImage(alike.ImageFor(100));
        alike.ForgetRasters();
        var (count, bytes) = Sprite.RastersKept;
        var gpu = new StandInGpu();
        Sprite.UploadsTo = gpu;
        try
        {
            var into = Rect.FromCorners((0, 0), (1, 1));
            sprite.Draw(gpu.Canvas, into, Color.White, 100);
            sprite.Draw(gpu.Canvas, into, Color.White, 100);
            // Held only as its texture, uploaded once.
            Assert.Equal((1, 1, count, bytes), (sprite.RastersMade, gpu.Uploaded, Sprite.RastersKept.Count, Sprite.RastersKept.Bytes));

            // Reading pixels that only the texture holds makes the raster a second time, and it
            // must come out the same byte for byte.
            Assert.Equal(expected.Bytes, SKBitmap.FromImage(sprite.ImageFor(100)).Bytes);
            Assert.Equal((2, count + 1), (sprite.RastersMade, Sprite.RastersKept.Count));
            // Read on the CPU just now, the pixels stay beside the texture until they are no longer read there.
            var readBefore = Stopwatch.GetTimestamp();
            Thread.Sleep(2);
            sprite.Draw(gpu.Canvas, into, Color.White, 100);
            Assert.Equal((1, count + 1), (gpu.Uploaded, Sprite.RastersKept.Count));
            sprite.ForgetRastersDrawnBefore(readBefore);
            Assert.Equal((count, bytes), Sprite.RastersKept);

            // A texture that no frame has drawn for a while is read back into pixels, and uploaded again when drawn.
            sprite.ForgetRastersDrawnBefore(Stopwatch.GetTimestamp() + Stopwatch.Frequency);
            Assert.Equal((2, count + 1), (sprite.RastersMade, Sprite.RastersKept.Count));
            Assert.Equal(expected.Bytes, SKBitmap.FromImage(sprite.ImageFor(100)).Bytes);
            readBefore = Stopwatch.GetTimestamp();
            Thread.Sleep(2);
            sprite.Draw(gpu.Canvas, into, Color.White, 100);
            sprite.ForgetRastersDrawnBefore(readBefore);
            // Still two made: the pixels came back from the texture, and only the upload was
            // repeated.
            Assert.Equal((2, 2, count), (sprite.RastersMade, gpu.Uploaded, Sprite.RastersKept.Count));

            // A new context has none of the last one's textures: the raster is made again for it, ahead as a new one
            // would be, and its pixels, read on the CPU lately, stay.
            var fresh = new StandInGpu();
            Sprite.UploadsTo = fresh;
            // Only the old context's texture is left at this point, so this third raster is made
            // from the picture itself.
            sprite.RasterSoon(100);
            var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
            while ((sprite.RastersMade < 3 || sprite.IsRasterComing) && DateTime.UtcNow < deadline)
                Thread.Sleep(5);
            Assert.Equal(3, sprite.RastersMade);
            sprite.Draw(fresh.Canvas, into, Color.White, 100);
            Assert.Equal((3, 1, count + 1), (sprite.RastersMade, fresh.Uploaded, Sprite.RastersKept.Count));
            Assert.Equal(expected.Bytes, SKBitmap.FromImage(sprite.ImageFor(100)).Bytes);
            // What is drawn on other canvases is drawn from pixels, as before.
            using var other = SKSurface.Create(new SKImageInfo(100, 100));
            sprite.Draw(other.Canvas, into, Color.White, 100);
            // The other canvas is not the context's own, so drawing there must not add an upload.
            Assert.Equal(1, fresh.Uploaded);
        }
        finally
        {
            Sprite.UploadsTo = null;
            sprite.ForgetRasters();
        }
        Assert.Equal((count, bytes), Sprite.RastersKept);
    }

    [Fact]
    public void A_plain_square_that_masks_much_of_a_frame_on_the_GPU_is_held_only_as_its_texture()
    {
        // This sprite is shared by the whole process. Its rasters are dropped first, so that the
        // starting totals hold none of them, and again at the end.
        Sprite.White.ForgetRasters();
        var (count, bytes) = Sprite.RastersKept;
        var gpu = new StandInGpu();
        Sprite.UploadsTo = gpu;
        try
        {
            // The shader is asked for with the context's canvas. That alone uploads the raster and
            // drops its pixels, with nothing drawn.
            using var shader = Sprite.White.ShaderFor(Rect.FromCorners((0, 0), (1, 1)), 700, SKMatrix.Identity, gpu.Canvas);
            Assert.Equal((1, count, bytes), (gpu.Uploaded, Sprite.RastersKept.Count, Sprite.RastersKept.Bytes));
        }
        finally
        {
            Sprite.UploadsTo = null;
            Sprite.White.ForgetRasters();
        }
    }

    [Theory]
    // Small, its texture is read back in the frame.
    [InlineData(100, 1, 1)]
    // Large, reading it back would wait on the GPU for longer than a frame: its pixels are made again on a worker.
    [InlineData(800, 0, 2)]
    public void ATextureThatNoFrameDrawsGoesBackToPixelsAlikeReadBackOnlyWhileSmall(float pixelsPerUnit, int readBacks, int rastersMade)
    {
        // The twin gives the expected pixels, so that those read back and those made again are
        // held to the same standard.
        var (sprite, alike) = (Shaded(), Shaded());
        using var expected = SKBitmap.FromImage(alike.ImageFor(pixelsPerUnit));
        alike.ForgetRasters();
        var (count, bytes) = Sprite.RastersKept;
        var gpu = new StandInGpu();
        Sprite.UploadsTo = gpu;
        try
        {
            sprite.Draw(gpu.Canvas, Rect.FromCorners((0, 0), (1, 1)), Color.White, pixelsPerUnit);
            Assert.Equal((1, count), (gpu.Uploaded, Sprite.RastersKept.Count));

            // Makes the texture count as old. The small one is read back within this call, and the
            // large one is handed to a worker, which the loop waits for.
            sprite.ForgetRastersDrawnBefore(Stopwatch.GetTimestamp() + Stopwatch.Frequency);
            var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
            while (sprite.IsRasterComing && DateTime.UtcNow < deadline)
                Thread.Sleep(5);
            // Either way one set of pixels is held again. The small one took one read-back and no
            // new raster, the large one no read-back and a second raster.
            Assert.Equal((readBacks, rastersMade, count + 1), (gpu.ReadBacks, sprite.RastersMade, Sprite.RastersKept.Count));
            Assert.Equal(expected.Bytes, SKBitmap.FromImage(sprite.ImageFor(pixelsPerUnit)).Bytes);
        }
        finally
        {
            Sprite.UploadsTo = null;
            sprite.ForgetRasters();
        }
        Assert.Equal((count, bytes), Sprite.RastersKept);
    }

    // Its "textures" are copies of the pixels, and only its own canvas draws on it.
    private sealed class StandInGpu : Uploads
    {
        /// <summary>
        /// Drawing on this surface marks a canvas as the context's own. Its size has no bearing on
        /// the counts.
        /// </summary>
        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(100, 100));

        public SKCanvas Canvas => surface.Canvas;
        public int Uploaded { get; private set; }
        public int ReadBacks { get; private set; }

        /// <summary>
        /// Compares the canvas objects themselves, so a surface of the same size elsewhere does not
        /// count as this context.
        /// </summary>
        public override bool Draws(SKCanvas canvas) => ReferenceEquals(canvas, surface.Canvas);

        public override SKImage? Upload(SKImage pixels)
        {
            // Counted before copying. The texture is a copy because the sprite may drop the pixels
            // it was made from.
            Uploaded++;
            using var copy = SKBitmap.FromImage(pixels);
            return SKImage.FromBitmap(copy);
        }

        public override SKSurface? Surface(SKImageInfo info) => SKSurface.Create(info);

        public override SKImage? ReadBack(SKImage upload, SKImageInfo info)
        {
            // Counts the reads that would make a real context wait, which is how the tests tell a
            // read-back from a raster made again.
            ReadBacks++;
            using var copy = SKBitmap.FromImage(upload);
            return SKImage.FromBitmap(copy);
        }
    }

    /// <summary>
    /// One unit in size, so pixels per unit is also the least width of its raster. UploadsRasters
    /// lets its pixels give way to a texture.
    /// </summary>
    private static Sprite Shaded() => new("shaded", Vec2.One, DrawShaded) { UploadsRasters = true };

    /// <summary>
    /// A round shape with a gradient that fades to transparent has soft edges and a different
    /// colour almost everywhere. A raster of another size or one drawn stretched therefore gives
    /// other pixels, which a plain colour would hide.
    /// </summary>
    private static SKPicture DrawShaded()
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(100, 60), [SKColors.Red, SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        recorder.BeginRecording(SKRect.Create(100, 100)).DrawCircle(50, 50, 45, paint);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Takes an image of the whole screen at any width. The point is scaled from screen pixels to
    /// the image's, and its height is turned over, because the screen counts up from the bottom and
    /// image rows down from the top: in 640 rows, height 0 is row 639.
    /// </summary>
    private static SKColor ColorAt(SKImage image, Vec2 world)
    {
        var point = Camera.Main.WorldToScreen(world).XY * image.Width / Screen.Width;
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor((int)point.X, image.Height - 1 - (int)point.Y);
    }

    /// <summary>
    /// Adds up the bytes of the buffers of one kind, and gives 0 when there are none.
    /// </summary>
    private static long Held(string kind) => NativeBuffers.Held.Where(held => held.Kind == kind).Sum(held => held.Bytes);

    /// <summary>
    /// Three pictures hang under one part: one shown nowhere else, one also shown by an active
    /// node, and one also shown by a node that is switched off. Only the first may lose its raster,
    /// since either of the other two nodes can still need theirs.
    /// </summary>
    [Fact]
    public void APartGoneForGoodLetsGoOfThePicturesOnlyItShowsButNotOfThoseShownElsewhereToo()
    {
        using var stage = new Stage();
        var (only, shared, hidden) = (Painted(SKColors.Red), Painted(SKColors.Blue), Painted(SKColors.Green));
        var part = new Node();
        Stage.Show(only, 3, (-2, 0)).Node.SetParent(part);
        Stage.Show(shared, 3, (2, 0)).Node.SetParent(part);
        Stage.Show(hidden, 3, (0, 3)).Node.SetParent(part);
        Stage.Show(shared, 3, (2, -3));
        // Shown by something switched off elsewhere, which may come back.
        Stage.Show(hidden, 3, (0, -6)).Node.Active = false;
        World.Get<FrameRenderer>().Snapshot(Width).Dispose();
        Assert.Equal((1, 1, 1), (only.RastersMade, shared.RastersMade, hidden.RastersMade));

        // The part is switched off while its pictures are forgotten and on again afterwards, so
        // that the next frame has to draw all three and shows which rasters are missing.
        part.Active = false;
        part.ForgetPicturesShownOnlyHere();
        part.Active = true;
        // Drawn afresh: the frame's renderer keeps the room it drew as pixels, which need no rasters.
        new FrameRenderer().Snapshot(Width).Dispose();
        Assert.Equal((2, 1, 1), (only.RastersMade, shared.RastersMade, hidden.RastersMade));
    }

    /// <summary>
    /// Clears the whole picture to one colour, so a look-up anywhere on it gives that colour at any
    /// raster size. Each call makes a new sprite with counts of its own.
    /// </summary>
    private static Sprite Painted(SKColor color) => new("painted", Vec2.One, () =>
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(100, 100)).Clear(color);
        return recorder.EndRecording();
    });
}
