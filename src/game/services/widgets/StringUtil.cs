namespace Dellamy.Game.Level3;

public static class StringUtil
{
    /// <summary>The values' texts, with nothing between them.</summary>
    public static string Joint(params object?[] values) => string.Concat(values);
}
