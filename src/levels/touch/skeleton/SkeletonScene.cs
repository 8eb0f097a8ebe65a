using System.Globalization;
using Dellamy.Game;
using Dellamy.Game.Level3;
using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

[Level(1545, "Shaken skeleton")]
public sealed class SkeletonScene : LevelScene
{
    /// <summary>Down on the floorboards, so the fallen heap lies as low as the rules let a bone rest.</summary>
    private const float GroundTop = -6.3f;

    /// <summary>
    /// The board and its bones are drawn smaller than their pictures, hung from the board's top edge, so the heap that the
    /// quake throws down lies below the feet's places and every place shows from the start.
    /// </summary>
    private const float BoardScale = 0.95f;

    private static readonly Vec2 BoardTop = (0, 5.5f);

    /// <summary>
    /// The name plate, "BONES" read downwards, hung on the wall left of the board, clear of its frame: its O and S are
    /// loose letters, the O the one that the quake hangs on the peg under the plate.
    /// </summary>
    private static readonly Vec2 NameAt = (-3.48f, 2.65f);

    /// <summary>Where the loose O and S stand on the name plate, from its middle; the O's peg hangs straight under it.</summary>
    private static readonly Vec2 RingOnName = (0, 0.8f), CurlOnName = (0, -1.76f);

    /// <summary>How high the O's peg is, low enough under the plate that the O, caught on it, hangs clear of the S.</summary>
    private const float PegY = -0.8f;

    /// <summary>How much of a bone's narrower side its box in the heap leaves out on each side.</summary>
    private const float HeapSlack = 0.14f;

    /// <summary>The board's own chalk, as on its smudges.</summary>
    private static readonly Color Chalk = "#7FA897";

    /// <summary>
    /// The ink of the ring round where the skull will land, a deep shade of the rug's, its size, and how large the skull's
    /// copy in it is drawn for its size: a shade small, so the ring holds it and still stands clear of the board's foot.
    /// </summary>
    private static readonly Color RingInk = "#4FA3A1";
    private static readonly Vec2 LandingRing = (1.72f, 1.3f);
    private const float CopyScale = 0.9f * BoardScale;

    /// <summary>
    /// The arrow up from the ring's top onto the board's foot, between the feet, measured from the ring's top: any way on
    /// up to the skull's place would cross other bones, and the hand shows the rest once the skull lies there.
    /// </summary>
    private static readonly Vec2 ArrowFrom = (0, 0.08f), ArrowTo = (0, 0.7f);

    /// <summary>
    /// The row of the floor, 0 at the front, that the skull lands in, and the height it rests on there, a little behind
    /// that row's floor: low enough that the ring round it stands clear of the board, and high enough that the hand on it
    /// stays on the screen.
    /// </summary>
    private const int SkullRow = 1;
    private const float SkullFloor = GroundTop + 0.8f;

    /// <summary>The least a bone may be across for a finger to find it, in world units (about 100 px at this camera).</summary>
    private const float LeastReach = 0.72f;

    /// <summary>
    /// Each bone as it stands on the board: its picture, its place and its turn. The first falls first: the skull, which
    /// no stranger can miss, and whose place then stands plainly empty atop the board.
    /// </summary>
    private static readonly (string Name, Vec2 At, float Angle)[] Board =
    [
        ("skull", (0, 4.3f), 0), (Level34Bone.RingName, NameAt + RingOnName, 0), ("jaw", (0, 3.35f), 0), ("neck", (0, 2.85f), 0), ("spine", (0, 1.5f), 0),
        ("ribs-left", (-0.62f, 1.75f), 0), ("ribs-right", (0.62f, 1.75f), 0),
        ("collar-left", (-0.75f, 2.75f), 75), ("collar-right", (0.75f, 2.75f), -75),
        ("upperarm-left", (-1.5f, 1.9f), -10), ("upperarm-right", (1.5f, 1.9f), 10),
        ("forearm-left", (-1.75f, 0.55f), -6), ("forearm-right", (1.75f, 0.55f), 6),
        ("hand-left", (-1.85f, -0.4f), 0), ("hand-right", (1.85f, -0.4f), 0),
        ("pelvis", (0, 0.05f), 0), ("tailbone", (0, -0.65f), 0),
        ("thigh-left", (-0.45f, -1.35f), -3), ("thigh-right", (0.45f, -1.35f), 3),
        ("shin-left", (-0.5f, -3), 0), ("shin-right", (0.5f, -3), 0),
        ("foot-left", (-0.7f, -4), 0), ("foot-right", (0.7f, -4), 0),
        (Level34Bone.CurlName, NameAt + CurlOnName, 0),
    ];

