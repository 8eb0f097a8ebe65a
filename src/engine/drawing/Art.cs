namespace Quorrel.Engine;

/// <summary>The shared sheets in content/art.</summary>
public static class Art
{
    public static SpriteSheet Sheet(string name) => SpriteSheet.Load($"art/{name}.svg");

    /// <summary>A sprite by sheet and name: "food/carrot".</summary>
    public static Sprite Get(string path) =>
        path.Split('/') is [var sheet, var id] ? Sheet(sheet)[id] : throw new ArgumentException($"'{path}' is not sheet/sprite.");
}
