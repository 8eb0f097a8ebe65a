/*
 * Pins down the geometry helpers with small worked cases. Plain calculations need no world; the
 * tests with nodes or game time make a TestWorld first. The cases favour edges, signs and order,
 * where a changed helper would differ first.
 */
namespace Quorrel.Game.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// In order: a crossing, a shared end, an overlap from 2 to 4 that yields its middle 3, a gap
    /// on one line, parallels, a segment that stops short, and a single point off the other
    /// segment.
    /// </summary>
    public static TheoryData<Vec2, Vec2, Vec2, Vec2, Vec2?> Segments => new()
    {
        { (0, 0), (2, 2), (0, 2), (2, 0), new Vec2(1, 1) },
        { (0, 0), (2, 0), (2, 0), (2, 5), new Vec2(2, 0) },
        { (0, 0), (4, 0), (6, 0), (2, 0), new Vec2(3, 0) },
        { (0, 0), (4, 0), (5, 0), (6, 0), null },
        { (0, 0), (4, 0), (0, 1), (4, 1), null },
        { (0, 0), (4, 0), (2, 1), (2, 3), null },
        { (1, 1), (1, 1), (0, 0), (4, 0), null },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void SegmentsMeetWhereTheyCrossTouchOrOverlap(Vec2 a, Vec2 b, Vec2 c, Vec2 d, Vec2? expected)
    {
        Assert.Equal(expected is not null, GeometryUtilities.IntersectLineSegments2D(a, b, c, d, out var point));
        Assert.Equal(expected ?? Vec2.Zero, point);
    }

    [Fact]
    public void AFoldLineCutsMirrorsAndMeasuresASheet()
    {
        Assert.Equal([new(1, 0), new(-1, 0)], GeometryUtilities.CalculateIntersections((2, 2), (-4, 0), (4, 0))!);
        // The line starts at the rectangle's centre and crosses its border only once, which gives
        // null instead of a single point.
        Assert.Null(GeometryUtilities.CalculateIntersections((2, 2), (0, 0), (4, 0)));
        Assert.Equal(new Vec2(-1, 5), GeometryUtilities.CalculateMirroredPoint((3, 5), (1, 0), Vec2.Up));
        Assert.Equal(-1, GeometryUtilities.CalculateSignedAreaPolygon([(0, 1), (1, 1), (1, 0), (0, 0)]));

        // The foot is not held to the segment: it lies 2 before the start, so the distance along
        // is negative.
        GeometryUtilities.ProjectFromPointToLineSegment((-2, 3), (0, 0), (5, 0), out var off, out var along, out var foot);
        Assert.Equal((3, -2, new Vec2(-2, 0)), (off, along, foot));
    }

    /// <summary>
    /// The signed angle runs counter-clockwise from right. The other values equal 360 less the
    /// unsigned angle from up, so left and right share 270.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 270)]
    [InlineData(-1, 0, 180, 270)]
    [InlineData(0, 1, 90, 360)]
    [InlineData(0, -1, 270, 180)]
    public void VectorsHaveTheirAngles(float x, float y, float signed, float shortest)
    {
        Assert.Equal(signed, new Vec2(x, y).SignedAngleFromRightVector(), 0.001f);
        Assert.Equal(shortest, new Vec2(x, y).ShortestAngleFromRightVector(), 0.001f);
    }

    /// <summary>
    /// Whole turns are added or taken to meet the range: 350 counts as -10 for -20 to 20, and 10 as
    /// 370 for 340 to 380. In the last row 350 is not read as -10, so it ends at 90, not 0.
    /// </summary>
    [Theory]
    [InlineData(350, -20, 20, -10)]
    [InlineData(300, -20, 20, -20)]
    [InlineData(60, -20, 20, 20)]
    [InlineData(10, 20, 40, 20)]
    [InlineData(10, 340, 380, 370)]
    [InlineData(350, 0, 90, 90)]
    public void AnglesAreClampedThroughZero(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, MGUtils.ClampAngle(angle, min, max));

    [Fact]
    public void SmoothingFollowsGameTimeUnlessUnscaled()
    {
        using var world = new TestWorld();
        GameTime.Scale = 0.6f;
        world.Step();
        float scaled = 0, unscaled = 0;

        scaled.LerpTo(10, 0.1f);
        unscaled.LerpToWithUnscaledTime(10, 0.1f);

        Assert.Equal(0.5f, scaled, 0.001f);
        Assert.Equal(1, unscaled, 0.001f);
    }

    [Fact]
    public void BearingsRunFromClockwiseToCounterClockwise()
    {
        using var world = new TestWorld();
        var eye = new Node();
        List<SpriteRenderer> seen =
            [.. new[] { Vec2.Down, Vec2.Left, Vec2.Right, Vec2.Up }.Select(at => eye.AddChild(at: at).Add<SpriteRenderer>())];

        seen.Sort((a, b) => MGUtils.CompareByAngle(a, b, eye));

        Assert.Equal([Vec2.Right, Vec2.Up, Vec2.Left, Vec2.Down], seen.Select(thing => thing.Node.XY));
        Assert.Equal(0, MGUtils.GetFrontAngle2D(eye, seen[3]));
        Assert.Equal(0, MGUtils.GetFrontAngle2D(eye, eye));
        Assert.Equal([new(0, -2), new(0, 2)], MGUtils.CalcPerpendicularPoints2D((0, 0), (1, 0), 2));
    }

    [Fact]
    public void AViewConeKeepsWhatIsNearAheadAndNotIgnored()
    {
        using var world = new TestWorld();
        var eye = new Node { Angle = -90 };
        Vec2[] places = [(2, 1), (2, -1), (1, 2), (9, 0)];
        var things = places.Select(at => new Node { Position = at }.Add(new CircleShape { Radius = 0.1f })).ToList();

        // Only (2, 1) passes: it lies 26.6 degrees off the x axis, so 45 counts to either side.
        // (1, 2) is at 63.4 degrees, (9, 0) is beyond 3 and (2, -1) is ignored.
        Assert.Equal([things[0]], MGUtils.GetCollidersInAngle(eye, 3, 45, Layers.All, [things[1]]));
    }

    [Fact]
    public void RandomPointsKeepToTheirCellsAndDistances()
    {
        using var world = new TestWorld();
        GameTime.Scale = 0;
        var points = MGUtils.GetRandomPointsInGrid(5, 2, 2, 2, 2);
        Assert.Equal([(-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f), (0, 0)], points.ToHashSet());

        List<(bool Found, Vec2 Point)> results = [];
        // No point of a circle with radius 1 is 2 from its centre, so this search has to give up,
        // and it reports after the second one. It cannot wait on game time, which stands still.
        MGUtils.RandomInCircleMinDistance((0, 0), 1, (0, 0), 2, (found, point) => results.Add((found, point)));
        MGUtils.RandomInCircleMinDistance((0, 0), 1, (0, 0), 0.9f, (found, point) => results.Add((found, point)));
        world.Run(1.1f);

        Assert.Equal([true, false], results.Select(result => result.Found));
        Assert.InRange(results[0].Point.Length, 0.9f, 1);
    }

    [Fact]
    public void RectanglesTreatTheirEdgesAsDocumented()
    {
        var rect = new Rect(0, 0, 10, 4);

        Assert.False(rect.IsContain((10, 2)) || rect.IsNotContain((10, 2)));
        // Losing 3 on both sides would make the height -2, so it stops at 0 around the middle.
        Assert.Equal(new Rect(3, 2, 4, 0), rect.Shrink(3));
        Assert.Equal(new Vec2(10, -3), rect.ClampOutside((6, -3)));
        Assert.Equal(new Vec2(9, 1), rect.Repeat((-1, 5)));
        Assert.Equal(new Vec3(10, 0, 7), rect.Clamp(new Vec3(12, -1, 7)));
        // The turn is about the origin, so corner (10, 4) goes to (-4, 10).
        Assert.Equal(new Rect(-4, 0, 4, 10), rect.CalculateNewBoundingRectByRotation(90));
    }
}
