/*
 * Holds fixed colours, each converted once from its hex text when the class is initialised and
 * then shared by whoever reads it. Several have the same name as a Hue, but nothing here ties the
 * two together.
 */
namespace Quorrel.Game;

/// <summary>The game's colours, for text and tints.</summary>
public static class Palette
{
    public static readonly Color Ink = "#5B3A29";
    /// <summary>
    /// AddLevelCard lays this at 0.6 alpha over a locked level's picture, so a change here alters
    /// that cover too.
    /// </summary>
    public static readonly Color SoftInk = "#8A6248";
    public static readonly Color Paper = "#FFFDF6";
    public static readonly Color Cream = "#FFF6E5";
    public static readonly Color Sand = "#F3DDB8";
    public static readonly Color Mint = "#D4EFE8";
    public static readonly Color Wood = "#C98F5A";
    public static readonly Color Red = "#EF5B4C";
    public static readonly Color Orange = "#FF8C3B";
    public static readonly Color Yellow = "#FFC93C";
    public static readonly Color Green = "#7CC05A";
    public static readonly Color Teal = "#6FC2C0";
    public static readonly Color Blue = "#8EC9EA";
    public static readonly Color Violet = "#B79CE0";
    public static readonly Color Pink = "#F4978E";

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Color Dim = "#33201AA8";
}
