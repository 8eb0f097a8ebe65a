namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>Shortens a large number: 1500 is "1.5K".</summary>
    public static string GetCompactNumber(float number) => number switch
    {
        < 1e3f => $"{(long)MathF.Floor(number)}",
        < 1e6f => $"{number / 1e3f:F1}K",
        < 1e9f => $"{number / 1e6f:F1}M",
        _ => $"{number / 1e9f:F1}B",
    };
}
