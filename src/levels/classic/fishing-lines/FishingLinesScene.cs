using Vantosh.SpecialLevels;
using static Quorrel.Levels.Classic.Lv170_Cat;

namespace Quorrel.Levels.Classic;

[Pack(Title = "PackFishDelivery")]
[BreaksLayout(LayoutRule.PropAtEdge, "The jetty runs out to the cat from the near shore below the view.", "jetty")]
[Level(1647, "Fish delivery", On = Shelf.ExtraPack, List = nameof(LevelExtra.RopeCutting))]
[Level(1648, "Fish delivery: long throw", Variant = 1, On = Shelf.ExtraPack, List = nameof(LevelExtra.RopeCutting))]
[Level(1649, "Fish delivery: two lines", Variant = 2, On = Shelf.ExtraPack, List = nameof(LevelExtra.RopeCutting))]
public sealed class FishingLinesScene : LevelScene
{
    private const string Tackle = "Tackle";
    private const float HookY = 2.95f, TallyScale = 0.54f, CatY = -2.8f, CatScale = 1.2f;

    /// <summary>Where the fish lies in the boat once that has stopped.</summary>
    private static readonly Vec2 Mooring = (-1.6f, 1.6f);

    // The sea takes the light of the sky above it.
    private static readonly (string Backdrop, Color Sea, float CatX, float[] Hooks)[] Stages =
        [("sea-sky", Color.White, 0.2f, [0.2f]), (Rooms.SkyDusk, "#E6CCF2", 1.45f, [0]), (Rooms.SkyNight, "#A2ACDE", -1.2f, [-0.5f, 1.6f])];

    protected override void Build()
    {
        var (backdrop, sea, catX, hookXs) = Stages[Variant];
        // The dusk and night skies' moon and clouds are left out where the gondola, the boom or the cat would half hide them.
        Room(backdrop);
        // The tally's post on the right stands beside the far tree's crown, which would peek out from behind it.
        if (Variant == 2)
            LeaveOutWallProps("far-tree");
        Physics.IgnoreLayers(Layers.Named(Tackle), Layers.Named(Tackle));
        Sprite(Variant == 0 ? "surf" : "sea", at: (0, -4.45f), order: 2).Color = sea;
        // The cat sits at the end of a jetty that runs in from the near shore, up in the picture rather than at its foot;
        // toward a side no further than keeps its outer post clear of the screen's edge.
        Sprite("jetty", at: (Math.Clamp(catX, -0.85f, 0.85f), CatY - 1.05f), order: 2);
        Sprite("raft", at: (catX, CatY - 0.1f), order: 3);
        Zone(at: (0, -9.2f), size: (60, 10)).With(new Lv170_DeadZone());
        Zone(Mooring, size: (0.5f, 0.5f)).With(new Lv170_HangZone());

        var boat = Group("boat", Mooring);
        Sprite("airship", at: (0, 0.85f), parent: boat);
        // The boom runs from the balloon's side to just past the farthest pulley.
        Sprite("boom", at: (0.2f, HookY - Mooring.Y + 0.08f), order: -1, parent: boat).Node.LocalScale =
            ((hookXs[^1] - Mooring.X + 0.05f) / 3.1f, 1, 1);
        List<Lv170_Hook> hooks = [.. hookXs.Select(x => Hook(new Vec2(x, HookY) - Mooring, boat))];

        var trail = Group("cutter").Add(new TrailRenderer { StartWidth = 0.16f, EndWidth = 0, SortingOrder = 10 });
        trail.Add(new Lv170_Cutter { trailRenderer = trail });
        // A swipe just below the pulley crosses the line wherever the fish swings. With two lines, the one to cut first is
        // the long one to the pulley away from the cat: the swipe comes up across it from below, so the hand hides neither
        // line nor the fish.
        var guide = hookXs.Length == 1
            ? ShowMove(Point(hookXs[0] - 0.9f, HookY - 0.25f), Point(hookXs[0] + 0.9f, HookY - 0.35f))
            : ShowMove(Point(FarHook(hookXs, catX) - 1.3f, HookY - 0.8f), Point(FarHook(hookXs, catX) - 0.95f, HookY - 0.15f));
        guide.StrokeSeconds = 0.3f;
        guide.Tool = Group("streak", parent: guide.Node);
        // The swipe's streak, as the finger leaves it, and kept a little longer so that the whole stroke shows.
        guide.Tool.Add(new TrailRenderer { StartWidth = 0.2f, EndWidth = 0, Lifetime = 0.45f, SortingOrder = EffectOrder - 1 });

        // The tally stands low on the side away from the cat, clear of the pack's strip, the falling fish and the screen's
        // side: a wooden board on a post driven into the sea, with a recess painted for each fish still to feed, filled as
        // the cat eats.
        Vec2 card = (catX > 0 ? -1.42f : 1.42f, 0.05f);
        Sprite("signs/stake", card + (0, -2.2f), order: -1).Sliced((0.6f, 4));
        Sprite("signs/gauge", card, order: 0).Sliced((2.5f, 1));
        Sprite("tally", card, order: 1);
        Node[] tally = [.. Places.Row(3, centre: card, spacing: 0.7f).Select(at => Sprite("fish", at, scale: TallyScale, angle: -90, order: 2).Hidden().Node)];
        Root.Add(new Level170
        {
            catOnShip = boat,
            initCatOnShipPos = Point(Mooring.X - 6, Mooring.Y),
            targeCatOnShipPos = Point(Mooring.X, Mooring.Y),
            hooks = hooks,
            fish = Fish(boat, hooks[0]),
            ropePrefab = Link(),
            cat = Larger(Puppet(Cat(), at: (catX, CatY), order: 4))
                .With(new BoxShape { Size = (1.1f, 0.6f), Offset = (0, 1.2f), IsTrigger = true }).Add(new Lv170_Cat()),
            cutSpx = Sounds.Snip,
            failSpx = Sounds.MeowAngry,
            waterPlopSpx = Sounds.Splash,
            eatSpx = Speaker(Sounds.Eat),
            Fed = { count => Pop(tally[count - 1]) },
        });
    }

