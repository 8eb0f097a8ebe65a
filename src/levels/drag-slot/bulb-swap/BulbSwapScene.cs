namespace Quorrel.Levels.DragSlot;

[Level(1763, "New bulb")]
[BreaksLayout(LayoutRule.CutByEdge,
    "The new bulb and the bin wait below the screen, and rise in once the old bulb is out.",
    "bulb", "slot")]
public sealed class BulbSwapScene : BulbScene
{
    // The socket hangs mid-wall, where the eye finds its dust first.
    protected override float Drop => 0.8f;

    // Large enough to read as a lamp's fitting under its dust from across the room.
    protected override float SocketScale => 1.3f;

    private static readonly Vec2 BoxAt = (-1.7f, -3.85f), BulbInBoxAt = (-1.7f, -2.95f), BackOfBox = (0, 0.95f);

    private static T Unseen<T>(T zone) where T : Component => zone.Marked(layer: "Ignore Raycast");

    /// <summary>A pool of warm light that shows with the bulb's lit glass, over the dimmed room.</summary>
    private LightBulb Lit(LightBulb bulb)
    {
        Sprite("lamplight", at: (0, -0.6f), scale: 2.2f, order: DecorOrder + 6, parent: bulb._onTransform);
        return bulb;
    }

    protected override void Build()
    {
        var camera = LivingRoom();
        // The socket's zones lie over the bulb in it, which must have the taps and drags.
        camera.PointerMask &= ~BrantleLayer.GetLayerMask(BrantleLayer.IgnoreRaycast);
        var duck = Duck(hopFrom: (-0.8f, -2.6f));
        Onlooker(at: (-0.05f, -3.8f), scale: 0.7f, order: DecorOrder + 10);
        var dust = Sprite("dust", at: SocketAt + (0, -0.1f * SocketScale), scale: 0.8f * SocketScale, order: SocketOrder + 1);
        // The room is dim until a bulb lights it.
        Sprite("dusk", order: DecorOrder + 5).Node.LocalScale = (10, 18, 1);

        var cleaning = Group("cleaning");
        const float dusterScale = 0.85f, tipUp = 1.2f, gripDown = 0.95f, lean = 5;
        // The duster leans on the wall beside its bucket, so the finger takes it by the handle and covers neither.
        var duster = Tool("tools/duster", at: (1.02f, -2.92f), scale: dusterScale, angle: lean, order: 30, parent: cleaning);
        Sprite("tools/bucket", at: (2.0f, -3.88f), scale: 0.74f, order: 42, parent: cleaning);
        // The hand rubs to and fro under the socket, the length of the duster below it, with a copy of the duster in its
        // grip, so the feathers and not a bare patch of wall meet the dust.
        var reach = (tipUp + gripDown) * dusterScale;
        var (sin, cos) = MathF.SinCos(lean * MathF.PI / 180);
        var (rubX, rubY) = (SocketAt.X + reach * sin, SocketAt.Y - reach * cos);
        var grip = Point(0, -gripDown, duster.Node);
        var guide = ShowMove(grip, Point(rubX - 0.35f, rubY), Point(rubX + 0.35f, rubY));
        CarriedCopy(guide, "tools/duster", duster.Node, grip, scale: dusterScale, angle: lean);

        var oldBulb = Lit(Bulb(at: BulbInBoxAt));
        Sprite("bulb-box-back", at: BoxAt + BackOfBox, order: 5);
        Sprite("bulb-box", at: BoxAt, order: 40);

        var fresh = Group("new things", (0, -7));
        Sprite("tools/bin", at: (1.75f, -3.65f), scale: 0.95f, order: 40, parent: fresh);
        var bin = Unseen(Spot(at: (1.75f, -1.5f), size: (1.8f, 2.6f), parent: fresh));
        var newBulb = Lit(Bulb(at: BulbInBoxAt, parent: fresh));
        Sprite("bulb-box-new-back", at: BoxAt + BackOfBox, order: 6, parent: fresh);
        Sprite("bulb-box-new", at: BoxAt, order: 45, parent: fresh);

        var (oldPart, newPart) = (Loose(oldBulb), Loose(newBulb));
        var socket = Unseen(Spot(at: (0, OutY), size: (1.8f, 1.8f))).Takes(oldPart, newPart);
        bin.Takes(oldPart);
        var hints = BakedHints(1, 1, 1);

        var sparkle = Effect(ParticlePresets.Sparkle(), at: (0, InY - 0.3f));
        sparkle.PlayOnEnable = true;
        var level = Root.Add(new QuorrelLevel82
        {
            _physics2DRaycaster = camera,
            _lightBulb = oldBulb,
            _newLightBulb = newBulb,
            _lightBulbDraggable = oldPart,
            _newLightBulbDraggable = newPart,
            _lightSwitch = Switch(at: (1.85f, -0.45f)),
            _glowVFX = Glow(),
            _electricVFX = Sparks(),
            _sparkleHitVFX = sparkle.Hidden(),
            _duckTransform = duck,
            _actionDetector = Unseen(Detector(at: SocketAt + (0, -0.8f), size: (2, 2.6f))),
            _dragController = Controller,
            _emojiControl = Emoji(at: (0.5f, -2.35f)),
            _lightBulbSlot = socket,
            _trashBinSlot = bin,
            _brokenLightBulbSprite = Picture("glass-dead"),
            _plugInPoint = Point(0, InY),
            _plugOutPoint = Point(0, OutY),
            _dirtyLayer = Dirt(dust, duster, radius: 0.35f, tip: (0, tipUp)),
            _scene1TF = cleaning,
            _scene3TF = fresh,
            _hint1Sprite = hints.ElementAtOrDefault(0),
            _hint2Sprite = hints.ElementAtOrDefault(1),
            _hint3Sprite = hints.ElementAtOrDefault(2),
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutGlass,
            _screwLightBulbAudioClip = Sounds.Named("screwing"),
            _switchAudioClip = Sounds.Switch,
            _electricSparksAudioClip = Sounds.Named("sparks"),
            _reachTargetAudioClip = Sounds.Ding,
            _lightBuzzAudioClip = Sounds.Hum,
            _lightOutAudioClip = Sounds.Pop,
            _trashAudioClip = Sounds.Thud,
            _cuteAnimalAudioClip = Sounds.Quack,
        });
        var dirt = level._dirtyLayer.CleanObjAdvancedController;
        dirt.onReachChangeCounter.Add(level.OnDirtyLayerCleaned);
        // Dust is soft: a coarse layer keeps the counting cheap.
        dirt.PaintableTexture.Density = 80;
    }
}
