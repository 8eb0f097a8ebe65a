using Quorrel.Cooking;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Launches the cooking mode as a player does, from its loading screen.</summary>
    public void LaunchCooking() => GameBoot.Start(new() { IsCooking = true });

    public void WaitForCookingHome(float seconds = 10)
    {
        RunUntil(
            () => Scenes.Find<UIHomeCooking>() is not null && Scenes.FindLoaded(CookingGameConstants.InitSceneName) is null
                && !TransitionManager.IsRunning,
            seconds);
        Step(2);
    }
}
