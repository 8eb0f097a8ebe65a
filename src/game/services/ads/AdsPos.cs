namespace Quorrel.Game;

/// <summary>Why an ad is asked for. The names are the placement texts that networks and analytics see.</summary>
public enum AdsPos
{
    UnlockNormalLevel,
    UnlockSpecialLevel,
    SkipLevel,
    NextLevel,
    HomeInGame,
    HomeWinLevel,
    SkipAds,
    UnlockPage,
    UnlockHint,
    SaveMe,
    UnlockEventLevelPack,
    HomeLoseLevel,
    Retry,
    UnlockBetweenEventLevelWhilePlay,
    UnlockTheme,
    UnlockLevelPvP,
    RetryPvP,
    HomeWinLevelPVP,
    UnlockLevelExtra,
    Spin,
    SpecialBooster,
    MoreTimeBooster,
    HomeLoseGame,
    MoreSticker,
    UnlockPetGame,
    PetEndGameBonus,
    NextLevelCapiGame,
    UnlockBlindbox,
}