    /// <summary>The pulley farthest from the cat, whose line goes first.</summary>
    private static float FarHook(float[] hookXs, float catX) => hookXs.MaxBy(x => MathF.Abs(x - catX));

    /// <summary>The cat drawn larger than its sheet, so that it reads at once at the end of its jetty.</summary>
    private static Skeleton Larger(Skeleton cat)
    {
        cat.Node.LocalScale = Vec3.All(CatScale);
        return cat;
    }

    private static void Pop(Node fish)
    {
        (fish.LocalScale, fish.Active) = (Vec3.Zero, true);
        fish.ScaleTo(TallyScale, 0.3f).Ease(Ease.OutBack);
    }

    private Lv170_Hook Hook(Vec2 at, Node boat)
    {
        var pulley = Sprite("pulley", at, order: 2, parent: boat);
        return pulley.Add(new Lv170_Hook { rb = pulley.Add(new Body2D { Kind = BodyKind.Kinematic }) });
    }

    private Lv170_Fish Fish(Node boat, Lv170_Hook hook)
    {
        var fish = Group("fish", parent: boat).Add(new CircleShape { Radius = 0.25f }).Marked(layer: Tackle);
        return fish.Add(new Lv170_Fish
        {
            rb = fish.Add(new Body2D { Mass = 20, GravityScale = 0, AngularDrag = 2 }),
            spriteRenderer = Sprite("fish", order: Lv170_Fish.minLayer, parent: fish),
            hook = hook,
        });
    }

    private static Lv170_Rope Link()
    {
        var link = Template("link").Add(new CircleShape { Radius = 0.06f }).Marked(layer: Tackle);
        return link.Add(new Lv170_Rope
        {
            rigidbody = link.Add(new Body2D { Mass = 0.15f }),
            hingeJoint = link.Add(new HingeJoint()),
            // A pale cord with a dark edge, which shows against the night sky as well as the day's.
            lineRenderer = link.Add(new LineRenderer { Width = 0.09f, Color = "#E6BC8A", OutlineWidth = 0.02f, SortingOrder = 1 }),
        });
    }

    private Rig Cat() => new Rig(Sheet).Part("tail", at: (0.45f, 0.2f)).Part("cat").Bone("face", "cat", at: (0, 1.2f), picture: "hoping").Clips(
        new Clip(ANIM_IDLE, 1.8f).Looping().Squash("cat", 1, 1.04f, 1).Turn("tail", -10, 15, -10),
        new Clip(ANIM_EAT, 1.2f).Show("face", "munching").Squash("cat", 1, 0.92f, 1).Repeat(4),
        new Clip(ANIM_MISS, 1.2f).Show("face", "sulking").Turn("cat", 0, 5, -5, 0).Turn("tail", 0, -50, -50));
}
