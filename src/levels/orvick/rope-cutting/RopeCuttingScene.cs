using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A garden pergola with fish hanging from its hooks over the lawn, and hungry cats on cushions. Swipe across a line
/// while the fish swings toward a cat; the pond and the bare lawn lose it. Three boards, the last with two cats.
/// </summary>
[Level(2101, "Fish for the cats")]
public sealed class RopeCuttingScene : RopeScene
{
    private const float BeamY = 3.55f, HookY = 3.3f, WireY = 1.05f, LawnY = -3.9f, BowlOut = 0.2f;
    private const int BoardOrder = 0;

    /// <summary>
    /// The boards: the start hook, the trolley's run if any, the cats and the pond. The second board's pond lies a little
    /// left, between the left post and the trellis's foot and clear of both.
    /// </summary>
    private static readonly (float HookX, (float From, float To)? Trolley, float[] Cats, float PondX)[] Boards =
    [
        (-0.9f, null, [1.25f], -0.9f),
        (-1.5f, (-1.9f, 1.9f), [1.7f], -1.03f),
        (0, null, [-1.75f, 1.75f], 0),
    ];

    protected override void Build()
    {
        Room(Rooms.Garden);
        // The second board's trolley stands over these two flowers only once that board is played.
        KeepWallProps("flower-3", "flower-4");
        SeparateTackle();
        Sprite("post", at: (-2.36f, 0.9f), order: -5);
        Sprite("post", at: (2.36f, 0.9f), order: -5);
        // Its ends just past the posts, in from the screen's sides.
        Sprite("beam", at: (0, BeamY), order: -4).Node.LocalScale = (0.87f, 1, 1);
        // The lawn and the garden's sides are hard: a fish that lands there is lost a second later.
        Block((0, LawnY - 0.5f), (8, 1)).With(new Wall());
        Block((-3.3f, 0), (1, 12)).With(new Wall());
        Block((3.3f, 0), (1, 12)).With(new Wall());

        var steps = Boards.Select((board, k) => Board(k, board)).ToList();
        var cutter = Group("cutter");
        cutter.Add(new Cutter { trailRenderer = CutterTrail(cutter) });
        // The finger glides back rather than fading and rests left of the line, clear of the fish, so that any still of
        // the opening shows the swipe across it.
        // An arrow across the line says that the finger swipes, which a still of the resting hand does not.
        var swipe = ShowMove(Point(Boards[0].HookX - 1.3f, 3.0f), Point(Boards[0].HookX + 1.1f, 2.85f));
        swipe.StaysInSight = true;
        swipe.HoldSeconds = 2;
        HandArrow(swipe, (0.3f, 0.02f), (1.75f, -0.1f));

        Root.Add(new Level349
        {
            steps = steps,
            ropePrefab = SegmentTemplate((body, hinge, distance, line, edge) =>
                new Rope { rigidbody = body, hingeJoint = hinge, distanceJoint = distance, lineRenderer = line, cutLine = edge }),
            fishPrefab = FishTemplate((body, col, look, looks) =>
                new Fish { rb = body, col = col, spr = look, normal = looks[0], hooked = looks[1], fail = looks[2] }),
            cutSfx = Sounds.Snip,
            failSfx = Sounds.MeowAngry,
            waterPlopSfx = Sounds.Splash,
            colWallSfx = Sounds.Thud,
            winStepSfx = Sounds.MeowHappy,
            eatSfx = Speaker(Sounds.Eat),
        });
    }

