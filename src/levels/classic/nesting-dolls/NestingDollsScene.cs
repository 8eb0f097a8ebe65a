namespace Quorrel.Levels.Classic;

[Level(1661, "Nesting dolls")]
public sealed class NestingDollsScene : LevelScene
{
    private const float Table = -3.3f, HandY = 2.45f, DollX = -0.55f, HeadsX = 1.7f, FriezeBottom = 4;

    // A doll of size 1. Its origin is the top of its head, by which the hand holds it.
    private const float Height = 3, Rim = 1.5f, InnerFloor = 0.55f;

    /// <summary>How far above a head's rim the paw holds it.</summary>
    private const float Grip = 0.7f;

    private static readonly (float Size, Color Colour)[] Dolls = [(0.37f, "#FFC93C"), (0.55f, "#7CC05A"), (0.76f, "#8EC9EA"), (1, "#EF5B4C")];
    private static readonly Vec2 PawRest = (6, Table + Rim + Grip);

    protected override void Build()
    {
        Stage("doll-room");
        Decor("table", at: (0, Table + 0.35f));
        Shadow(at: (-2.22f, Table + 0.1f), width: 0.8f);
        Decor("lamp", at: (-2.22f, Table + 1.8f), scale: 0.9f);
        // A frieze under the bar at the top, in front of the bird: she flies up behind it for each doll and comes down
        // from behind it with the next, rather than passing up through the stars.
        Sprite("frieze", at: (0, FriezeBottom), order: 40);
        Enclose(floor: Table - 1, ceiling: 20);
        Block((0, Table - 0.5f), (8, 1)).With(new Lv79_Floor());

        var hand = Group("hand", at: (0, HandY));
        // A bluebird brings each doll gripped by the head in her feet, whole on the screen below the frieze as she sweeps,
        // instead of a sleeve coming out of the wall.
        // She beats her wings all the while she holds a doll up.
        var bird = Puppet(new Rig(Sheet).Bone("root")
            .Bone("left", "root", at: (-0.29f, 0.78f), picture: "bird-wing").Bone("right", "root", at: (0.29f, 0.78f), picture: "bird-wing", scale: (-1, 1))
            .Part("bird", "root", order: 1)
            .Clips(new Clip("flap", 0.5f).Looping().Turn("left", -12, 24, -12).Turn("right", 12, -24, 12)),
            at: (0, -0.08f), clip: "flap", order: 30, parent: hand);
        bird.Node.LocalScale = Vec3.All(0.9f);
        var arm = Group("arm", PawRest);
        var paw = Group("paw", parent: arm).Add(new SortingGroup { SortingOrder = 30 });
        Sprite("hands/cat-paw", at: (0.2f, 0), angle: 90, parent: paw);

        // Slow enough that a player who taps as the doll comes over the open one has a tenth of a second to spare.
        var level = Root.Add(new Level79
        {
            prefabsDoll = [.. Dolls.Select((_, index) => Doll(index))],
            container = Group("holder"),
            dollSpawnPos = Point(0, 0, hand),
            handDropDoll = hand.Add(new Lv79_Drop { leftBound = Point(-2, HandY), rightBound = Point(1.2f, HandY), speed = 1.1f }),
            anim = arm.Add(new ClipPlayer { Clips = [Carry("TakeOff", from: DollX, to: HeadsX), Carry("Wear", from: HeadsX, to: DollX)] }),
            catHand = paw,
            headPosInHandCat = Point(0, -Grip, paw),
            StarEff = Effect(ParticlePresets.Stars()),
            putDoll = Sounds.Correct,
            dropOnTable = Sounds.PutWood,
            dropSpx = Sounds.Swish,
            colSpx = Speaker(Sounds.Knock),
        });
        // A tap anywhere drops the doll; the hand presses just above the open one's mouth while the doll hangs over it,
        // which is the moment to tap, clear of the little dolls on the shelf, which higher up it seemed to point at.
        var mouth = Point(DollX, Table + Height - Rim + 0.3f);
        ShowMove(() => Math.Abs(hand.X - DollX) < 0.3f && hand.Y < HandY + 0.1f ? [mouth] : []);
        level.anim.On("GrabHead", level.GrabDoll).On("ReleaseDoll", level.ReleaseDoll);
    }

    private static Clip Carry(string name, float from, float to)
    {
        return new Clip(name, 1.5f).Move("", Vec2.Zero, Over(from), Over(from) + (0, 1), (to - PawRest.X, 1), Over(to), Vec2.Zero)
            .At(0, 0.35f, 0.55f, 0.85f, 1.1f, 1.5f).Event(0.35f, "GrabHead").Event(1.1f, "ReleaseDoll");

        static Vec2 Over(float x) => (x - PawRest.X, x == HeadsX ? -Rim : 0);
    }

    private Lv79_Doll Doll(int index)
    {
        var ((size, colour), order) = (Dolls[index], 10 + index);
        var isOnTable = index == Dolls.Length - 1;
        var doll = Template("doll");
        doll.Position = isOnTable ? (DollX, Table + Height) : Vec3.Zero;

        var rim = Point(0, -Rim * size, doll);
        Sprite("hollow", scale: size, order: 5, parent: rim, tint: colour);
        Painted("skirt", rim, size, order, colour);
        var floor = (InnerFloor - Height) * size;
        Block((0, floor - 0.1f * size), (1.9f * size, 0.2f * size), doll);
        foreach (var side in new[] { -1, 1 })
            Block((side * 0.97f * size, -2.25f * size), (0.05f * size, 1.5f * size), doll);

        return doll.Add(new Lv79_Doll
        {
            target = Point(0, floor + Height * Dolls[Math.Max(0, index - 1)].Size, doll),
            head = Painted("head", rim, size, order, colour),
            initHeadPos = rim,
            rb = doll.Add(new Body2D { Kind = BodyKind.Kinematic, AngularDrag = 1 }),
            colDown = isOnTable ? null : Block((0, -2.25f * size), (1.9f * size, 1.5f * size), doll),
            colUp = isOnTable ? null : Block((0, -0.75f * size), (1.3f * size, 1.5f * size), doll),
        });
    }

    /// <summary>One half in the doll's colour, with its painting on top.</summary>
    private SortingGroup Painted(string half, Node rim, float size, int order, Color colour)
    {
        var wood = Sprite(half, scale: size, parent: rim, tint: colour);
        Sprite($"{half}-paint", parent: wood);
        return wood.Add(new SortingGroup { SortingOrder = order });
    }
}
