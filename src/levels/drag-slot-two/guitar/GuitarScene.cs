/*
 * Builds the guitar-restoring level: Build lays out the bench, the guitar, the tools, the tuner
 * and the case, then hands them to one QuorrelLevel384, which holds the rules of play. The pieces
 * come first because the level's required members take them; handlers that call the level are
 * joined after it exists. Dirt layers, drawn strings, the string rack and the pegs are children of
 * the guitar's node, so they move and grow with it. One index stands for the same string in the
 * drawn strings, pegs, tuning targets and tuning sounds, so those lists must keep the same length
 * and order.
 */
namespace Quorrel.Levels.DragSlotTwo;

[Level(1887, "Old guitar")]
[BreaksLayout(LayoutRule.CutByEdge, "The case comes up from below once the strings are tuned, and the guitar is shown large on its rest while they are.",
    "case place", "guitar rest")]
public sealed class GuitarScene : SlotScene
{
    /// <summary>
    /// Drawing goes in bands: the guitar at 4, dirt and foam at 6 to 9, drawn strings at 14, old
    /// strings at 15, pegs at 16, and tools from 30 up. A new layer has to fit its band or it
    /// covers what the player works on.
    /// </summary>
    private const int GuitarOrder = 4, LayerOrder = 6, StringOrder = 14, ToolOrder = 30;
    /// <summary>
    /// Shared by the guitar, the old strings lying on it and the zone that detects tools, so moving
    /// the guitar here moves all three together.
    /// </summary>
    private static readonly Vec2 GuitarAt = (-0.03f, -2.2f);
    private const float TweezersScale = 0.6f;

