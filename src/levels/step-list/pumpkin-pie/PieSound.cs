namespace Marrowin.PumkinPie;

/// <summary>The pie's sounds, by their place in the scene's clip list.</summary>
internal static class PieSound
{
    public static void Play(LevelStep_1.FX fx, bool loop = false) => SoundControl.Ins?.PlayFX(fx, loop);

    public static void Stop(LevelStep_1.FX fx) => SoundControl.Ins?.StopFX(fx);

    public static bool IsPlaying(LevelStep_1.FX fx) => SoundControl.Ins?.IsPlaying(fx) ?? false;

    public static LevelControl Level => LevelControl.Ins!;
}
