using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorrel.Engine;

/// <summary>A typeface ready for shaping and drawing. Faces never change, so the whole process shares them.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper works in whole numbers: this many make an em.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly ConcurrentDictionary<FontWeight, FontFace> Bundled = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace> Installed = new();
    private static readonly ConcurrentDictionary<(int Character, string Language), FontFace?> Fallbacks = new();

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public static FontFace Of(FontWeight weight) => Bundled.GetOrAdd(weight, Load);

    /// <summary>The bundled face if it has the character, else an installed one that does.</summary>
    public static FontFace For(int character, FontWeight weight, string language)
    {
        var bundled = Of(weight);
        return bundled.Has(character) ? bundled : Fallbacks.GetOrAdd((character, language), Match) ?? bundled;
    }

    public bool Has(int character) => Shaper.TryGetGlyph(character, out _);

    private static FontFace Load(FontWeight weight)
    {
        var path = Content.PathOf($"fonts/OpenSans-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
            Log.Error($"The font {path} is missing or broken.");
        return new FontFace(typeface ?? SKTypeface.Default);
    }

    private static FontFace? Match((int Character, string Language) wanted)
    {
        // The language picks between the Chinese, Japanese and Korean forms of one character.
        var found = SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, [wanted.Language], wanted.Character);
        return found is null ? null : Installed.GetOrAdd((found.FamilyName, found.FontWeight), _ => new FontFace(found));
    }
}
