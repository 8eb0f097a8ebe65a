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

    private static readonly ConditionalWeakTable<Sprite, Drawing> Found = [];

    /// <summary>A prop of a backdrop: what it is in the drawing, its shapes, and its look alone at the backdrop's size.</summary>
    public sealed record Part(string Name, List<XElement> Shapes, SettingUnderHud.Raster Raster);

    /// <summary>A backdrop's props, and its ground: the drawing less all of them, its wall and sky bare.</summary>
    public sealed record Drawing(List<Part> Props, SettingUnderHud.Raster? Ground);

    public static Drawing Of(LevelEntry level, Sprite backdrop)
    {
        if (Found.TryGetValue(backdrop, out var known))
            return known;
        var drawing = SlowArt.SourceOf(level, backdrop) is { } source ? Split(source) : new([], null);
        Found.AddOrUpdate(backdrop, drawing);
        return drawing;
    }

    private static Drawing Split(XElement drawing)
    {
        var order = drawing.DescendantsAndSelf().Select((element, index) => (element, index)).ToDictionary(pair => pair.element, pair => pair.index);
        List<Part> parts = [];
        Look(drawing, 0);
        var ground = SheetOf(drawing, [], order, out var ids, less: [.. parts.SelectMany(part => part.Shapes)]);
        return new(parts, new SettingUnderHud.Raster(ground[ids[0]]));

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
                    parts.Add(new(groups[i].Name, groups[i].Shapes, raster));
                else if (groups[i].Shapes is [{ Name.LocalName: "g" or "a" or "svg" } group] && depth < Deepest && !IsOnePaint(group))
                    Look(group, depth + 1);
            }
        }
    }

    /// <summary>
    /// Whether a group's shapes all take its one paint, as the circles of a canopy or a row of tree crowns do: together
    /// they are one shape, and none of them a prop.
    /// </summary>
    private static bool IsOnePaint(XElement group) =>
        group.Descendants().All(shape => !Unseen.Contains(shape.Name.LocalName) && shape.Name.LocalName is not ("g" or "use" or "svg" or "image" or "text")
            && shape.Attributes().All(attribute => attribute.Name.LocalName is not ("fill" or "stroke" or "style" or "class" or "opacity" or "fill-opacity")));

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

    // Copies of one symbol are alike; copies of another are another thing, a tree among the tufts of a lawn.
    private static string Likeness(XElement shape) => string.Join('|', new[] { shape.Name.LocalName, Href(shape) ?? "" }
        .Concat(new[] { "fill", "stroke", "stroke-width", "width", "height", "r", "rx", "ry", "class" }.Select(name => (string?)shape.Attribute(name) ?? "")));

    private static string? Href(XElement shape) => (string?)shape.Attribute("href") ?? (string?)shape.Attribute(XNamespace.Get("http://www.w3.org/1999/xlink") + "href");

    private static string Describe(XElement shape)
    {
        if ((string?)shape.Attribute("id") is { } id)
            return $"<{shape.Name.LocalName} id=\"{id}\">";
        if (Href(shape) is { } href)
            return $"<{shape.Name.LocalName} href=\"{href}\">";
        var count = shape.Descendants().Count(element => !Unseen.Contains(element.Name.LocalName));
        var fill = (string?)shape.Attribute("fill") ?? shape.Descendants().Select(element => (string?)element.Attribute("fill")).FirstOrDefault(paint => paint is not null);
        return $"<{shape.Name.LocalName}{(fill is null ? "" : $" fill=\"{fill}\"")}>{(count > 0 ? $" of {count} shapes" : "")}";
    }

    /// <summary>
    /// The sheet again, with a sprite for each set of shapes that draws only them: a copy of the backdrop's drawing less
    /// every other shape, so that transforms, styles and what the shapes borrow still hold. Given shapes to leave out, it
    /// has one sprite more, the drawing less those.
    /// </summary>
    private static SpriteSheet SheetOf(
        XElement drawing, IEnumerable<List<XElement>> sets, Dictionary<XElement, int> order, out List<string> ids, List<XElement>? less = null)
    {
        var root = new XElement(drawing.AncestorsAndSelf().Last());
        ids = [];
        var copies = new List<XElement>();
        foreach (var shapes in sets)
        {
            var keep = shapes.SelectMany(shape => shape.AncestorsAndSelf()).Select(element => order.GetValueOrDefault(element, -1)).ToHashSet();
            var whole = shapes.SelectMany(shape => shape.DescendantsAndSelf()).Select(element => order.GetValueOrDefault(element, -1)).ToHashSet();
            copies.Add(Copy(drawing, $"part-{ids.Count.ToString(CultureInfo.InvariantCulture)}", order,
                original => !keep.Contains(order[original]) && !whole.Contains(order[original]) && !IsUnseen(original)));
            ids.Add((string)copies[^1].Attribute("id")!);
        }
        if (less is not null)
        {
            var gone = less.Select(shape => order.GetValueOrDefault(shape, -1)).ToHashSet();
            copies.Add(Copy(drawing, "ground", order, original => gone.Contains(order[original])));
            ids.Add((string)copies[^1].Attribute("id")!);
        }
        root.Add(copies);
        return SpriteSheet.Parse(root.ToString(SaveOptions.DisableFormatting));
    }

    private static bool IsUnseen(XElement element) =>
        Unseen.Contains(element.Name.LocalName) || element.Ancestors().Any(above => Unseen.Contains(above.Name.LocalName));

    /// <summary>A copy of the drawing, named anew, less the elements that <paramref name="leaves"/> picks.</summary>
    private static XElement Copy(XElement drawing, string name, Dictionary<XElement, int> order, Func<XElement, bool> leaves)
    {
        var copy = new XElement(drawing);
        copy.SetAttributeValue("id", $"{name}-{(string?)drawing.Attribute("id")}");
        foreach (var (original, copied) in drawing.DescendantsAndSelf().Zip(copy.DescendantsAndSelf()).ToList())
        {
            if (original != drawing && leaves(original) && copied.Parent is not null)
                copied.Remove();
        }
        return copy;
    }
}
