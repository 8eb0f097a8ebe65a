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
    public void The_players_finger_presses_the_bottle_from_beside_the_glove_that_holds_it_and_not_from_under_it()
    {
        game.Open(LevelCatalogue.Find(1405)!);
        var level = (LevelEyeDrop)LevelBase.instance;
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node.Get<SpriteRenderer>();
        var glove = level.handTransform.AllBelow<SpriteRenderer>().Single(picture => picture.Sprite!.Name.EndsWith("glove-grip", StringComparison.Ordinal));
        for (var frame = 0; frame < 6; frame++)
        {
            game.Run(0.5f);
            var (finger, grip) = (guide.Bounds.Rect, glove.Bounds.Rect);
            // Two hands one over the other read as one person's two hands: the finger comes in beside the glove, at its height.
            Assert.True(finger.Top > grip.Bottom + 0.1f, $"The guide's hand (top {finger.Top:0.00}) hangs under the glove (bottom {grip.Bottom:0.00}).");
            Assert.True(finger.Center.X > grip.Center.X + 0.5f, $"The guide's hand at x {finger.Center.X:0.00} stands over the glove's middle {grip.Center.X:0.00}.");
        }
    }
}
