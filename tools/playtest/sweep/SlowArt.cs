/*
 * Reports through the caller's callback a sprite whose SVG source holds more slow shapes than the
 * budget. Check takes the sprites from running renderers, SourceOf finds the element behind each,
 * and Count tallies its shapes from the markup alone, drawing nothing. Parsed sheets stay in a
 * static dictionary that later calls reuse.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorrel.Playtest;

/// <summary>Counts in a sprite's drawing the shapes that a software driver draws slowly: pattern fills and see-through shapes.</summary>
internal static partial class SlowArt
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Dictionary<string, XElement> Sheets = [];

    public static void Check(LevelEntry level, IEnumerable<Node> nodes, Action<Node, LayoutRule, string> fail)
    {
        HashSet<Sprite> seen = [];
        foreach (var picture in nodes.SelectMany(node => node.All<SpriteRenderer>()))
        {
            // The order matters: a stopped renderer must not mark its sprite as seen, or a running
            // one that shares it would be skipped.
            if (picture is not { IsRunning: true, Sprite: { } sprite } || !seen.Add(sprite) || SourceOf(level, sprite) is not { } drawing)
                continue;
            if (Count(drawing) is var slow and > LayoutCheck.SlowShapeBudget)
                fail(picture.Node, LayoutRule.SlowArt, $"draws {slow} pattern-filled or see-through shapes in '{sprite.Name}' (at most {LayoutCheck.SlowShapeBudget})");
        }
    }

    public static int Count(XElement sprite)
    {
        // Patterns are gathered from the whole sheet, as a shape may refer to one defined outside
        // its own sprite.
        var patterns = sprite.AncestorsAndSelf().Last().Descendants(Svg + "pattern").Select(pattern => (string?)pattern.Attribute("id")).ToHashSet();
        // A shape that is both patterned and see-through counts once, and a see-through group adds
        // one, not one for each child.
        return sprite.Descendants().Count(shape => IsPatterned(shape) || IsSeeThrough(shape));

        bool IsPatterned(XElement shape) => new[] { "fill", "stroke" }.Any(paint =>
            Reference().Match((string?)shape.Attribute(paint) ?? "") is { Success: true } found && patterns.Contains(found.Groups[1].Value));
    }

    /// <summary>
    /// A missing or unreadable attribute counts as opaque; "0.5" counts as see-through, "1" does
    /// not.
    /// </summary>
    private static bool IsSeeThrough(XElement shape) =>
        new[] { "opacity", "fill-opacity", "stroke-opacity" }.Any(name =>
            float.TryParse((string?)shape.Attribute(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value < 1)
        || ((string?)shape.Attribute("style"))?.Contains("opacity", StringComparison.Ordinal) == true;

    /// <summary>The element that a sprite was read from: in the level's own sheet or in a shared one.</summary>
    internal static XElement? SourceOf(LevelEntry level, Sprite sprite)
    {
        foreach (var path in Content.List("art", "*.svg").Prepend($"{level.Folder}/art.svg").Where(Content.Exists))
        {
            var sheet = SpriteSheet.Load(path);
            // Sheets may share a sprite name, so only the same object proves the source.
            if (!sheet.Has(sprite.Name) || !ReferenceEquals(sheet[sprite.Name], sprite))
                continue;
            if (!Sheets.TryGetValue(path, out var root))
                Sheets[path] = root = XElement.Load(Content.PathOf(path));
            return root?.Elements(Svg + "svg").FirstOrDefault(element => (string?)element.Attribute("id") == sprite.Name);
        }
        return null;
    }

    /// <summary>
    /// Captures the id: "url(#dots)" gives "dots", while a plain colour does not match.
    /// </summary>
    [GeneratedRegex(@"^url\(#([^)]+)\)$")]
    private static partial Regex Reference();
}