    protected override void Build()
    {
        var camera = Stage("classroom", cameraSize: 7);
        Block(default, (4, 60), camera).Marked("WallL").Offset = (-2, 0);
        Block(default, (4, 60), camera).Marked("WallR").Offset = (2, 0);

        var stage = Group("Stage");
        Sprite("board-skeleton", at: OnBoard((0, 0.375f)).WithZ(2), BoardScale, order: DecorOrder, parent: stage);
        Sprite("board-name", at: OnBoard(NameAt).WithZ(2), BoardScale, order: DecorOrder + 1, parent: stage);
        var ground = Block((0, GroundTop - 1, 1), (20, 2), stage).Marked("ground");
        // The floor runs back to the board's foot: the bones lie strewn over it in rows, not piled up, each
        // row a floor of its own, unseen, a step higher than the one in front.
        float[] backRows = [GroundTop + 0.5f, GroundTop + 1, GroundTop + 1.5f];
        Collider[] grounds = [ground, .. backRows.Select(top => Block((0, top - 1, 1), (20, 2), stage).Marked("floor"))];
        var peg = Sprite("peg", at: OnBoard((NameAt.X + RingOnName.X, PegY)).WithZ(1), BoardScale, order: 3, parent: stage).Marked(Level34Bone.PegName);
        peg.Add(new BoxShape { Size = (0.5f, 0.3f), Offset = (0, 0.1f), IsTrigger = true });

        var slots = Group("Slots", parent: stage);
        List<(Node Bone, Body2D Body, Vec2 Place, Node Slot)> bones = [];
        List<Level34Slots> boneSlots = [];
        List<BoneHeap.Throwable> heap = [];
        foreach (var (name, authored, angle) in Board)
        {
            var at = OnBoard(authored);
            // Each bone's place is drawn on the board in its chalk, each in an order of its own so that where the ribs
            // cross the spine it reads as one drawing, not a dark muddle; the letters' places are on the wooden plate.
            if (name is Level34Bone.RingName or Level34Bone.CurlName)
                Ghost(name, at.WithZ(1.5f), BoardScale, angle, parent: slots);
            else
                PrintedGhost(name, Chalk, at.WithZ(1.5f), BoardScale, angle, GhostOrder + boneSlots.Count, slots, trace: 0.05f);
            var slot = Group("slot", at, slots);
            boneSlots.Add(slot.Add(new Level34Slots { boneNameAccepts = [name] }));
            var bone = Sprite(name, at, BoardScale, angle, order: 1, parent: stage).Pickable();
            // A plain box for each bone keeps a heap of 24 cheap to simulate; a box within the picture's rect lets the
            // bones' knobs and curves overlap as they would in a real heap, so it lies low, under the feet's places.
            var rect = Picture(name).Rect;
            var letter = name is Level34Bone.RingName or Level34Bone.CurlName;
            // The ribs' arches lie on their feet, their box their whole picture: the heap keeps other bones out from behind them.
            var box = rect.Grown(-(letter || IsArch(name) ? 0.03f : HeapSlack * MathF.Min(rect.Width, rect.Height)));
            var solid = bone.Add(new PolygonShape { Friction = 0.6f, Points = [box.Min, (box.Right, box.Bottom), box.Max, (box.Left, box.Top)] });
            // Slim bones, and the letters of the narrow name plate, get a wider, unseen area to press; a trigger takes no
            // part in the heap.
            const float reach = LeastReach / BoardScale;
            if (box.Width < reach || box.Height < reach)
                bone.Add(new BoxShape { Size = (MathF.Max(box.Width, reach), MathF.Max(box.Height, reach)), Offset = box.Center, IsTrigger = true });
            var body = bone.Add(new Body2D { Mass = 1, GravityScale = 2, AngularDrag = 1 });
            body.Simulated = false;
            var rules = bone.Add(new Level34Bone { sfxBoneTrigger = Sounds.Knock, sfxBoneDrag = Sounds.Pick, sfxBoneDrop = Sounds.Snap });
            bones.Add((bone.Node, body, at, slot));
            // The ring falls onto its peg; every other bone onto a spot of its own in the heap.
            if (name != Level34Bone.RingName)
                heap.Add(new(rules, body, solid, box, rect, BoardScale));
        }

        var medal = Sprite("medal", at: OnBoard((2.3f, 4.4f)), 0.9f * BoardScale, order: 4, tint: Color.White.WithAlpha(0));
        var dust = new[] { (-1.6f, GroundTop), (0.3f, GroundTop), (2, GroundTop) }
            .Select(at => HiddenEffect(ParticlePresets.Puff("#E9E0CF"), at, stage)).ToArray();

        // Where the skull will land, a dashed ring on the rug until the quake, and an arrow from it back up onto the board:
        // the move to come, shown while the board only rattles.
        var (_, skullBody, _, skullSlot) = bones[0];
        // It lands on a row of the floor behind the front, so that it and the hand pressing it show whole above the
        // screen's foot, with the heap lying in front of and beside it; the hand waits on its copy there, since below the
        // ring there is no room for the whole hand.
        var skullBox = heap.Single(bone => bone.Bone.Node.Name == Board[0].Name).Box;
        var landsAt = new Vec2(OnBoard(Board[0].At).X, SkullFloor - skullBox.Bottom * BoardScale);
        var landing = LandingMark(landsAt, Board[0].Name, RingInk, scale: CopyScale, ring: LandingRing, parent: stage,
            order: GhostOrder - 1, onCopy: true);
        DashedArrow(landing.Top + ArrowFrom, landing.Top + ArrowTo, landing.Mark);
        stage.Add(new BoneHeap
        {
            bones = [.. heap],
            floor = GroundTop,
            backRows = backRows,
            grounds = grounds,
            front = [.. bones.Where(bone => heap.All(lying => lying.Bone.Node != bone.Bone)).Select(bone => bone.Bone.Get<PolygonShape>())],
            across = (-3.85f, 3.85f),
            // Under the shins' and feet's places the heap stays below the board; beside them it may rise, clear of the hands'.
            under = [(-1.3f, 1.3f, -3.95f)],
            ceiling = -3.85f,
            arches = [.. heap.Where(bone => IsArch(bone.Bone.Node.Name)).Select(bone => bone.Bone)],
            first = heap.Single(bone => bone.Bone.Node.Name == Board[0].Name).Bone,
            // Straight under its place, the shortest way up, with the heap kept off it until it is taken.
            firstAt = OnBoard(Board[0].At).X,
            firstRow = SkullRow,
            firstFloor = SkullFloor,
        });
        stage.Add(new BoardRattle
        {
            bones = [.. bones.Select(bone => bone.Bone)],
            rattle = Sounds.Rattle,
        });

        // The first bone the quake lets go is the one that the hand carries back, once it lies still on the floor. In the
        // calm before, the hand waits lifted in the ring where it will land, holding a running sand glass.
        Node[]? firstMove = null;
        var guide = ShowMove(() => (firstMove ??= FirstAtRest()) ?? (skullBody.Simulated ? [] : [landing.WaitBy]));
        guide.StaysInSight = true;
        // A touch in the calm, when no bone can be taken yet, leaves the hand waiting.
        (guide.OutlastsEarlyTouches, guide.PressesWhen) = (true, () => firstMove is not null);
        CarriedCopy(guide, Board[0].Name, landing.WaitBy, landing.WaitBy, scale: BoardScale);
        SandGlass(guide, over: () => skullBody.Simulated, landing);
        stage.Add(new Level34New
        {
            dataBone = Layout(),
            sprSkeletonPerfect = medal,
            audioClips = [Sounds.Applause, Sounds.Rattle],
            gobParticles = dust,
            boneSlots = boneSlots,
        });

        Node[]? FirstAtRest()
        {
            var (bone, body, place, slot) = bones[0];
            return body.Simulated && bone.Y < place.Y - 1 && body.Velocity.LengthSquared < 0.01f ? [bone, slot] : null;
        }
    }

    /// <summary>The ribs, whose wide arches lie hollow over whatever is behind them.</summary>
    private static bool IsArch(string name) => name.StartsWith("ribs", StringComparison.Ordinal);

    /// <summary>Where a point of the board as authored at full size stands.</summary>
    private static Vec2 OnBoard(Vec2 authored) => BoardTop + (authored - BoardTop) * BoardScale;

    /// <summary>The board as the level's authoring writes it down.</summary>
    private static string Layout() => "[" + string.Concat(Board.Select(bone => string.Create(CultureInfo.InvariantCulture,
        $$$"""{"name":"{{{bone.Name}}}","position":{"x":{{{OnBoard(bone.At).X}}},"y":{{{OnBoard(bone.At).Y}}},"z":0},"rotate":{"x":0,"y":0,"z":{{{Maths.WrapAngle(bone.Angle)}}}}},"""))) + "]";
}
