/*
 * Checks how scroll views and page scrolls answer drags, flicks and the wheel, and where they come
 * to rest. Each test fills a view through the helpers at the end or by hand, drives it with Drag
 * or InputQueue, and runs the world long enough for it to settle. The hold passed to Drag decides
 * what is tested: frames of stillness before letting go make a plain drag, and none make a flick.
 */
namespace Quorrel.Engine.Tests;

public class ScrollTests
{
    [Fact]
    public void ADragMovesTheListWithoutClickingAndAFlickGlidesOnEvenWhenPaused()
    {
        using var world = new UiWorld();
        var clicks = 0;
        var list = List(world.Canvas, () => clicks++);
        // Time stands still for the game, yet the list has to scroll, glide and settle all the
        // same.
        GameTime.Scale = 0;
        // Held for 40 frames, the list has lost its speed when let go, so it stays where the
        // finger left it.
        world.Drag((0, 300), hold: 40);
        world.Run(1);
        Assert.Equal(300, list.Content.AnchoredY, 1f);

        // Let go while moving, it glides on from about 600 and stops by itself short of its end at
        // 3000. Neither drag may count as a click on the buttons beneath.
        world.Drag((0, 300), hold: 0);
        world.Run(4);
        Assert.InRange(list.Content.AnchoredY, 1000, 2000);
        Assert.Equal((Vec2.Zero, 0), (list.Velocity, clicks));
    }

    [Fact]
    public void TheListSpringsBackFromItsEndsAndTheWheelStopsAtThem()
    {
        using var world = new UiWorld();
        var list = List(world.Canvas);
        world.Drag((0, -400));
        // Pulled 400 past its start, the list gives way by less than that, as the pull is resisted
        // and the spring has begun to act.
        Assert.InRange(list.Content.AnchoredY, -260, -20);
        world.Run(1);
        // The fraction is 1 at the top and 0 at the bottom, while AnchoredY grows downwards
        // through the list.
        Assert.Equal((0, 1), (list.Content.AnchoredY, list.VerticalFraction));

        var reported = Vec2.One;
        list.Scrolled.Add(fraction => reported = fraction);
        InputQueue.Move(UiWorld.Middle);
        // Far more than the list holds, so the wheel must stop at the end: 20 rows of 200 less the
        // view of 1000 is 3000.
        InputQueue.Scroll((0, -100));
        world.Run(1);
        Assert.Equal((3000, 0), (list.Content.AnchoredY, reported.Y));
    }

    /// <summary>
    /// From page 1, a held drag of 200 is under half a page of 800 and falls back, while 500 is
    /// over half and goes on. A flick of 200 is enough to turn one page either way.
    /// </summary>
    [Theory]
    [InlineData(-200, 20, 1)]
    [InlineData(-200, 0, 2)]
    [InlineData(200, 0, 0)]
    [InlineData(-500, 20, 2)]
    public void PagesSnapToTheNearestOrFollowAFlickEvenOverAnInnerList(float dragged, int hold, int expected)
    {
        using var world = new UiWorld();
        var scroll = world.Canvas.AddPageScroll(Place.Center(0, 0, 800, 1000));
        // Each page is itself a vertical list, so a sideways drag that starts on it must be passed
        // on to the pages.
        var pages = Enumerable.Range(0, 3).Select(_ => List(scroll.Content)).ToList();
        scroll.StartPage = 1;
        world.Step();
        world.Drag((dragged, 0), hold: hold);
        world.Run(1);
        Assert.Equal(expected, scroll.CenteredPage);
        Assert.Equal(540, pages[expected].Node.X, 0.01f);
    }

    [Fact]
    public void VerticalPagesCountFromTheBottomAndReportTheirMoves()
    {
        using var world = new UiWorld();
        var scroll = world.Canvas.AddPageScroll(Place.Fill(), horizontal: false);
        var template = Node.Template("Page").Rect;
        template.Place = Place.Fill();
        // Every new page goes in front of the others, so the first one made ends with index 2 and
        // the last with index 0, at the bottom.
        var pages = Enumerable.Range(0, 3).Select(_ => scroll.AddPageAtFront(template)).ToList();
        // Taller than the screen by 480, so this page has to scroll within itself before it is
        // left.
        pages[2].Height = 2400;
        List<string> log = [];
        scroll.PageSelected.Add(page => log.Add($"selected {page}"));
        scroll.PageCentered.Add((centered, selected) => log.Add($"centred {centered} for {selected}"));

        scroll.JumpTo(2);
        world.Step();
        Assert.Equal(Screen.Rect, pages[0].ScreenArea);
        scroll.GoTo(0);
        world.Run(1.5f);
        // The selected page is reported at once, but centred pages as they go by, which is why
        // page 1 appears on the way to 0.
        Assert.Equal(["selected 2", "centred 2 for 2", "selected 0", "centred 1 for 0", "centred 0 for 0"], log);
        Assert.Equal(1920, pages[2].ScreenArea.Top, 0.01f);

        // Dragging 700 uses up the 480 the tall page has left and stops with its bottom edge at
        // the screen's.
        world.Drag((0, 700));
        world.Run(1);
        Assert.Equal(0, pages[2].ScreenArea.Bottom, 0.01f);
    }

