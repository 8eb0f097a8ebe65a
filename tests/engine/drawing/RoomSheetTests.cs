namespace Quorrel.Engine.Tests.Drawing;

/// <summary>The shared rooms, which levels set their scenes in and find their places by name.</summary>
public class RoomSheetTests
{
    // What the screen shows of a room at the usual camera size, in world units from its middle, below the HUD's 200 pixels.
    private static readonly Rect PlayArea = Rect.FromCorners((-2.8125f, -5), (2.8125f, 5 - 200 / 96f));

    public static TheoryData<string> Sheets => [.. Content.List("art", "room-*.svg")];

    [Fact]
    public void There_are_rooms() => Assert.NotEmpty(Sheets);

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_variant_fills_the_screen_draws_and_has_the_same_places_on_it(string path)
    {
        using var world = new TestWorld();
        var sheet = SpriteSheet.Load(path);
        Assert.Equal("day", sheet.Names.FirstOrDefault());
        var places = sheet["day"].Anchors.Keys.Order().ToList();
        Assert.NotEmpty(places);
        foreach (var id in sheet.Names)
        {
            Assert.Equal(new Vec2(6, 10.4f), sheet[id].Size);
            using var small = sheet[id].Rasterize(30, 52);
            var anchors = sheet[id].Anchors;
            Assert.True(places.SequenceEqual(anchors.Keys.Order()),
                $"{path}#{id} has the places {string.Join(", ", anchors.Keys)}, not those of its day.");
            foreach (var (name, at) in anchors)
                Assert.True(PlayArea.Contains(at), $"{path}#{id}: '{name}' at {at} is off the play area.");
        }
    }
}
