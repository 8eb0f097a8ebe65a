using static Brantle.P3dAdvancedController;

namespace Quorrel.Levels.DragSlotTwo;

[Level(1860, "Ear care")]
[BreaksLayout(LayoutRule.CutByEdge, "The tools come up from below the screen once the earrings are boxed.",
    "duster", "swab", "tube", "magnifier", "tweezers", "dropper", "fork", "mallet", "slot")]
public sealed class EarCareScene : SlotScene
{
    private const int EarOrder = 0, InnerOrder = 10, ItemOrder = 20, ToolOrder = 30;
    // The ear is a third of her head's width and half its height, large enough to work on, and sits behind the middle of
    // the head as an ear does; its close-up is larger, and still clear of her eye.
    private const float EarScale = 0.62f, InnerScale = 0.76f;
    private static readonly Vec2 EarAt = (1.0f, 1.45f);

    /// <summary>
    /// Her head, the ear and all that lies on it are drawn as one group, smaller than their pictures, about the foot of her
    /// collar, which moves to the middle: at full size her head ran off both sides of the screen. The places above are in
    /// the pictures' own measure.
    /// </summary>
    private static readonly Vec2 CollarAt = (0.22f, -1.22f), CollarOnScreen = (0, -1.45f);
    private const float HeadScale = 0.8f;
    // The tools' places are printed in a lighter shade of her hair, which they stand on.
    private static readonly Color HairPrintInk = "#9A6643";
    private const float ForkLean = 20;

    /// <summary>Where a place of her pictures stands on the screen.</summary>
    private static Vec2 OnScreen(Vec2 at) => CollarOnScreen + (at - CollarAt) * HeadScale;

