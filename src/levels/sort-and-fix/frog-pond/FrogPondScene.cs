using Fennick;
using Fennick.LevelCutRope;

namespace Quorrel.Levels.SortAndFix;

[Level(1315, "Frog pond")]
[BreaksLayout(LayoutRule.PropAtEdge, "The branch that holds the strawberry reaches in from a tree beside the pond.", "branch")]
public sealed class FrogPondScene : StepScene
{
    // The rope is laid out aslant, so that the berry swings: it reaches the frog only if cut as it swings out over it.
    private const float Swing = 30, HalfLink = 0.17f, BerryBelowLink = 0.6f;
    private const int Links = 7;
    private static readonly Vec2 Hook = (0.3f, 3.35f), Frog = (1.6f, -3.25f);

    protected override void Build()
    {
        Stage("backdrop");
        Decor("lily", at: (-1.75f, -3.95f), scale: 0.7f);
        Decor("lily", at: (Frog.X - 0.05f, -3.8f), scale: 0.85f);
        Onlooker(at: (-1.9f, -2.75f), scale: 0.55f);
        Sprite("branch", at: (-1.15f, 3.55f), order: 3);

        var pin = Group("pin", Hook);
        pin.LocalAngle = Swing;
        var hook = pin.Add(new Body2D { Kind = BodyKind.Static });
        Sprite("knot", order: 4, parent: pin);

        var link = SpriteTemplate("link", order: 2).Marked(tag: RopeCutter.LinkTag).Node;
        link.Add(new BoxShape { Size = (0.16f, 2 * HalfLink + 0.04f), IsTrigger = true });
        link.Add(new Body2D());
        link.Add(new HingeJoint { Anchor = (0, HalfLink), ConnectedAnchor = (0, -HalfLink) });

        // The berry starts where the straight rope ends, so nothing jerks as the swing begins.
        var reach = Links * 2 * HalfLink + BerryBelowLink;
        var angle = float.DegreesToRadians(Swing);
        var berry = Sprite("berry", at: (Hook.X + reach * MathF.Sin(angle), Hook.Y - reach * MathF.Cos(angle)), order: 5)
            .With(new CircleShape { Radius = 0.45f })
            .With(new Body2D())
            .Add(new Weight
            {
                distanceFromChainEnd = BerryBelowLink,
                missBelowY = Frog.Y - 0.9f,
                splash = Effect(ParticlePresets.Splash("#8EC9EA")),
            });
        var rope = Group("rope", Hook);
        rope.LocalAngle = Swing;
        rope.Add(new Rope { hook = hook, linkPrefab = link, weigth = berry, links = Links });

        var frog = Sprite("frog", Frog, 0.85f, order: 1);
        frog.Node.Add(new ClipPlayer { Clips = [new Clip("breathe", 2.4f).Looping().Squash("", 1, 1.04f, 1)], PlayOnEnable = true });
        var full = Sprite("frog-full", Frog, 0.85f, order: 1).Hidden();
        Zone((Frog.X, Frog.Y + 0.1f), (1.3f, 0.7f)).Marked(tag: "frog");

        var cutter = Group("cutter", (0, 0, -1));
        cutter.Add(new Body2D { Kind = BodyKind.Kinematic });
        var level = Root.Add(new LevelCutRope());
        // A bold, outlined streak that lingers a moment, so the cut reads against the pale sky.
        var trail = cutter.Add(new TrailRenderer { StartWidth = 0.22f, EndWidth = 0.04f, Lifetime = 0.6f, StartColor = "#FFFDF6", EndColor = ((Color)"#8EC9EA").WithAlpha(0.4f), OutlineWidth = 0.04f, OutlineColor = "#5FA3CF", SortingOrder = EffectOrder });
        cutter.Add(new RopeCutter { trail = trail });
        level.onBeginWin.Add(() => (frog.Node.Active, full.Node.Active) = (false, true));
        level.onBeginWin.Add(() => Gulp(berry, Frog + (0, 0.1f)));
        level.onBeginWin.Add(Play(Sounds.Gulp));
        // A swipe across the rope, under an arrow that runs across it, so that the hand does not read as a tap on the sky.
        var guide = ShowMove(Point(Hook.X - 1, 2.6f), Point(Hook.X + 1, 2.6f));
        HandArrow(guide, (0.35f, 0.1f), (1.85f, 0.1f));
    }

    /// <summary>The berry that the frog takes goes into its mouth, shrinking, rather than vanishing whole where it met it.</summary>
    private static void Gulp(Weight weight, Vec2 mouth)
    {
        var (node, berry) = (weight.Node, weight.Node.Get<SpriteRenderer>());
        var bite = new Node("gulped berry") { Position = node.Position, Rotation = node.Rotation, LocalScale = node.Scale }.Add(new SpriteRenderer
        {
            Sprite = berry.Sprite,
            SortingOrder = berry.SortingOrder,
        });
        bite.Node.MoveTo(mouth.WithZ(node.Z), GulpTime).Ease(Ease.InQuad);
        bite.Node.ShrinkAway(GulpTime, Ease.InQuad, destroy: true);
    }

    private const float GulpTime = 0.25f;
}
