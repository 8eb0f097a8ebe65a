/*
 * Parse walks the source once, keeping a list of open tags and the markup that they add up to.
 * Each character it keeps goes into the plain text together with a copy of that markup, so both
 * have the same length and share indexes, which shaping relies on. A tag that Effect cannot turn
 * into a change of markup is copied as ordinary text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorrel.Engine;

/// <summary>What the tags around a character ask for. No colour means the text's own.</summary>
internal readonly record struct Markup(float Size, Color? Color = null, bool Bold = false, bool Italic = false,
    bool Underline = false);

/// <summary>A text with its tags taken out, and the markup of each character that is left.</summary>
internal sealed partial record RichText(string Plain, Markup[] Markups)
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["red"] = "#FF0000",
        ["orange"] = "#FF8000",
        ["yellow"] = "#FFFF00",
        ["green"] = "#00FF00",
        ["cyan"] = "#00FFFF",
        ["blue"] = "#0000FF",
        ["purple"] = "#A020F0",
    };

    /// <summary>Anything that is not a well-formed, known tag stays in the text.</summary>
    public static RichText Parse(string source, TextStyle style)
    {
        var plain = new StringBuilder(source.Length);
        var markups = new List<Markup>(source.Length);
        var open = new List<(string Name, Func<Markup, Markup> Apply)>();
        var current = new Markup(style.Size);
        for (var i = 0; i < source.Length; i++)
        {
            // Obey changes the open tags, so it runs only after a match at this very position. The
            // loop's own step covers the last character of the tag.
            if (style.Tags && source[i] == '<' && Tag().Match(source, i) is { Success: true } tag && Obey(tag))
                i += tag.Length - 1;
            else if (source[i] != '\r')
                Append(source[i] == '\t' ? ' ' : source[i]);
        }
        return new RichText(plain.ToString(), [.. markups]);

        void Append(char character)
        {
            plain.Append(character);
            markups.Add(current);
        }

        bool Obey(Match tag)
        {
            // A line break is handled before the end mark is looked at, so a closing "br" also
            // gives a line feed.
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            if (name == "br")
                Append('\n');
            else if (!tag.Groups["end"].Success)
            {
                if (Effect(name, tag.Groups["value"].Value, style.Size) is not { } effect)
                    return false;
                // A closing tag ends the latest open one of its name, even if others were opened
                // since. One that closes nothing is still taken out of the text.
                open.Add((name, effect));
            }
            else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var index)
                open.RemoveAt(index);
            // The markup is rebuilt from the style, since an effect cannot be undone: after
            // "<b><i>x</b>" the bold is gone and the italic stays.
            current = open.Aggregate(new Markup(style.Size), (markup, entry) => entry.Apply(markup));
            return true;
        }
    }

    /// <summary>
    /// Null makes the caller leave the tag in the text, as for an unknown colour or a size that is
    /// not above 0.
    /// </summary>
    private static Func<Markup, Markup>? Effect(string name, string value, float baseSize) => name switch
    {
        "b" => markup => markup with { Bold = true },
        "i" => markup => markup with { Italic = true },
        "u" => markup => markup with { Underline = true },
        "color" when ParseColor(value) is { } color => markup => markup with { Color = color },
        "size" when ParseSize(value, baseSize) is > 0 and var size => markup => markup with { Size = size },
        _ => null,
    };

    private static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;
        return Color.TryParse(value, out var color) ? color : default(Color?);
    }

    /// <summary>
    /// With a base of 40, "50%" gives 20, "+10" gives 50, "-10" gives 30 and "24" gives 24. The
    /// base is the style's size, not that of an enclosing tag. Text that is no finite number gives
    /// 0, which Effect refuses.
    /// </summary>
    private static float ParseSize(string value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
            return 0;
        if (value.EndsWith('%'))
            return baseSize * number / 100;
        // An empty value has already failed to parse, so there is a first character to read.
        return value[0] is '+' or '-' ? baseSize + number : number;
    }

    [GeneratedRegex("""\G<(?<end>/)?(?<name>color|size|br|b|i|u)(="?(?<value>[^<>"]+)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
