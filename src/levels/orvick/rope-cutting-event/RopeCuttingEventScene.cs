using Orvick.Event.RopeCutting;
using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A fish swings from a driftwood beam over the beach, above a rock pool, and two cats wait on their towels: one near,
/// one far. Cut the line at the right moment of the swing to drop a fish to each of them.
/// </summary>
[Level(2103, "Fish on the beach", On = Shelf.ExtraPack, List = nameof(LevelExtra.RopeCutting))]
public sealed class RopeCuttingEventScene : RopeScene
{
    private const float BeamY = 3.55f, HookX = 0.4f, HookY = 3.3f, SandY = -3.9f;
    // Where each cat can catch: a far one to the left of the hook and a near one to the right.
    private static readonly float[] Cats = [-1.7f, 1.65f];

    protected override void Build()
    {
        var camera = Room(Rooms.Beach);
        SeparateTackle();
        Sprite("mast", at: (-2.55f, 0.9f), order: -5);
        Sprite("mast", at: (2.55f, 0.9f), order: -5);
        Sprite("driftwood", at: (0, BeamY), order: -4);
        Sprite("stick", at: (-0.95f, SandY + 1.4f), order: -6);
        Sprite("windmill", at: (-0.95f, SandY + 2.55f), scale: 0.7f, order: -5).Node.Add(new Lv175_Event_RotateIndi { rotateSpeed = -60 });
        Sprite("pail", at: (-2.1f, SandY + 3.3f), scale: 0.8f, order: -6);
        Block((0, SandY - 0.5f), (8, 1)).With(new Lv175_Wall_Event());
        Block((-3.3f, 0), (1, 12)).With(new Lv175_Wall_Event());
        Block((3.3f, 0), (1, 12)).With(new Lv175_Wall_Event());
        Sprite("rockpool", at: (HookX, SandY + 0.4f), scale: 0.7f, order: -3);
        Zone((HookX, SandY + 0.35f), (1.6f, 0.5f)).With(new Lv175_DeadZone_Event());

        Sprite("ring", at: (HookX, HookY + 0.18f));
        var picture = Sprite("hook", at: (HookX, HookY), order: 1);
        var hookNode = Group("hook", (HookX, HookY));
        var hook = hookNode.Add(new Lv175_HookHolder_Event
        {
            rb = hookNode.Add(new Body2D { Kind = BodyKind.Kinematic }),
            hookImg = picture,
            IsOnRight = true,
        });
        Zone(Vec3.Zero, (0.5f, 0.5f), parent: hookNode).With(new Lv175_HookHolderDetech_Event { hookHolder = hook });

        var cutter = Group("cutter");
        cutter.Add(new Lv175_Cutter_Event { trailRenderer = CutterTrail(cutter), cam = camera });
        ShowMove(Point(HookX - 0.8f, 2.7f), Point(HookX + 0.8f, 2.5f));

        Root.Add(new Level175_Event
        {
            hookHolders = [hook],
            startHook = hook,
            targets = [.. Cats.Select(Cat)],
            ropePrefab = SegmentTemplate((body, hinge, distance, line) =>
                new Lv175_Rope_Event { rigidbody = body, hingeJoint = hinge, distanceJoint = distance, lineRenderer = line }),
            ballPrefab = FishTemplate((body, col, look) => new Lv175_Ball_Event
            {
                rb = body, col = col, spr = look, normal = Picture("fish"), hooked = Picture("fish-hooked"), fail = Picture("fish-fail"),
            }),
            cutSpx = Sounds.Snip,
            failSpx = Sounds.MeowAngry,
            waterPlopSpx = Sounds.Splash,
            colWallSpx = Sounds.Thud,
            eatSpx = Speaker(Sounds.Eat),
        });
    }

    private Target Cat(float catchX)
    {
        const float scale = 0.6f;
        // The cat lies with its head toward the middle, where it catches.
        var side = catchX > 0 ? -1 : 1;
        var x = catchX + 0.4f * scale * side;
        Shadow((x, SandY + 0.45f), width: 1.8f);
        Sprite("towel", at: (x, SandY + 0.62f), scale: 0.72f, order: -3);
        var bones = Sprite("bones", at: (x + 0.45f * side, SandY + 0.35f), scale: 0.6f, order: 3);
        bones.Node.Active = false;
        var cat = Puppet(CatRig(lying: true), at: (x - 0.1f * side, SandY + 0.7f), order: 2);
        cat.Node.LocalScale = new Vec3(scale * side, scale, 1);
        cat.Node.Add(new BoxShape { Size = (2.6f, 1.8f), Offset = (-0.4f, 1.1f), IsTrigger = true });
        return cat.Node.Add(new Lv175_Target_Event { skeletonAnimation = cat, spr = bones });
    }
}
