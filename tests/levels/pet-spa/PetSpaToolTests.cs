using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

public sealed class PetSpaToolTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tool_the_job_does_not_want_is_let_go_with_a_frown_only_once_held_for_three_seconds()
    {
        game.Open(LevelCatalogue.Find(1401)!);
        game.Run(0.5f);
        var towel = Scenes.Find<ToolPetSpaTowel>()!;
        var frown = Scenes.Find<EmojiControl>()!.scaleTransform;
        Assert.False(towel.IsValidTool);

        game.Hand.Press(towel);
        game.Hand.Wait(2);
        game.Hand.Release();
        game.Hand.Wait(0.5f);
        Assert.Equal(0, frown.LocalScale.X, 0.001f);

        game.Hand.Press(towel);
        game.Hand.Wait(2.5f);
        Assert.True(towel.IsUsing);
        game.Hand.Wait(0.8f);
        Assert.False(towel.IsUsing);
        Assert.True(frown.LocalScale.X > 0.1f);
        game.Hand.Release();
    }
}
