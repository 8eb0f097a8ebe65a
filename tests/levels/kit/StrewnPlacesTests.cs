namespace Quorrel.Kit.Tests;

public sealed class StrewnPlacesTests
{
    [Theory]
    [InlineData(21, 4.4f, 4.1f)]
    [InlineData(16, 4f, 4.6f)]
    [InlineData(7, 3f, 1f)]
    [InlineData(1, 2f, 2f)]
    public void Strewn_points_stay_in_the_area_and_keep_apart(int count, float width, float height)
    {
        var area = new Rect(-width / 2, -3, width, height);
        for (var seed = 1; seed <= 20; seed++)
        {
            Rng.Seed(seed);
            var points = Places.Strewn(count, area);
            Assert.Equal(count, points.Length);
            Assert.All(points, point => Assert.True(area.Contains(point), $"{point} outside {area}"));

            // One a cell: two points are never nearer than half the smaller side of a cell.
            var columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(count * width / height)));
            var rows = (count + columns - 1) / columns;
            var apart = MathF.Min(width / columns, height / rows) / 2;
            for (var i = 0; i < count; i++)
                for (var j = i + 1; j < count; j++)
                    Assert.True(Vec2.Distance(points[i], points[j]) >= apart * 0.999f, $"seed {seed}: {points[i]} and {points[j]}");
        }
    }

    [Fact]
    public void Strewn_points_differ_from_seed_to_seed_but_not_within_one()
    {
        var area = new Rect(0, 0, 4, 4);
        Rng.Seed(3);
        var first = Places.Strewn(9, area);
        Rng.Seed(3);
        Assert.Equal(first, Places.Strewn(9, area));
        Rng.Seed(4);
        Assert.NotEqual(first, Places.Strewn(9, area));
    }
}
