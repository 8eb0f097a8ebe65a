namespace Utilities;

/// <summary>The clockwork that the looping animations share.</summary>
internal static class Cycle
{
    /// <summary>How far through its present cycle a loop is, from 0 to 1.</summary>
    public static float Phase(bool gameTime, float offset, float duration) => Maths.Wrap((Now(gameTime) + offset) / duration, 1);

    /// <summary>As <see cref="Phase"/>, but negative until the clock has made up for a negative offset.</summary>
    public static float SignedPhase(bool gameTime, float offset, float duration) =>
        (Now(gameTime) + offset) % duration / duration;

    public static float RandomOffset(float duration) => Rng.Range(0, duration);

    /// <summary>A negative offset asks for a random one.</summary>
    public static float Resolve(float offset, float duration) => offset < 0 ? RandomOffset(duration) : offset;

    private static float Now(bool gameTime) => gameTime ? GameTime.Now : GameTime.RealNow;
}
