using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>The playground and the band each open when a certain level has been won.</summary>
public static class PetModeLocks
{
    public static bool IsOpen(PetHome.Mode mode) => LevelManager.Instance.MaxLevelIndexWinned + 1 >= RequiredLevel(mode);

    /// <summary>As <see cref="IsOpen"/>, and tells the player what it takes when the mode is not.</summary>
    public static bool Admits(PetHome.Mode mode)
    {
        if (IsOpen(mode))
            return true;
        var key = mode == PetHome.Mode.MusicBand ? "PetMusicBandUnlockRqX" : "PetGameUnlockRqX";
        ToastManager.Instance.ShowToast(() => GameConsts.GetFormattedLocalize(key, RequiredLevel(mode)), 2);
        Haptics.Play(HapticPattern.SoftImpact);
        return false;
    }

    private static int RequiredLevel(PetHome.Mode mode) => mode switch
    {
        PetHome.Mode.Playground => PetGameManager.Instance.LevelUnlock,
        PetHome.Mode.MusicBand => PetGameManager.Instance.LevelUnlockMusicBand,
        _ => int.MinValue,
    };
}
