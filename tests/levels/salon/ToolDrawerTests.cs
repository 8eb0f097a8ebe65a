using Alvenor;

namespace Quorrel.Levels.Salon;

public sealed class ToolDrawerTests
{
    /// <summary>The screws look alike, and so do their holes: any screw goes into any free hole, and the drawer fills.</summary>
    [Fact]
    public void A_screw_let_go_on_another_screws_free_hole_goes_in_and_leaves_that_screw_its_own()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3001)!);
        game.Run(0.2f);
        var level = Scenes.Find<Level17>()!;
        var screws = level.Items.Select(item => item.Node.Find<DragDropp>()).OfType<DragDropp>().ToList();
        var holes = screws.Select(screw => screw.placeholder).ToList();

        // Each screw into the hole of the next.
        foreach (var (i, screw) in screws.Index())
        {
            game.Hand.Drag(screw, to: holes[(i + 1) % holes.Count], exact: true);
            game.Hand.Wait(0.3f);
            Assert.True(screw.item.IsCorrect, $"screw {i} lies at {screw.Node.XY} but is not in");
            Assert.True(Vec2.Distance(screw.Node.XY, holes[(i + 1) % holes.Count].XY) < 0.05f);
        }
        foreach (var tool in level.Items.Select(item => item.Node.Find<ItemControllerLevel17>()).OfType<ItemControllerLevel17>())
            game.Hand.Drag(tool, to: tool.placeholder);
        game.Hand.Wait(0.3f);
        Assert.True(level.IsInEndGameState);
    }
}
