/*
 * Tests components that place objects or build outlines: an emitter, a scatterer, a distributor,
 * collider makers and a snapper. A test opens a TestWorld first, adds a configured component to a
 * Node, then calls it directly or lets the world run. The expected values follow from the settings
 * by arithmetic, so changing a setting means working them out again.
 */
using static Quorrel.Game.Tests.Finger;

namespace Quorrel.Game.Tests;

public sealed class SpawningAndShapeTests
{
    /// <summary>
    /// At 2 a second, 5.9 seconds of looping give 11 emissions, while a single 2-second cycle gives
    /// 3 rather than 4, since the one due just as the cycle ends is not sent. The burst at relative
    /// time 0.5 falls 1 second into a cycle, so a loop fires it at 1, 3 and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 11, 3)]
    [InlineData(false, 3, 1)]
    public void TheEmitterKeepsItsRateAndBurstsInEveryCycle(bool isLoop, int emissions, int bursts)
    {
        using var world = new TestWorld();
        var (emitted, burst) = (0, 0);
        // The burst of 100 has probability 0, so a single firing of it would spoil the total.
        var emitter = new Node().Add(new TimeEmitter
        {
            duration = 2,
            isLoop = isLoop,
            emitOverTime = Curve.Constant(2),
            timeInBurstUseRelativeTime = true,
            burstConfigs = [new(0.25f, 100, probability: 0), new(0.5f, 4)],
            onEmit = { () => emitted++ },
            onEmitBurst = { count => burst += count },
        });

        world.Run(5.9f);

        Assert.Equal((emissions, bursts * 4, isLoop), (emitted, burst, emitter.Enabled));
    }

    [Fact]
    public void AScatterReplacesTheLastAndItsSeededPosesRepeat()
    {
        using var world = new TestWorld();
        var scatter = new Node().Add(new ObjectScatterGroup
        {
            _container = new Node(),
            _prefabs = [Node.Template("pea")],
            _countRange = (4, 4),
            _division = (2, 2),
            _rectAreaSize = (4, 4),
            _circleAreaRadius = 0.1f,
            _isUseSeed = true,
        });

        scatter.GenerateScatterObjects();
        scatter.GenerateScatterObjects();

        // Four peas after two calls mean the first four are gone, and four distinct sign pairs
        // mean one pea in each cell of the 2 by 2 division.
        var peas = scatter.Container.Children;
        Assert.Equal((4, 4), (peas.Count, peas.DistinctBy(pea => (pea.X > 0, pea.Y > 0)).Count()));
        var positions = scatter.GetRandomPositions();
        // An index past the end takes the last position, and a negative one takes the first angle.
        Assert.Equal(positions[^1], scatter.GetRandomPosition(99));
        Assert.Equal(scatter.GetRandomAngles()[0], scatter.GetRandomAngle(-1));
        scatter.Seed++;
        Assert.NotEqual(positions, scatter.GetRandomPositions());
    }

    [Fact]
    public void TheDistributorFillsOnlyItsShape()
    {
        using var world = new TestWorld();
        var area = new Node().Add(new PolygonShape { Points = [(0, 0), (4, 0), (0, 2.5f)] });
        var dirt = new Node().Add(new AreaDistributor { prefab = Node.Template("spot"), spawnArea = area, maxObjects = 10 });
        world.Step();

        dirt.SpawnObjects();

        Assert.Equal(12, dirt.GenerateGridPositions().Count);
        Assert.Equal(dirt.spawnedObjects, dirt.Node.Children);
        Assert.InRange(dirt.spawnedObjects.Count, 2, 10);
        Assert.All(dirt.spawnedObjects, spot => Assert.True(area.Contains(spot.XY)));
    }

    [Fact]
    public void TheColliderMakersGiveTheirOutlines()
    {
        using var world = new TestWorld();
        var edge = new Node().Add(new EdgeShape { Points = [(0, 0), (1, 1), (2, 0)] });

        edge.Node.Add(new EdgeColliderSmoother()).Smooth();
        // The added points are those of a Catmull-Rom curve with its end points repeated: halfway
        // along the first segment x is (9 * 1 - 2) / 16 = 0.4375 and y is 9 / 16 = 0.5625.
        Assert.Equal([(0, 0), (0.4375f, 0.5625f), (1, 1), (1.5625f, 0.5625f), (2, 0)], edge.Points);

        edge.Node.Add(new EllipseColliderCreator()).Create();
        // The outline is 32 segments closed by repeating the first point, so index 8 is a quarter
        // turn.
        Assert.Equal((33, edge.Points[0]), (edge.Points.Count, edge.Points[^1]));
        AssertAt((0, 1), edge.Points[8]);

        edge.Node.Add(new RoundedRectangleColliderCreator { roundness = 9 }).Create();
        Assert.Equal((41, edge.Points[0]), (edge.Points.Count, edge.Points[^1]));
        Assert.Equal(1 + MathF.PI / 4, GeometryUtilities.CalculateSignedAreaPolygon(edge.Points), 0.01f);

        // A blank sprite's outline is its four corners: too few to drop nine in ten.
        edge.Node.Add(new SpriteRenderer { Sprite = new Texture(100, 100).ToSprite() });
        edge.Node.Add(new AutoEdgeCollider()).UpdateCollider();
        Assert.Equal(1, GeometryUtilities.CalculateAreaPolygon(edge.Points), 0.01f);
    }

    /// <summary>
    /// In world space the shape runs (1, 0), (3, 0), (3, 2). The tree at (2.5, 1) is 0.5 from the
    /// upright segment and 1 from the level one, so it stands at x = 3, less or plus the offset of
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 2.75f, 90)]
    [InlineData(true, 3.25f, 270)]
    public void SnappingStandsOnTheNearestSegment(bool flip, float x, float angle)
    {
        using var world = new TestWorld();
        new Node { X = 1 }.Add(new SpriteShape { controlPoints = [(0, 0), (2, 0), (2, 2)], colliderOffset = 0.25f });
        var tree = new Node { XY = (2.5f, 1) }.Add(new SnapToSpriteShape { flipNormal = flip });

        tree.Snap();

        AssertAt((x, 1, angle), tree.Node.XY.WithZ(tree.Node.Angle));
    }
}
