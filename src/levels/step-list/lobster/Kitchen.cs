/*
 * Gives the items short calls to the level and the sound control, meant to be imported with using
 * static. Both are looked up at each call; without them the sound and report calls do nothing and
 * IsPlaying answers false.
 */
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>What the lobster dish's items share: its sounds and its progress reports.</summary>
internal static class Kitchen
{
    /// <summary>
    /// The mark only quiets the compiler: without a level, using the result throws.
    /// </summary>
    public static LevelControl Level => LevelControl.Ins!;

    public static void Play(Fx fx, bool loop = false) => SoundControl.Ins?.PlayFX(fx, loop);

    public static void Stop(Fx fx) => SoundControl.Ins?.StopFX(fx);

    public static bool IsPlaying(Fx fx) => SoundControl.Ins?.IsPlaying(fx) ?? false;

    public static void Report(Step step) => LevelControl.Ins?.SetStep(LevelName.Lobster, step);

    public static void Report(int phase, int step) => LevelControl.Ins?.SetHintTextDone(phase, step);

    public static void Later(Component owner, float time, Action action) => Tween.After(owner, time, action, realTime: false);

    /// <summary>A point at the items' depth.</summary>
    public static Vec3 Flat(this Vec3 point) => point with { Z = 0 };

    public static Vec3 Flat(this Vec2 point) => new(point.X, point.Y, 0);
}
