namespace Quorrel.Game;

/// <summary>
/// A long-lived manager that starts levels of its own: the HUD and the end dialogs send retry, next and home to the one
/// that is playing. A component only has to implement this; <see cref="PlayModes"/> finds it.
/// </summary>
public interface IPlayMode
{
    /// <summary>Whether the level on screen was started by this mode.</summary>
    bool IsPlaying { get; }

    /// <summary>The level's index in its own list, for ads and analytics.</summary>
    int LevelIndexPlaying { get; }

    string TrackingKey => GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal);

    /// <summary>What the finished level paid, or null. The level manager pays for every level that it hosts.</summary>
    CurrencyPack? PaidReward => PlayModes.Normal.PaidReward;

    /// <summary>Records a win or a skip of a level that the level manager hosts on this mode's behalf.</summary>
    void OnWinLevelPlaying() { }

    void RetryLevel();

    void PlayNextLevelOrReturnHome();

    /// <summary>Forgets the level and chooses what the home will show. The caller changes the scene.</summary>
    void OnBackHome();
}
