/*
 * Checks which node the pointer router finds for a press at the lower edge of a worm that has been
 * dropped on the ground.
 */
namespace Quorrel.Levels.Classic;

public class HungryChickTests
{
    [Fact]
    public void A_press_on_the_lower_edge_of_a_worm_lying_on_the_ground_reaches_the_worm_and_not_the_unseen_ground()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1645)!);
        var (hand, level) = (game.Hand, Scenes.Find<Level147>()!);
        var worm = level.worms[0];
        hand.Drag(worm, to: (worm.Node.X * 0.8f, -1.8f));
        hand.WaitUntil(() => worm.isInGround);
        hand.Wait(0.5f);

        var shape = worm.Node.Get<Collider2D>();
        // The closest point to a spot one unit below the bounds lies on the collider's underside.
        var edge = shape.ClosestPoint((shape.Bounds.Center.X, shape.Bounds.Min.Y - 1));
        var reached = PointerRouter.PressedAt(Camera.Main.WorldToScreen(edge).XY - (0, 12));
        Assert.True(reached?.IsWithin(worm.Node) == true, $"the worm is missed for {reached?.Name}");
    }
}
