/*
 * Checks level 2735 for the order in which decorations go on, the drawing order of stacked ones,
 * the sharing of places between twins, and the reach of a press near the floor. The first test
 * depends on the order of decorationControllers: bucket, flower, then two eyes alike.
 */
namespace Quorrel.Levels.MiniGames;

public class SnowmanNightTests
{
    [Fact]
    public void A_decoration_waits_for_the_one_it_sits_on_whose_place_shows_over_it_and_a_taken_place_is_offered_to_no_twin()
    {
        using var game = Opened.Level<NewLevel70>(2735, out var level);
        var (bucket, flower) = (level.decorationControllers[0], level.decorationControllers[1]);
        var (eye, twin) = (level.decorationControllers[2], level.decorationControllers[3]);

        // The bucket is not on yet, so the flower must be refused and left as a dynamic body.
        game.Hand.Drag(flower, to: flower.placeholders[0]);
        game.Run(1);
        Assert.False(flower.item.IsCorrect);
        Assert.Equal(BodyKind.Dynamic, flower.rb.Kind);

        // The flower's place stays in sight over the bucket once that is on, and the flower is drawn over both.
        int Order(Node node) => node.Get<SpriteRenderer>().SortingOrder;
        game.Hand.Drag(bucket, to: bucket.placeholders[0]);
        Assert.True(Order(flower.placeholders[0]) > Order(bucket.Node));
        game.Hand.Drag(flower, to: flower.placeholders[0]);
        Assert.True(flower.item.IsCorrect);
        Assert.False(flower.coll2D.Enabled);
        Assert.True(Order(flower.Node) > Order(flower.placeholders[0]));

        var first = eye.placeholders[0];
        game.Hand.Drag(eye, to: first);
        Assert.True(eye.item.IsCorrect);
        // Once the first eye has taken the place, it must be gone from the twin's own list as
        // well.
        Assert.DoesNotContain(first, twin.placeholders);
        // Dropping the twin there all the same shows that the taken place does not accept it
        // either.
        game.Hand.Drag(twin, to: first, exact: true);
        game.Run(1);
        Assert.False(twin.item.IsCorrect);
    }

    [Fact]
    public void A_press_on_the_lower_edge_of_a_decoration_lying_on_the_snow_reaches_it_and_not_the_unseen_floor()
    {
        using var game = Opened.Level<NewLevel70>(2735, out var level);
        game.Run(1);
        var lying = level.decorationControllers.Where(decoration => decoration.coll2D.Bounds.Min.Y < -3.6f).ToList();
        Assert.NotEmpty(lying);
        foreach (var decoration in lying)
        {
            var bounds = decoration.coll2D.Bounds;
            // Asking from one unit below the bounds gives a point on the underside of the
            // collider's real shape, where a corner of the bounds might lie outside it.
            var edge = decoration.coll2D.ClosestPoint((bounds.Center.X, bounds.Min.Y - 1));
            var press = Camera.Main.WorldToScreen(edge).XY - (0, 10);
            var reached = PointerRouter.PressedAt(press);
            // A press that reaches nothing gives null, which counts as a miss and fails with the
            // message.
            Assert.True(reached?.IsWithin(decoration.Node) == true, $"{decoration.Node.Name} is missed for {reached?.Name}");
        }
    }
}
