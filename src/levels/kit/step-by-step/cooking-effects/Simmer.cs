namespace Fennick;

/// <summary>What the cooking effects share.</summary>
internal static class Simmer
{
    /// <summary>The properties of <see cref="Shaders.Wobble"/>.</summary>
    public const string Speed = "_HandDrawnSpeed", Amount = "_HandDrawnAmount";

    public static Curve Straight { get; } = Curve.Linear((0, 0), (1, 1));
}
