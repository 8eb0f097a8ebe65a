using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Quorrel.Playtest;

/// <summary>
/// The props drawn into a backdrop's own picture, each drawn alone: a picture on the wall, a house beyond the fence,
/// a sun. A part across most of the backdrop's width or height is its wall, its sky or a road, and a group of them is looked into.
/// </summary>
internal static class BackdropParts
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly HashSet<string> Unseen =
        ["defs", "style", "title", "desc", "metadata", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter", "symbol", "marker"];

    // Shapes that repeat alike, the dots or stripes of a wallpaper, are one part.
    private const int RepeatsAtLeast = 3;

    private const int Deepest = 4;

    private static readonly ConditionalWeakTable<Sprite, List<Part>> Found = [];

    /// <summary>A prop of a backdrop: its look alone at the backdrop's size, and what it is in the drawing.</summary>
    public sealed record Part(string Name, SettingUnderHud.Raster Raster);

    public static List<Part> Of(LevelEntry level, Sprite backdrop)
    {
        if (Found.TryGetValue(backdrop, out var known))
            return known;
        var parts = SlowArt.SourceOf(level, backdrop) is { } drawing ? Split(drawing) : [];
        Found.AddOrUpdate(backdrop, parts);
        return parts;
    }

    private static List<Part> Split(XElement drawing)
    {
        var order = drawing.DescendantsAndSelf().Select((element, index) => (element, index)).ToDictionary(pair => pair.element, pair => pair.index);
        List<Part> parts = [];
        Look(drawing, 0);
        return parts;

        // Drawn alone, each is a prop or, across most of the backdrop, its wall or sky; such a group is looked into.
        void Look(XElement container, int depth)
        {
            var groups = Groups(container).ToList();
            var sheet = SheetOf(drawing, groups.Select(group => group.Shapes), order, out var ids);
            for (var i = 0; i < groups.Count; i++)
            {
                var raster = new SettingUnderHud.Raster(sheet[ids[i]]);
                if (raster.IsBlank)
                    continue;
                if (!raster.Spans)
                    parts.Add(new(groups[i].Name, raster));
                else if (groups[i].Shapes is [{ Name.LocalName: "g" or "a" or "svg" } group] && depth < Deepest)
                    Look(group, depth + 1);
            }
        }
    }

    /// <summary>The drawn children of an element, those that repeat alike taken together.</summary>
    private static IEnumerable<(string Name, List<XElement> Shapes)> Groups(XElement container)
    {
        var drawn = container.Elements().Where(element => !Unseen.Contains(element.Name.LocalName) && element.Attribute("data-anchor") is null).ToList();
        foreach (var alike in drawn.GroupBy(Likeness))
        {
            if (alike.Count() >= RepeatsAtLeast && alike.First().Name.LocalName != "g")
                yield return ($"{alike.Count()} <{alike.Key.Split('|')[0]}>s alike", alike.ToList());
            else
            {
                foreach (var shape in alike)
                    yield return (Describe(shape), [shape]);
            }
        }
    }

    private static string Likeness(XElement shape) => string.Join('|', new[] { shape.Name.LocalName }
        .Concat(new[] { "fill", "stroke", "stroke-width", "width", "height", "r", "rx", "ry", "class" }.Select(name => (string?)shape.Attribute(name) ?? "")));

    private static string Describe(XElement shape)
    {
        if ((string?)shape.Attribute("id") is { } id)
            return $"<{shape.Name.LocalName} id=\"{id}\">";
        var count = shape.Descendants().Count(element => !Unseen.Contains(element.Name.LocalName));
        var fill = (string?)shape.Attribute("fill") ?? shape.Descendants().Select(element => (string?)element.Attribute("fill")).FirstOrDefault(paint => paint is not null);
        return $"<{shape.Name.LocalName}{(fill is null ? "" : $" fill=\"{fill}\"")}>{(count > 0 ? $" of {count} shapes" : "")}";
    }

    /// <summary>
    /// The sheet again, with a sprite for each set of shapes that draws only them: a copy of the backdrop's drawing less
    /// every other shape, so that transforms, styles and what the shapes borrow still hold.
    /// </summary>
    private static SpriteSheet SheetOf(XElement drawing, IEnumerable<List<XElement>> sets, Dictionary<XElement, int> order, out List<string> ids)
    {
        var root = new XElement(drawing.AncestorsAndSelf().Last());
        ids = [];
        var copies = new List<XElement>();
        foreach (var shapes in sets)
        {
            var keep = shapes.SelectMany(shape => shape.AncestorsAndSelf()).Select(element => order.GetValueOrDefault(element, -1)).ToHashSet();
            var whole = shapes.SelectMany(shape => shape.DescendantsAndSelf()).Select(element => order.GetValueOrDefault(element, -1)).ToHashSet();
            var copy = new XElement(drawing);
            var id = $"part-{ids.Count.ToString(CultureInfo.InvariantCulture)}-{(string?)drawing.Attribute("id")}";
            copy.SetAttributeValue("id", id);
            var pairs = drawing.DescendantsAndSelf().Zip(copy.DescendantsAndSelf()).ToList();
            foreach (var (original, copied) in pairs)
            {
                var at = order[original];
                if (!keep.Contains(at) && !whole.Contains(at) && !Unseen.Contains(original.Name.LocalName)
                    && !original.Ancestors().Any(above => Unseen.Contains(above.Name.LocalName)) && copied.Parent is not null)
                    copied.Remove();
            }
            copies.Add(copy);
            ids.Add(id);
        }
        root.Add(copies);
        return SpriteSheet.Parse(root.ToString(SaveOptions.DisableFormatting));
    }
}
