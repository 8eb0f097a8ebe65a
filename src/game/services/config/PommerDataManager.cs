namespace Quorrel.Game;

public enum CheatMode
{
    Final = 0,
    CheatTester = 1,
    CheatForMKT = 2,
    NoAdsWithDebug = 3,
}

/// <summary>The main game's player profile and cheat mode. While it exists, levels are untimed.</summary>
public sealed class PommerDataManager : SceneSingleton<PommerDataManager>
{
    public CheatMode cheatMode { get; init; }

    /// <summary>The player's name on the leaderboard; empty until one is chosen.</summary>
    public string displayName
    {
        get => Storage.Main.Prefs.GetString("profileName");
        set => Storage.Main.Prefs.SetString("profileName", value);
    }

    /// <summary>The avatar's number: its sprite is "ava-" and this.</summary>
    public int ava
    {
        get => Storage.Main.Prefs.GetInt("profileAvatar");
        set => Storage.Main.Prefs.SetInt("profileAvatar", value);
    }

    public string id { get; init; } = "";

    public string info { get; init; } = "";

    /// <summary>The sticker count that the profile shows.</summary>
    public int ticket => Stickers.Balance;

    public static PommerDataManager instance => Instance;

    /// <summary>Turns on the tester tools.</summary>
    public static bool isCheatForTester => Mode is CheatMode.CheatTester or CheatMode.NoAdsWithDebug;

    /// <summary>Turns on the tools for marketing capture.</summary>
    public static bool isCheatForMKT => Mode is CheatMode.CheatForMKT;

    /// <summary>Turns off ads and tracking.</summary>
    public static bool isCheatAds => Mode is CheatMode.CheatForMKT or CheatMode.NoAdsWithDebug;

    private static CheatMode Mode => IsExistInstance ? Instance.cheatMode : CheatMode.Final;
}
