namespace Quorrel.Game;

/// <summary>Holds the legacy save, which lives in the preference store.</summary>
public static class SaveManager
{
    private const string Key = "SaveData";

    /// <summary>The live record, loaded on first use.</summary>
    public static SaveData saveData => World.Get<State>().Data ??= Read();

    /// <summary>Drops unsaved changes. Unreadable text is kept aside and a fresh record takes its place.</summary>
    public static void Load() => World.Get<State>().Data = Read();

    public static void Save()
    {
        Prefs.SetString(Key, GameJson.Write(saveData));
        Prefs.Save();
    }

    /// <summary>Runs the migrations that this save has not had yet.</summary>
    public static void ConvertData()
    {
        Prefs.SetString("showUnlockPage", "false");
        MigrateOnce("isConvertedTimeSpecial", saveData.ClearSpecialLevelTimes);
        MigrateOnce("isConverted", () =>
        {
            saveData.favoriteLevels.ForEach(saveData.AddUnlockedLevel);
            for (var level = 0; level < saveData.campaignLevel; level++)
                saveData.AddPassedLevel(level);
        });
        MigrateOnce("isConverted3", saveData.ClearTotalRetries);
    }

    private static SaveData Read() => Prefs.Load(Key, text => GameJson.ReadOrNull<SaveData>(text) ?? new()) ?? new();

    private static void MigrateOnce(string flag, Action migrate)
    {
        if (Prefs.GetString(flag, "false") != "false")
            return;
        migrate();
        // The flag and the migrated record share a file, so one write stores both or neither.
        Prefs.SetString(flag, "true");
        Save();
    }

    private sealed class State
    {
        public SaveData? Data { get; set; }
    }
}
