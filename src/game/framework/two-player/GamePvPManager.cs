namespace Quorrel.Game;

/// <summary>Lists, starts and restarts the same-device two-player games.</summary>
public sealed class GamePvPManager : SceneSingleton<GamePvPManager>, IPlayMode
{
    private readonly List<string> listUnlockedLevels = [];

    public SOLevelPvP SOLevelPvP { get; private set; } = new();
    public IReadOnlyList<string> ListUnlockedLevels => listUnlockedLevels;
    public string curLevelId { get; private set; } = "";

    /// <summary>The current game's position in the list, counted from 1.</summary>
    public int Level { get; private set; }

    public bool IsReplayGame { get; private set; }

    /// <summary>The game clock when the current game was first started; replays leave it.</summary>
    public float TimeStartLevel { get; private set; }

    bool IPlayMode.IsPlaying => LevelManager.Instance.IsTwoPlayerGame;
    int IPlayMode.LevelIndexPlaying => Level;

    private string curSceneName => SOLevelPvP.GetScreenName(curLevelId) ?? "";

    /// <summary>Every game can be played from the list.</summary>
    public bool IsLevelUnlocked(string levelId) => true;

    public void UnlockLevel(string levelID)
    {
        if (!listUnlockedLevels.Contains(levelID))
            listUnlockedLevels.Add(levelID);
        GamePvPDataManager.data.UnlockLevel(levelID);
        GamePvPDataManager.Save();
    }

    /// <summary>Starts a game behind a transition. While one is running the call is ignored.</summary>
    public void PlayLevel(string levelId)
    {
        if (TransitionManager.IsRunning)
            return;
        Level = SOLevelPvP.GetLevel(levelId) + 1;
        Log.Info($"Play Level pvp: {Level}");
        curLevelId = levelId;
        TrackingManager.Instance.OrNull()?.PlayLevelP2P(Level);
        Begin(isReplay: false);
    }

    public void RetryPvPGame()
    {
        if (!TransitionManager.IsRunning)
            Begin(isReplay: true);
    }

    void IPlayMode.RetryLevel() => RetryPvPGame();

    void IPlayMode.PlayNextLevelOrReturnHome() => PlayModes.GoHome();

    void IPlayMode.OnBackHome() => LevelManager.currentLevel = -1;

    protected override void OnCreated()
    {
        base.OnCreated();
        SOLevelPvP = Assets.Find<SOLevelPvP>(SOLevelPvP.AssetKey) ?? SOLevelPvP;
        GamePvPDataManager.Load();
        listUnlockedLevels.AddRange(SOLevelPvP.levelsPvP
            .Where(game => game.isUnlock || GamePvPDataManager.data.IsLevelUnlocked(game.levelID))
            .Select(game => game.levelID)
            .Distinct());
        Log.Info("Load data pvp");
    }

    private void Begin(bool isReplay)
    {
        IsReplayGame = isReplay;
        LevelManager.Instance.BeginTwoPlayerGame();
        LevelCatalogue.WarmUp(curSceneName);
        TransitionManager.Instance().Transition(() =>
        {
            if (!isReplay)
                TimeStartLevel = GameTime.Now;
            LevelManager.LoadLevelScene(curSceneName);
        });
    }
}