    protected override void Build()
    {
        Room(Rooms.BathroomMint);
        // Her head seen from the side says whose ear it is: the face turned to the left edge, the hair over the crown and
        // behind the ear, the neck and collar below the jaw.
        // Her nose just inside the left edge and her crown under the stars; only the back of her hair runs off the right.
        var patient = Group("patient", CollarOnScreen);
        patient.LocalScale = Vec3.All(HeadScale);
        var earAt = EarAt - CollarAt;
        Sprite("head", new Vec2(0.22f, 1.64f) - CollarAt, 1.05f, order: EarOrder - 2, parent: patient);
        var shadow = Sprite("ear-shadow", earAt, EarScale, order: EarOrder - 1, parent: patient);
        var ear = Sprite("ear", earAt, EarScale, order: EarOrder, parent: patient);
        var dirt = Sprite("dirt", earAt, EarScale, order: EarOrder + 2, parent: patient);
        var fuzz = Sprite("fuzz", earAt, EarScale, order: EarOrder + 3, parent: patient);
        // The ear's rim, fold and opening drawn again over the dirt and hairs, so that it reads as an ear with fluff in it.
        Sprite("ear-lines", earAt, EarScale, order: EarOrder + 4, parent: patient);
        // The scratches lie over the rim's lines, so that no line cuts across them and each reads whole.
        var wounds = Sprite("wounds", earAt, EarScale, order: EarOrder + 5, parent: patient);
        var cream = Sprite("ointment", earAt, EarScale, order: EarOrder + 6, parent: patient);
        var inner = Sprite("ear-inner", earAt, InnerScale, order: InnerOrder, parent: patient);
        var wax = Sprite("inner-wax", earAt, InnerScale, order: InnerOrder + 1, parent: patient);
        var innerFuzz = Sprite("inner-fuzz", earAt, InnerScale, order: InnerOrder + 2, parent: patient);
        var drops = Sprite("inner-drops", earAt, InnerScale, order: InnerOrder + 3, parent: patient);

        // The jewellery box, and the earrings still on the ear.
        var box = Group("jewel box", (0, -3.45f));
        Sprite("jewel-box", order: ItemOrder - 5, parent: box);
        var lid = Sprite("jewel-lid", at: (0, 0.95f), order: ItemOrder - 6, parent: box);
        // A plant on the floor beside the box's mat; it goes with the box, as the tools then take the floor's sides.
        Decor("furniture/plant", at: (-2.33f, -0.3f), scale: 0.5f, parent: box);
        var shut = Sprite("jewel-lid-shut", at: (0, 0.3f), order: ItemOrder + 5, parent: box);
        // The open lid is part of the box to aim at: an earring let go on it goes in, not lie on its picture.
        var boxSlot = Rack((0, 0.5f), (2.8f, 1.9f), [(-0.9f, -0.3f), (0, -0.3f), (0.9f, -0.3f)], parent: box);
        Draggable[] earrings =
        [
            // A size that holds its own against the big ear: each is about as wide as the ear's bowl. The heart sits high in
            // the rim, the star and the hoop hang from the lobe, all clear of the bowl and its wax.
            Item("stud", OnScreen(EarAt + (-0.52f, 0.87f)), scale: 0.95f * HeadScale, order: ItemOrder),
            Item("star-earring", OnScreen(EarAt + (-0.5f, -1.46f)), scale: HeadScale, order: ItemOrder),
            Item("hoop", OnScreen(EarAt + (0.14f, -1.26f)), scale: HeadScale, order: ItemOrder),
        ];
        boxSlot.Takes(earrings);

        // The tools wait below the screen until the box has gone.
        // Two rows, the upper under the ear and the lower above the bottom edge, their tops and feet level and apart; a tool
        // hung from its grip stands a little higher. The slim ones are drawn a size larger, so they hold their own beside her head.
        var tools = Group("tools", (0, -3.6f));
        var duster = Handle("tools/duster", (-2.1f, -2.1f), 0.5f, parent: tools);
        var swab = Handle("swab", (-0.7f, -2.55f), 0.7f, parent: tools);
        var tube = Handle("tube", (0.7f, -2.45f), 0.55f, parent: tools);
        var magnifier = Handle("tools/magnifier", (2.1f, -2.1f), 0.5f, parent: tools);
        var tweezers = Handle("tools/tweezers", (-2.1f, -3.62f), 0.6f, parent: tools);
        var dropper = Handle("dropper", (-0.7f, -3.98f), 0.6f, parent: tools);
        var fork = Handle("fork", (0.7f, -3.98f), 0.55f, parent: tools);
        var mallet = Handle("mallet", (2.1f, -3.98f), 0.6f, parent: tools);

        var zoom = Spot(OnScreen(EarAt), new Vec2(2.4f, 2.6f) * HeadScale).Takes(magnifier);
        var stand = Spot(OnScreen((2.25f, 0.85f)), new Vec2(1.0f, 1.6f) * HeadScale).Takes(fork);
        var strike = Spot(OnScreen((2.25f, 1.65f)), new Vec2(1.0f, 1.4f) * HeadScale).Takes(mallet);
        // Prints of the fork, leaning as it will stand behind the ear, and of the mallet above it, shown as their turn comes.
        var forkPrint = RimmedPrint("fork", HairPrintInk, OnScreen((2.25f, 0.85f)), 0.55f, ForkLean, order: ItemOrder - 1);
        var malletPrint = RimmedPrint("mallet", HairPrintInk, OnScreen((2.25f, 1.65f)), 0.6f, order: ItemOrder - 1);
        var hints = BakedHints(1, 3);
        var level = Root.Add(new QuorrelLevel61
        {
            _dragController = Controller,
            _actionDetector = Detector(OnScreen(EarAt), new Vec2(3.2f, 3.4f) * HeadScale),
            // Over the hair above and behind the ear, so that it hides neither her face nor the ear, and under the hint button.
            _emojiControl = Emoji((1.85f, 2.3f)),
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _fallingFuzzVFX = Effect(ParticlePresets.Crumbs("#7A6A60")),
            _flyingDirtVFX = Effect(ParticlePresets.Crumbs("#E0A530")),
            _shockwaveVFX = Effect(ParticlePresets.Sparkle(radius: 1.2f * HeadScale), OnScreen((2.25f, 1.25f))),
            _earOuterShadowSpriteRenderer = shadow,
            _earOuterSpriteRenderer = ear,
            _earInnerSpriteRenderer = inner,
            _cleanCottonSwabSprite = Picture("swab"),
            _dirtyCottonSwab1Sprite = Picture("swab-dirty1"),
            _dirtyCottonSwab2Sprite = Picture("swab-dirty2"),
            _objectAppearances = [new(tools, (0, 0, 0))],
            _accessoriesDraggables = earrings,
            _accessoriesBoxSlot = boxSlot,
            _accessoriesBoxGO = box,
            _accessoriesBoxTopGO = lid.Node,
            _accessoriesBoxTopFinishedGO = shut.Node,
            _dirtyLayer1 = Dirt(fuzz, duster, radius: 0.8f, tip: (0, 1.3f)),
            _dirtyLayer2 = Dirt(dirt, swab, radius: 0.6f, tip: (0, 0.98f)),
            _dirtyLayer3 = Dirt(cream, tube, ActionType.Draw, radius: 0.8f, tip: (0, -1.1f)),
            _woundsSpriteRenderer = wounds,
            _magnifyingGlassDraggable = magnifier,
            _zoomSlot = zoom,
            _innerDirtyLayer1 = Dirt(innerFuzz, tweezers, radius: 0.9f, tip: (0, 1.9f)),
            _innerDirtyLayer2 = Dirt(wax, swab, radius: 0.6f, tip: (0, 0.98f)),
            _innerDirtyLayer3 = Dirt(drops, dropper, ActionType.Draw, radius: 0.8f, tip: (0, -1.15f)),
            _tuningForkDraggable = fork,
            _setupSlot = stand,
            _batonDraggable = mallet,
            _testSlot = strike,
            _tuningForkPrint = forkPrint,
            _batonPrint = malletPrint,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _echoAudioClip = Sounds.Chime,
        });
        level._dirtyLayer1.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnDirtyLayer1Cleaned);
        level._dirtyLayer2.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnDirtyLayer2Cleaned);
        level._dirtyLayer3.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnDirtyLayer3Cleaned);
        level._innerDirtyLayer1.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnInnerDirtyLayer1Cleaned);
        level._innerDirtyLayer2.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnInnerDirtyLayer2Cleaned);
        level._innerDirtyLayer3.CleanObjAdvancedController.onReachChangeCounter.Add(level.OnInnerDirtyLayer3Cleaned);
        // The hoop hangs nearest the box, so the hand that carries it down hides neither the stud nor the ear; the finger
        // takes the ring by its lower rim, so that the ring itself shows.
        var grip = earrings[2].Node.AddChild("grip", (0.26f, -0.48f));
        var guide = ShowMove(grip, boxSlot);
        // The ear is large and the earrings small: an arrow from the fingertip down into the box says where they go.
        var reach = boxSlot.Node.Position.XY - grip.Position.XY;
        HandArrow(guide, reach.Normalized * 0.45f, reach - reach.Normalized * 0.1f);
    }
}
