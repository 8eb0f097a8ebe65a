/*
 * Checks the feeding level in two ways: that the food is laid out clear of the fence and of other
 * food for six seeds, and that an animal's fed picture appears only after its last piece is eaten.
 * Both tests take food and mouths from the level's own controllers.
 */
namespace Quorrel.Levels.Classic;

public class FeedingTimeTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void The_food_lies_apart_on_the_lawn_below_the_plates(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(1631)!);
        var level = (QellScripts.Level41)LevelBase.instance;
        var food = level.beanControllers.Select(bean => bean.spriteRenderer.Bounds.Rect).ToList();
        // The plates hang on the fence, well above its foot.
        var fenceFoot = level.boxControllers.Min(mouth => mouth.Node.Y) - 3.1f;

        Assert.All(food, piece => Assert.True(piece.Top < fenceFoot, $"food reaches up to {piece.Top} over the fence"));
        // Starting j after i compares each pair once; an overlap area under 0.1 is tolerated.
        for (var i = 0; i < food.Count; i++)
            for (var j = i + 1; j < food.Count; j++)
                Assert.True(Places.OverlapArea(food[i], food[j]) < 0.1f, $"food {i} {food[i]} lies over food {j} {food[j]} by {Places.OverlapArea(food[i], food[j])}");
    }

    [Fact]
    public void An_animal_shuts_its_mouth_in_a_smile_once_the_last_of_its_food_is_eaten_and_not_before()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1631)!);
        var (hand, level) = (game.Hand, (QellScripts.Level41)LevelBase.instance);
        var (rabbit, mouse) = (Scenes.FindNode("fed-rabbit", includeInactive: true)!, Scenes.FindNode("fed-mouse", includeInactive: true)!);
        hand.Wait(1.5f);

        // Copied to a list of its own, so the loop does not depend on the level's list while
        // carrots are eaten.
        var carrots = level.beanControllers.Where(bean => bean.typeBean == 0).ToList();
        foreach (var carrot in carrots)
        {
            // Checked before each carrot, so the smile must be absent even with one left.
            Assert.False(rabbit.Active);
            hand.Press(carrot);
            hand.Carry(carrot, to: level.boxControllers[0].Node.XY + Vec2.Down * 1.3f);
            hand.Carry(carrot, to: level.boxControllers[0].Node);
            hand.Release();
            hand.WaitUntil(() => carrot.IsDestroyed);
        }

        Assert.True(rabbit.Active);
        Assert.False(mouse.Active);
    }
}
