namespace Quorrel.Levels.MiniGames;

[Level(2701, "Campfire egg")]
public sealed class CampfireEggScene : PlacingScene
{
    private const float DropDistance = 0.35f;
    /// <summary>The egg's size in the pan, and how far over the pan's middle its root stands so that it sits in the pan.</summary>
    private const float EggScale = 0.6f * PanScale, EggLift = -0.25f * PanScale;

    /// <summary>The pan, its places and its pieces are drawn smaller, so the pan sits on the fire with flames round its rim.</summary>
    private const float PanScale = 0.8f;

    private const float FlameScale = 0.8f;

    /// <summary>The rules' 9.6 s from the egg's first crack to its pieces lying ready.</summary>
    private const float CookSeconds = 9.6f;

    /// <summary>
    /// The cracking egg rocks all the while it waits on the fire, at the rules' pace: 8 s at the rig's speed of 1.5, so
    /// that the wait reads as cooking rather than as nothing happening.
    /// </summary>
    private const float CrackFor = 12;

    private const int RockKeys = 24;

    /// <summary>Where the capybara's wish bubble floats, above its head, clear of the trees, the pan's handle and the HUD.</summary>
    private static readonly Vec2 WishAt = (0.05f, 1.5f);
    /// <summary>From the waiting hand's fingertip to its sand glass, to the left of the finger, clear of the pan's handle.</summary>
    private static readonly Vec2 SandGlassAt = (-0.6f, -0.1f);

    /// <summary>The dashed ring on the grass round where the first piece lands once the egg bursts.</summary>
    private static readonly Vec2 LandingRing = (1.1f, 0.8f);
    private static readonly Color RingInk = "#FFFDF6";

    private static readonly Color Warm = "#FFE3BC";
    private static readonly Color WhiteInk = "#DEDAE8", YolkInk = "#D1AE4E";
    private const float SeamScale = 0.92f;

    /// <summary>How much of each white piece's own outline shows in its print, so the five read apart on the dark pan.</summary>
    private const float WhiteTrace = 0.3f;

    protected override void Build()
    {
        Room(Rooms.GardenEvening);
        // The capybara's wish floats where the evening sun stands: the sun stands in the sky's middle instead, where the
        // cloud would crowd it.
        MoveWallProp("sun", (0.18f, 3.3f));
        LeaveOutWallProps("cloud");
        Onlooker(at: Anchor("onlooker"), scale: 0.48f);
        // The capybara dreams of a fried egg, so the egg on the fire reads as its breakfast cooking, to be laid in the pan
        // once it is done, rather than a thing to act on now; the bubble goes as the egg bursts.
        var wish = Wish(Anchor("onlooker") + WishAt, "food/fried-egg", size: 0.56f, pictureScale: 0.58f, rise: 0.52f);
        Decor("campfire", at: Anchor("campfire"));
        // The flames are a little smaller than their picture, so their tips stay below the fence's foot and the
        // capybara's feet.
        foreach (var side in new[] { "fire-left", "fire-right" })
            Puppet(Fire(), at: Anchor(side), clip: "idle", order: DecorOrder + 1).Node.LocalScale = Vec3.All(FlameScale);

        var pan = Group("pan", Anchor("pan"));
        pan.LocalScale = Vec3.All(PanScale);
        var places = PanWithPlaces(pan);
        var eggParent = Group("egg-pieces");
        // The piece shown first lands in the upper row, clear of the screen's foot, below its place at the pan's lower left.
        string[] spots = ["spot-2", "spot-5", "spot-4", "spot-3", "spot-1", "spot-6"];
        List<EggPartController> pieces = [.. places.Zip(spots, (place, spot) => Piece(place.Name, Anchor(spot), place, eggParent))];
        // While the egg cooks, the hand waits lifted on the grass where the first piece will land, so the opening says
        // that the first thing to do is to wait; once the egg has burst, that piece is shown going into the pan. A poke at
        // the egg while it cooks leaves the hand to come. It stays in sight between strokes, so any still of play shows
        // the move.
        var (first, landing) = (pieces[2], Anchor(spots[2]));
        var waitBy = Point(landing);
        var guide = ShowMove(() => eggParent.Active ? [first.Node, first.placeholder] : [waitBy]);
        (guide.PressesWhen, guide.OutlastsEarlyTouches, guide.StaysInSight) = (() => eggParent.Active, true, true);
        // A running sand glass by the waiting hand says "wait", as a busy pointer does; it goes as the egg bursts.
        var sandGlass = SandGlass(guide, over: () => eggParent.Active, SandGlassAt);
        // Meanwhile a dashed ring round that spot and an arrow from it into the pan say what comes once the egg is done.
        var preview = Group("preview");
        DashedRing(landing, LandingRing, RingInk, preview, order: EffectOrder - 2);
        var into = Anchor("pan") + Picture("pan").Anchors[places[2].Name] * PanScale;
        DashedArrow(landing + (0, LandingRing.Y / 2 + 0.05f), into, preview);
        preview.Add(new GoneOnce { over = () => eggParent.Active });

        pan.Active = eggParent.Active = false;
        // The egg cooks small in the pan's middle, on the fire, so that the opening shows an egg in a pan over a campfire
        // rather than a giant egg between flames.
        var middle = Picture("pan").Anchors["pan-egg-yolk"];
        var eggAt = Anchor("pan") + middle * PanScale + (0, EggLift);
        var egg = Puppet(Egg(), at: eggAt, order: 10);
        egg.Node.LocalScale = Vec3.All(EggScale);
        // While the egg cooks, the pan already stands on the fire, bare: the places printed round the egg read as a
        // cracked stone under it. It goes with the egg, as the pan of play with its places takes its place.
        var waiting = Group("waiting-pan", (-middle * PanScale - (0, EggLift)) / EggScale, egg.Node);
        waiting.LocalScale = Vec3.All(PanScale / EggScale);
        Sprite("pan", order: GhostOrder - 10, parent: waiting);
        // A kitchen timer by the pan runs down while the egg cooks, so the opening says to wait for it and not to act yet;
        // it rings off as the egg bursts and play begins.
        var timer = Fennick.StepWidgets.Clock(Root, Anchor("timer"));
        egg.Started.Add(run =>
        {
            if (run.Clip.Name == QuorrelLevelFireEgg.CrackClip)
                timer.Show(CookSeconds);
            else if (run.Clip.Name == QuorrelLevelFireEgg.StartClip)
                wish.Active = sandGlass.Node.Active = false;
        });
        // Both answer a poke while they wait, so nothing in the opening seems dead.
        egg.Node.Add(new BoxShape { Size = (1.35f, 1.6f) });
        var rock = egg.Bone("rock");
        rock.IsOverridden = true;
        egg.Node.Add(new OnClickAction { onClick = { () => rock.Node.PunchRotation(10, 0.4f), Play(Sounds.Knock) } });
        waiting.Add(new BoxShape { Size = (5, 3.2f) });
        waiting.Add(new OnClickAction { onClick = { () => waiting.PunchRotation(6, 0.35f), Play(Sounds.PutMetal) } });
        Root.Add(new QuorrelLevelFireEgg
        {
            eggParts = [.. pieces.Select(piece => piece.item)],
            eggPartsController = [.. pieces],
            smokeParticle = Effect(ParticlePresets.Smoke(1), at: eggAt).Hidden(),
            eatClip = Sounds.Eat,
            skeletonAnimation = egg,
            explodePar = Effect(ParticlePresets.Crumbs("#FFFDF6"), at: eggAt).Hidden(),
            pan = pan,
            eggParent = eggParent,
            fireSmoke = [.. new[] { "smoke-1", "smoke-2", "smoke-3" }.Select(at => Effect(ParticlePresets.Smoke(0.3f), at: Anchor(at)).Hidden())],
        });
    }

