using Orvick.Event.RopeCutting;
using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A fish swings from a driftwood beam over the beach, and two cats wait on their towels: one near, one far beyond a
/// sandcastle and a rock pool. Fling the fish to the near cat; for the far one, drop the fish
/// into the hook of the trolley on the wire and cut it loose above the cat.
/// </summary>
[Level(2103, "Fish on the beach", On = Shelf.ExtraPack, List = nameof(LevelExtra.RopeCutting))]
public sealed class RopeCuttingEventScene : RopeScene
{
    private const float BeamY = 3.55f, HookX = -0.6f, WireY = 1.05f, CastleX = 0.05f, HookY = 3.3f, SandY = -3.9f, HookHangs = 0.58f, PailFoot = SandY + 2.37f;
    // Where each cat can catch: a near one by the hook, and a far one beyond the sandcastle.
    private static readonly float[] Cats = [-1.95f, 1.95f];

    protected override void Build()
    {
        var camera = Room(Rooms.Beach);
        // The fish swings over the horizon, where the far boat would peek out behind it.
        LeaveOutWallProps("boat");
        SeparateTackle();
        Sprite("mast", at: (-2.36f, 0.9f), order: -5);
        Sprite("mast", at: (2.36f, 0.9f), order: -5);
        // Its ends just past the masts, in from the screen's sides.
        Sprite("driftwood", at: (0, BeamY), order: -4).Node.LocalScale = (0.9f, 1, 1);
        Sprite("stick", at: (-0.6f, SandY + 3.3f), scale: 0.7f, order: -6);
        Sprite("windmill", at: (-0.6f, SandY + 4.1f), scale: 0.6f, order: -5).Node.Add(new Lv175_Event_RotateIndi { rotateSpeed = -60 });
        // The pail stands on the sand clear of the beam's post, between it and the windmill, its foot level with the
        // windmill's.
        Shadow((-1.53f, PailFoot), width: 1.05f);
        Sprite("pail", at: (-1.53f, PailFoot + 0.38f), scale: 0.8f, order: -6);
        Block((0, SandY - 0.5f), (8, 1)).With(new Lv175_Wall_Event());
        Block((-3.3f, 0), (1, 12)).With(new Lv175_Wall_Event());
        Block((3.3f, 0), (1, 12)).With(new Lv175_Wall_Event());
        Sprite("sandcastle", at: (CastleX, SandY + 1.15f), scale: 0.75f, order: -1);
        Block((CastleX, SandY + 1.15f), (1.1f, 2.2f), parent: Root).With(new Lv175_Wall_Event());
        // Drawn on the sand in front of the castle's foot rather than against it; a fish dropped from the hook still
        // splashes into its zone above the sand.
        Sprite("rockpool", at: (HookX + 0.1f, SandY - 0.42f), scale: 0.6f, order: 1);
        Zone((HookX + 0.1f, SandY + 0.2f), (1.5f, 0.4f)).With(new Lv175_DeadZone_Event());
        // From pole to pole, not off the screen's sides.
        Sprite("wire", at: (0, WireY + 0.32f), order: -3).Node.LocalScale = (0.79f, 1, 1);
        Sprite("pole", at: (-2.36f, WireY + 0.05f), order: -2);
        Sprite("pole", at: (2.36f, WireY + 0.05f), order: -2);

        Sprite("ring", at: (HookX, HookY + 0.18f));
        // The empty hook, shown again once its fish is gone, hangs with its own clamp over the ring, under the beam and
        // clear of the stars above it.
        var picture = Sprite("hook", at: (HookX, HookY - HookHangs), order: 1);
        var hookNode = Group("hook", (HookX, HookY));
        var hook = hookNode.Add(new Lv175_HookHolder_Event
        {
            rb = hookNode.Add(new Body2D { Kind = BodyKind.Kinematic }),
            hookImg = picture,
            IsOnRight = false,
        });
        // Just above the hook, where a fish is hung on it: round the hook, the zone reached over the top of its line, and a
        // swipe there met the zone first and cut nothing.
        Zone((0, HookZoneY), (0.5f, HookZoneHeight), parent: hookNode).With(new Lv175_HookHolderDetech_Event { hookHolder = hook });

        var trolley = Group("trolley", (-1.9f, WireY));
        Sprite("trolley", at: (0, 0.2f), order: 2, parent: trolley);
        var ufo = trolley.Add(new Lv175_UFO_Event
        {
            rb = trolley.Add(new Body2D { Kind = BodyKind.Kinematic }),
            chain = 1,
            isCanMove = true,
            listPos = [Point(1.9f, WireY), Point(-1.9f, WireY)],
            IsOnRight = false,
        });
        // The catch zone lies round where a caught fish hangs, below its short line: over the line, a swipe met the zone
        // first and cut nothing.
        Zone((0, -0.8f), (0.9f, 0.5f), parent: trolley).With(new Lv175_HookHolderDetech_Event { hookHolder = ufo });

        var cutter = Group("cutter");
        cutter.Add(new Lv175_Cutter_Event { trailRenderer = CutterTrail(cutter), cam = camera });
        // The finger rests high and left of the line, clear of the swinging fish, and glides back rather than fading, with
        // an arrow across the line, so that any still of the opening shows the swipe.
        var swipe = ShowMove(Point(HookX - 1.4f, 3.2f), Point(HookX + 1f, 3.05f));
        swipe.StaysInSight = true;
        swipe.HoldSeconds = 1.5f;
        HandArrow(swipe, (0.3f, 0.02f), (1.75f, -0.1f));

        Root.Add(new Level175_Event
        {
            hookHolders = [hook, ufo],
            startHook = hook,
            targets = [.. Cats.Select(Cat)],
            ropePrefab = SegmentTemplate((body, hinge, distance, line, edge) =>
                new Lv175_Rope_Event { rigidbody = body, hingeJoint = hinge, distanceJoint = distance, lineRenderer = line, cutLine = edge }),
            ballPrefab = FishTemplate((body, col, look, looks) =>
                new Lv175_Ball_Event { rb = body, col = col, spr = look, normal = looks[0], hooked = looks[1], fail = looks[2] }),
            cutSpx = Sounds.Snip,
            failSpx = Sounds.MeowAngry,
            waterPlopSpx = Sounds.Splash,
            colWallSpx = Sounds.Thud,
            eatSpx = Speaker(Sounds.Eat),
        });
    }

    private Target Cat(float catchX)
    {
        // Small enough that both cats lie whole between the screen's edges and the castle and pool; the catching box
        // keeps its size on the beach whatever the cat's.
        const float scale = 0.45f, box = 0.6f / scale;
        // The cat lies with its head toward the screen's edge, over where it catches.
        var side = catchX > 0 ? -1 : 1;
        var x = catchX + 0.24f * side;
        Shadow((x, SandY + 0.45f), width: 1.4f);
        Sprite("towel", at: (x, SandY + 0.6f), scale: 0.56f, order: -3);
        var bones = Sprite("bones", at: (x + 0.4f * side, SandY + 0.35f), scale: 0.5f, order: 3);
        bones.Node.Active = false;
        var cat = Puppet(CatRig(lying: true), at: (x - 0.1f * side, SandY + 0.7f), order: 2);
        cat.Node.LocalScale = new Vec3(scale * side, scale, 1);
        cat.Node.Add(new BoxShape { Size = (2.6f * box, 1.8f * box), Offset = (-0.4f * box, 1.1f * box), IsTrigger = true });
        return cat.Node.Add(new Lv175_Target_Event { skeletonAnimation = cat, spr = bones });
    }
}
