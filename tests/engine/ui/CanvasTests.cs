/*
 * Checks that canvases, masks, fills, textures and rings are drawn where they should be, and that
 * the pointer hits what is seen. Each test builds its own UiWorld, adds boxes or images to its
 * overlay canvas, then compares single pixels with expected colours. Offsets given to At count
 * from the middle of a 1080 by 1920 screen, with y upwards. Many probe points rest on the disc
 * sprite, 100 sheet units across, being drawn 200 pixels across, so its edge lies 100 from its
 * centre. The last two tests leave At aside and draw on small surfaces of their own.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests;

public class CanvasTests
{
    [Fact]
    public void WhatIsDrawnOnTopIsWhatThePointerHits()
    {
        using var world = new UiWorld();
        var first = world.Canvas.AddBox(Color.Red, Place.Fill());
        var second = world.Canvas.AddBox(Color.Green, Place.Fill());
        // Both boxes fill the same canvas, so the one added later has to cover the earlier one.
        AssertOnTop(second);

        var higher = UiCanvas.Overlay(order: 1).AddBox(Color.Blue, Place.Fill());
        // Its order of 50 is far above the overlay's 1, yet the overlay must still win: the two
        // kinds of canvas don't compete by order alone.
        UiCanvas.OnCamera(order: 50).AddBox(Color.Black, Place.Fill());
        AssertOnTop(higher);

        // A canvas on the box's own node lifts that box out of its parent's order, to 2, above the
        // overlay of order 1.
        var nested = first.Node.Add(new UiCanvas { OverridesOrder = true, SortingOrder = 2 });
        AssertOnTop(first);

        // Without its nested canvas, first drops back beneath second, and a scale of zero takes
        // higher out of both drawing and hit testing, which leaves second on top.
        nested.Enabled = false;
        higher.Node.LocalScale = Vec3.Zero;
        AssertOnTop(second);

        void AssertOnTop(UiImage image)
        {
            // The step brings the changes made just before into effect; then the same box must win
            // both the pixel and the pointer, so the two orders can't drift apart unnoticed.
            world.Step();
            Assert.Equal(image.Color, world.At(0, 0));
            Assert.Same(image.Node, PointerRouter.UiAt(UiWorld.Middle));
        }
    }

    [Fact]
    public void CameraAndWorldCanvasesSortAmongSpritesAndAreHitWhereTheyShow()
    {
        using var world = new UiWorld();
        // Centred 50 in from the top right corner, so at (1080 - 50, 1920 - 50) = (1030, 1870),
        // which is (490, 910) from the middle.
        var corner = UiCanvas.OnCamera(order: 1).AddBox(Color.Red, Place.TopRight(-50, -50, 100, 100));
        var sign = UiCanvas.InWorld(null, (3, 0), (800, 400), order: 1).AddBox(Color.Blue, Place.Fill());
        (Camera.Main.Size, Camera.Main.Node.X) = (9.6f, 3);
        // The sign and this sprite stand at x = 3, where the camera now looks, so both show in the
        // middle. Order 2 puts the disc over the sign's order 1.
        new Node { X = 3 }.Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Green, SortingOrder = 2 });
        world.Step();

        Assert.Equal(
            [Color.Red, Color.Green, Color.Blue, Color.White],
            [world.At(490, 910), world.At(0, 0), world.At(190, 0), world.At(210, 0)]);
        Assert.Equal(1030, corner.Rect.ScreenArea.Center.X, 0.1f);
        Assert.Same(corner.Node, PointerRouter.UiAt((1030, 1870)));
        Assert.Same(sign.Node, PointerRouter.UiAt(UiWorld.Middle + (190, 0)));
        // The sign ends between 190 and 210 pixels right of the middle, so the second point has
        // neither its colour nor a hit.
        Assert.False(Input.IsOverUi(UiWorld.Middle + (210, 0)));
    }

    [Fact]
    public void WorldRenderersUnderACanvasFollowItsOrderAndFadeButSortAmongThemselves()
    {
        using var world = new UiWorld();
        var group = world.Canvas.AddGroup("Pet", Place.Fill());
        var stage = group.AddStage(Place.Center());
        // Order 9 lifts red over the green sprite added after it, but counts only among the
        // sprites on the stage: the blue box, a later sibling of the group, still covers both.
        stage.AddChild().Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Red, SortingOrder = 9 });
        stage.AddChild().Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Green });
        world.Canvas.AddBox(Color.Blue, Place.Center(0, 0, 40, 40));
        // Points the camera at the spot where the stage's nodes stand, so a sprite drawn a second
        // time as part of the world would still show after the group has faded.
        Camera.Main.Node.XY = UiWorld.Middle;
        Assert.Equal([Color.Blue, Color.Red, Color.White], [world.At(0, 0), world.At(90, 0), world.At(110, 0)]);

        group.Alpha = 0;
        Assert.Equal(Color.White, world.At(90, 0));
    }

    /// <summary>
    /// The letters give the colour at (0, 0), (90, 90) and (150, 0). The second point is about 127
    /// from the centre, so it is outside the disc but inside its 200 by 200 rectangle, and tells a
    /// mask by graphic from one by rectangle.
    /// </summary>
    [Theory]
    [InlineData(false, false, "RRW")]
    [InlineData(true, false, "RWW")]
    [InlineData(false, true, "WWR")]
    [InlineData(true, true, "WRR")]
    public void MasksConfineTheirChildren(bool usesGraphic, bool inverted, string middleCornerOutside)
    {
        using var world = new UiWorld();
        var mask = world.Canvas.AddIcon(UiWorld.Disc, Place.Center(), Color.Blue).Node
            .Add(new UiMask { UsesGraphic = usesGraphic, Inverted = inverted, ShowsGraphic = false });
        // Reaches 300 from the middle, so all three points lie on it and only the mask can turn
        // one white. The mask's own blue must never show.
        mask.AddBox(Color.Red, Place.Center(0, 0, 600, 600));

        Assert.Equal(
            middleCornerOutside.Select(c => c == 'R' ? Color.Red : Color.White),
            [world.At(0, 0), world.At(90, 90), world.At(150, 0)]);
        // The pointer obeys the mask too: what is cut away can't be hit, and inverting swaps the
        // two answers.
        Assert.Equal((!inverted, inverted), (Input.IsOverUi(UiWorld.Middle), Input.IsOverUi(UiWorld.Middle + (150, 0))));
    }

    /// <summary>
    /// A quarter of a 200 pixel disc is a strip 50 wide: from the left it covers -100 to -50, so
    /// -75 is red and -25 is not. The turning fills start at twelve o'clock, so clockwise shows the
    /// upper right quarter and counterclockwise the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.FromLeft, -75, 0, -25, 0)]
    [InlineData(FillDirection.FromRight, 75, 0, 25, 0)]
    [InlineData(FillDirection.FromBottom, 0, -75, 0, -25)]
    [InlineData(FillDirection.FromTop, 0, 75, 0, 25)]
    [InlineData(FillDirection.Clockwise, 40, 40, -40, 40)]
    [InlineData(FillDirection.CounterClockwise, -40, 40, -40, -40)]
    public void AQuarterFillShowsItsQuarter(FillDirection direction, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        using var world = new UiWorld();
        var image = world.Canvas.AddImage(UiWorld.Disc, Place.Center(), Color.Red);
        (image.FillDirection, image.Fill) = (direction, 0.25f);
        Assert.Equal((Color.Red, Color.White), (world.At(shownX, shownY), world.At(hiddenX, hiddenY)));
    }

    [Fact]
    public void ASlicedBorderKeepsTwoPixelsToASheetUnit()
    {
        using var world = new UiWorld();
        // The frame's red rim is 8 units wide, so 16 pixels at any size: from 384 to 400 on the
        // right, where 387 is red and 381 blue, and from -200 to -184 at the bottom.
        world.Canvas.AddImage(UiWorld.Frame, Place.Center(0, 0, 800, 400));
        Assert.Equal(
            [Color.Red, Color.Blue, Color.Red, Color.Blue],
            [world.At(387, 0), world.At(381, 0), world.At(0, -187), world.At(0, -181)]);
    }

    [Fact]
    public void ATextureRepeatsAndSlidesWithItsWindow()
    {
        using var world = new UiWorld();
        // A window two wide fits two discs of 200 pixels into 400, centred at -100 and 100. At
        // height 80 the point midway is about 128 from both centres, outside either disc.
        var texture = world.Canvas.AddRect("Pattern", Place.Center(0, 0, 400, 200)).Node
            .Add(new UiTexture { Sprite = UiWorld.Disc, Color = Color.Red, Window = new(0, 0, 2, 1) });
        Assert.Equal([Color.Red, Color.White, Color.Red], [world.At(-100, 80), world.At(0, 80), world.At(100, 80)]);

        // Moving the window by a quarter slides the pattern left by 50 pixels, so the discs are
        // now centred at -150 and 50, and -50 falls in the gap.
        texture.Window = new(0.25f, 0, 2, 1);
        Assert.Equal([Color.Red, Color.White], [world.At(50, 80), world.At(-50, 80)]);
    }

    [Fact]
    public void ARingIsStrokedWithItsDashesClockwiseFromThreeOClockAndStaysSharpFarLargerThanTheScreen()
    {
        using var world = new UiWorld();
        // 80 units round, 20 wide; dashes of 60 units and gaps as long, 4 wide.
        var ring = world.Canvas.AddRect("Ring", Place.Center(0, 0, 200, 200)).Node.Add(new UiRing
        {
            Color = Color.Red,
            Radius = 0.4f,
            Thickness = 0.1f,
            DashColor = Color.Blue,
            DashThickness = 0.02f,
            Dashes = (0.3f, 0.3f),
        });
        // The first two points lie on the middle line, 20° either side of three o'clock. Clockwise
        // that is 28 units along, within the first dash, while the other is about 475 along, or
        // 115 into a period of 120, so in a gap. The third is 86 from the centre: past the dash's
        // edge at 82 but inside the band's at 90.
        Assert.Equal(
            [Color.Blue, Color.Red, Color.Red, Color.White, Color.White],
            [world.At(75.2f, -27.4f), world.At(75.2f, 27.4f), world.At(80.8f, -29.4f), world.At(0, 0), world.At(0, -95)]);

        // Fifteen times as large, its band runs from 1050 to 1350 units from its middle, each edge within a pixel, and the
        // dash at twelve o'clock along its middle.
        (ring.Rect.AnchoredPosition, ring.Node.LocalScale) = ((0, -900), Vec3.All(15));
        world.Step();
        // The ring's middle is 900 below the screen's, so the band's edges appear at 1050 - 900 =
        // 150 and 1350 - 900 = 450, and its middle line at 300. Each edge is probed 1.5 pixels to
        // either side.
        Assert.Equal(
            [Color.White, Color.Red, Color.Red, Color.White, Color.Blue],
            [world.At(0, 148.5f), world.At(0, 151.5f), world.At(0, 448.5f), world.At(0, 451.5f), world.At(0, 300)]);
    }

    [Fact]
    public void ANewContextDrawsARingOnlyWhileALoadedSceneHoldsOneHiddenOrNot()
    {
        Assert.Equal(0, Warmed());
        // Disposed by hand rather than with using, because the last check needs the world gone.
        var world = new UiWorld();
        var ring = world.Canvas.AddRect("Ring", Place.Center()).Node.Add(new UiRing());
        // A hidden ring must still count, since it may be shown later.
        ring.Node.Active = false;
        Assert.Equal(255, Warmed());
        world.Dispose();
        Assert.Equal(0, Warmed());

        // The opacity drawn over the middle of the pixels.
        static int Warmed()
        {
            using var surface = SKSurface.Create(new SKImageInfo(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
            // Starts from clear pixels, so any opacity read back was put there by WarmUp.
            surface.Canvas.Clear(SKColors.Transparent);
            UiRing.WarmUp(surface.Canvas);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(2, 2).Alpha;
        }
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        using var world = new UiWorld();
        var list = world.Canvas.AddScrollView(Place.Fill(), new StackLayout { Vertical = true });
        list.Content.AddButton(UiWorld.Frame, Place.Sized(400, 200)).AddLocalized("Play", Place.Fill(), new() { Outline = 4 });
        list.Content.AddSlider(UiWorld.Frame, UiWorld.Frame, UiWorld.Disc, Place.Sized(400, 60)).Value = 0.5f;
        list.Content.AddPageScroll(Place.Sized(400, 400)).Content.AddBox(Color.Red, Place.Fill());
        // Rests the pointer over the list, so hit testing has something to find in every measured
        // frame.
        InputQueue.Move(UiWorld.Middle);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;

        // An unmeasured run first, so that work done only in the first frames isn't counted.
        Allocated(3);
        // A steady screen allocates nothing in a run of frames; on a busy machine the runtime's own one-off work (code
        // compiled again once it is hot) can land in one run, but not in every one.
        Assert.Contains(0, new[] { Allocated(10), Allocated(10), Allocated(10) });

        long Allocated(int frames)
        {
            // Counts this thread alone, so stepping and drawing must both happen on it to be
            // measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                World.Step();
                World.Get<FrameRenderer>().Draw(canvas, SKRect.Create(108, 192));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
