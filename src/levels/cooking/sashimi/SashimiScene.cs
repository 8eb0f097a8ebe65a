using Brimwell.Levels;
using Brimwell.Levels.Sashimi;
using Brimwell.Utilities;
using static Brimwell.Levels.Sashimi.LvSashimiFish;

namespace Quorrel.Levels.Cooking;

[Level(902, "Sashimi", On = Shelf.CookingDish)]
public sealed class SashimiScene : LevelScene
{
    /// <summary>The water's surface, where leaps begin and end.</summary>
    private const float SeaY = -1.75f;

    private const float BoatY = -1.95f;

    /// <summary>How far over the room's shore the open water begins, so that it covers the surf and the sand strip.</summary>
    private const float SeaOverShore = 0.5f;

    /// <summary>
    /// Where the finger taps: on the capybara's right flank, low enough that its face shows above the finger and the palm
    /// lies on the hull beside it.
    /// </summary>
    private static readonly Vec2 HandOnCapybara = (0.3f, BoatY + 0.5f);

    private const float HandScale = 0.8f;
    // Leaping fish pass behind the boat and the capybara; what it holds or has laid in the boat is drawn in front.
    private const int FishOrder = 8, CapyOrder = 10, HeldOrder = 11, CrateOrder = 12, LaidOrder = 13, HullOrder = 20, SwellOrder = 30;

    private static readonly (FishType Kind, string[] Pictures)[] Catch =
    [
        (FishType.Trash, ["boot", "can"]),
        (FishType.Salmon, ["salmon"]),
        (FishType.Tuna, ["tuna"]),
        (FishType.Mackerel, ["mackerel"]),
        (FishType.Hirame, ["hirame"]),
        (FishType.Seabass, ["seabass"]),
    ];

    protected override void Build()
    {
        var camera = Room(Rooms.Beach);
        // The leap's hint rides on the hand, which is judged where it waits before it goes to the capybara: the sky's sun, its
        // high cloud and the far boat stand clear of the leap it draws, so they stay; the small cloud would sit on its top.
        KeepWallProps("sun", "cloud", "boat");
        // Open water from the shore down, so that the boat floats well out.
        Sprite("sea", at: (0, Anchor("shore").Y + SeaOverShore), order: DecorOrder + 1);

        var boat = Boat();
        var pet = Group("capybara", at: (0, boat.GroundPosY));
        var capybara = Capybara.Create(pet, scale: 0.62f, order: CapyOrder);
        var paws = Group("paws", at: (0.05f, 0.75f), parent: pet);
        paws.Add(new SortingGroup { SortingOrder = HeldOrder });
        var catchArea = Group("reach", at: (0, 0.7f), parent: pet).Add(new CircleShape { Radius = 0.55f, IsTrigger = true });
        var splash = Effect(ParticlePresets.Splash("#C4EEE8"), at: (0, boat.GroundPosY));
        var sparkle = Effect(ParticlePresets.Sparkle(0.5f), parent: paws);
        var capy = Root.Add(new LvSasimiCapyController
        {
            _petTransform = pet,
            _skeletonAnimation = capybara,
            _audioSource = Speaker(),
            _cameraFollowPoint = pet,
            _camera = camera,
            // The view rises with a high jump, but only by half as much, so that the boat stays in sight.
            _mappingFollowPosYToFollowCameraY = Curve.Linear((boat.GroundPosY + 1, 0), (boat.GroundPosY + 11, 5)),
            _boat = boat,
            // Brisk hops, so that a catch takes a second and the boat is never long out of sight.
            _gravity = 24,
            _velocityYFirstJump = 11,
            _velocityYSecondJump = 7,
            _fxFirstJump = new(splash, Sounds.Jump, HapticPattern.LightImpact),
            _fxSecondJump = new(null, Sounds.Boing, HapticPattern.LightImpact),
            _fxHitGround = new(null, Sounds.PutWood, HapticPattern.SoftImpact),
            _fxCatchFish = new(sparkle, Sounds.Squish, HapticPattern.MediumImpact),
            _forwardTriggerEvent = catchArea.Node.Add(new ForwardTriggerEvent()),
            _fishContainer = paws,
        });
        Sprite("swell", at: (0, SeaY - 0.3f), order: SwellOrder);

        var act = Root.Add(new LvSashimiActCatchFish
        {
            _phaseId = 1,
            _stepIdFirstCatch = 1,
            _stepId = 2,
            _capyController = capy,
            _boat = boat,
            _fishSpawner = Spawner(),
        });
        // The hand taps the capybara itself, the one that jumps at a tap.
        LeapHint(ShowMove(Point(HandOnCapybara.X, HandOnCapybara.Y)));
        Root.Add(new LevelBaseCookWendrel { _acts = [act], _hintGroups = [.. BakedHints(1).Select(hint => new LevelBase.HintGroup([hint]))] });
    }

