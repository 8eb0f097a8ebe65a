/*
 * Checks that a press on the visible part of each node named "block" in level 1664 does not
 * resolve to that wall.
 */
namespace Quorrel.Levels.Classic;

public sealed class BalloonPumpTests
{
    [Fact]
    public void The_unseen_walls_that_hold_the_balloons_let_a_press_through()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1664)!);
        game.Run(0.5f);
        // A fingertip's press on a balloon floating against one is for the balloon.
        foreach (var wall in Scenes.Nodes().Where(node => node.Name == "block"))
        {
            var area = wall.Get<Collider2D>().Bounds;
            var (min, max) = (Camera.Main.WorldToScreen(area.Min).XY, Camera.Main.WorldToScreen(area.Max).XY);
            // Both corners are clamped to the screen first, so the centre is a point a finger can
            // reach even where a wall runs past the edge.
            var shown = Rect.FromCorners(Screen.Rect.Clamp(min), Screen.Rect.Clamp(max));
            Assert.NotEqual(wall, PointerRouter.ColliderAt(shown.Center));
        }
    }
}
