/*
 * Checks how the pet spa's tools behave when let go, in a game session opened afresh for each
 * case. One test times how long an unwanted tool may be held, the other drops each grooming tool
 * over the pet.
 */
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
        // Two seconds is under the limit, so no frown may have grown.
        Assert.Equal(0, frown.LocalScale.X, 0.001f);

        game.Hand.Press(towel);
        game.Hand.Wait(2.5f);
        // The two holds add up to 4.5 seconds, yet the towel is still in use, so the count starts
        // again with each press. Another 0.8 brings this hold to 3.3, past the limit.
        Assert.True(towel.IsUsing);
        game.Hand.Wait(0.8f);
        Assert.False(towel.IsUsing);
        Assert.True(frown.LocalScale.X > 0.1f);
        game.Hand.Release();
    }

    [Theory]
    [InlineData(1401)]
    [InlineData(1402)]
    public void A_grooming_tool_let_go_over_the_pet_drops_back_to_the_floor_it_lay_on(int scene)
    {
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.5f);
        var pet = Scenes.Find<PetToSpa>()!.Node;
        var tools = Scenes.All<ToolPetSpaAbstract>().Where(tool => tool is not ToolPetSpaTowel).ToList();
        Assert.NotEmpty(tools);
        foreach (var tool in tools)
        {
            // The height is noted before the tool is picked up, as each tool must return to its
            // own.
            var floor = tool.Node.Y;
            Assert.True(floor < pet.Y - 1, $"{tool.Node.Name} starts on the floor, below the pet");
            game.Hand.Press(tool);
            game.Hand.MoveTo(pet.Position.XY, speed: 1500);
            game.Hand.Release();
            game.Hand.Wait(1.2f);
            Assert.Equal(floor, tool.Node.Y, 0.02f);
        }
    }
}
