using Vantosh.Levels.WipeFogWindow;

namespace Quorrel.Levels.PetSpa;

/// <summary>A steamed-up bathroom window with its blind down: pull the blind up, wipe the glass, and morning comes with two cats.</summary>
[Level(1406, "Steamy window")]
public sealed class SteamyWindowScene : WindowScene
{
    // The blind hangs half down, so that the fogged glass under it shows as much as the blind does from the start.
    public const float Glass = 4.4f, Down = -2.5f, Up = -0.15f;

    protected override void Build()
    {
        Room(Rooms.Bathroom);
        // A towel and a bar of soap left on the bath mat, so that the mat reads as part of the room and not as a place to fill.
        Decor("tools/towel", Anchor("mat") + (0.6f, -0.02f), scale: 0.68f, angle: -5);
        Decor("tools/soap", Anchor("mat") + (-1.0f, -0.02f), scale: 0.72f, angle: 6);
        // A rubber duck on the tiles between the sill and the mat's right end, so the floor round the mat is not bare.
        Decor("pet-items/toy-duck", Anchor("mat") + (2.15f, 1.12f), scale: 0.74f, angle: -4);
        // And a pail for the bath on the tiles at its left, so the floor there is not bare either.
        Decor("tools/bucket", Anchor("mat") + (-2.25f, 1.16f), scale: 0.36f);
        // And a sponge and a scrub brush on the tiles either side of the mat's near end, so those strips are not bare.
        Decor("tools/sponge", Anchor("mat") + (-2.26f, -0.66f), scale: 0.42f, angle: 8);
        Decor("tools/scrub-brush", Anchor("mat") + (2.26f, -0.66f), scale: 0.4f, angle: -10);
        var window = Anchor("window");
        var day = Sprite("view-day", window, order: 1);
        var night = Sprite("view-night", window, order: 2);
        var steam = Sprite("steam", window, order: 3).MakeWipeable();
        var frame = Sprite("window-frame", window, order: 4);
        var sill = Sprite("sill", Anchor("sill"), order: 5);

        var blind = Group("blind", window + (0, Glass / 2 + 0.3f));
        var bar = Group("blind bar", (0, Down), blind);
        var cloth = Sprite("blind-cloth", order: 6, parent: blind);
        cloth.DrawMode = DrawMode.Tiled;
        blind.Add(new BlindCloth { cloth = cloth, bar = bar });
        Sprite("blind-bar", order: 7, parent: bar);
        Sprite("blind-roll", order: 8, parent: blind);
        var pull = Sprite("blind-pull", (0, -0.05f), scale: 0.9f, order: 7, parent: bar).Node;
        var grip = pull.Add(new CircleShape { Radius = 0.45f, Offset = (0, -0.75f) });
        var handle = pull.Add(new ForwardMouseEvent());

        var glass = Zone((window.X, window.Y, 1), (Glass, Glass)).Node.Add(new ForwardMouseEvent());
        var finger = Group("finger");
        finger.Add(new Brush { Radius = 0.5f, Target = steam });
        var painter = finger.Add(new PointerPainter());
        var sounds = Speaker();
        var dusk = new Gradient("#AEB8D6", "#FFFFFF");
        // The painted frame and sill are dimmed less than the view, so they still read as white paint on wood at night.
        var dim = new Gradient("#E4E4EE", "#FFFFFF");

        var curtain = Root.Add(new WindowScrollCurtainControl
        {
            _bottomBar = bar,
            scrollHandler = handle,
            _interactCollider = grip,
            _bottomBarLocalPositionYNormal = Down,
            _bottomBarLocalPositionYOverbelow = Down - 0.25f,
            _bottomBarLocalPositionYTop = Up,
            _localPosYAddedIfOverbelow = 0.1f,
            _progressLerpSpeed = 0.4f,
            _offsetBottomBarLocalPositionY = 0,
            _durationAnimIdle = 1.6f,
            _scrollProgressCurveIdle = Curve.Smooth((0, 0), (0.5f, 0.03f), (1, 0)),
            _scrollProgressCurveAfterReleaseHandler = Curve.Smooth((0, 0), (1, 0.02f)),
            _handlerObj = pull,
            _handlerLocalPosYEnd = 0.4f,
            _durationMoveHandler = 0.4f,
            _audioSource = sounds,
            sfxStartInteract = Sounds.Pick,
            sfxScroll = Sounds.Cloth,
            sfxRelease = Sounds.PutSoft,
            sfxScrolledToTop = Sounds.Roll,
        });
        var wiping = Root.Add(new WindowWipeProcessControl
        {
            forwardMouseEvent = glass,
            hitScreen = painter,
            audioSource = sounds,
            cleanCounter = steam.CountVisible(),
            thresholdEndGame = 0.06f,
            sfxClean = Sounds.Wipe,
            windowFrostPaintModel = steam,
            durationClear = 0.4f,
            colorTransitionControl = Tints(dim, frame, sill),
        });
        var seat = sill.Node.Y + 0.2f;
        var ending = Tints(dusk, day);
        Dawn(Root.Add(new LevelWipeFogWindow
        {
            windowScrollCurtainControl = curtain,
            windowWipeProcessControl = wiping,
            colorTransitionControl = ending,
            spriteDay = day,
            spriteNight = night,
            audioSource = Speaker(),
            leftCat = SillCat("left cat", 1, 9),
            rightCat = SillCat("right cat", -1, 9),
            _hint = BakedHints(2).FirstOrDefault(),
        }), seat);
        // The finger takes the pull by the foot of its ring, so the ring shows above the hand.
        var ring = Point(0.12f, -1.1f, pull);
        ShowMove(ring, Point(ring.Position.X, ring.Position.Y - pull.Position.Y + window.Y + 1.6f));
    }

    private RenderersColorTransitionControl Tints(Gradient gradient, params SpriteRenderer[] renderers) =>
        Root.Add(new RenderersColorTransitionControl
        {
            _spriteRendererConfig = [new ColorTransitionConfigSpriteRenderer { renderers = renderers, gradient = gradient }],
        });
}