    protected override void Build()
    {
        Room(Rooms.Workshop);
        var clean = Group("cleaning");
        // The case waits ten units below its playing place; the level slides this group to the
        // world's origin once tuning is done.
        var pack = Group("case", (0, -10));

        // The guitar, its dirt and the places of its strings and pegs.
        var guitar = Tool("guitar", GuitarAt, order: GuitarOrder);
        guitar.CurrentSlot!.Marked(name: "guitar rest");
        var body = guitar.Node;
        // These three use the same pictures as the real dirt, one order lower. The level hides the
        // real, paintable surfaces until their step comes, and these show the dirt meanwhile.
        var fakeBody = Sprite("body-dirt", order: LayerOrder, parent: body);
        var fakeNeck = Sprite("neck-dirt", order: LayerOrder, parent: body);
        var fakeTop = Sprite("top-dirt", order: LayerOrder, parent: body);
        var bodyDirt = Sprite("body-dirt", order: LayerOrder + 1, parent: body);
        var neckDirt = Sprite("neck-dirt", order: LayerOrder + 1, parent: body);
        var topDirt = Sprite("top-dirt", order: LayerOrder + 1, parent: body);
        var rinse = Sprite("rinse", order: LayerOrder + 2, parent: body);
        var foam = Sprite("foam", order: LayerOrder + 3, parent: body);
        // One height for each string. The drawn strings, the rack's points, the new coils and the
        // tuning sounds are all made from this array, so its length sets the number of strings.
        float[] rows = [0.125f, 0.075f, 0.025f, -0.025f, -0.075f, -0.125f];
        List<Node> drawn = [.. rows.Select(y =>
        {
            var line = Sprite("new-string", (-0.25f, y), order: StringOrder, parent: body);
            line.Node.LocalScale = (0.9f, 1, 1);
            return line.Node;
        })];
        var stringSlot = Rack((0.6f, 0), (3.2f, 1.4f), [.. rows.Select(y => new Vec2(0.6f, y))], parent: body);
        // For each x the upper peg comes first and then the lower one, which gives six pegs in the
        // order the strings are tuned. The lower ones are turned by 180 degrees and flipped, and
        // the level reads FlipX later to reverse the way they shift.
        List<SpriteButton> pegs = [.. new[] { -2.3f, -2.1f, -1.9f }.SelectMany(x => new[] { (x, 0.42f, false), (x, -0.42f, true) })
            .Select(peg =>
            {
                var button = Button("peg", (peg.x, peg.Item2), scale: 0.65f, angle: peg.Item3 ? 180 : 0, order: StringOrder + 2, parent: body);
                button.SpriteRenderer!.FlipX = peg.Item3;
                return button;
            })];
        // The old strings are placed from GuitarAt in the scene and are not children of the
        // guitar, unlike the new drawn ones.
        List<Draggable> oldStrings = [.. new[] { (-0.35f, 0.3f), (0.1f, -0.05f), (0.45f, -0.4f) }.Select(at =>
        {
            var piece = Sprite("old-string", GuitarAt + at, scale: 0.9f, angle: 3, order: StringOrder + 1);
            piece.Add(new BoxShape { Size = (3.0f, 0.55f), IsTrigger = true });
            var draggable = Grabbable(piece).Marked(layer: "OldString");
            // The hand can't drag an old string; it is taken only by the tweezers' grabber, which
            // looks for the OldString layer.
            draggable.CanBeDragged = false;
            return draggable;
        })];

        // The tools and things for cleaning and stringing, along the back and the front of the bench.
        // The bin's shadow goes with the bench's tools, not left behind on the bench once they have gone.
        Shadow((-2.25f, -0.72f), width: 0.9f, parent: clean);
        var bin = Sprite("tools/bin", (-2.25f, -0.25f), scale: 0.45f, order: GuitarOrder, parent: clean);
        var binWall = Wall((0, 0.1f), (1.9f, 2.1f), bin.Node);
        var box = Button("string-box", (-0.95f, -0.25f), scale: 0.8f, order: GuitarOrder, parent: clean);
        var tube = Handle("gel-tube", (0.3f, -0.25f), 0.8f, 0, ToolOrder, clean);
        var cloth = Handle("tools/cloth", (1.75f, -0.3f), 0.8f, 0, ToolOrder, clean);
        var gel = Sprite("gel-blob", (0, 0.05f), order: ToolOrder + 1, parent: cloth.Node);
        // This place lies over the cloth's own, at the same x and y, so dropping the tube on the
        // cloth is what applies the gel. The level keeps its collider off until the old strings
        // are gone.
        var gelSlot = Spot((1.75f, -0.3f, 0.05f), (1.2f, 1.0f), clean).Takes(tube);
        var tweezers = Handle("tools/tweezers", (-2.25f, -2.75f), TweezersScale, 0, ToolOrder, clean);
        // Lets the tweezers be put down away from their slot while strings are being pulled; the
        // level turns this off after the last one.
        tweezers.CanDropFree = true;
        var sponge = Handle("tools/sponge", (-1.3f, -4.0f), 0.5f, 0, ToolOrder, clean);
        var brush = Handle("tools/scrub-brush", (-0.15f, -4.0f), 0.55f, 0, ToolOrder, clean);
        var toothbrush = Handle("tools/toothbrush", (1.55f, -4.0f), 0.5f, -90, ToolOrder, clean);
        var duster = Handle("tools/duster", (2.3f, -3.75f), 0.45f, 0, ToolOrder, clean);
        var tip = Group("tip", (0, 1.9f), tweezers.Node);
        tip.Layer = Layers.Named("Grabber");
        // The tip is a child of the scaled tweezers, so dividing by the scale cancels it: 0.28 /
        // 0.6 is about 0.47 locally, and 0.28 again in the scene.
        tip.Add(new CircleShape { Radius = 0.28f / TweezersScale, IsTrigger = true });
        var grabber = tip.Add(new ObjectGrabber
        {
            _targetLayerMask = Layers.Mask("OldString"),
            _maxAmount = 1,
            _sortingGroup = tip.Add(new SortingGroup { SortingOrder = ToolOrder + 1 }),
        });
        // A draggable that can't itself be dragged: it lets the level test the tip, and not the
        // whole tweezers, for overlap with the bin.
        var tipBody = tip.Add(new Draggable { _spriteRenderer = tweezers.GetSpriteRenderer(), CanBeDragged = false });
        // A new string tossed out of its box comes down on top of whatever tool lies there, never hidden under it.
        List<Draggable> newStrings = [.. rows.Select(_ => Item("string-coil", (-0.95f, -0.25f), scale: 0.8f, order: ToolOrder + 2))];
        // There is one coil for each point of the rack, so the rack is full exactly when the last
        // coil is placed.
        stringSlot.Takes(newStrings);

        // The tuner that comes down for tuning, the pluck button, and the case.
        var tuner = Group("tuner", (0, 10));
        Sprite("tuner", order: ToolOrder, parent: tuner);
        // Five lights at x from -0.8 to 0.8 put the third at 0. Their count also becomes the
        // number of tuning positions, so it should stay odd to keep a true middle light.
        List<SpriteRenderer> lights = [.. Enumerable.Range(0, 5).Select(i => Sprite("light-off", (-0.8f + 0.4f * i, 0.2f), order: ToolOrder + 1, parent: tuner))];
        var note = Group("note", (0, -0.3f), tuner).Add(new TextRenderer { Text = "", FontSize = 60, Box = (1.6f, 0.5f), Color = "#FFF3C4", SortingOrder = ToolOrder + 1 });
        var pluck = Button("pluck-button", (1.95f, -4.0f), scale: 0.9f, order: ToolOrder);
        Sprite("case", order: GuitarOrder - 2, parent: pack);
        var caseSlot = Spot(Vec3.Zero, (3.2f, 1.8f), pack).Takes(guitar).Marked(name: "case place");
        var lid = Sprite("case-lid", (0, 20), order: ToolOrder + 10, parent: pack);

        var hints = BakedHints(1, 1);
        // Each tuning target must lie from 0 to one below the number of lights, with one target
        // for each string; six strings over five positions means one value, 2, comes twice. The
        // zoom point brings the guitar's head into view: at scale 3 the pegs' x of -2.3 to -1.9
        // becomes -6.9 to -5.7, and adding 6 puts them between -0.9 and 0.3.
        var level = Root.Add(new QuorrelLevel384
        {
            _dragController = Controller,
            _actionDetector = Detector(GuitarAt, (5.0f, 2.0f)),
            _emojiControl = Emoji((-1.9f, 2.3f)),
            _tweezersDraggable = tweezers,
            _tweezersObjectGrabber = grabber,
            _tweezersObjectGrabberDraggable = tipBody,
            _trashBinWall = binWall,
            _oldStringDraggableList = oldStrings,
            _gelSlot = gelSlot,
            _gelTubeDraggable = tube,
            _appliedGelOnClothSpriteRenderer = gel,
            _foamedBody = Dirt(foam, cloth, P3dAdvancedController.ActionType.Draw, share: 0.8f, radius: 0.5f, sound: Sounds.Foam),
            _wateredBody = Dirt(rinse, sponge, share: 0.8f, radius: 0.5f),
            _dirtyBody = Dirt(bodyDirt, brush, share: 0.8f, radius: 0.5f, tip: (0, 0.2f)),
            _dirtyNeck = Dirt(neckDirt, toothbrush, share: 0.8f, radius: 0.3f, tip: (0, 0.6f), sound: Sounds.Brush),
            _dirtyTop = Dirt(topDirt, duster, share: 0.8f, radius: 0.4f, tip: (0, 0.9f), sound: Sounds.Sweep),
            _fakeDirtyBodySpriteRenderer = fakeBody,
            _fakeDirtyNeckSpriteRenderer = fakeNeck,
            _fakeDirtyTopSpriteRenderer = fakeTop,
            _stringBoxButton = box,
            _newStringSpawnPoint = Point(0, -2.0f),
            _newStringSlot = stringSlot,
            _newStringDraggableList = newStrings,
            _newAppliedStringGOList = drawn,
            _cleanStepTF = clean,
            _packStepTF = pack,
            _guitarZoomPoint = Point(6.0f, -1.6f),
            _tunerTF = tuner,
            _tuneButtonSpriteRendererList = [.. pegs.Select(peg => peg.SpriteRenderer!)],
            _tuneButtonList = pegs,
            _testButton = pluck,
            _tuneText = note,
            _noLightSprite = Picture("light-off"),
            _weakLightSprite = Picture("light-weak"),
            _strongLightSprite = Picture("light-strong"),
            _lightIndicatorSRList = lights,
            _shockwaveVFX = Effect(ParticlePresets.Sparkle(radius: 1), (1.2f, -1.6f)),
            _smokeVFX = Effect(ParticlePresets.Puff()),
            _caseSlot = caseSlot,
            _guitarDraggable = guitar,
            _topCaseTF = lid.Node,
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _maxTuneLevel = lights.Count,
            _targetTuneValueList = [0, 1, 2, 3, 4, 2],
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _grabAudioClip = Sounds.Pick,
            _trashAudioClip = Sounds.Drop,
            _glueAudioClip = Sounds.Squirt,
            _tapAudioClip = Sounds.Tap,
            _stringAudioClip = Sounds.Ting,
            _correctAudioClip = Sounds.Correct,
            _poofAudioClip = Sounds.Poof,
            _tuneAudioClipList = [.. rows.Select(_ => Sounds.Named("guitar"))],
        });
        // Only the body, neck and head layers are joined here. The level joins the foam layer's
        // completion itself, and that one event ends both the foaming and the rinsing.
        level._dirtyBody.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnDirtyBodyReachedTarget);
        level._dirtyBody.CleanObjAdvancedController.OnComplete.Add(level.OnDirtyBodyCleaned);
        level._dirtyNeck.CleanObjAdvancedController.OnComplete.Add(level.OnDirtyNeckCleaned);
        level._dirtyTop.CleanObjAdvancedController.OnComplete.Add(level.OnDirtyTopCleaned);
        // The coils are included, so each tossed string sounds like a tool when it is picked up or
        // dropped.
        foreach (var thing in new[] { tweezers, tube, cloth, sponge, brush, toothbrush, duster, guitar }.Concat(newStrings))
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
        // The tweezers stand clear of the foot of the screen, so that the hand, whole, takes them by their ridges and leaves
        // their tips in sight.
        ShowMove(Point(-2.25f, -3.35f), oldStrings[0]);
    }
}
