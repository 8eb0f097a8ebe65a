namespace Quorrel.Levels.Classic;

/// <summary>A scene with strands that can be tugged.</summary>
public abstract class HairScene : LevelScene
{
    private const int Links = 4, KnotsALink = 5;
    private const float LinkLength = 0.33f;

    /// <summary>A chain of bodies that grows out at an angle, drawn as one line that waves by <paramref name="curl"/>.</summary>
    protected (SetRbBone Chain, T[] Segments) Strand<T>(Vec2 root, float angle, Color colour, float curl, Func<T> segment)
        where T : HairSegment
    {
        var layer = Layers.Named("Hair");
        Physics.IgnoreLayers(layer, layer);
        var hair = Group("hair", root);
        hair.Angle = angle;

        Node[] links = [.. Enumerable.Range(0, Links).Select(i => Point(0, i * LinkLength, hair))];
        foreach (var (i, link) in links.Index())
        {
            link.Layer = layer;
            // Links overlap, so that each is a fingertip across.
            link.Add(new BoxShape { Size = (0.5f, LinkLength + 0.16f), Offset = (0, LinkLength / 2) })
                .With(new Body2D { GravityScale = 0, Drag = 6, AngularDrag = 6, Mass = i == 0 ? 100000 : 1, FreezeRotation = i == 0 })
                .With(new HingeJoint { Limits = (-30, 30) });
        }

        Node Knot(int i) => Point(curl * MathF.Sin(i * MathF.Tau / 10), i % KnotsALink * LinkLength / KnotsALink, links[i / KnotsALink]);
        var chain = hair.Add(new SetRbBone
        {
            joints = [.. links.Select(link => link.Get<HingeJoint>())],
            Knots = [.. Enumerable.Range(0, Links * KnotsALink).Select(Knot)],
            Strand = hair.Add(new LineRenderer { StartWidth = 0.15f, EndWidth = 0.08f, Color = colour, OutlineWidth = 0.035f, SortingOrder = 2 }),
        });
        return (chain, [.. links.Select(link => link.Add(segment()))]);
    }
}
