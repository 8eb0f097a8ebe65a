/*
 * Checks where Anchor puts named places of a level's layout or room for different cameras, and
 * what the error says when a build fails. Each test passes a small scene to Show, which registers
 * it, loads it and runs it briefly. Bench sets up its room and then marks the place, and the tests
 * read the position from Marked.
 */
namespace Quorrel.Kit.Tests;

public sealed class AnchorTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_layout_mark_stands_where_it_is_drawn_on_the_screen_whatever_the_camera(float cameraSize, bool scaleToFit)
    {
        var bench = Show(new Bench(cameraSize, scaleToFit));
        // The bench's tray is drawn at (176, 454) of the 600 by 1040 screen, whose middle is at the camera.
        var zoom = cameraSize / 5;
        // At size 5, 100 pixels make one unit: (176 - 300) / 100 is -1.24 and (520 - 454) / 100 is
        // 0.66, as screen heights count downwards. At size 2 both shrink by 0.4.
        Assert.Equal(-1.24f * zoom, bench.Marked.Position.X, 0.001f);
        Assert.Equal(0.66f * zoom, bench.Marked.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(5, false, null, -2)]
    [InlineData(2, false, null, -0.8f)]
    [InlineData(2, true, null, -0.8f)]
    [InlineData(5, false, 3f, 1)]
    public void A_place_of_the_room_stands_where_the_room_draws_it(float cameraSize, bool scaleToFit, float? staysAtY, float y)
    {
        // The kitchen's worktop is marked at (300, 720) of its 600 by 1040 units.
        var bench = Show(new Bench(cameraSize, scaleToFit, "worktop", Rooms.Kitchen, staysAtY));
        // The worktop is 200 pixels below the middle, so it stands at -2, or -0.8 at size 2. With
        // 3 given as staysAtY it stands three higher, at 1.
        Assert.Equal(0, bench.Marked.Position.X, 0.001f);
        Assert.Equal(y, bench.Marked.Position.Y, 0.001f);
    }

    [Fact]
    public void An_unknown_place_names_the_level_and_the_place()
    {
        var error = Assert.ThrowsAny<Exception>(() => Show(new Bench(5, false, "tray-cake")));
        Assert.Contains("Kit bench", error.Message);
        Assert.Contains("'tray-cake'", error.Message);
    }

    [Fact]
    public void A_helper_that_needs_the_staged_camera_names_the_level_and_the_missing_stage()
    {
        var error = Assert.ThrowsAny<Exception>(() => Show(new Unstaged()));
        Assert.Contains("Kit bench", error.Message);
        Assert.Contains("Stage or Room", error.Message);
    }

    private Bench Show(Bench bench)
    {
        // The cast selects the other overload; without it the method would call itself without
        // end.
        Show((LevelScene)bench);
        return bench;
    }

    /// <summary>
    /// The build happens while the scene is loaded and run, so Marked is null before this and build
    /// errors come out of here.
    /// </summary>
    private void Show(LevelScene bench)
    {
        Scenes.Register("anchor-bench", () => ((ILevelScene)bench).Build(KitBench.Entry));
        Scenes.Load("anchor-bench");
        game.Run(0.1f);
    }

    private sealed class Unstaged : LevelScene
    {
        /// <summary>
        /// Calls the helper with no Stage or Room before it, which is the mistake the error must
        /// name.
        /// </summary>
        protected override void Build() => BackdropFollowsZoom();
    }

    private sealed class Bench(
        float cameraSize, bool scaleToFit, string place = "tray", string room = Backdrops.Market, float? staysAtY = null) : LevelScene
    {
        public Node Marked = null!;

        protected override void Build()
        {
            // Has to come before Anchor, because the mark's position depends on the room and
            // camera set here.
            Room(room, cameraSize, scaleToFit, staysAtY);
            Marked = Point(Anchor(place));
        }
    }
}