    /// <summary>
    /// The pan with the egg's places printed in it a shade lighter than the pan, each white a little smaller than its
    /// piece so that the pan shows between them as seams, and the yolk's place warmer and over them.
    /// </summary>
    private List<Node> PanWithPlaces(Node pan)
    {
        Sprite("pan", order: GhostOrder - 10, parent: pan);
        return [.. Picture("pan").Anchors.Select((anchor, i) => anchor.Key == "pan-egg-yolk"
            ? FlatPrint(anchor.Key, YolkInk, at: anchor.Value, order: GhostOrder + i, parent: pan).Node
            : PrintedGhost(anchor.Key, WhiteInk, at: anchor.Value, scale: SeamScale, order: GhostOrder + i, parent: pan, trace: WhiteTrace).Node)];
    }

    private EggPartController Piece(string picture, Vec2 at, Node place, Node parent) => Item(picture, at, sprite => new EggPartController
    {
        item = sprite.Add(new EggPart()),
        placeholder = place,
        dropDistance = DropDistance,
        sizeInit = Vec3.All(PanScale),
        sizeIncrease = Vec3.All(1.12f * PanScale),
        spriteRenderer = sprite,
        pickSfx = Sounds.Pick,
        placeSfx = Sounds.Sizzle,
    }, scale: PanScale, parent: parent);

    /// <summary>It rocks as it cracks, then its top flies off and it is gone in a burst; a poke rocks it from its root.</summary>
    private Rig Egg() => new Rig(Sheet)
        .Bone("rock")
        .Part("egg-bottom", "rock")
        .Part("egg-top", "egg-bottom", at: (0, 0.72f))
        .Part("egg-crack", "egg-top", at: (0, -0.3f))
        .Clips(
            new Clip(QuorrelLevelFireEgg.CrackClip, CrackFor).Turn("egg-bottom", Rocking())
                .Fade("egg-crack", 0, 0, 0.6f, 1, 1).At(0, 0.6f, 1.2f, 2, CrackFor)
                .Tint("egg-bottom", Color.White, Warm).At(0, CrackFor).Tint("egg-top", Color.White, Warm).At(0, CrackFor),
            new Clip(QuorrelLevelFireEgg.StartClip, 1.4f).MoveY("egg-top", 0.72f, 1.4f, 1.8f).Turn("egg-top", 0, 30, 60)
                .Squash("egg-bottom", 1, 0.85f, 1.1f, 1).Fade("egg-top", 1, 1, 0).Fade("egg-bottom", 1, 1, 0.2f));

    /// <summary>Rocks a little at first and harder as it heats, until it bursts.</summary>
    private static float[] Rocking() =>
        [0, .. Enumerable.Range(1, RockKeys - 1).Select(key => (key % 2 == 0 ? 1 : -1) * (1.5f + 7.5f * MathF.Pow(key / (float)RockKeys, 2))), 0];

    private Rig Fire() => new Rig(Sheet)
        .Part("flame-back")
        .Part("flame-front", "flame-back", at: (0, 0.05f))
        .Clips(new Clip("idle", 0.9f).Looping().Squash("flame-back", 1, 1.08f, 0.95f, 1).Squash("flame-front", 1, 0.9f, 1.1f, 1)
            .Turn("flame-front", 0, 3, -3, 0));
}
