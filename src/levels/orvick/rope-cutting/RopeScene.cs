using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>What the rope-cutting scenes share: the tackle's layer, the fish and rope templates, and the cats' clips.</summary>
public abstract class RopeScene : LevelScene
{
    protected const int FishOrder = 20;
    private const string Tackle = "Tackle";
    private const float SegmentLength = 0.35f, FishRadius = 0.34f, FishMass = 2.5f, FishScale = 0.8f;

    /// <summary>A fixed hook's catch zone: its middle above the hook, and its height, clear of the line below.</summary>
    protected const float HookZoneY = 0.2f, HookZoneHeight = 0.3f;

    /// <summary>Lines and fish pass through each other.</summary>
    protected static void SeparateTackle() => Physics.IgnoreLayers(Layers.Named(Tackle), Layers.Named(Tackle));

    /// <summary>
    /// A fish template: its body, its collider, its picture and its looks when normal, hooked and lost, for the level's
    /// own kind of fish.
    /// </summary>
    protected T FishTemplate<T>(Func<Body2D, Collider2D, SpriteRenderer, Sprite[], T> make) where T : Fish
    {
        var col = Template("fish").Add(new CircleShape { Radius = FishRadius }).Marked(layer: Tackle);
        var fish = col.Node;
        var body = fish.Add(new Body2D { Mass = FishMass, AngularDrag = 2 });
        var look = Sprite("fish", scale: FishScale, order: FishOrder, parent: fish);
        return fish.Add(make(body, col, look, [Picture("fish"), Picture("fish-hooked"), Picture("fish-fail")]));
    }

    /// <summary>A segment template, which hangs a segment's length below the body that it is tied to.</summary>
    protected static T SegmentTemplate<T>(Func<Body2D, HingeJoint, DistanceJoint, LineRenderer, EdgeShape, T> make) where T : Rope
    {
        // The edge is laid along the drawn line once the segment is tied; until then it is a point.
        var edge = Template("rope").Add(new EdgeShape { Points = [Vec2.Zero, Vec2.Zero], EdgeRadius = Rope.Width / 2, IsTrigger = true });
        var link = edge.Marked(layer: Tackle).Node;
        return link.Add(make(
            link.Add(new Body2D { Mass = 0.1f, Drag = 1 }),
            link.Add(new HingeJoint { Anchor = Vec2.Zero, ConnectedAnchor = (0, -SegmentLength) }),
            link.Add(new DistanceJoint { IsRope = true, Length = SegmentLength, ConnectedAnchor = Vec2.Zero }),
            link.Add(new LineRenderer { Width = Rope.Width, Color = "#5B3A29", SortingOrder = FishOrder - 1 }),
            edge));
    }

    /// <summary>The cutter, with its trail on a child that it shows and hides.</summary>
    protected TrailRenderer CutterTrail(Node cutter) =>
        Group("trail", parent: cutter).Add(new TrailRenderer { StartWidth = 0.16f, EndWidth = 0, SortingOrder = 60, Color = "#FFFDF6" });

    /// <summary>The eater's clips on a cat: blinking, munching happily, and sulking at a lost fish.</summary>
    protected static Rig CatRig(bool lying)
    {
        var (body, tail, head) = lying ? ("cat-lying", (1.05f, 0.25f), (-0.95f, 1.05f)) : ("cat-body", (0.55f, 0.18f), (0, 1.72f));
        return new Rig(Art.Sheet("cats"))
            .Part("cat-tail", at: tail, angle: lying ? -30 : 0, order: -1)
            .Part(body)
            .Bone("head", body, at: head, picture: "cat-head", order: 1)
            .Clips(
                new Clip(Target.ANIM_IDLE, 3).Looping().Squash(body, 1, 1.025f, 1).Turn("cat-tail", 0, 14, -4, 0)
                    .Turn("head", -3, 3, -3).Show("head", [.. Enumerable.Repeat("cat-head", 19), "cat-head-blink"]),
                new Clip(Target.ANIM_EAT, 1.2f).Show("head", "cat-head-happy").Squash(body, 1, 0.94f, 1, 0.94f, 1)
                    .Turn("head", 0, 6, -6, 6, 0).Turn("cat-tail", 0, 30, 10, 30, 0),
                new Clip(Target.ANIM_MISS, 1.2f).Show("head", "cat-head-cross").Turn("head", 0, 8, -8, 8, 0)
                    .Squash(body, 1, 1.08f, 1).Turn("cat-tail", 0, -40, -40, 0));
    }
}
