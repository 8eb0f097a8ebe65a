using Alvenor;

namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// The unseen areas that tell whether a thing was let go over its box or basket take no press from the things lying there.
/// </summary>
public sealed class BoxRangeTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2911)]
    [InlineData(2914)]
    [InlineData(2916)]
    [InlineData(2919)]
    [InlineData(2905)]
    public void A_press_over_the_box_is_never_taken_by_its_unseen_area(int scene)
    {
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.6f);
        var ranges = Scenes.All<GiftBoxItem>().Select(item => item.range)
            .Concat(Scenes.All<BatteryItemController>().Select(item => item.range))
            .Concat(Scenes.All<OnionController>().Select(item => item.rangeOnion))
            .Concat(Scenes.All<DishPartController>().Select(item => item.rangeBox))
            .OfType<Collider2D>().Distinct()
            // Some things go into another, over that one's own picture.
            .Where(range => !range.Node.All<Renderer>().Any()).ToList();
        Assert.NotEmpty(ranges);

        foreach (var range in ranges)
        {
            var area = range.Bounds.Rect;
            for (var i = 0; i < 5; i++)
            {
                for (var j = 0; j < 5; j++)
                {
                    var spot = area.Min + area.Size * new Vec2((i + 0.5f) / 5, (j + 0.5f) / 5);
                    var point = Camera.Main.WorldToScreen(spot.WithZ(0)).XY;
                    // A fingertip's press beside a thing lying in the box reaches for it only where it lands on nothing.
                    Assert.NotEqual(range.Node, PointerRouter.ColliderAt(point));
                }
            }
        }
    }
}