    [Fact]
    public void DotsFollowThePageAndLeadToIt()
    {
        using var world = new UiWorld();
        var scroll = world.Canvas.AddPageScroll(Place.Fill());
        var row = world.Canvas.AddRow(Place.BottomStrip(200));
        // The row is still empty here, so dots added later must be picked up too.
        scroll.Dots = row;
        for (var i = 0; i < 4; i++)
        {
            scroll.Content.AddRect("Page", Place.Fill());
            row.AddToggle(UiWorld.Disc, UiWorld.Disc, Place.Sized(100, 100));
        }
        world.Step();
        world.Click(row.Node.Children[3].XY);
        world.Run(1);
        // Moves off the dots so that the wheel turns the pages: one notch up leads from page 3
        // back to page 2.
        InputQueue.Move(UiWorld.Middle);
        InputQueue.Scroll((0, 1));
        world.Run(1);
        Assert.Equal([false, false, true, false], row.Node.AllBelow<Toggle>().Select(dot => dot.IsOn));
    }

    [Fact]
    public void ASidewaysListThatRunsFromTheRightOpensAtItsRightEndAndGoesOnLeftward()
    {
        using var world = new UiWorld();
        var (list, cells) = Row(world.Canvas, count: 10);
        // Two cells fill only half of the view, which shows that a short list also starts at the
        // right. It sits lower, clear of the drags from the middle.
        var (shortList, shortCells) = Row(world.Canvas, count: 2, y: -600);
        world.Step();
        var view = list.Rect.ScreenArea;
        Assert.Equal(view.Right, cells[0].ScreenArea.Right, 0.5f);
        Assert.Equal(cells[0].ScreenArea.Left, cells[1].ScreenArea.Right, 0.5f);
        Assert.Equal(shortList.Rect.ScreenArea.Right, shortCells[0].ScreenArea.Right, 0.5f);

        // Dragging right pulls in the cells that wait on the left.
        world.Drag((300, 0), hold: 40);
        world.Run(1);
        Assert.Equal(view.Right + 300, cells[0].ScreenArea.Right, 1f);

        // Goes 300 further back than the list had moved, so it must spring back to its start.
        world.Drag((-600, 0), hold: 40);
        world.Run(1);
        Assert.Equal(view.Right, cells[0].ScreenArea.Right, 0.5f);

        InputQueue.Move(list.Rect.ScreenArea.Center);
        InputQueue.Scroll((0, -8));
        world.Run(1);
        Assert.True(cells[0].ScreenArea.Left > view.Right, "the wheel turned down goes on past the first cell");
        // Ten cells of 200 in a view of 800 leave 1200 to travel, after which the last cell
        // touches the left edge.
        Assert.Equal(view.Left, cells[^1].ScreenArea.Left, 0.5f);

        list.ShowStart();
        world.Step();
        Assert.Equal(view.Right, cells[0].ScreenArea.Right, 0.5f);
    }

    private static (ScrollView List, List<UiRect> Cells) Row(Component parent, int count, float y = 0)
    {
        var list = parent.AddScrollView(Place.Center(0, y, 800, 200), new StackLayout { FillsFromRight = true }, horizontal: true);
        // The layout sets the order of the cells and this sets the end at which the list opens;
        // both must point the same way.
        list.RunsFromRight = true;
        var cells = Enumerable.Range(0, count).Select(_ => list.Content.AddButton(UiWorld.Frame, Place.Sized(200, 200)).Rect).ToList();
        return (list, cells);
    }

    private static ScrollView List(Component parent, Action? clicked = null)
    {
        // Centred, so that a drag from the middle of the screen always starts on one of its rows.
        var list = parent.AddScrollView(Place.Center(0, 0, 800, 1000), new StackLayout { Vertical = true });
        for (var i = 0; i < 20; i++)
            list.Content.AddButton(UiWorld.Frame, Place.Sized(800, 200), clicked);
        return list;
    }
}
