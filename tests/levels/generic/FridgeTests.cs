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
    public void The_next_place_follows_the_one_leaving_so_the_screen_is_never_bare()
    {
        var camera = Camera.Main;
        var view = Rect.Around(camera.Node.XY, (2 * camera.HalfWidth, 2 * camera.Size));

        // How much of the view's width the pictures of the places on the move span; a tenth of a unit is a sliver at an edge.
        float Covered(params Node[] places)
        {
            var spans = places.SelectMany(place => place.AllBelow<SpriteRenderer>())
                .Select(sprite => sprite.Bounds.Rect)
                .Where(rect => rect.Overlaps(view))
                .Select(rect => (Left: MathF.Max(rect.Left, view.Left), Right: MathF.Min(rect.Right, view.Right)))
                .ToList();
            return spans.Count == 0 ? 0 : spans.Max(span => span.Right) - spans.Min(span => span.Left);
        }

        void Watch(Action change, Func<Node[]> places, string what)
        {
            var moving = places();
            change();
            for (var time = 0f; time < 1.8f; time += 1 / 30f)
            {
                game.Run(1 / 30f);
                var covered = Covered(moving);
                Assert.True(covered > 0.1f, $"{what}: {time:0.00} s in, its places cover only {covered:0.00} of the view's {view.Width:0.00}.");
            }
        }

        Watch(Level.OnChangePhase, () => [Level.phases[0], Level.phases[1]], "From the fridge to the tub");
        Watch(Level.OnChangeItem, () => [Level.itemsClean[0], Level.itemsClean[1]], "From the first shelf to the second");
        // By then the food has come in beside the fridge to fill, as the rubbish went.
        Level.tfAllItem.LocalX = 0;
        Watch(Level.OnChangePhase, () => [Level.phases[1], Level.phases[2]], "From the tub to the fridge to fill");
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
    public void The_long_brush_cleans_the_dirt_under_its_bristles_while_the_finger_holds_its_handle()
    {
        var hand = game.Hand;
        foreach (var door in Level.doors)
            hand.Tap(door);
        Level.ChangeStep(LevelStep.LongScrubBrush);
        var brush = Scenes.All<ItemPaint>().Single(tool => tool.step == LevelStep.LongScrubBrush);
        var dirt = Scenes.All<PaintableTexture>().Single(layer => layer.Node.Name == "fridge-dirt");

        // A patch of dirt near the middle of the back wall, dirty all round its centre.
        var wall = dirt.Node.Get<SpriteRenderer>().Bounds.Rect;
        bool Dirty(Vec2 point) => dirt.ColorAt(point).A > 0.5f;
        var patch = Enumerable.Range(0, 30 * 30)
            .Select(i => wall.At(((i % 30 + 0.5f) / 30, (i / 30 + 0.5f) / 30)))
            .Where(point => new[] { Vec2.Zero, Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right }.All(side => Dirty(point + side * 0.12f)))
            .OrderBy(point => Vec2.Distance(point, wall.Center))
            .First();

        hand.Press(brush);
        // The bristles and their block are the top third of the picture; below them the finger holds the handle.
        var picture = brush.spr.Bounds.Rect;
        var held = Camera.Main.ScreenToPlane(hand.Position);
        Assert.True(held.Y < picture.At((0.5f, 0.6f)).Y && MathF.Abs(held.X - picture.Center.X) < 0.2f,
            $"The finger holds the brush at {held}, not by its handle.");

        // The bristles are brought short of the patch and drawn across it.
        Vec2 Bristles() => brush.spr.Bounds.Rect.At((0.5f, 1 - 1 / 12f));
        hand.MoveBy(patch - (0.8f, 0) - Bristles(), speed: 1200);
        hand.MoveBy((1.6f, 0), speed: 800);
        hand.Release();

        Assert.False(Dirty(patch), "The brush's head passed over the patch and left it dirty.");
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
