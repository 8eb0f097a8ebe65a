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
}