    /// <summary>
    /// A fish at the top of its leap over the boat, drawn faintly above the hand that taps, and the capybara's jump up to
    /// it: a tap makes the capybara jump for what leaps. It rides on the hand, so that it goes at the first touch too.
    /// </summary>
    private void LeapHint(GuideHand hand)
    {
        // Undoes the hand's place and scale, so that what follows is placed as on the root.
        var hint = Group("leap hint", -HandOnCapybara / HandScale, parent: hand.Node);
        hint.LocalScale = Vec3.All(1 / HandScale);
        // At the top of its leap where the capybara meets it, a little past the middle, so that it shows between the far
        // boat and the island on the horizon; tipped nose down, as a fish turning back to the sea.
        Sprite("salmon", at: (0.5f, 2.12f), scale: 1f, angle: -12, order: FishOrder, parent: hint, tint: Color.White.WithAlpha(0.95f)).FlipX = true;
        // From the capybara's head straight up to the fish, the one guide: the tap sends it up to snatch the fish.
        DashedArrow((0, BoatY + 1.6f), (0, 1.6f), hint, order: CapyOrder + 1);
    }

    private LvSashimiBoat Boat()
    {
        var boat = Group("boat", at: (0, BoatY));
        Sprite("hull", scale: 0.9f, order: HullOrder, parent: boat);
        // The crate and its fish stand clear of the screen's left edge and of the capybara.
        Sprite("crate", at: (-1.62f, 0.02f), scale: 0.9f, order: CrateOrder, parent: boat);
        Sprite("pail", at: (1.75f, 0.02f), scale: 0.8f, order: CrateOrder, parent: boat);
        Node[] slots = [.. Enumerable.Range(0, 5).Select(i => Laid(Group("slot", at: (-2.07f + 0.22f * i, 1.05f + 0.06f * (i % 2)), parent: boat)))];
        return boat.Add(new LvSashimiBoat
        {
            _groundOffset = 0.02f,
            _fishContainers = slots,
            _trashContainer = Laid(Group("rubbish", at: (1.75f, 0.75f), parent: boat)),
        });

        static Node Laid(Node place) => place.Add(new SortingGroup { SortingOrder = LaidOrder }).Node;
    }

    private FishJumpSpawner Spawner()
    {
        var spawner = Group("leaps");
        var pools = new ObjectStackPoolControl<LvSashimiFish>?[Catch.Max(kind => (int)kind.Kind) + 1];
        foreach (var (kind, pictures) in Catch)
            pools[(int)kind] = new() { prefab = Fish(kind, pictures), container = spawner };
        var speaker = Speaker(volume: 0.7f);
        return spawner.Add(new FishJumpSpawner
        {
            _poolsFish = pools,
            _generalConfig = new()
            {
                audioSource = speaker,
                speed = 1.6f,
                jumpHeightByDistance = Curve.Linear((2, 2.6f), (6, 4.2f)),
                // Up out of the sea and back down into it, highest over the boat where the capybara can meet it: a steady
                // climb would carry the fish low over its head and leave it splashing in the air.
                curveJumpHeight = new Curve(new Curve.Key(0, 0, 4, 4), new Curve.Key(0.5f, 1), new Curve.Key(1, 0, -4, -4)),
                curveScale = Curve.Linear((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
                fxStartJump = new(Effect(ParticlePresets.Splash("#C4EEE8")), Sounds.Splash),
                fxHitWater = new(Effect(ParticlePresets.Splash("#C4EEE8")), Sounds.Plop),
            },
            _emitter = spawner.Add(new TimeEmitter
            {
                duration = 8,
                emitOverTime = Curve.Constant(1.3f),
                burstConfigs = [new(time: 3, count: 3), new(time: 6.5f, count: 4)],
            }),
            _areaSpawnFish = new(-2.9f, SeaY - 0.5f, 1.5f, 0.3f),
            _areaEndFishJump = new(1.4f, SeaY - 0.5f, 1.5f, 0.3f),
        });
    }

    /// <summary>One leaping thing to copy: it is hidden under a ripple that drifts, then leaps.</summary>
    private LvSashimiFish Fish(FishType kind, string[] pictures)
    {
        var fish = Template(kind.ToString());
        var body = Sprite(pictures[0], scale: 0.8f, order: FishOrder, parent: fish);
        // The pictures face left; the leaps run to the right and tip the nose up and then down for a fish facing right.
        body.FlipX = true;
        var ripple = Effect(ParticlePresets.Bubbles(0.5f), parent: fish, order: FishOrder - 1);
        return fish.Add(new LvSashimiFish
        {
            _fishType = kind,
            _spriteRenderer = body,
            _randomSprite = [.. pictures.Select(Picture)],
            _randomScale = [.. pictures.Select(_ => 0.8f)],
            _fishJump = fish.Add(new FishJump { _mainTransform = fish, _durationNotifyBeforeJump = 0.7f, _vfxlNotiJump = ripple }),
            _collider = fish.Add(new BoxShape { Size = (0.8f, 0.45f), IsTrigger = true }),
        });
    }
}
