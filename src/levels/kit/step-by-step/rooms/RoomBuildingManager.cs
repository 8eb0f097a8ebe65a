namespace Fennick.XarRoomBuildingSystem;

public sealed class RoomBuildingSaveData;

/// <summary>Keeps the rooms' save in the preferences.</summary>
public class RoomBuildingManager : XarSingleton<RoomBuildingManager>
{
    public const string SaveKey = "RoomBuildingSaveData";

    public static RoomBuildingSaveData SaveData => World.Get<State>()._saveData;

    public static void Save()
    {
        Prefs.SetString(SaveKey, GameJson.Write(SaveData));
        Prefs.Save();
    }

    /// <summary>A missing or unreadable save gives an empty one.</summary>
    public static void Load() =>
        World.Get<State>()._saveData = Prefs.Load(SaveKey, GameJson.ReadOrNull<RoomBuildingSaveData>) ?? new();

    private sealed class State
    {
        public RoomBuildingSaveData _saveData = new();
    }
}
