using Quorrel.Cooking;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Launches the cooking mode as a player does, from its loading screen.</summary>
    public void LaunchCooking() => GameBoot.Start(new() { IsCooking = true });

    /// <summary>Launches the cooking mode on a device set to that language, and waits for its home.</summary>
    public void LaunchCookingIn(string language)
    {
        ((HeadlessPlatform)Device.Platform).Language = language;
        Strings.Locale = Locale.For(language);
        LaunchCooking();
        WaitForCookingHome();
    }

    public void WaitForCookingHome(float seconds = 10)
    {
        RunUntil(
            () => Scenes.Find<UIHomeCooking>() is not null && Scenes.FindLoaded(CookingGameConstants.InitSceneName) is null
                && !TransitionManager.IsRunning,
            seconds);
        Step(2);
    }

    /// <summary>Waits until the main campaign's dish at that place is being played, and answers its entry.</summary>
    public LevelEntry WaitForDishAt(int index)
    {
        var number = CookingSODatabase.Instance.MainCampaignSO.GetMappedLevel(index);
        RunUntil(
            () => LevelPlayControlCooking.Instance.LevelBase is LevelBase { IsPlayed: true } level && level.Node.Scene?.Name == $"Level{number}"
                && !TransitionManager.IsRunning);
        Run(1);
        return LevelCatalogue.Find(number)!;
    }
}
