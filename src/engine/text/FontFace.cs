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
    private static readonly ConcurrentDictionary<(string Family, int Weight, bool Emboldened), FontFace> Installed = new();
    private static readonly ConcurrentDictionary<(int Character, string Language, FontWeight Weight), FontFace?> Fallbacks = new();

    private FontFace(SKTypeface typeface, bool isEmboldened = false)
    {
        (Typeface, IsEmboldened) = (typeface, isEmboldened);
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    /// <summary>
    /// An installed face lighter than the weight asked for, as the Chinese, Japanese, Korean and Thai ones top out at
    /// bold: it is drawn thickened, so that those scripts stand as heavy as the bundled extra-bold.
    /// </summary>
    public bool IsEmboldened { get; }

    public static FontFace Of(FontWeight weight) => Bundled.GetOrAdd(weight, Load);

    /// <summary>The bundled face if it has the character, else an installed one that does.</summary>
    public static FontFace For(int character, FontWeight weight, string language)
    {
        var bundled = Of(weight);
        return bundled.Has(character) ? bundled : Fallbacks.GetOrAdd((character, language, weight), Match) ?? bundled;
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

    private static FontFace? Match((int Character, string Language, FontWeight Weight) wanted)
    {
        // The language picks between the Chinese, Japanese and Korean forms of one character; the simplified Chinese
        // forms are found only by a region.
        var language = wanted.Language == "zh" ? "zh-CN" : wanted.Language;
        var weight = WeightOf(wanted.Weight);
        var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var found = SKFontManager.Default.MatchCharacter("Noto Sans", style, [language], wanted.Character);
        if (found is null)
            return null;
        var isEmboldened = found.FontWeight < weight;
        return Installed.GetOrAdd((found.FamilyName, found.FontWeight, isEmboldened), _ => new FontFace(found, isEmboldened));
    }

    private static int WeightOf(FontWeight weight) => weight switch
    {
        FontWeight.SemiBold => (int)SKFontStyleWeight.SemiBold,
        FontWeight.Bold => (int)SKFontStyleWeight.Bold,
        _ => (int)SKFontStyleWeight.ExtraBold,
    };
}