    private Step Board(int k, (float HookX, (float From, float To)? Trolley, float[] Cats, float PondX) board)
    {
        var root = Group($"board-{k}");
        var hooks = new List<HookHolder>();
        var start = Hook((board.HookX, HookY), root);
        hooks.Add(start);
        if (board.Trolley is var (from, to))
        {
            // From pole to pole, not off the screen's sides.
            Sprite("wire", at: (0, WireY + 0.32f), order: -3, parent: root).Node.LocalScale = (0.79f, 1, 1);
            Sprite("pole", at: (-2.36f, WireY + 0.05f), order: -2, parent: root);
            Sprite("pole", at: (2.36f, WireY + 0.05f), order: -2, parent: root);
            hooks.Add(Trolley((from, WireY), (to, WireY), root));
        }
        Sprite("pond", at: (board.PondX, LawnY + 0.35f), scale: 0.75f, order: -3, parent: root);
        Zone((board.PondX, LawnY + 0.3f), (1.9f, 0.5f), parent: root).With(new DeadZone());
        var targets = board.Cats.Select(x => Cat(x, root)).ToList();
        if (board.Trolley is not null)
        {
            // The cat sits behind a trellis, out of reach of a fish flung from the hook: the trolley must carry it over.
            Sprite("trellis", at: (0.4f, LawnY + 1.45f), order: -1, parent: root);
            Block((0.4f, LawnY + 1.45f), (0.55f, 2.9f), parent: root).With(new Wall());
        }
        foreach (var hook in hooks)
            hook.IsOnRight = hook.Node.X > 0;
        return root.Add(new Step { hookHolders = hooks, startHook = start, targets = targets });
    }

    private HookHolder Hook(Vec2 at, Node parent)
    {
        Sprite("ring", at: at + (0, 0.18f), order: BoardOrder, parent: parent);
        var picture = Sprite("hook", at: at, order: BoardOrder + 1, parent: parent);
        var hook = Group("hook", at, parent);
        var holder = hook.Add(new HookHolder { rb = hook.Add(new Body2D { Kind = BodyKind.Kinematic }), hookImg = picture });
        // Just above the hook, where a fish is hung on it: round the hook, the zone reached over the top of its line, and a
        // swipe there met the zone first and cut nothing.
        Zone((0, HookZoneY), (0.5f, HookZoneHeight), parent: hook).With(new HookHolderDetech { hookHolder = holder });
        return holder;
    }

    private UFO Trolley(Vec2 from, Vec2 to, Node parent)
    {
        var trolley = Group("trolley", from, parent);
        Sprite("trolley", at: (0, 0.2f), order: BoardOrder + 2, parent: trolley);
        var ufo = trolley.Add(new UFO
        {
            rb = trolley.Add(new Body2D { Kind = BodyKind.Kinematic }),
            chain = 1,
            isCanMove = true,
            listPos = [Point(to.X, to.Y, parent), Point(from.X, from.Y, parent)],
        });
        // The catch zone lies round where a caught fish hangs, below its short line: over the line, a swipe met the zone
        // first and cut nothing.
        Zone((0, -0.75f), (0.9f, 0.4f), parent: trolley).With(new HookHolderDetech { hookHolder = ufo });
        return ufo;
    }

    private Target Cat(float x, Node parent)
    {
        Shadow((x, LawnY + 0.5f), width: 1.8f, parent: parent);
        Sprite("cushion", at: (x, LawnY + 0.72f), scale: 0.8f, order: -3, parent: parent);
        // Beside the cushion on the outer side, near enough that a cat at the garden's edge keeps its bowl whole on the screen,
        // and low enough on the lawn to stand in front of the cushion rather than over its front.
        var bowlAt = new Vec2(x + (x > 0 ? BowlOut : -BowlOut), LawnY - 0.12f);
        Sprite("bowl", at: bowlAt, order: 4, parent: parent);
        var bones = Sprite("bones", at: bowlAt + (0, 0.28f), scale: 0.8f, order: 3, parent: parent);
        bones.Node.Active = false;
        var cat = Puppet(CatRig(lying: false), at: (x, LawnY + 0.85f), order: 2, parent: parent);
        cat.Node.LocalScale = new Vec3(x > 0 ? -0.8f : 0.8f, 0.8f, 1);
        cat.Node.Add(new BoxShape { Size = (1.5f, 1.3f), Offset = (0, 1.5f), IsTrigger = true });
        return cat.Node.Add(new Target { skeletonAnimation = cat, spr = bones });
    }
}
