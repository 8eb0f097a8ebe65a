/*
 * Checks that Anchor turns a named place of a level's layout into the right world position, and
 * that an unknown name fails with a useful message. Show registers a small Bench scene, loads it
 * and runs it briefly, after which the mark can be read.
 */
namespace Quorrel.Levels.Classic;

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
        // The market stall's meat tray is drawn at (176, 454) of the 600 by 1040 screen, whose middle is at the camera.
        var zoom = cameraSize / 5;
        // From the middle (300, 520), the tray is 124 left and 66 up, or -1.24 and 0.66 at camera
        // size 5. Size 2 scales both by 0.4, to -0.496 and 0.264.
        Assert.Equal(-1.24f * zoom, bench.Marked.Position.X, 0.001f);
        Assert.Equal(0.66f * zoom, bench.Marked.Position.Y, 0.001f);
    }

    [Fact]
    public void An_unknown_place_names_the_level_and_the_place()
    {
        var error = Assert.ThrowsAny<Exception>(() => Show(new Bench(5, false, "tray-cake")));
        Assert.Contains("Market stall", error.Message);
        Assert.Contains("'tray-cake'", error.Message);
    }

    private Bench Show(Bench bench)
    {
        // The factory builds this very bench, so Marked is filled in once the scene has loaded.
        Scenes.Register("anchor-bench", () => ((ILevelScene)bench).Build(LevelCatalogue.Find(1601)!));
        Scenes.Load("anchor-bench");
        game.Run(0.1f);
        return bench;
    }

    private sealed class Bench(float cameraSize, bool scaleToFit, string place = "tray-meat") : LevelScene
    {
        public Node Marked = null!;

        protected override void Build()
        {
            Stage(Backdrops.Market, cameraSize, scaleToFit);
            Marked = Point(0, 0);
            Marked.LocalPosition = Anchor(place);
        }
    }
}
