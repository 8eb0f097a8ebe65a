namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A hero's workbench: build a star shield, a speed bike, a thunder hammer and a gem glove from their parts, one after another;
/// each finished piece shows off and flies away.
/// </summary>
[Level(2901, "Hero workbench")]
public sealed class HeroWeaponScene : LevelScene
{
    private const int GhostLayer = -40, PartOrder = 10;

    // The places are sunk into the mat as hollows in shades a little deeper than it, each part that goes on top a step
    // deeper, so that the parts of a piece read apart and the mat's grid does not show through them. Flat within their
    // rims, they show none of the parts' detail, so they read as holes for the parts and not as faded parts already there.
    private static readonly Color[] MatInks = ["#9FC3AB", "#9FC3AB", "#97BDA4", "#8EB69C"];
    private static readonly Vec2 Bench = (0, -0.8f);
    private const float GemScale = 1.4f;

    /// <summary>
    /// The shade a hollow is sunk in on each part that hides the mat's hollow of the next, a step deeper than its own colour.
    /// The hammer's handle is left out: the head's hollow lies mostly beside it on the mat.
    /// </summary>
    private static readonly Dictionary<string, Color> PartInks = new()
    {
        ["shield-rim"] = "#CF4338",
        ["shield-disc"] = "#4FA3A1",
        ["hammer-head"] = "#A9B6BF",
        ["glove"] = "#E56F25",
    };

    /// <summary>Where a finished piece of gear is taken: off the right side along the bench, not up through the stars.</summary>
    private static readonly Vec2 Away = (7.5f, Bench.Y);

    private Node group = null!;
    private readonly List<HeroWeaponMove> moves = [];
    private readonly List<Node> hollows = [];
    private bool startsInPlace;

    protected override void Build()
    {
        Room(Rooms.Workshop);
        Decor("mat", Bench + (0, 0.05f));
        Onlooker(at: (1.95f, 0.85f), scale: 0.55f);
        var effects = Root.Add(new HeroWeaponEndPhaseEffect
        {
            starEffect = Effect(ParticlePresets.Stars(), Bench),
            carSfx = Sounds.Motor,
            successSfx = Sounds.Magic,
        });

        // The shield: its red back, the teal face on it, then the star in the middle.
        var shield = Phase("shield", inPlace: true);
        // A dashed outline on the mat says where the first part goes; the back covers it once in.
        Sprite("shield-outline", (0, 0), scale: 0.95f, order: GhostLayer - 1, parent: shield);
        // The red back lies below the mat's rim, not across it.
        var rim = Part("shield-rim", (0, 0), (-1.5f, -3.4f), 0.95f, order: 1);
        var disc = Part("shield-disc", (0, 0), (1.5f, -3.25f), 0.95f, order: 2, after: rim);
        // The star lies low and a little right between the two, clear of the red back that the hand takes.
        var star = Part("shield-star", (0, 0), (0.2f, -4.15f), 1.1f, order: 3, after: disc);
        var phase1 = Finish(shield, [rim, disc, star]);
        phase1.OnEndPhaseEvent.Add(effects.PlayStarEffect);

        // The bike: the frame first, then a wheel on each axle.
        var bike = Phase("bike");
        var frame = Part("bike-frame", (0, 0.2f), (0, -3.1f), 0.9f, order: 1);
        Vec2[] axles = [(-0.81f, -0.16f), (0.9f, -0.16f)];
        var hubs = Places("bike-wheel", axles, 0.9f, 0);
        var rear = Wheel(hubs, (-1.6f, -4.0f), frame);
        var front = Wheel(hubs, (1.6f, -4.0f), frame);
        (rear.otherWheel, front.otherWheel) = (front.Node, rear.Node);
        var phase2 = Finish(bike, [frame, rear, front]);
        effects.wheels = [rear.Node, front.Node];
        effects.wheelEffect = [.. new[] { rear, front }.Select(wheel => Effect(ParticlePresets.Puff("#DDE5EA"), (0, -0.5f), wheel.Node))];
        phase2.OnEndPhaseEvent.Add(effects.EndPhase2Effect);

        // The hammer: the handle, the head on top of it, and the bolt on the head.
        var hammer = Phase("hammer");
        var glow = Sprite("hammer-glow", (0, 0.3f), scale: 1, order: 0, parent: hammer, tint: Color.White.WithAlpha(0));
        var handle = Part("hammer-handle", (0, -0.45f), (-1.6f, -3.3f), 1, order: 1, tilt: 60);
        var head = Part("hammer-head", (0, 0.55f), (1.4f, -3.0f), 1, order: 2, after: handle);
        var bolt = Part("hammer-bolt", (0, 0.55f), (0.1f, -4.0f), 0.9f, order: 3, after: head);
        var phase3 = Finish(hammer, [handle, head, bolt]);
        effects.glow = glow;
        phase3.OnEndPhaseEvent.Add(effects.EndPhase3Effect);

        // The glove, a gem of each shape on its knuckles and one on its back: a finger's width each, three in a row would
        // not fit on them.
        var gloves = Phase("glove");
        var glove = Part("glove", (0, 0), (-1.4f, -3.1f), 1.35f, order: 1);
        var red = Part("gem-red", (-0.42f, 0.05f), (0.7f, -2.9f), GemScale, order: 2, after: glove);
        var blue = Part("gem-blue", (0.36f, 0.05f), (1.75f, -3.3f), GemScale, order: 2, after: glove);
        var green = Part("gem-green", (-0.03f, -0.72f), (0.8f, -4.1f), GemScale, order: 2, after: glove);
        // The last gear stays on the bench for the win, rather than flying off and leaving the win over a bare mat.
        var phase4 = Finish(gloves, [glove, red, blue, green]);
        phase4.isFinalPhase = true;

        Root.Add(new PlovarLevelHeroWeapon { phases = [phase1, phase2, phase3, phase4], hints = BakedHints(1, 1, 1, 1) });
        // Taken by its lower right edge, the back shows above the finger.
        // Taken right of its middle, so the hand stays above the screen's foot and leaves the point in sight.
        ShowMove(Point(0.45f, -0.15f, rim.Node), Point(Bench.X + 0.45f, Bench.Y - 0.15f));
    }

