namespace Quorrel.Game;

/// <summary>The sprites of content/art/ui.svg that screens choose between.</summary>
public static class Frames
{
    public static Sprite Panel => Named("panel");
    public static Sprite Inset => Named("inset");
    public static Sprite Card => Named("card");
    public static Sprite Pill => Named("pill");
    public static Sprite DarkPill => Named("pill-dark");
    public static Sprite Speech => Named("speech");
    /// <summary>A speech box whose tail points out of its left edge, low down, at a speaker beside it.</summary>
    public static Sprite SpeechFromSide => Named("speech-side");
    public static Sprite Burst => Named("burst");

    /// <summary>White, for tinting, as are <see cref="BoxOutline"/>, <see cref="Disc"/> and <see cref="Ring"/>.</summary>
    public static Sprite Box => Named("box");
    public static Sprite BoxOutline => Named("box-outline");
    public static Sprite Disc => Named("disc");
    public static Sprite Ring => Named("ring");
    public static Sprite Spinner => Named("spinner");

    public static Sprite Oblong(Hue hue) => Named("button", hue);
    public static Sprite Square(Hue hue) => Named("square", hue);
    public static Sprite Round(Hue hue) => Named("round", hue);
    public static Sprite Ribbon(Hue hue) => Named("ribbon", hue);
    public static Sprite Bar(Hue hue) => Named("bar-fill", hue);

    internal static Sprite Named(string id) => Art.Sheet("ui")[id];

    private static Sprite Named(string shape, Hue hue) => Named($"{shape}-{hue.ToString().ToLowerInvariant()}");
}
