/*
 * Checks how rectangles are placed, moved, copied and laid out, with exact numbers on a 1080 by
 * 1920 screen whose origin is at the bottom left. Places are relative to the parent's anchors,
 * while ScreenArea and the node's XY are read here in screen units. Some changes are read at once
 * and others after a step, when layout has run.
 */
namespace Quorrel.Engine.Tests;

public class UiRectTests
{
    [Fact]
    public void PlacesAreMeasuredFromTheParentAndFollowItsSize()
    {
        using var world = new UiWorld();
        var panel = world.Canvas.AddRect("Panel", Place.Fill(left: 10, right: 20, top: 30, bottom: 40));
        var corner = panel.AddRect("Corner", Place.TopRight(-100, -50, 80, 60));
        Assert.Equal(new Rect(10, 40, 1050, 1850), panel.ScreenArea);
        // The panel's top right corner is at (1060, 1890), so the box is centred on (960, 1840);
        // taking off half of 80 by 60 gives (920, 1810).
        Assert.Equal(new Rect(920, 1810, 80, 60), corner.ScreenArea);

        // Moves the panel's right edge to 1080 - 120 = 960. The opposite edges stay, and the
        // corner box follows to 960 - 100 = 860.
        panel.OffsetMax = (-120, -30);
        Assert.Equal(new Vec2(10, 40), panel.OffsetMin);
        Assert.Equal(new Vec2(860, 1840), corner.Node.XY);
    }

    [Fact]
    public void MovingOrReparentingTheNodeKeepsTheAnchoredPositionTrue()
    {
        using var world = new UiWorld();
        var box = world.Canvas.AddRect("Box", Place.Center(100, 0, 200, 200));
        var item = world.Canvas.AddRect("Item", Place.BottomLeft(10, 20, 50, 50));
        item.Node.XY = (300, 400);
        Assert.Equal(new Vec2(300, 400), item.AnchoredPosition);

        // The item stays put on the screen, so its anchored position is recounted from the box's
        // bottom left corner at (540, 860): 300 - 540 = -240 and 400 - 860 = -460.
        item.Node.SetParent(box);
        world.Step();
        Assert.Equal(new Vec2(300, 400), item.Node.XY);
        Assert.Equal(new Vec2(-240, -460), item.AnchoredPosition);

        // Here the anchored numbers are kept instead, so the item itself moves.
        item.Node.SetParent(world.Canvas, keepWorldPose: false);
        world.Step();
        Assert.Equal(new Vec2(-240, -460), item.Node.XY);
    }

    [Fact]
    public void CopiesOfTemplatesAndOfLiveScreensKeepPlaceTextAndCallbacks()
    {
        using var world = new UiWorld();
        var template = Node.Template("Card").Rect;
        template.Place = Place.Fill(100);
        var label = template.AddLabel("Idle", Place.Top(0, -50, 300, 80));
        // The callback captures the template's label. Each copy must act on its own label, even a
        // copy made from a copy.
        template.AddButton(UiWorld.Disc, Place.Center(), () => label.Text = "Clicked");

        var first = template.Copy(world.Canvas);
        world.Step();
        var second = first.Copy(world.Canvas);
        // Both copies fill the same place, and the later one lies on top and takes the click.
        world.Click(UiWorld.Middle);

        Assert.Equal(new Rect(390, 1730, 300, 80), second.Node.FindBelow<Label>()!.Rect.ScreenArea);
        Assert.Equal(
            ["Idle", "Idle", "Clicked"],
            new[] { template, first, second }.Select(card => card.Node.FindBelow<Label>()!.Text));
    }

    [Fact]
    public void ARowCentresItsActiveChildrenAndLetsThemBeAnimated()
    {
        using var world = new UiWorld();
        var row = world.Canvas.AddRow(Place.Center(0, 0, 600, 100), spacing: 20);
        UiRect[] items = [.. new[] { 100, 300, 200 }.Select(width => row.AddRect("Item", Place.Sized(width, 50)))];
        // A hidden item takes neither room nor spacing: 100 + 20 + 200 = 320 is centred on 540, so
        // the row starts at 380.
        items[1].Node.Active = false;
        world.Step();
        Assert.Equal(new Rect(380, 935, 100, 50), items[0].ScreenArea);
        Assert.Equal(new Rect(500, 935, 200, 50), items[2].ScreenArea);

        // The row must not put the item back while it moves, so it ends 30 above 935.
        items[0].AnchoredMoveYTo(30, 0.1f).Relative();
        world.Run(0.2f);
        Assert.Equal(965, items[0].ScreenArea.Y);
    }

    [Fact]
    public void FittersGrowFromTheInsideOutInOnePass()
    {
        using var world = new UiWorld();
        var list = world.Canvas.AddScrollView(
            Place.Center(0, 0, 350, 200), new StackLayout { Vertical = true, Stretches = true, Padding = 10 });
        // The stretched width is 350 less 20 of padding, or 330. That holds three cells of 100
        // with gaps of 10, so the fourth starts a second row and the grid is 210 tall.
        var grid = list.Content.AddGrid(Place.Sized(0, 0), (100, 100), spacing: (10, 10));
        grid.Node.Add(new ContentFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("Cell", default)).ToList();
        var text = list.Content.AddLabel("one\ntwo", Place.Sized(0, 0), new() { Size = 50 });
        text.Node.Add(new ContentFitter { FitsHeight = true });

        // A single call without a step: the grid and the label must have their heights before the
        // content adds them up.
        list.Content.LayOutNow();

        Assert.Equal(10 + 210 + 120 + 10, list.Content.Height, 0.01f);
        Assert.Equal(cells[0].Node.XY + (0, -110), cells[3].Node.XY);
        Assert.Equal(cells[0].Node.XY + (220, 0), cells[2].Node.XY);
    }
}
