namespace Quorrel.Game;

public enum CheatMode
{
    Final = 0,
    CheatTester = 1,
    CheatForMKT = 2,
    NoAdsWithDebug = 3,
}

/// <summary>The main game's player profile and cheat mode. While it exists, levels are untimed.</summary>
public sealed class PommerDataManager : MonoSingleton<PommerDataManager>
{
    public CheatMode cheatMode { get; init; }

    public static PommerDataManager instance => Instance;

    /// <summary>Turns on the tester tools.</summary>
    public static bool isCheatForTester => Mode is CheatMode.CheatTester or CheatMode.NoAdsWithDebug;

    /// <summary>Turns on the tools for marketing capture.</summary>
    public static bool isCheatForMKT => Mode is CheatMode.CheatForMKT;

    /// <summary>Turns off ads and tracking.</summary>
    public static bool isCheatAds => Mode is CheatMode.CheatForMKT or CheatMode.NoAdsWithDebug;

    private static CheatMode Mode => IsExistInstance ? Instance.cheatMode : CheatMode.Final;
}
