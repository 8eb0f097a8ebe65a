/*
 * Tests small interface helpers on an overlay canvas: drawn lines, event triggers, panel fades,
 * button visuals, image cross-fades, scale fitting and cutout masks. A test builds its widgets
 * inside a TestWorld, makes the change and advances the world before reading positions, alphas or
 * pixels. Checks made without a step show that the effect comes at once.
 */
using static Utilities.IPanelUIWithTransition;
using static Utilities.ScaleFitterUI;

namespace Quorrel.Game.Tests;

public class UiAidTests
{
    /// <summary>
    /// The points are 300 across and 400 up from each other, so 500 apart, and a node scaled by 2
    /// needs a rect half that long. The middle of the rect's right side must land on the second
    /// point.
    /// </summary>
    [Fact]
    public void ALineRunsBetweenItsPointsWhateverTheScale()
    {
        using var world = new TestWorld();
        var line = UiCanvas.Overlay().AddRect("line", Place.Center());
        line.Node.LocalScale = Vec3.All(2);
        MGUtils.UIDrawLine((100, 100), (400, 500), line, 2);
        world.Step();
        Assert.Equal(0, Vec3.Distance((400, 500), line.Node.ToWorld(line.Area.At((1, 0.5f)))), 0.01f);
    }

    [Fact]
    public void EveryTriggerOnANodeHearsItsOwnEvent()
    {
        using var world = new TestWorld();
        var box = UiCanvas.Overlay().AddBox(Color.Red, Place.Fill()).Node;
        List<string> heard = [];
        // Two different helpers register on the same node, so the second must add to the first
        // one's trigger and not replace it.
        box.AttachEventTrigger(heard.Add, "down");
        MGUtils.AddTriggerListener(box, PointerEventKind.Click, heard.Add, "click");
        world.Click((500, 500));
        Assert.Equal(["down", "click"], heard);
    }

    [Fact]
    public void APanelTakesThePointerOnlyWhenShownAndTheLastCallWins()
    {
        using var world = new TestWorld();
        var group = UiCanvas.Overlay().AddGroup("panel", Place.Fill());
        var panel = group.Node.Add(new FadePanelUIWithTransition { _canvasGroup = group });
        List<string> done = [];
        panel.HideImmediately();
        panel.ShowWithTransition(() => done.Add("show"));
        // Five frames leave the fade unfinished, which shows that the panel does not take the
        // pointer while it is still appearing.
        world.Step(5);
        Assert.Equal((ShowState.Showing, false), (panel.State, group.BlocksPointer));
        // Hiding overtakes the unfinished show, whose callback is then dropped, so "show" is
        // missing from the final list.
        panel.HideWithTransition(() => done.Add("hide"));
        world.Run(1);
        Assert.Equal((ShowState.Hide, false), (panel.State, group.Node.Active));

        // The panel is already hidden, yet this callback is not run on the spot, and
        // ShowImmediately then cancels it.
        panel.HideWithTransition(() => done.Add("overtaken"));
        panel.ShowImmediately();
        world.Run(1);
        Assert.Equal((ShowState.Show, true, 1), (panel.State, group.BlocksPointer, group.Alpha));
        Assert.Equal(["hide"], done);
    }

    [Fact]
    public void ADisabledButtonGreysAndChangesItsText()
    {
        using var world = new TestWorld();
        var button = UiCanvas.Overlay().AddButton(Sprite.White, Place.Center(0, 0, 300, 100));
        var label = button.AddLabel("Claim", Place.Fill());
        // No colours are configured, so the grey expected below is the visual's own choice for a
        // disabled button.
        button.Node.Add(new UIButtonVisual
        {
            _graphicConfigs = [new() { image = button.Image }],
            _textConfigs = [new() { text = label, txtNormal = "Claim", txtDisabled = "Wait" }],
        });
        button.SetInteractable(false);
        world.Run(0.3f);
        Assert.Equal((Color.Grey, "Wait"), (button.Image.Color, label.Text));
    }

    [Fact]
    public void StackedImagesCrossFadeWhilePaused()
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        UiImage[] images = [canvas.AddBox(Color.Red, Place.Fill()), canvas.AddBox(Color.Blue, Place.Fill())];
        var stack = canvas.Node.Add(new UIMultipleFadeImgOverlay { _imgs = images });
        // With game time stopped, the fade can finish within the 20 frames only if it runs on
        // unscaled time.
        GameTime.Scale = 0;
        stack.ChangeImageImmediate(0);
        stack.ChangeImage(1);
        world.Step(20);
        Assert.Equal([0, 1], images.Select(image => image.Alpha));
    }

    /// <summary>
    /// The art is 200 by 100 in a 100 by 100 frame, so its ratios are 0.5 across and 1 down.
    /// Fitting takes the smaller, enveloping the larger, and the other modes follow one axis. At
    /// height 400 the ratio down becomes 0.25, which gives the second column.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.FitInParent, 0.5f, 0.25f)]
    [InlineData(ScaleMode.EnvelopeParent, 1, 0.5f)]
    [InlineData(ScaleMode.AlwaysFitWidth, 0.5f, 0.5f)]
    [InlineData(ScaleMode.AlwaysFitHeight, 1, 0.25f)]
    public void AFitterScalesToItsParentAndFollowsItsOwnSize(ScaleMode mode, float whenWide, float whenTall)
    {
        using var world = new TestWorld();
        var rect = UiCanvas.Overlay().AddRect("frame", Place.Center(0, 0, 100, 100)).AddRect("art", Place.Top(5, 5, 200, 100));
        rect.Node.Add(new ScaleFitterUI { aspectMode = mode });
        // Read without a step: the fitter scales as soon as it is added. The later change of
        // height is picked up in the next frame.
        Assert.Equal(whenWide, rect.Node.LocalScale.X);
        rect.Height = 400;
        world.Step();
        Assert.Equal((whenTall, whenTall, 1), rect.Node.LocalScale);
    }

    [Fact]
    public void ACutoutShowsOnlyOutsideItsMask()
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        canvas.AddBox(Color.White, Place.Fill());
        var hole = canvas.AddRect("hole", Place.Center(0, 0, 200, 200)).Node.Add<UiMask>();
        // The shade is larger than the screen and is a child of the mask. An ordinary child would
        // show only inside the 200 by 200 mask, so the two pixels below would swap colours.
        hole.AddRect("shade", Place.Center(0, 0, 3000, 3000)).Node.Add(new CutoutMaskUI { Color = Color.Black });
        world.Step();
        Assert.Equal((Color.White, Color.Black), (world.PixelAt((540, 960)), world.PixelAt((100, 100))));
    }
}
