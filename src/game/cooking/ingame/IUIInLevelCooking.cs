namespace Quorrel.Cooking;

/// <summary>The in-level HUD as the popups that it opens see it.</summary>
public interface IUIInLevelCooking : ISceneMainUI
{
    /// <summary>Offers to skip the dish while it is played.</summary>
    void ShowUseSkip();

    /// <summary>Offers to skip the dish after it was lost; a skip then leads home.</summary>
    void ShowUseSkipAfterLose();

    UICurrencyBar? CurrencyBar { get; }

    /// <summary>Plays the level again, if the player has a heart to stake on it.</summary>
    void UseRetry();

    void ReturnHome();

    /// <summary>Gives the level up, after the player confirms: its heart is lost.</summary>
    void ReturnHomeFromMidGame();
}
