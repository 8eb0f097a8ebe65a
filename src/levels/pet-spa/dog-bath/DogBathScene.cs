/*
 * Sets up a dog-washing level in a single pass: Build lays out the tub, the dog, the tools and a
 * chain of jobs, then hands them to PetToSpa and LevelPetSpa. The tool methods each make one
 * draggable tool through MatTool, while Mud and Patch make the marks that the tools work on. Tools
 * and marks have to exist before the jobs, because the jobs take direct references to them. Jobs
 * are joined by shared states, each starting at the state where the one before it ends.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A muddy white dog in a tub: pick the rubbish out of its coat, shower the mud off, soap it and rub in the lather, rinse,
/// towel it and blow it dry.
/// </summary>
[Level(1401, "Bath time for Biscuit")]
public sealed class DogBathScene : PetSpaScene
{
    public const string DogName = "dog";

    private const float ToolSize = 0.75f;

    // The coat's pictures, cleanest first: each job moves it one look nearer the start.
    private static readonly string[] Coats = ["dog-fluffy", "dog-damp", "dog-wet", "dog-dull"];

    /// <summary>
    /// Positions are relative to the dog's node, since Mud parents its spots there. Each point
    /// becomes one PetDirt for the first shower job, so adding a point adds a spot to wash off.
    /// </summary>
    private static readonly Vec2[] MudSpots = [(-0.7f, -0.5f), (0.75f, -0.2f), (0.1f, -1.15f), (-0.35f, 0.95f)];
    private static readonly Vec2[] SoapPatches = [(-0.55f, 0.85f), (0.5f, -0.15f), (-0.5f, -0.9f)];

    protected override void Build()
    {
        Room(Rooms.Bathroom);
        // A mat of the bathroom's kind, wider than the room's own, so that the five tools lie on it in a row inside the
        // screen's sides.
        Decor("bath-mat", at: Anchor("bath-mat"), scale: 0.9f);
        var tubAt = Anchor("tub");
        Sprite("tub", tubAt, order: 1);
        // Order 20 draws the tub's front wall over whatever has a lower order, while the tub
        // itself stays at the back on 1, so the dog can sit between the two.
        Sprite("tub-front", tubAt, order: 20);

        var pet = Group(DogName, Anchor("dog"));
        var coat = Sprite(Coats[^1], order: CoatOrder, parent: pet);
        // The layers keep the order of Coats, so the jobs' _textureLayerIndex numbers are places
        // in that array: 3 is dog-dull, 2 is dog-wet and 1 is dog-damp. Reordering Coats, or
        // putting a picture in front of these, means changing those numbers too.
        var look = pet.Add(new PetMaterialControl
        {
            meshRenderer = coat,
            _textureLayers = [.. Coats.Select(name => new PetMaterialControl.TextureLayer(Picture(name), Color.White))],
            _colorDirt = ((Color)"#7A5230").WithAlpha(0.8f),
        });
        var face = Puppet(FaceRig(), at: (-0.05f, 0.58f), clip: "idle", order: FaceOrder, parent: pet);
        var emoji = Emoji(Anchor("emoji"));

        var shower = Shower();
        var soap = SoapBottle();
        var brush = Brush();
        var towel = Towel();
        var dryer = Dryer();

        // Seven states bound six jobs: counting from 0, job n runs from states[n] to states[n +
        // 1]. Another job needs another state here, and finishState must then move to the new last
        // one.
        PetSpaState[] states = [.. Enumerable.Range(0, 7).Select(i => Group($"state {i}", parent: pet).Add(new PetSpaState { stateName = $"{i}" }))];
        var jobs = Group("jobs", parent: pet);
        // The brush and the towel share this area. The dryer has a larger one that reaches further
        // right, 4.4 by 4.2 against 3.1 by 3.6, as it blows to the left and so is held to the
        // right of what it dries.
        var body = new Rect(-1.55f, -2.2f, 3.1f, 3.6f);
        var sounds = Speaker();
        TrashAttachedOnPet[] stuck =
            [Stuck("twig", (0.55f, 1.3f), -20, pet), Stuck("effects/leaf", (-0.75f, -0.35f), 30, pet, 1.1f), Stuck("sock", (0.7f, -0.9f), 15, pet, 0.7f)];
        // The finger takes the twig by its outer end, so the hand hangs beside the dog's head and not over its face.
        ShowMove(stuck[0].Node.AddChild("grip", (0.5f, 0.14f)), Point(1.9f, 2.6f));
        // ToArray matters because Patch creates nodes: a lazy Select would build a new set each
        // time it was read, and the soap and rinse jobs would then hold different patches.
        var patches = SoapPatches.Select(at => Patch(at, pet)).ToArray();
        // The dirt's alpha runs on from job to job: the shower takes it from 0.9 to 0.35, passing
        // 0.625 halfway, and the soap job goes on from 0.35 to 0. Change one side of that join
        // alone and the mud would jump in strength between the two jobs.
        PetSpaStateTransitionAbstract[] transitions =
        [
            jobs.Add(new PetSpaStateTransDetachTrash
            {
                _from = states[0], _to = states[1],
                _trashes = stuck,
                _trashConfig = new() { audioSource = sounds, sfxTouch = Sounds.Squish, sfxDetach = Sounds.Unstick, sfxThrow = Sounds.Whoosh, throwInitVelocity = 6, positionYDisappeared = -6 },
            }),
            jobs.Add(new PetSpaStateTransShowerDirt
            {
                _from = states[1], _to = states[2], _tool = shower, _toolShower = shower, _petMaterialControl = look, _textureLayerIndex = 3,
                _dirts = [.. MudSpots.Select((at, i) => Mud(at, i, pet))], _durationShower = 3,
                _dirtConfig = new() { durationToWash = (0.5f, 0.8f) }, _mapProgressToDirtAlpha = Curve.Linear((0, 0.9f), (1, 0.35f)),
            }),
            jobs.Add(new PetSpaStateTransWashWithSoap
            {
                _from = states[2], _to = states[3], _tool = soap, _soapBottle = soap, _toolShampooBrush = brush, _petMaterialControl = look,
                _textureLayerIndex = 2, _soapZones = patches, _shampooBrushInteractZone = body,
                _mapProgressToOverlayProgress = Curve.Constant(1), _mapProgressToDirtAlpha = Curve.Linear((0, 0.35f), (1, 0)),
                _soapZoneConfig = new()
                {
                    audioSource = sounds, initColliderRadius = 0.45f, washColliderRadius = 0.8f, distanceHandMoveToWashRequired = (3, 4),
                    sfxInitSoap = Sounds.Squirt, sfxWash = Sounds.Scrub, sfxWashFull = Sounds.Bubbles, sfxCleaned = Sounds.Drip,
                    durationShowerCleanRequired = (0.4f, 0.7f),
                },
            }),
            jobs.Add(new PetSpaStateTransShowerCleanSoap
            {
                _from = states[3], _to = states[4], _tool = shower, _toolShower = shower, _petMaterialControl = look, _soapZones = patches,
                _durationShower = 2.5f,
            }),
            jobs.Add(new PetSpaStateTransUseTowel
            {
                _from = states[4], _to = states[5], _tool = towel, _toolTowel = towel, _petMaterialControl = look, _textureLayerIndex = 2,
                _distanceMoveRequiredToDone = 12, _interactArea = body, audioSource = sounds, sfxRub = Sounds.Cloth, sfxDone = Sounds.Sparkle,
                vfxlsSoaking = [Effect(Drips(), (0, -1.2f), pet)],
            }),
            jobs.Add(new PetSpaStateTransUseDryer
            {
                _from = states[5], _to = states[6], _tool = dryer, _toolDryer = dryer, _petMaterialControl = look, _textureLayerIndex = 1,
                _distanceMoveRequiredToDone = 8, _durationDryRequiredToDone = 3, _interactArea = new Rect(-1.6f, -2.2f, 4.4f, 4.2f),
                audioSource = sounds, sfxDrying = Sounds.Whoosh, sfxDone = Sounds.Sparkle,
            }),
        ];

        var spa = pet.Add(new PetToSpa
        {
            initState = states[0],
            finishState = states[6],
            _transitions = transitions,
            _emojiControl = emoji,
            _skeletonAnimation = face,
        });
        // The level has a speaker of its own, apart from the one the jobs share, but the same face
        // puppet as PetToSpa. Its _stateTriggerNextHint is the state between soaping and rinsing.
        Root.Add(new LevelPetSpa
        {
            _petToSpa = spa,
            _tools = [shower, soap, brush, towel, dryer],
            _hints = BakedHints(1, 1),
            _stateTriggerNextHint = states[3],
            audioSource = Speaker(),
            skeletonAnimation = face,
            sfxEnd = Sounds.Bark,
            vfxEnd = Effect(ParticlePresets.Sparkle(1.4f), (0, 0.4f), pet),
        });
    }

    private Rig FaceRig()
    {
        // One blink after 24 open-eyed pictures is a twenty-fifth of the list, so the eyes are
        // shut for only a small part of the loop. A longer run of dog-face makes blinks rarer.
        string[] blinking = [.. Enumerable.Repeat("dog-face", 24), "dog-blink"];
        return new Rig(Sheet).Bone("face", picture: "dog-face").Clips(
            new Clip("idle", 4).Looping().Show("face", blinking).MoveY("face", 0, 0.02f, 0),
            new Clip("bark", 0.5f).Show("face", "dog-bark", "dog-bark", "dog-happy").Squash("face", 1, 1.1f, 0.95f, 1)
                .MoveY("face", 0, 0.08f, 0));
    }

    private PetDirt Mud(Vec2 at, int i, Node pet)
    {
        // Each spot turns 73 degrees further than the last, giving 0, 73, 146 and 219, so that one
        // picture does not look repeated.
        var spot = Sprite("effects/mud", at, scale: 0.75f, angle: i * 73, order: SpotOrder, parent: pet);
        var shape = spot.Node.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
        return spot.Node.Add(new PetDirt { dirtSprite = spot, dirtCollider = shape });
    }

    private SoapBubbleZone Patch(Vec2 at, Node pet)
    {
        var node = Group("soap patch", at, pet);
        var foam = node.Add(Foam());
        // The circle gets no radius here; the soap job's _soapZoneConfig carries the two radii,
        // 0.45 and 0.8.
        return node.Add(new SoapBubbleZone { zoneCollider = node.Add(new CircleShape { IsTrigger = true }), vfxlBubble = foam });
    }

    private static ParticleEmitter Drips()
    {
        // Direction 270 is straight down. The sorting order of 21 is one above the tub's front
        // wall, so the drops show in front of it.
        var drips = Stream(270, "#8EC9EA");
        (drips.Area, drips.Speed, drips.Rate, drips.SortingOrder) = ((2.4f, 0.2f), (0.5f, 1.2f), 12, 21);
        return drips;
    }

    /// <summary>A tool drawn a little under its picture's size, with its grip and what comes out of it, so that all five fit on the mat.</summary>
    private (Node Node, DraggableObject Drag, LoopAnimVibratePosition Jitter) MatTool(
        string name, string picture, Vec2 at, float scale, Vec2 grip, float angle = 0)
    {
        var tool = ToolNode(name, picture, at, scale, grip, angle);
        // Scaling the whole node also shrinks what the tool methods hang on it later, so their
        // offsets are in unscaled units: the soap nozzle's 0.28 across becomes 0.21.
        tool.Node.LocalScale = Vec3.All(ToolSize);
        return tool;
    }

    private ToolPetSpaShower Shower()
    {
        // Head down, so that the spray falls from it onto what is below.
        var (node, drag, jitter) = MatTool("shower", "tools/shower-head", Anchor("tool-shower"), 0.62f, (0.8f, 1.45f), angle: 180);
        // The touch box moves away from the spray, which sits at positive y, and towards the
        // handle. ToolNode must already have put a BoxShape on the node.
        node.Get<BoxShape>().Offset = (0, -0.45f);
        // The trigger circle and the ForwardTriggerEvent added below share this node, apart from
        // the tool's own touch box, so that what the water reaches is told apart from what the
        // finger grabs.
        var spray = Group("spray", (0, 0.87f), node);
        spray.Add(new CircleShape { Radius = 0.75f, IsTrigger = true });
        // The water's direction is relative to the upturned tool: 90 plus the tool's 180 makes
        // 270, which is down the screen.
        var water = Effect(Stream(90, "#8EC9EA"), (0, 0.21f), node);
        (water.Rate, water.Radius) = (70, 0.3f);
        return PutDown(node.Add(new ToolPetSpaShower
        {
            _draggable = drag,
            _forwardTriggerEvent = spray.Add(new ForwardTriggerEvent()),
            _animVibrate = jitter,
            vfxlUsing = water,
            _audioSource = node.Add(new SoundSource { Loop = true }),
            _sfxlUsing = Sounds.Shower,
            sfxStartUse = Sounds.Pick,
        }));
    }

    private ToolPetSpaSoapBottle SoapBottle()
    {
        var (node, drag, _) = MatTool("soap", "soap-bottle", Anchor("tool-soap"), 0.55f, (0.75f, 1.25f));
        var fill = Sprite("soap-fill", (0, -0.55f), scale: 0.55f, order: ToolOrder - 1, parent: node);
        // Sliced drawing lets the fill change height without stretching its end caps;
        // fillMaxHeight below is its height when full.
        fill.DrawMode = DrawMode.Sliced;
        var nozzle = Group("nozzle", (0.28f, 0.53f), node);
        nozzle.Add(new CircleShape { Radius = 0.25f, IsTrigger = true });
        return PutDown(node.Add(new ToolPetSpaSoapBottle
        {
            _draggable = drag,
            _forwardTriggerEvent = nozzle.Add(new ForwardTriggerEvent()),
            fillRenderer = fill,
            fillMaxHeight = 1.375f,
            _audioSource = node.Add(new SoundSource()),
            sfxStartUse = Sounds.Pick,
            sfxStopUse = Sounds.PutSoft,
        }));
    }

    private ToolPetSpaShampooBrush Brush()
    {
        var (node, drag, _) = MatTool("brush", "shampoo-brush", Anchor("tool-brush"), 0.62f, (1.1f, 1.05f));
        // The brush's picture has to be the node's first child, since Children[0] is the renderer
        // that swaps between the plain and foamy pictures.
        return PutDown(node.Add(new ToolPetSpaShampooBrush
        {
            _draggable = drag,
            brushSpriteRenderer = node.Children[0].Get<SpriteRenderer>(),
            spriteUnsed = Picture("shampoo-brush"),
            spriteUsed = Picture("shampoo-brush-foamy"),
            _audioSource = node.Add(new SoundSource()),
            sfxStartUse = Sounds.Pick,
            sfxStopUse = Sounds.PutSoft,
        }));
    }

    private ToolPetSpaTowel Towel()
    {
        var (node, drag, _) = MatTool("towel", "tools/towel", Anchor("tool-towel"), 0.95f, (1.65f, 1.05f));
        // In use the towel sorts 10 above its resting order, so it is drawn over tools lying at
        // ToolOrder. Its renderer is also found as the node's first child.
        return node.Add(new ToolPetSpaTowel
        {
            _draggable = drag,
            spriteRenderer = node.Children[0].Get<SpriteRenderer>(),
            sortOrderOnUsing = ToolOrder + 10,
            sortOrderOnNotUsed = ToolOrder,
            // Let go, it glides back to the mat over a moment rather than leaping there in a frame or two.
            lerpSpeedToOrigin = 0.15f,
            _audioSource = node.Add(new SoundSource()),
            sfxStartUse = Sounds.Cloth,
        });
    }

    private ToolPetSpaDryer Dryer()
    {
        var (node, drag, jitter) = MatTool("dryer", "tools/drier", Anchor("tool-dryer"), 0.55f, (1.15f, 1.05f));
        // The stream leaves the nozzle at the dryer's left, and direction 180 points left. Gravity
        // is zeroed on the next line so that the streaks fly straight instead of sinking like the
        // water.
        var air = Effect(Stream(180, "#FFFFFF", "streak"), (-0.55f, 0.25f), node);
        (air.Rate, air.Speed, air.Gravity) = (30, (3, 4), Vec2.Zero);
        return PutDown(node.Add(new ToolPetSpaDryer
        {
            _draggable = drag,
            _animVibrate = jitter,
            vfxlUsing = air,
            _audioSource = node.Add(new SoundSource { Loop = true }),
            _sfxlUsing = Sounds.Dryer,
            sfxStartUse = Sounds.Switch,
        }));
    }
}
