/*
 * Checks the gift window level in a fresh game session per test: how it looks, how the box hands
 * out decorations, and how placing them ends the level. The tests drive the same hand as the
 * solution does, and `TapBox` is their shared way to open and empty the box. The box ignores taps
 * until `canSpawnItem` is true, so a test that needs decorations waits for that first.
 */
using Orvick.Christmas.SortStore;

namespace Quorrel.Levels.Generic;

public sealed class GiftWindowTests : IDisposable
{
    private readonly GameSession game = new();

    public GiftWindowTests()
    {
        game.Open(LevelCatalogue.Find(2022)!);
        game.Run(0.2f);
    }

    private Level429 Level => Scenes.Find<Level429>()!;

    public void Dispose() => game.Dispose();

    private void TapBox() => game.Hand.Tap(Level.boxSpawn.sprFront, thenWait: 0.3f);

    [Fact]
    public void No_garland_runs_through_the_stars_place_on_the_tree_top()
    {
        var place = Scenes.FindNode("star-place")!.AllBelow<SpriteRenderer>().Single().Bounds;
        // Both corners go from world to screen space because `PixelAt` reads the rendered image.
        // The 7 by 5 samples are fractions of this rectangle, and a pixel counts as green when G
        // beats both R and B by more than 0.06.
        var area = Rect.FromCorners(Camera.Main.WorldToScreen(place.Min).XY, Camera.Main.WorldToScreen(place.Max).XY);
        // The star's upper part, above the tree's green tip: there only the wall and the star's pale copy should show.
        var green = (
            from fx in new[] { 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f }
            from fy in new[] { 0.5f, 0.6f, 0.7f, 0.8f, 0.9f }
            let pixel = game.PixelAt(area.At((fx, fy)))
            where pixel.G > pixel.R + 0.06f && pixel.G > pixel.B + 0.06f
            select (fx, fy)).ToList();
        Assert.True(green.Count == 0, $"green at {string.Join(", ", green)}");
    }

    [Fact]
    public void The_box_answers_only_once_landed_opens_at_the_first_tap_and_gives_each_decoration_once()
    {
        var playing = Level.TimePlaying;
        TapBox();
        Assert.False(Level.boxSpawn.isOpened);
        // The clock waits for the whole way down.
        game.Hand.WaitUntil(() => Level.boxSpawn.canSpawnItem, seconds: 6);
        Assert.Equal(playing, Level.TimePlaying, 0.05f);
        // The first tap after landing only opens the box, so no decoration is active yet.
        TapBox();
        Assert.True(Level.boxSpawn.isOpened);
        Assert.All(Level.items, item => Assert.False(item.Node.Active));

        var seen = new HashSet<ItemXmas>();
        for (var tap = 1; tap <= Level.items.Count; tap++)
        {
            TapBox();
            var out_ = Level.items.Where(item => item.Node.Active).ToList();
            // Tap n must leave exactly n decorations out. The set then shows that they are all
            // different ones.
            Assert.Equal(tap, out_.Count);
            seen.UnionWith(out_);
        }
        Assert.Equal(Level.items.Count, seen.Count);
        Assert.Empty(Level.nums);
        game.Run(1);
        Assert.True(Level.boxSpawn.Node.Y < -Camera.Main.Size);
    }

    [Fact]
    public void A_decoration_goes_only_to_its_own_place_hangs_by_its_loop_and_the_finished_window_holds_input_and_the_clock_until_it_ends()
    {
        game.Hand.WaitUntil(() => Level.boxSpawn.canSpawnItem, seconds: 6);
        // The `<=` gives one tap more than there are decorations: one to open the box, then one
        // for each.
        for (var tap = 0; tap <= Level.items.Count; tap++)
            TapBox();

        var bell = Level.items.First(item => item.Node.Name == "bell");
        var star = Level.items.First(item => item.Node.Name == "star");
        // The wrong place is tried first, and the bell must end up with no holder.
        game.Hand.Drag(bell, to: star.targetHolder!.Node.XY);
        Assert.Null(bell.CurrentHolder);
        var place = bell.targetHolder!;
        // Taking `HangOffset` away puts the loop, not the bell's own origin, at the place. The
        // extra (0.25, -0.2) lets go about 0.32 off, so the distance check below proves that the
        // bell snaps in.
        game.Hand.Drag(bell, to: place.Node.XY - bell.HangOffset.XY + (0.25f, -0.2f));
        game.Run(0.3f);
        Assert.Equal(place, bell.CurrentHolder);
        Assert.True(Vec2.Distance(bell.hangPos!.XY, place.Node.XY) < 0.01f, "it hangs by its loop");

        foreach (var item in Level.items.Where(item => item.CurrentHolder is null).ToList())
        {
            var to = item.targetHolder!.IsHang ? item.targetHolder.Node.XY - item.HangOffset.XY : item.targetHolder.Node.XY;
            game.Hand.Drag(item, to: to);
        }
        game.Run(0.5f);
        Assert.False(Level.IsAllowInteract);
        Assert.False(Level.IsInEndGameState);
        // With everything placed, the clock must stand still for 10 s without the end state. The
        // end then has to come within 8 s more.
        var left = Level.TimeRemained;
        game.Run(10);
        Assert.Equal(left, Level.TimeRemained);
        Assert.False(Level.IsInEndGameState);
        game.Hand.WaitUntil(() => Level.IsInEndGameState, seconds: 8);
    }
}
