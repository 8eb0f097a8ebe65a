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

    [Theory]
    [InlineData(90f)]
    [InlineData(45f)]
    [InlineData(0f)]
    public void Landings_lie_whole_in_cells_of_their_own_and_tilt_no_more_than_asked_where_that_fits(float maxTilt)
    {
        // A long thing, two tall ones and small ones, over a strip of cells 1.35 wide and 1 high.
        Vec2[] sizes = [(1.2f, 0.5f), (0.6f, 1.25f), (0.5f, 1.3f), (0.6f, 0.6f), (0.5f, 0.7f), (0.7f, 0.4f)];
        var area = new Rect(-2.7f, -4.6f, 5.4f, 2);
        for (var seed = 1; seed <= 20; seed++)
        {
            Rng.Seed(seed);
            var landings = Places.Landings(sizes, area, maxTilt);
            AssertWholeInsideAndApart(sizes, landings, area, seed);
            // The tall ones do not fit a cell standing: they lie a quarter turned unless a tilt within the limit fits.
            Assert.All(landings, landing => Assert.True(Math.Abs(landing.Angle) <= maxTilt || Math.Abs(landing.Angle) == 90, $"seed {seed}: {landing.Angle}"));
        }
    }

    [Fact]
    public void Landings_need_a_cell_for_each_thing()
    {
        Assert.Throws<ArgumentException>(() => Places.Landings([(1, 1), (1, 1)], [new Rect(0, 0, 2, 2)], 0));
        var (at, angle) = Places.Landings([(3, 1)], [new Rect(0, 0, 1, 2)], 0).Single();
        Assert.Equal((0.5f, 1), (at.X, at.Y));
        Assert.Equal(90, Math.Abs(angle));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(7f)]
    public void In_rows_things_lie_side_by_side_whole_in_the_area_while_their_rows_have_room(float tilt)
    {
        // A table's worth: plates, a platter, bowls, a bottle, glasses and cutlery, which fill three rows to about nine tenths of their width.
        Vec2[] sizes =
        [
            (1.1f, 1.1f), (1.1f, 1.1f), (1.1f, 1.1f), (1.1f, 1.1f), (1.56f, 1.1f), (1.03f, 1.03f), (1.12f, 0.86f), (1.04f, 0.74f),
            (0.55f, 1.4f), (0.55f, 0.75f), (0.55f, 0.75f), (0.55f, 0.75f), (0.55f, 0.75f),
            .. Enumerable.Repeat(new Vec2(0.52f, 1.05f), 8),
        ];
        var area = new Rect(-2.9f, -5.3f, 5.8f, 3.7f);
        float[] tilts = [.. sizes.Select(size => size.X < 0.6f ? tilt : 0)];
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            var landings = Places.InRows(sizes, area, 3, tilts);
            AssertWholeInsideAndApart(sizes, landings, area, seed);
            Assert.All(landings, (landing, i) => Assert.True(MathF.Abs(landing.Angle) <= tilts[i], $"seed {seed}: {landing.Angle}"));
        }
    }

    [Fact]
    public void In_rows_a_row_too_full_squeezes_its_things_evenly_and_keeps_them_in_the_area()
    {
        Rng.Seed(5);
        var area = new Rect(0, 0, 2, 1);
        var landings = Places.InRows([(1, 1), (1, 1), (1, 1), (1, 1)], area, 1, [0f, 0, 0, 0]);
        var xs = landings.Select(landing => landing.At.X).Order().ToList();
        Assert.Equal([0.5f, 0.8333f, 1.1667f, 1.5f], xs.Select(x => MathF.Round(x, 4)));
    }

    /// <summary>Each landing, turned as it lies, is whole within the area and overlaps no other.</summary>
    private static void AssertWholeInsideAndApart(IReadOnlyList<Vec2> sizes, (Vec2 At, float Angle)[] landings, Rect area, int seed)
    {
        var covers = landings.Select((landing, i) => Rect.Around(landing.At, Places.Extent(sizes[i], landing.Angle))).ToList();
        Assert.All(covers, cover => Assert.True(area.Grown(0.001f).Contains(cover.Min) && area.Grown(0.001f).Contains(cover.Max),
            $"seed {seed}: {cover} outside {area}"));
        for (var i = 0; i < covers.Count; i++)
            for (var j = i + 1; j < covers.Count; j++)
                Assert.False(covers[i].Grown(-0.001f).Overlaps(covers[j].Grown(-0.001f)), $"seed {seed}: {covers[i]} over {covers[j]}");
    }
    [Fact]
    public void Apart_points_stay_within_their_own_ranges_and_clear_of_each_other_and_of_spots_kept_clear()
    {
        // Five things in the ranges a level's rules might give, two of them sharing one, and a place not to cover.
        Rect[] ranges = [new(-2, -3, 4, 2), new(-2, -3, 4, 2), new(-2, 0, 1, 1), new(0.5f, 0, 1.5f, 1.5f), new(-2, -3, 4, 4.5f)];
        Vec2[] sizes = [(0.8f, 0.6f), (0.6f, 0.6f), (0.5f, 0.5f), (0.7f, 0.4f), (0.9f, 0.5f)];
        Rect[] keep = [new(-0.5f, -1, 1, 1)];
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            var points = Places.Apart(ranges, sizes, gap: 0.1f, keepClear: keep);
            for (var i = 0; i < points.Length; i++)
            {
                Assert.True(ranges[i].Grown(1e-4f).Contains(points[i]), $"seed {seed}: {points[i]} outside {ranges[i]}");
                var box = Rect.Around(points[i], sizes[i]);
                Assert.False(box.Overlaps(keep[0]), $"seed {seed}: thing {i} covers the kept spot");
                for (var j = 0; j < i; j++)
                    Assert.False(box.Grown(0.05f).Overlaps(Rect.Around(points[j], sizes[j]).Grown(0.05f)), $"seed {seed}: {i} on {j}");
            }
        }
    }

    [Fact]
    public void More_draws_find_a_narrow_gap_that_the_usual_few_miss()
    {
        // One clear spot in twenty along the range: the usual draws miss it on some seeds, two hundred on none.
        var range = new Rect(0, 0, 10, 0);
        Rect[] keep = [Rect.FromCorners((-1, -1), (4.25f, 1)), Rect.FromCorners((5.75f, -1), (11, 1))];
        bool Clear(Vec2 at) => keep.All(spot => !Rect.Around(at, Vec2.One).Grown(-1e-4f).Overlaps(spot));
        var missed = 0;
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            missed += Clear(Places.Apart([range], [Vec2.One], keepClear: keep)[0]) ? 0 : 1;
            Rng.Seed(seed);
            var at = Places.Apart([range], [Vec2.One], keepClear: keep, draws: 200)[0];
            Assert.True(Clear(at), $"seed {seed}: {at} covers a kept spot");
        }
        Assert.True(missed > 0, "the usual draws should miss the gap on some seed");
    }

    [Fact]
    public void Settling_moves_heaped_things_apart_within_their_ranges_and_never_onto_more_overlap()
    {
        // Four things heaped on one spot of a roomy range, beside a place kept clear: settled, none lies on another or on
        // the place, and each stays within its range.
        Rect[] ranges = [.. Enumerable.Repeat(new Rect(-2, -2, 4, 4), 4)];
        Vec2[] sizes = [.. Enumerable.Repeat(new Vec2(0.8f, 0.8f), 4)];
        Rect[] keep = [new(-0.5f, -0.5f, 1, 1)];
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            Vec2[] points = [.. Enumerable.Repeat(new Vec2(1, 1), 4)];
            Places.Settle(points, ranges, sizes, gap: 0.1f, keepClear: keep, weight: 2, rounds: 2, draws: 200);
            for (var i = 0; i < points.Length; i++)
            {
                Assert.True(ranges[i].Grown(1e-4f).Contains(points[i]), $"seed {seed}: {points[i]} outside {ranges[i]}");
                var box = Rect.Around(points[i], sizes[i]);
                Assert.False(box.Grown(-1e-3f).Overlaps(keep[0]), $"seed {seed}: thing {i} covers the kept spot");
                for (var j = 0; j < i; j++)
                    Assert.False(box.Grown(-1e-3f).Overlaps(Rect.Around(points[j], sizes[j])), $"seed {seed}: {i} on {j}");
            }
        }
        // A thing already clear stays where it is.
        Vec2[] alone = [(1.5f, 1.5f)];
        Places.Settle(alone, [ranges[0]], [sizes[0]], keepClear: keep);
        Assert.Equal(new Vec2(1.5f, 1.5f), alone[0]);
    }

    [Fact]
    public void Apart_keeps_the_least_overlapping_draw_when_nothing_fits_and_still_draws_within_the_range()
    {
        var range = new Rect(0, 0, 1, 1);
        Rng.Seed(5);
        var points = Places.Apart(range, [(1f, 1f), (1f, 1f), (1f, 1f)]);
        Assert.All(points, point => Assert.True(range.Grown(1e-4f).Contains(point)));
        // With no clear draw the second still keeps off the first as far as the range allows.
        Assert.True(Vec2.Distance(points[0], points[1]) > 0.5f, $"{points[0]} and {points[1]}");
    }

    [Fact]
    public void Turned_apart_things_judged_as_they_lie_find_the_clear_spots_beside_each_other_that_their_upright_boxes_hide()
    {
        // Two long things lying an eighth turned, the second drawn close about the first: their upright boxes always
        // overlap there, yet half of the range lies clear of the first thing as it truly lies.
        Vec2[] sizes = [(3, 0.4f), (3, 0.4f)];
        float[] angles = [45, 45];
        Rect[] ranges = [new(0, 0, 0, 0), new(-1.5f, -1.5f, 3, 3)];
        var (along, across) = (Vec2.FromAngle(45), Vec2.FromAngle(135));
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            var points = Places.Apart(ranges, sizes, angles, gap: 0.1f);
            Assert.True(ranges[1].Grown(1e-4f).Contains(points[1]), $"seed {seed}: {points[1]} outside {ranges[1]}");
            var apart = points[1] - points[0];
            Assert.True(MathF.Abs(Vec2.Dot(apart, across)) >= 0.5f || MathF.Abs(Vec2.Dot(apart, along)) >= 3.1f,
                $"seed {seed}: the second lies on the first, {apart} from it.");
        }
    }

    [Fact]
    public void Turned_overlap_is_the_area_two_boxes_share_as_they_lie()
    {
        // A unit square and the same turned an eighth share a regular octagon.
        Assert.Equal(2 * (MathF.Sqrt(2) - 1), Places.OverlapArea(Vec2.Zero, Vec2.One, 0, Vec2.Zero, Vec2.One, 45), 4);
        // Upright, it is the boxes' common part; apart, nothing.
        Assert.Equal(0.25f, Places.OverlapArea(Vec2.Zero, Vec2.One, 0, (0.5f, 0.5f), Vec2.One, 0), 4);
        Assert.Equal(0, Places.OverlapArea(Vec2.Zero, (3, 0.4f), 45, (-0.5f, 0.5f), (3, 0.4f), 45), 4);
        Assert.Throws<ArgumentException>(() => Places.Apart([new Rect(0, 0, 1, 1)], [Vec2.One], [0f, 0f]));
    }
}
