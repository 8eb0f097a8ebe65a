using System.Globalization;
using System.Xml.Linq;

namespace Quorrel.Engine.Tests.Drawing;

/// <summary>The shared rooms, which levels set their scenes in and find their places by name.</summary>
public class RoomSheetTests
{
    // What the screen shows of a room at the usual camera size, in its own units, below the HUD's 200 pixels.
    private const float Left = 18.75f, Right = 581.25f, Top = 20 + 200 / 0.96f, Bottom = 1020;

    public static TheoryData<string> Sheets => [.. Content.List("art", "room-*.svg")];

    [Fact]
    public void There_are_rooms() => Assert.NotEmpty(Sheets);

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_variant_fills_the_screen_draws_and_has_the_same_places_on_it(string path)
    {
        using var world = new TestWorld();
        var variants = XElement.Load(Content.PathOf(path)).Elements().Where(element => element.Name.LocalName == "svg").ToList();
        Assert.Equal("day", (string?)variants[0].Attribute("id"));

        var sheet = SpriteSheet.Load(path);
        Assert.Equal(variants.Select(variant => (string)variant.Attribute("id")!), sheet.Names);
        var places = variants.Select(variant => Places(variant).Select(place => place.Name).Order().ToList()).ToList();
        Assert.NotEmpty(places[0]);
        foreach (var variant in variants)
        {
            var id = (string)variant.Attribute("id")!;
            Assert.Equal(((string?)variant.Attribute("width"), (string?)variant.Attribute("height")), ("600", "1040"));
            Assert.Equal(new Vec2(6, 10.4f), sheet[id].Size);
            using var small = sheet[id].Rasterize(30, 52);
            Assert.True(places[0].SequenceEqual(Places(variant).Select(place => place.Name).Order()),
                $"{path}#{id} has the places {string.Join(", ", Places(variant).Select(place => place.Name))}, not those of {variants[0].Attribute("id")?.Value}.");
            foreach (var (name, x, y) in Places(variant))
                Assert.True(x is >= Left and <= Right && y is >= Top and <= Bottom, $"{path}#{id}: '{name}' at ({x}, {y}) is off the play area.");
        }
    }

    private static IEnumerable<(string Name, float X, float Y)> Places(XElement variant) =>
        variant.Descendants().Where(mark => mark.Attribute("data-anchor") is not null).Select(mark => (
            (string)mark.Attribute("data-anchor")!, Number(mark, "cx"), Number(mark, "cy")));

    private static float Number(XElement mark, string name) => float.Parse((string?)mark.Attribute(name) ?? "0", CultureInfo.InvariantCulture);
}
