using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class QueryTests
{
    private static readonly Vec2[] Cup = [(-2, 2), (-2, -2), (2, -2), (2, 2), (1, 2), (1, -1), (-1, -1), (-1, 2)];

    private static readonly SpriteSheet Sheet = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="square" width="100" height="100"><rect width="100" height="100"/></svg>
          <svg id="blank" width="100" height="100"/>
          <svg id="key" width="400" height="200" data-pivot="0 0">
            <rect y="100" width="400" height="100" opacity="0.2"/>
            <circle cx="100" cy="100" r="80" fill="none" stroke="black" stroke-width="40"/>
            <rect x="300" width="100" height="50"/>
          </svg>
        </svg>
        """);

    [Fact]
    public void Shapes_follow_offset_scale_turn_and_edits_at_once()
    {
        using var world = new TestWorld();
        var box = At((5, 0), new BoxShape { Size = (2, 1), Offset = (1, 0) });
        Assert.True(box.Contains((6.9f, 0.4f)));

        (box.Node.Angle, box.Node.LocalScale) = (90, (2, 1, 1));
        Assert.False(box.Contains((6.9f, 0.4f)));
        Assert.Same(box, Physics.AtPoint((5.4f, 3.9f)));
        Near((1, 4), box.Bounds.Size);

        box.Size = (1, 1);
        Assert.Null(Physics.AtPoint((5.4f, 3.9f)));
        box.Enabled = false;
        Assert.False(box.Contains((5, 2)));
        Assert.True(box.Covers((5, 2)));
    }

    [Fact]
    public void Concave_polygons_and_holes_are_empty_where_they_look_empty()
    {
        using var world = new TestWorld();
        var cup = At(Vec3.Zero, new PolygonShape { Points = Cup });
        var pea = At((0, 1), new CircleShape());
        Assert.Empty(cup.Overlapping());
        Assert.Equal(0.5f, cup.DistanceTo(pea), 1e-4f);

        (pea.Radius, pea.Node.X) = (0.1f, 1.5f);
        Assert.Equal([pea], cup.Overlapping());
        Assert.Equal([cup], pea.Overlapping());

        cup.Paths = [Cup, [(1.2f, 0.5f), (1.8f, 0.5f), (1.8f, 1.5f), (1.2f, 1.5f)]];
        Assert.Empty(cup.Overlapping());
        var pieces = Polygons.ConvexPieces(cup.Paths.Select(path => path.ToArray()));
        Assert.Equal(10 - 0.6f, pieces.Sum(piece => Polygons.SignedArea(piece)), 1e-3f);
    }

    [Fact]
    public void Overlapping_outlines_join_into_one_shape_with_no_hole_where_they_cross()
    {
        using var world = new TestWorld();
        Vec2[] left = [(0, 0), (2, 0), (2, 2), (0, 2)], right = [(1, 1), (3, 1), (3, 3), (1, 3)];
        // Laid over each other, the two outlines cancel where they cross.
        At(Vec3.Zero, new PolygonShape { Paths = [left, right] });
        var joined = At((10, 0), new PolygonShape { Paths = Polygons.UnionWithin([left, right], Rect.FromCorners((-5, -5), (5, 5))) });
        var crossing = At((1.5f, 1.5f), new CircleShape { Radius = 0.1f });
        Assert.Empty(crossing.Overlapping());
        crossing.Node.X += 10;
        Assert.Equal([joined], crossing.Overlapping());
        Assert.Equal(7, joined.Paths.Sum(path => Polygons.SignedArea([.. path])), 1e-3f);

        // Cut along a line, as the part of a picture above the ground.
        var above = Polygons.UnionWithin([left, right], Rect.FromCorners((-5, 1.5f), (5, 5)));
        Assert.Equal(0.5f + 3, above.Sum(path => Polygons.SignedArea(path)), 1e-3f);
        Assert.All(above.SelectMany(path => path), point => Assert.True(point.Y >= 1.5f - 1e-4f));

        // Less what another shape covers, as a neighbour's picture drawn over the box round this one.
        var leftAlone = Polygons.UnionWithin([left], Rect.FromCorners((-5, -5), (5, 5)), except: [right]);
        Assert.Equal(3, leftAlone.Sum(path => Polygons.SignedArea(path)), 1e-3f);
    }

    [Fact]
    public void Random_stars_split_into_pieces_that_cover_them()
    {
        using var world = new TestWorld();
        var random = new Random(4);
        for (var corners = 3; corners < 80; corners++)
        {
            var star = Enumerable.Range(0, corners)
                .Select(i => Vec2.FromAngle(-360f * i / corners) * random.Next(1, 5)).ToArray();
            var pieces = Polygons.ConvexPieces([star]);
            Assert.Equal(-Polygons.SignedArea(star), pieces.Sum(piece => Polygons.SignedArea(piece)), 0.01f);
            At(Vec3.Zero, new PolygonShape { Points = star }).Node.Add<Body2D>().AddAngularImpulse(1);
        }
    }

    [Fact]
    public void Rays_hit_in_order_and_obey_length_layers_and_triggers()
    {
        using var world = new TestWorld();
        var edge = At((9, 0), new EdgeShape { Points = [(0, -1), (0, 0), (1, 1)] });
        var capsule = At((6, 0), new CapsuleShape { Size = (2, 1) });
        var trigger = At((3, 0), new CircleShape { IsTrigger = true });
        capsule.Node.Layer = Layers.Named("Wall");

        var hits = Physics.AllOnRay(Vec2.Zero, (2, 0));
        Assert.Equal([trigger, capsule, edge], hits.Select(hit => hit.Collider));
        Assert.Equal([2.5f, 5, 9], hits.Select(hit => hit.Distance));
        Near(Vec2.Left, hits[1].Normal);
        Assert.Null(Physics.Line(Vec2.Zero, (2.4f, 0)));
        Assert.Same(capsule, Physics.Ray(Vec2.Zero, Vec2.Right, triggers: false)?.Collider);
        Assert.Same(capsule, Physics.Ray(Vec2.Zero, Vec2.Right, layers: Layers.Mask("Wall"))?.Collider);
        Near((6, 0.5f), Physics.Ray((6, 5), Vec2.Down, radius: 1)!.Value.Point);
        Assert.Equal(3.5f, Physics.Ray((6, 5), Vec2.Down, radius: 1)!.Value.Distance, 1e-4f);

        Assert.Equal(0, Physics.Ray((3, 0), Vec2.Zero)?.Distance);
        Assert.Null(Physics.Ray((3.45f, 0.45f), Vec2.Zero));
        Assert.Equal([capsule, trigger], Physics.AllInBox((4.25f, 0), (0.1f, 2), angle: 90));
        Assert.Empty(Physics.AllInBox((4.25f, 0), (0.1f, 2)));
    }

    [Fact]
    public void The_pointer_takes_the_nearest_and_then_the_one_drawn_on_top()
    {
        using var world = new TestWorld();
        Camera.Create();
        var top = Tile(order: 5);
        var under = Tile(order: 1);
        Assert.Same(top, PointerRouter.ColliderAt(Screen.Size / 2));

        under.Z = -1;
        Assert.Same(under, PointerRouter.ColliderAt(Screen.Size / 2));
        under.Add(new Body2D { Simulated = false });
        Assert.Same(top, PointerRouter.ColliderAt(Screen.Size / 2));

        var solid = At((0, 0, -3), new BoxShape3D()).Node;
        Assert.Same(solid, PointerRouter.ColliderAt(Screen.Size / 2));
        solid.Z = 3;
        Assert.Same(top, PointerRouter.ColliderAt(Screen.Size / 2));

        static Node Tile(int order) =>
            At(Vec3.Zero, new SpriteRenderer { Sprite = Sheet["square"], SortingOrder = order }).Node.Add<BoxShape>().Node;
    }

    [Fact]
    public void An_outline_fills_holes_keeps_islands_and_leaves_out_shadows()
    {
        using var world = new TestWorld();
        var key = At(Vec3.Zero, new SpriteRenderer { Sprite = Sheet["key"], FlipX = true }).Node.Add<PolygonShape>();
        foreach (var shape in new[] { key, key.Copy() })
        {
            Assert.True(shape.Contains((-1, 1)));
            Assert.True(shape.Contains((-1, 1.95f)));
            Assert.True(shape.Contains((-3.5f, 1.75f)));
            Assert.False(shape.Contains((-0.2f, 1.8f)));
            Assert.False(shape.Contains((-3.5f, 0.5f)));
        }
        Assert.InRange(key.Points.Count, 10, 40);
        Assert.Equal(1, Polygons.SignedArea([.. Sheet["blank"].Outline()[0]]), 1e-4f);
    }
}
