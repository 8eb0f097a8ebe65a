/*
 * Forwards sound calls to the current SoundControl and does nothing while there is none, whereas
 * Level assumes that a LevelControl already exists.
 */
namespace Marrowin.Cooking.Spageti;

internal static class SpagetiSound
{
    public static void Play(Fx fx, bool loop = false) => SoundControl.Ins?.PlayFX(fx, loop);

    public static void Play(Fx fx, float delay) => SoundControl.Ins?.PlayFX(fx, delay);

    public static void Stop(Fx fx) => SoundControl.Ins?.StopFX(fx);

    public static bool IsPlaying(Fx fx) => SoundControl.Ins?.IsPlaying(fx) ?? false;

    public static LevelControl Level => LevelControl.Ins!;
}
