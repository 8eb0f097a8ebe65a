/*
 * Launches the game and photographs its loading and title screens, then swaps the builder
 * registered under the init scene's name. A swap takes effect through the reload that follows it.
 */
namespace Quorrel.Playtest;

public sealed class BootTour : ScreenTour
{
    protected override void Walk()
    {
        Game.Launch();
        Shot("loading", after: 0.8f);
        Shot("title", after: 2);
        DialogCanvasInInit.instance!.ShowDialogNewversion();
        Shot("new-version");

        Scenes.Register(GameConsts.InitSceneName, InitScene.BuildWithSlider);
        Scenes.Load(GameConsts.InitSceneName);
        Shot("title-slide");
        Scenes.Register(GameConsts.InitSceneName, InitScene.BuildWithTap);
        Scenes.Load(GameConsts.InitSceneName);
        Shot("title-tap");
    }
}
