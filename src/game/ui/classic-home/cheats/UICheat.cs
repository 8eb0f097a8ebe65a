/*
 * Gives testers buttons that wipe progress, open all levels, drop the wait for video rewards or
 * load the recording home. OnCreated wires them only in a cheat mode. The actions change the save
 * and the managers directly, and nothing here redraws the home.
 */
using Alvenor;
using Vantosh.GameEvents;
using Vantosh.SpecialLevels;

namespace Quorrel.Game;

/// <summary>The testers' buttons, hidden outside a cheat mode. What they change shows in the next scene.</summary>
public sealed class UICheat : UIFormBase
{
    public required Button btnClearAllData;
    public required Button btnUnlockAllLevels;
    public required Button btnCheatVideo;
    public required Button btnRecordingSet;

    public static bool IsAvailable => PommerDataManager.isCheatForTester || PommerDataManager.isCheatForMKT;

    /// <summary>Has every video pay at once, until the game is closed.</summary>
    public static void CheatVideo()
    {
        // The panel also opens for isCheatForMKT, but with that flag alone this button does
        // nothing.
        if (PommerDataManager.isCheatForTester)
            RemoteConfigManager.adsNetworkConfigs.reward = 0;
    }

    public static void ClearAllData()
    {
        // Preferences, save lists and each manager's data are cleared in turn; the level states
        // are rebuilt after that, and the save is written last so that it holds the final state.
        Prefs.DeleteAll();
        SaveManager.saveData.ClearPassedLevels();
        SaveManager.saveData.ClearUnlockedLevels();
        SaveManager.saveData.ClearTotalRetries();
        QuorrelDataManager.Instance.ResetNewData();
        QuorrelEventManager.Instance.ResetData();
        PetSysManager.Instance.DataManager.ResetNewData();
        GameEventManager.Instance.OrNull()?.ClearAllData();
        SpecialLevelPlayManager.Instance.OrNull()?.SpecialLevelDataManager.ResetNewData();

        // Without this no level at all would be open until the next launch.
        LevelManager.Instance.SetUpLevelsStateOnInitGame();
        SaveManager.Save();
    }

    public static void UnlockAllLevels()
    {
        Prefs.SetInt("firstOpen", 1);
        // Both lists count levels from 1, so the range runs from 1 up to and including MAX_LEVEL.
        SaveManager.saveData.favoriteLevels = [.. Enumerable.Range(1, LevelManager.MAX_LEVEL)];
        SaveManager.saveData.unlockedLevels = [.. Enumerable.Range(1, LevelManager.MAX_LEVEL)];
        SaveManager.Save();
        LevelManager.Instance.OrNull()?.UnlockAllLevels();
        QuorrelEventManager.Instance.OrNull()?.UnlockAllLevels();
    }

    protected override void OnCreated()
    {
        // Returning before the handlers are added leaves the buttons without any action outside a
        // cheat mode.
        if (!IsAvailable)
        {
            Hide();
            return;
        }
        btnClearAllData.Clicked.Add(ClearAllData);
        btnUnlockAllLevels.Clicked.Add(UnlockAllLevels);
        btnCheatVideo.Clicked.Add(CheatVideo);
        btnRecordingSet.Clicked.Add(ButtonLoadHomeMKT.LoadHomeMKT);
    }
}