    /// <summary>A group for one piece of gear; all but the first wait hidden, their parts off the side of the screen.</summary>
    private Node Phase(string name, bool inPlace = false)
    {
        moves.Clear();
        hollows.Clear();
        startsInPlace = inPlace;
        group = Group(name, Bench);
        if (!inPlace)
            group.Active = false;
        return group;
    }

    private HeroWeaponPhase Finish(Node parent, HeroWeaponPartController[] parts)
    {
        if (!startsInPlace)
        {
            // The next piece's hollows come up on the mat as its parts slide in, rather than all at once.
            Node[] shown = [.. hollows];
            parent.Add<DoSomethingOnEnable>().eventEnable.Add(() => Array.ForEach(shown, hollow => hollow.FadeIn(HeroWeaponMove.SlideTime)));
        }
        return Rules(parent, parts);
    }

    private HeroWeaponPhase Rules(Node parent, HeroWeaponPartController[] parts) => parent.Add(new HeroWeaponPhase
    {
        weaponMoves = [.. moves],
        weaponParts = parts,
        parentTf = parent,
        endPos = Away,
        // Quick enough that the bench stands bare only a moment before the next piece's parts come in.
        duration = 0.9f,
    });

    private HeroWeaponPartController Part(
        string picture, Vec2 place, Vec2 rest, float scale, int order, HeroWeaponPartController? after = null, float tilt = 0)
    {
        if (after is not null && PartInks.TryGetValue(after.Node.Name, out var ink))
            SunkInto(after, ink, picture, place, scale, order);
        return Made(picture, Places(picture, [place], scale, order), rest, scale, order, tilt, (_, places) => new HeroWeaponPartController
        {
            placeholders = places,
            firstCorrectItem = after,
            minLayer = PartOrder + 2 * order,
        });
    }

    /// <summary>
    /// The hollow of a part that goes on another, sunk into that one once it is in: the mat's hollow lies under it then, and
    /// the star, the bolt and the gems would have nowhere to be seen going.
    /// </summary>
    private void SunkInto(HeroWeaponPartController under, Color ink, string picture, Vec2 place, float scale, int order)
    {
        var hollow = Recess(picture, ink, place, scale: scale, order: PartOrder + 2 * order - 1, parent: group).Hidden().Node;
        under.OnCheckWin.Add(() => hollow.FadeIn(0.25f));
    }

    private HeroBikeWheelController Wheel(Node[] hubs, Vec2 rest, HeroWeaponPartController frame) =>
        Made("bike-wheel", hubs, rest, 0.9f, 0, 0, (_, places) => new HeroBikeWheelController
        {
            placeholders = places,
            firstCorrectItem = frame,
            minLayer = PartOrder + 4,
            otherWheel = group,
        });

    /// <summary>Places in the gear's group, each with the ghost of what goes there.</summary>
    private Node[] Places(string picture, Vec2[] places, float scale, int order) => [.. places.Select(at =>
    {
        hollows.Add(Recess(picture, MatInks[Math.Min(order, MatInks.Length - 1)], at, scale: scale, order: GhostLayer + order, parent: group).Node);
        return Point(at.X, at.Y, group);
    })];

    private T Made<T>(string picture, Node[] spots, Vec2 rest, float scale, int order, float tilt, Func<Node, Node[], T> make)
        where T : HeroWeaponPartController
    {
        var from = startsInPlace ? rest : (rest.X < 0 ? -4.8f : 4.8f, rest.Y);
        var sprite = Touchable(picture, from - Bench, scale: scale, angle: tilt, order: PartOrder + 2 * order, parent: group);
        var part = sprite.Node.Add(make(sprite.Node, spots));
        (part.sizeInit, part.sizeIncrease, part.pickSfx, part.placeSfx, part.dropDistance) =
            (Vec3.All(scale), Vec3.All(scale * 1.1f), Sounds.Pick, Sounds.PutMetal, 0.7f);
        moves.Add(sprite.Node.Add(new HeroWeaponMove { initPos = rest }));
        return part.RoutePointer();
    }
}
