/*
 * Checks the swipe counter by itself, in a small scene registered here, and the drawing order of
 * the arm's edge in level 1889. Both tests let the game run for 0.2 seconds after loading before
 * they look at anything.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class UnderarmTests
{
    [Fact]
    public void Rubbing_counts_only_while_the_finger_really_moves()
    {
        using var game = new GameSession();
        Swipeable rubbing = null!;
        // The scene is built by this callback when it is loaded, so rubbing holds nothing until
        // then and is used only after the load.
        Scenes.Register("rub", () =>
        {
            new Node("camera").Add(new Camera());
            var node = new Node("rubbing");
            var swipe = node.Add(new SwipeController { _swipeAreaRect = new Rect(-2, -2, 4, 4), SwipeCooldown = 0 });
            rubbing = node.Add(new Swipeable { _swipeController = swipe, _swipeDuration = 0.5f });
        });
        Scenes.Load("rub");
        game.Run(0.2f);
        var (progress, done) = (0f, 0);
        rubbing.OnSwiping.Add(value => progress = value);
        rubbing.OnComplete.Add(() => done++);

        var hand = game.Hand;
        hand.Press((0, 0));
        // The finger slips 0.05 and then rests for as long as the whole swipe duration. If resting
        // counted, progress would have risen well above zero.
        hand.MoveTo((0.05f, 0), speed: 30);
        hand.Wait(0.5f);
        Assert.Equal(0, progress);

        hand.Scrub(new Rect(-1, -1, 2, 2), () => done > 0);
        hand.Release();
        Assert.Equal(1, progress);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_raised_arms_edge_is_drawn_over_the_hair_and_under_what_the_tools_put_on()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1889)!);
        game.Run(0.2f);
        var level = Scenes.Find<QuorrelLevel473>()!;
        var edge = Scenes.FindNode("arm-edge")!.Get<SpriteRenderer>().SortingOrder;
        Renderer[] hair = [level._armpitHair1SpriteRenderer, level._armpitHair3SpriteRenderer,
            level._armpitHair2Layer.SurfaceRenderer, level._armpitHair4Layer.SurfaceRenderer];
        Renderer[] laidOn = [level._addWaterLayer.SurfaceRenderer, level._appliedWaxSpriteRenderer];
        // Sorting orders must run hair, edge, laid-on pictures, with no ties. The node's name in
        // the message tells which picture is out of order.
        Assert.All(hair, picture => Assert.True(edge > picture.SortingOrder, picture.Node.Name));
        Assert.All(laidOn, picture => Assert.True(edge < picture.SortingOrder, picture.Node.Name));
    }
}
