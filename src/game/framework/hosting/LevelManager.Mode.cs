/*
 * Answers the play-mode interface from the level manager's own state, reporting a reward only once
 * it is paid.
 */
namespace Quorrel.Game;

public sealed partial class LevelManager : IPlayMode
{
    bool IPlayMode.IsPlaying => IsPlayingSequence;
    int IPlayMode.LevelIndexPlaying => CurrentLevel;
    CurrencyPack? IPlayMode.PaidReward => IsTakedRewardLevelPlaying ? GetGoldRewardLevelPlaying() : null;

    void IPlayMode.OnBackHome() => GameStaticState.TabTypeShowOnHome = HomeTabType.NORMAL;
}
