using Vantosh.Levels.EyeDrop;

namespace Quorrel.Levels.PetSpa;

public sealed class EyeDropTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drop_that_misses_the_duck_falls_out_of_sight_as_a_miss_and_the_next_tap_lets_another_go()
    {
        game.Open(LevelCatalogue.Find(1405)!);
        var level = (LevelEyeDrop)LevelBase.instance;
        game.RunUntil(() => level.tipTransform.Position.X < -EyeDropScene.Swing + 0.05f, 5, "the hand at the far left");

        game.Hand.Tap((0, -4.2f));
        Assert.True(level.IsDropping);
        game.RunUntil(() => !level.IsDropping, 3, "the drop over");

        Assert.False(level.eyeLeft.Enabled || level.eyeRight.Enabled);
        game.Hand.Tap((0, -4.2f));
        Assert.True(level.IsDropping);
    }

    [Fact]
    public void The_players_finger_is_the_only_hand_and_rides_on_the_bottle_as_it_swings()
    {
        game.Open(LevelCatalogue.Find(1405)!);
        var level = (LevelEyeDrop)LevelBase.instance;
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        var pictures = level.handTransform.AllBelow<SpriteRenderer>().ToList();
        // A second hand holding the bottle read as two people at once: the bottle rides its rail by itself.
        Assert.DoesNotContain(pictures, picture => picture.Sprite!.Name.Contains("glove", StringComparison.Ordinal));
        var bottle = pictures.Single(picture => picture.Sprite!.Name.EndsWith("dropper", StringComparison.Ordinal));
        var finger = guide.Get<SpriteRenderer>();
        // Over a whole swing, both ends of the rail included.
        for (var frame = 0; frame < 17; frame++)
        {
            game.Run(0.2f);
            var (tip, body, hand) = (guide.Position.XY, bottle.Bounds.Rect, finger.Bounds.Rect);
            Assert.True(body.Contains(tip), $"The guide's fingertip at {tip} is off the bottle {body}.");
            Assert.True(hand.Left > -2.8f && hand.Right < 2.8f, $"The guide's hand {hand} reaches past the screen's side.");
        }
    }
}
