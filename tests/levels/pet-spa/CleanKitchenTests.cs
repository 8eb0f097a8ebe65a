/*
 * Checks kitchen rules that a full playthrough could pass over: drawing order against the water,
 * the pad's refusal sound, counters on reopening, which thing a press takes and where a dropped
 * thing ends up. Most tests open the level, drive it through game.Hand and then read the level's
 * own state. Two call static geometry helpers directly and need no open level.
 */
using Vantosh.Levels.CleanKitchen;
using CleanState = Vantosh.Levels.CleanKitchen.KitchenObjectNeedCleanAbstract.CleanState;

namespace Quorrel.Levels.PetSpa;

public sealed class CleanKitchenTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dish_laid_in_the_full_sink_after_many_moves_still_goes_under_water()
    {
        game.Open(LevelCatalogue.Find(1409)!);
        var level = (LevelCleanKitchen)LevelBase.instance;
        var sink = level._waterSinkControl;
        game.Hand.Drag(sink.sinkPlug, sink.sinkPlug.hole, exact: true);
        game.Hand.Tap(sink.buttonToggleWaterFlow);
        game.RunUntil(() => sink.WaterLevelProgress >= 1, 5, "the basin full");

        // Every pick-up and drop raises the placement counter far past the water's band of drawing orders.
        var plate = level._objNeedClean.OfType<KitchenObjectPlateBowl>().First();
        // Targets alternate between x -1.8 and -1.0, so each of the thirty drags really moves the
        // plate.
        for (var i = 0; i < 30; i++)
            game.Hand.Drag(plate, (-1.8f + i % 2 * 0.8f, -0.4f));
        // Confirms the setup: unless the counter has passed 60 and the plate is still dirty, the
        // wetting below would prove nothing.
        Assert.True(level._kitchenConfig.StaticSortOrder > 60);
        Assert.Equal(CleanState.Dirty, plate.CurrentCleanState);

        game.Hand.Drag(plate, sink.Node.Position.XY);
        game.RunUntil(() => plate.CurrentCleanState == CleanState.WetFull, 3, "the plate wet through");
    }

    [Fact]
    public void The_pad_rubbed_on_a_dry_dish_leaves_it_dirty_and_says_so_once_a_rub()
    {
        game.Open(LevelCatalogue.Find(1409)!);
        var level = (LevelCleanKitchen)LevelBase.instance;
        var refusals = 0;
        // Only the Wrong sound adds to the count; other sounds add 0.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var pad = Scenes.Find<WashingPad>()!;
        var plate = level._objNeedClean.OfType<KitchenObjectPlateBowl>().First();
        var at = plate.Node.Position.XY;

        game.Hand.Press(pad);
        game.Hand.MoveTo(at);
        // Taken after the pad arrives and before it rubs, so the final equality shows that six
        // more strokes in the same press add no refusal.
        var onArrival = refusals;
        for (var i = 0; i < 3; i++)
        {
            game.Hand.MoveTo(at + (0.4f, 0.1f));
            game.Hand.MoveTo(at + (-0.4f, -0.1f));
        }
        game.Hand.Release();
        game.Run(0.3f);
        Assert.Equal(CleanState.Dirty, plate.CurrentCleanState);
        // Arrival must sound at least once, otherwise the equality below would also hold for a pad
        // that stays silent.
        Assert.InRange(onArrival, 1, 2);
        Assert.Equal(onArrival, refusals);
    }

    [Fact]
    public void The_placement_counters_start_afresh_with_each_play()
    {
        game.Open(LevelCatalogue.Find(1409)!);
        var first = (LevelCleanKitchen)LevelBase.instance;
        // Moving one piece of trash pushes the counter past its starting value; without that,
        // reopening could not show a reset.
        game.Hand.Drag(first._trashes[0], (-1.0f, 0.2f));
        Assert.True(first._kitchenConfig.StaticSortOrder > first._trashes.Length + first._objNeedClean.Length);

        game.Open(LevelCatalogue.Find(1409)!);
        var again = (LevelCleanKitchen)LevelBase.instance;
        // A fresh level counts one placement per piece of trash and per dish: with ten things the
        // sort order is 10 and the z position -0.01.
        Assert.Equal(again._trashes.Length + again._objNeedClean.Length, again._kitchenConfig.StaticSortOrder);
        Assert.Equal(-0.001f * (again._trashes.Length + again._objNeedClean.Length), again._kitchenConfig.StaticZPosition, 0.0001f);
    }

    [Fact]
    public void A_press_beside_the_parked_bins_body_takes_the_drawer_front_it_shows()
    {
        game.Open(LevelCatalogue.Find(1409)!);
        var level = (LevelCleanKitchen)LevelBase.instance;
        var bin = level._trashBin;
        var drawer = level._drawers[0];
        game.Hand.Drag(bin, (-2.1f, bin.Node.Position.Y), exact: true);
        game.Hand.Press(drawer._drag);
        // Down opens a drawer, and the extra 0.2 carries the finger past the full travel.
        game.Hand.MoveBy((0, -CleanKitchenScene.DrawerTravel - 0.2f));
        game.Hand.Release();
        game.RunUntil(() => drawer.IsOpen, 2, "the plate drawer open");
        game.Run(0.6f);

        // Just right of the bin's tapering body, under its rim: the drawer front shows there.
        game.Hand.Press(bin.Node.Position.XY + (0.52f, 0.3f));
        // The drawer's own drag flag tells that it took the press, and not the bin beside it.
        Assert.True(drawer.IsDragging);
        game.Hand.Release();
    }

    [Fact]
    public void A_dish_put_down_on_the_pad_leaves_the_pad_on_top_to_be_taken()
    {
        game.Open(LevelCatalogue.Find(1409)!);
        var level = (LevelCleanKitchen)LevelBase.instance;
        var pad = Scenes.Find<WashingPad>()!;
        var at = pad.Node.Position.XY;
        game.Hand.Drag(level._objNeedClean.OfType<KitchenObjectPotAndPan>().First(), at, exact: true);
        game.Run(0.5f);

        // Presses the pad's place as noted before the drop, where pot and pad now overlap, so the
        // flag below tells which of them lies on top.
        game.Hand.Press(at);
        Assert.True(pad.draggable.IsDragging);
        game.Hand.Release();
    }

    /// <summary>
    /// Cells are listed as flattened x, y pairs: a footprint 2 wide gives (-0.5, 0) and (0.5, 0),
    /// while a single cell sits on the middle itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 0f, 0f })]
    [InlineData(2, 1, new[] { -0.5f, 0f, 0.5f, 0f })]
    [InlineData(1, 2, new[] { 0f, -0.5f, 0f, 0.5f })]
    public void A_footprint_covers_cells_centred_on_its_middle(int x, int y, float[] cells)
    {
        var offsets = KitchenObjectDrawerItem.GetOccupiedGridPos((x, y));
        Assert.Equal(cells, offsets.SelectMany(cell => new[] { cell.X, cell.Y }));
    }

    [Fact]
    public void A_resting_range_narrower_than_the_thing_collapses_onto_its_centre_line()
    {
        // The size is taken off at both ends: 0.4 on x leaves 2 - 0.8 = 1.2 starting at 0.4, while
        // 3 on y exceeds the height of 1, leaving a zero height at the middle, 0.5.
        var range = KitchenObjectAbstract.Shrink(new Rect(0, 0, 2, 1), (0.4f, 3));
        Assert.Equal(new Rect(0.4f, 0.5f, 1.2f, 0), range);
    }

    /// <summary>
    /// A knife or fork let go lying mostly over the basin, its middle a slip past the rim, goes into the sink; one let go
    /// well clear of it stays on the worktop.
    /// </summary>
    [Theory]
    [InlineData("knife", -0.2f, 0, true)]
    [InlineData("fork", 0.9f, -0.2f, true)]
    [InlineData("knife", -0.9f, 0, false)]
    public void A_long_thing_let_go_mostly_over_the_basin_goes_in(string what, float beside, float below, bool taken)
    {
        game.Open(LevelCatalogue.Find(1409)!);
        var level = (LevelCleanKitchen)LevelBase.instance;
        var sink = level._waterSinkControl;
        KitchenObjectAbstract thing = what == "knife"
            ? Scenes.All<KitchenObjectKnife>().First()
            : Scenes.All<Vantosh.KitchenObjectSpoonPork>().First();
        var area = sink.localSinkArea;
        // The rim's point, in the world: the left edge at half height, or the bottom edge a way along.
        var edge = beside < 0 ? new Vec2(area.X, area.Y + area.Height / 2) : new Vec2(area.X + area.Width * 0.8f, area.Y);
        var at = sink.Node.ToWorld(edge.WithZ(0)).XY + (beside < 0 ? beside : 0, below);
        // The press must wait until the level accepts input, as it comes straight after opening.
        game.Hand.WaitUntil(() => level.IsAllowInteract);
        game.Hand.Press(thing.Node.Position.XY);
        game.Hand.MoveTo(at);
        game.Hand.Release();
        game.Run(0.5f);

        Assert.Equal(taken, sink.ObjectsInside.Contains(thing));
    }
}
