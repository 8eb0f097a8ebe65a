namespace Quorrel.Game;

/// <summary>Holds the two-player save, which lives in the preference store.</summary>
public static class GamePvPDataManager
{
    private const string Key = "PvPData";

    /// <summary>The live record, loaded on first use.</summary>
    public static PvPSaveData data => World.Get<State>().Data ??= Read();

    /// <summary>Unreadable text is kept aside and an empty record takes its place.</summary>
    public static void Load() => World.Get<State>().Data = Read();

    public static void Save()
    {
        Prefs.SetString(Key, GameJson.Write(data));
        Prefs.Save();
    }

    private static PvPSaveData Read() => Prefs.Load(Key, text => GameJson.ReadOrNull<PvPSaveData>(text) ?? new()) ?? new();

    private sealed class State
    {
        public PvPSaveData? Data { get; set; }
    }
}
