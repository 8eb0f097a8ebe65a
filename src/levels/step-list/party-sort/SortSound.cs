/*
 * Gives the dishes static access to sound and the level.
 */
namespace Marrowin.NewYear.PartySort;

internal static class SortSound
{
    public static void Play(FX fx) => SoundControl.Ins?.PlayFX(fx, false);

    /// <summary>
    /// A LevelControl must exist before a dish finishes.
    /// </summary>
    public static LevelControl Level => LevelControl.Ins!;
}
