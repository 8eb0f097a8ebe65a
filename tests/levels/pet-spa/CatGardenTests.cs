/*
 * Checks the coat's look partway through combing: with the stage still unfinished, the scruffy
 * overlay must show at 0.6 or more. The burrs come off first, then the test waits for the combing
 * stage to activate before stroking the comb across the cat.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

public sealed class CatGardenTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Most_of_the_way_through_the_combing_the_coat_still_looks_plainly_scruffy()
    {
        game.Open(LevelCatalogue.Find(1402)!);
        game.Run(0.5f);
        var hand = game.Hand;
        var cat = Scenes.FindNode(CatGardenScene.CatName)!;
        foreach (var burr in Scenes.Find<PetSpaStateTransDetachTrash>()!._trashes)
        {
            hand.Press(burr);
            hand.MoveTo((burr.Node.X < cat.X ? -1.9f : 1.9f, burr.Node.Y + 1.2f), speed: 1200);
            hand.Release();
            hand.Wait(0.3f);
        }
        var combing = Scenes.Find<PetSpaStateTransCombDetangle>()!;
        var coat = combing._petMaterialControl;
        hand.WaitUntil(() => combing.IsActivated);

        // About six tenths of the length of combing the coat needs, across the cat's middle.
        hand.Press(Scenes.Find<ToolPetSpaComb>()!);
        hand.MoveTo((cat.X - 0.75f, cat.Y + 0.8f), speed: 600);
        // Even passes go right and odd ones left; from the start at -0.75, four strokes of 1.5
        // units make 6 units of combing.
        for (var pass = 0; pass < 4; pass++)
            hand.MoveTo((cat.X + (pass % 2 == 0 ? 0.75f : -0.75f), cat.Y + 0.8f), speed: 600);
        Assert.False(combing.IsDone);
        Assert.True(coat.OverlayProgress >= 0.6f, $"The scruffy coat shows at {coat.OverlayProgress:0.00} only.");
        hand.Release();
    }
}
