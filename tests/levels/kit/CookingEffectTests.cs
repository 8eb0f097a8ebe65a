/*
 * Drives a small stove scene and checks how sound volume, the egg's opacity and the smoke follow
 * the heat. StoveScene lays one of each effect the test looks up by type, and the test turns them
 * up, pauses them and resumes them, letting game time pass between so that fades can finish.
 */
using Fennick;

namespace Quorrel.Kit.Tests;

public sealed class CookingEffectTests
{
    [Fact]
    public void A_stove_is_still_and_silent_until_it_is_turned_up_and_a_pause_keeps_the_heat()
    {
        using var game = new GameSession();
        var entry = new LevelEntry(9914, "Stove", typeof(StoveScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        var (water, oil, loop) = (Scenes.Find<BoilWaterFx>()!, Scenes.Find<FryOilFx>()!, Scenes.Find<FadeLoopSound>()!);
        // Smoke has a colour curve and not one opacity, so Heat samples the curve halfway along.
        var (steam, sauce) = (Scenes.Find<SmokeFx>()!, Scenes.Find<DrawTarget>()!);
        (float, float, float, float) Heat() =>
            (water.boilWaterSound.Volume, oil.audioSource.Volume, oil.fryOil.Alpha, steam.smoke!.ColorOverLifetime!.At(0.5f).A);
        Assert.Equal((0, 0, 0, 0), Heat());

        water.Boil(1);
        oil.Fry(1);
        steam.FadeIn(1);
        loop.TurnOn();
        // Arranged before the rub, so that passing 0.8 covered fills in the rest over 0.3 seconds;
        // the rub itself need not reach every corner for the ratio to come to 1.
        sauce.ChangeCounterEvent((0.8f, 1), () => sauce.FillAll(completeDuration: 0.3f));
        game.Hand.Rub(Scenes.Find<NDragObject2D>(), sauce);
        game.Run(1);
        Assert.Equal((1, 1, 1, 1), Heat());
        Assert.Equal(1, sauce.Ratio, 0.01f);

        oil.PauseFry();
        loop.TurnOff(activeGob: true);
        game.Run(1.1f);
        Assert.Equal((0, 0, false), (oil.audioSource.Volume, oil.anim.Speed, loop.Node.Active));
        oil.ResumeFry();
        game.Run(1.1f);
        Assert.Equal((1, 4), (oil.audioSource.Volume, oil.fryOil.Material["_HandDrawnAmount"]));
    }

    private sealed class StoveScene : StepScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Counter);
            Boiling(Sprite("tools/bowl-top", at: (-1.4f, 0)));
            Steaming(at: (-1.4f, 1));
            Frying(Sprite("food/egg", at: (1.4f, 0)), Sprite("food/fried-egg", at: (1.4f, 0)));
            LoopingSound(Sounds.Fire);
            Touchable("tools/spoon", at: (2, -3)).AsTool().Paints(Sprite("effects/stain", at: (0, -2)).Revealed(on: true), tip: (0, 0.6f));
            Root.Add<StepByStepLevel>();
        }
    }
}
