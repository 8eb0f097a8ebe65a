using System.Collections.ObjectModel;
using System.Diagnostics;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorrel.Engine;

/// <summary>
/// An SVG file in which each nested <c>&lt;svg id&gt;</c> is a sprite. Sprites inherit the root's attributes and
/// <c>&lt;defs&gt;</c>, may <c>&lt;use&gt;</c> any part of the sheet, and may carry <c>data-pivot="x y"</c> and
/// <c>data-border="left bottom right top"</c>. A <c>&lt;circle data-anchor="name" cx cy r="0"/&gt;</c> inside a sprite
/// names a place in it, which is not drawn. What is missing or broken is logged and shows as a placeholder.
/// </summary>
public sealed partial class SpriteSheet : IShared
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Dictionary<string, SpriteSheet> Loaded = [];

    // As long as the renderer keeps a texture that no frame uses.
    private const long StaleSeconds = 5;

    private readonly string name;
    private readonly Func<XElement> read;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Lock sourceGate = new();
    // The parsed file, wanted only while pictures are read from it: kept while the sheet is shown, as it takes several
    // times the file's size.
    private XElement? source;

    private readonly bool isShared;

    private SpriteSheet(string name, Func<XElement> read, bool isShared = false)
    {
        (this.name, this.read, this.isShared) = (name, read, isShared);
        try
        {
            source = read();
            foreach (var element in source.Elements(Svg + "svg"))
                sprites.Add((string?)element.Attribute("id") ?? "", Describe(element));
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException or ArgumentException)
        {
            Log.Error($"The sheet '{name}' cannot be read: {error.Message}");
        }
    }

    /// <summary>Whether the sheet's file is held parsed.</summary>
    internal bool HoldsSource
    {
        get
        {
            lock (sourceGate)
                return source is not null;
        }
    }

    public IEnumerable<string> Names => sprites.Keys;

    public Sprite this[string id]
    {
        get
        {
            if (sprites.TryGetValue(id, out var sprite))
                return sprite;
            Log.Error($"The sheet '{name}' has no sprite '{id}'.");
            return new(id, Vec2.One, () => Placeholder(Vec2.One));
        }
    }

    /// <summary>The sheet at a <see cref="Content"/> path, read once.</summary>
    public static SpriteSheet Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var sheet))
            Loaded[path] = sheet = new(path, () => XElement.Load(Content.PathOf(path)), isShared: true);
        return sheet;
    }

    /// <summary>Lets go of a sheet that is no longer needed. Sprites already taken from it still work.</summary>
    public static void Unload(string path)
    {
        if (!Loaded.Remove(path, out var sheet))
            return;
        sheet.ForgetSource();
        sheet.ForgetRasters();
        foreach (var sprite in sheet.sprites.Values)
            sprite.ForgetPicture();
    }

    /// <summary>
    /// Frees the pixels of every sprite of the loaded sheets that was not shown since the last call, the parsed files of
    /// the sheets none of whose sprites was, and the vector pictures read longest ago beyond their budget. Shared sheets
    /// are never unloaded, so without this each level would leave the rasters, pictures and files of the shared art it
    /// showed. A sheet shown again reads its file again as its pictures need it.
    /// </summary>
    public static void ForgetUnshownRasters()
    {
        foreach (var sheet in Loaded.Values.Where(sheet => !sheet.sprites.Values.Any(sprite => sprite.IsShownThisRound)))
            sheet.ForgetSource();
        Sprite.ForgetUnshown(Loaded.Values.SelectMany(sheet => sheet.sprites.Values));
        Sprite.TrimPictures();
    }

    /// <summary>
    /// Frees, of the loaded sheets' sprites, the rasters of sizes that none has drawn for some seconds while a raster of
    /// another size was drawn since. A picture that a camera zooms in on or that grows into place would else hold a
    /// raster of each size on its way until its level ends, several MB for a backdrop.
    /// </summary>
    public static void ForgetStaleRasters()
    {
        var before = Stopwatch.GetTimestamp() - StaleSeconds * Stopwatch.Frequency;
        Sprite.ForgetRastersDrawnBefore(Loaded.Values.SelectMany(sheet => sheet.sprites.Values), before);
    }

    public static SpriteSheet Parse(string svg) => new("text", () => XElement.Parse(svg));

    public bool Has(string id) => sprites.ContainsKey(id);

    /// <summary>Frees the pixels of a sheet that is no longer shown.</summary>
    public void ForgetRasters()
    {
        foreach (var sprite in sprites.Values)
            sprite.ForgetRasters();
    }

    private void ForgetSource()
    {
        lock (sourceGate)
            source = null;
    }

    private Sprite Describe(XElement element)
    {
        var size = new Vec2(Numbers(element, "width", 1)[0], Numbers(element, "height", 1)[0]) / Sprite.UnitsPerWorldUnit;
        var pivot = Numbers(element, "data-pivot", 2, "0.5 0.5");
        var border = Array.ConvertAll(Numbers(element, "data-border", 4, "0 0 0 0"), units => units / Sprite.UnitsPerWorldUnit);
        var id = (string?)element.Attribute("id") ?? "";
        return new(id, size, () => Render(id) ?? Placeholder(size))
        {
            RereadsPicture = true,
            UploadsRasters = isShared,
            Pivot = (pivot[0], pivot[1]),
            Border = (border[0], border[1], border[2], border[3]),
            Anchors = Anchors(element, size, new Vec2(pivot[0], pivot[1]) * size),
        };
    }

    /// <summary>The named places of a sprite, in world units from its pivot, y up.</summary>
    private IReadOnlyDictionary<string, Vec2> Anchors(XElement element, Vec2 size, Vec2 pivot)
    {
        if (!element.Descendants().Any(IsAnchor))
            return ReadOnlyDictionary<string, Vec2>.Empty;
        Dictionary<string, Vec2> anchors = [];
        foreach (var mark in element.Descendants().Where(IsAnchor))
        {
            var anchor = (string)mark.Attribute("data-anchor")!;
            // A moved group would move the mark too; reading transforms is more than places need.
            if (mark.Ancestors().TakeWhile(ancestor => ancestor != element).Any(group => group.Attribute("transform") is not null)
                || mark.Attribute("transform") is not null)
            {
                Log.Error($"The anchor '{anchor}' of '{element.Attribute("id")?.Value}' in '{name}' lies in a transform.");
                continue;
            }
            var at = new Vec2(Number(mark, "cx"), size.Y * Sprite.UnitsPerWorldUnit - Number(mark, "cy")) / Sprite.UnitsPerWorldUnit;
            if (!anchors.TryAdd(anchor, at - pivot))
                Log.Error($"The anchor '{anchor}' of '{element.Attribute("id")?.Value}' in '{name}' is named twice.");
        }
        return anchors;

        static float Number(XElement mark, string attribute) =>
            float.Parse((string?)mark.Attribute(attribute) ?? "0", CultureInfo.InvariantCulture);
    }

    private static bool IsAnchor(XElement element) => element.Attribute("data-anchor") is not null;

    private static float[] Numbers(XElement element, string attribute, int count, string fallback = "")
    {
        var words = ((string?)element.Attribute(attribute) ?? fallback).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"'{element.Attribute("id")?.Value}' needs {count} number(s) in {attribute}.");
    }

    private SKPicture? Render(string id)
    {
        try
        {
            var svg = Alone(id);
            FinishWarmUp();
            return new SKSvg().FromSvg(svg);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"The sprite '{id}' of '{name}'");
            return null;
        }
    }

    /// <summary>A sprite as a document of its own, with what it inherits and borrows from the sheet.</summary>
    private string Alone(string id)
    {
        lock (sourceGate)
        {
            source ??= read();
            var element = source.Elements(Svg + "svg").First(sprite => (string?)sprite.Attribute("id") == id);
            var alone = new XElement(element);
            alone.SetAttributeValue("x", null);
            alone.SetAttributeValue("y", null);
            alone.Add(source.Attributes().Where(inherited => inherited.Name.LocalName is not ("viewBox" or "x" or "y")
                && alone.Attribute(inherited.Name) is null).ToList());
            alone.Descendants().Where(IsAnchor).Remove();
            alone.AddFirst(new XElement(Svg + "defs", Borrowed(element)));
            return alone.ToString(SaveOptions.DisableFormatting);
        }
    }

    /// <summary>The elements elsewhere in the sheet that a sprite refers to, directly or not.</summary>
    private static List<XElement> Borrowed(XElement sprite)
    {
        List<XElement> needed = [sprite];
        for (var i = 0; i < needed.Count; i++)
        {
            foreach (var value in needed[i].DescendantsAndSelf().Attributes())
            {
                var id = value.Name.LocalName == "href" ? value.Value.TrimStart('#')
                    : value.Value.StartsWith("url(#", StringComparison.Ordinal) ? value.Value[5..^1] : null;
                if (id is not null && !needed.DescendantsAndSelf().Any(HasId)
                    && sprite.Parent!.Descendants().FirstOrDefault(HasId) is { } found)
                    needed.Add(found);

                bool HasId(XElement element) => (string?)element.Attribute("id") == id;
            }
        }
        return needed[1..];
    }

    private static SKPicture Placeholder(Vec2 size)
    {
        var area = SKRect.Create(size.X * Sprite.UnitsPerWorldUnit, size.Y * Sprite.UnitsPerWorldUnit);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Magenta };
        recorder.BeginRecording(area).DrawRect(area, paint);
        return recorder.EndRecording();
    }
}
