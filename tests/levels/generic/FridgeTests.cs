using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

public sealed class FridgeTests : IDisposable
{
    private readonly GameSession game = new();

    public FridgeTests()
    {
        game.Open(LevelCatalogue.Find(2040)!);
        game.Run(0.2f);
    }

    private static Level442 Level => Level442.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_door_opens_on_release_and_the_last_one_opened_starts_the_scraping_while_the_shelves_wait_their_turn()
    {
        var (top, bottom) = (Level.doors[0], Level.doors[1]);
        game.Hand.Press(top);
        game.Run(0.3f);
        Assert.False(top.IsOpen);
        game.Hand.Release();
        Assert.True(top.IsOpen);
        Assert.True(Level.IsStep(LevelStep.None));

        game.Hand.Tap(bottom);
        Assert.True(Level.IsStep(LevelStep.Chisel));
        game.Hand.Tap(Level.racks[0]);
        game.Run(0.6f);
        Assert.False(Level.racks[0].IsOut);
    }

    [Fact]
    public void After_the_last_thing_of_a_phase_the_player_may_go_on()
    {
        Level.indexItemClean = Level.itemsClean.Count - 1;
        var changed = 0;
        Level.onChangeItem.Add(() => changed++);
        var last = Level.itemsClean[^1];
        var at = last.Position;

        Level.OnChangeItem();
        game.Run(0.2f);
        Assert.False(Level.IsAllowInteract);
        game.Run(1.5f);

        Assert.True(Level.IsAllowInteract);
        Assert.Equal(at, last.Position);
        Assert.Equal(0, changed);
    }

    [Fact]
    public void The_spray_done_with_slides_away_and_a_press_on_the_brush_it_passes_over_takes_the_brush()
    {
        var spray = Scenes.All<ItemPaint>().Single(tool => tool.step == LevelStep.CleanSpray);
        var brush = Scenes.All<ItemPaint>().Single(tool => tool.step == LevelStep.LongScrubBrush);
        var hand = game.Hand;
        // Each thing taken up is drawn over those taken before: by the spray's turn the scraper and the rubbish were.
        while (spray.SortingOrder <= brush.SortingOrder)
            hand.Tap(spray);
        hand.Press(spray);
        hand.Carry(spray, brush.Node.XY - (spray.spr.Bounds.Rect.Center - spray.Node.XY), exact: true);
        // Its step is over while the finger still holds it over the brush.
        Level.OnSprayOut();
        hand.Release();
        // A press on the brush, where the spray on its way out lies over it.
        hand.Press(brush.Node.XY + (0.12f, 0));
        Assert.Same(brush, Level.ItemDragging);
        hand.Release();

        game.Run(1.5f);
        Assert.True(spray.spr.Bounds.Max.X < -Camera.Main.Size * Screen.Aspect, "The spray has not left the screen.");
    }
}
