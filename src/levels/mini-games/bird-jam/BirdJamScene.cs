namespace Quorrel.Levels.MiniGames;

[Level(2775, "Bird jam")]
public sealed class BirdJamScene : LevelScene
{
    private const float Size = 0.62f, PerchSpacing = 0.88f, PegSpacing = 0.82f;

    /// <summary>The four queues, front first: a letter a bird, by its colour.</summary>
    private static readonly string[] Queues = ["ABCD", "BAAC", "CDAB", "DAA"];

    private static readonly Dictionary<char, (BirdJamType Type, string Colour)> Kinds = new()
    {
        ['A'] = (BirdJamType.Type1, "yellow"),
        ['B'] = (BirdJamType.Type2, "blue"),
        ['C'] = (BirdJamType.Type3, "red"),
        ['D'] = (BirdJamType.Type4, "green"),
    };

    protected override void Build()
    {
        Room(Rooms.Park);
        var branch = Group("branch", Anchor("branch"));
        branch.Add(new BirdFitScene { stickToEdge = EdgePos.Bottom });
        Sprite("branch", at: (0, -0.1f), order: DecorOrder + 10, parent: branch);
        var perches = Places.Row(6, Vec2.Zero, PerchSpacing).Select(at => Group("perch", at, branch).Add(new SlotBird())).ToArray();

        var stands = Places.Row(Queues.Length, Anchor("stands"), 1.3f);
        var queues = Queues.Select((queue, q) => Queue(queue, stands[q])).ToArray();
        var level = Root.Add(new LvBirdJam
        {
            listBird1 = queues[0],
            listBird2 = queues[1],
            listBird3 = queues[2],
            listBird4 = queues[3],
            slotBirds = perches,
            pickSfx = Sounds.Tweet,
            wrongSfx = Sounds.Wrong,
        });
        // The first tap is the blue bird awake at the front of the second post, and a dashed arrow from it runs down, clear
        // of the hand, to the first of the branch's perches, each marked by a dashed ring: a tapped front bird flies down
        // to the branch, the way the queue faces.
        var first = queues[1][0];
        ShowTaps(() => level.listTotalBirds.Count < 15 ? [] : [first.Node]);
        foreach (var perch in perches)
            DashedRing(perch.Node.XY + RingOnPerch, RingSize, RingInk, order: DecorOrder + 11);
        var way = DashedArrow(first.Node.XY + ArrowFrom, perches[0].Node.XY + ArrowTo, through: first.Node.XY + ArrowBend);
        way.Add(new GoneOnce { over = () => level.listTotalBirds.Count < 15 });
    }

    /// <summary>Each perch's ring, lying on the branch where a bird's feet come to rest.</summary>
    private static readonly Vec2 RingOnPerch = (0, 0.08f), RingSize = (0.7f, 0.26f);
    private static readonly Color RingInk = "#FFFDF6";

    /// <summary>The arrow's way from the first bird's left foot, bowing out left of the hand, to above the first perch.</summary>
    private static readonly Vec2 ArrowFrom = (-0.3f, -0.05f), ArrowBend = (-0.75f, -0.6f), ArrowTo = (0.1f, 0.3f);

    private List<BirdJamObject> Queue(string birds, Vec2 foot)
    {
        Decor("stand", at: foot + (0, 1.15f));
        return [.. birds.Select((mark, i) => Bird(Kinds[mark].Type, Kinds[mark].Colour, foot + (0, i * PegSpacing), 20 - i))];
    }

    private BirdJamObject Bird(BirdJamType type, string colour, Vec2 at, int order)
    {
        var rig = BirdRig.Of(Sheet, colour);
        var skeleton = Puppet(rig, at: at, clip: BirdRig.Sleep, order: order);
        skeleton.Node.Scale = Vec3.All(Size);
        skeleton.Node.Add(new CircleShape { Radius = 0.5f, Offset = (0, BirdRig.BodyHeight) });
        return skeleton.Node.Add(new BirdJamObject { skeBird = skeleton, birdType = type });
    }
}
