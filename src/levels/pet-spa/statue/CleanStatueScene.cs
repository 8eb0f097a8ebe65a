using Vantosh.Levels.PaintStatue;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A stone figure in the garden, grown over with moss: scrub it clean with the brush, and drag beside it to walk round it and
/// reach its back.
/// </summary>
[Level(1418, "Mossy statue")]
public sealed class CleanStatueScene : LevelScene
{
    internal const float Distance = 8;
    private const float FieldOfView = 40, BackdropDistance = 60;

    /// <summary>
    /// The figure's outline, from its foot up: a stepped plinth, a little garden figure sitting on it, its lap and knees,
    /// a belt at the waist, a round belly, square shoulders that turn in sharply to the neck, its head, and a pointed cap
    /// with a rolled band and a bobble, so that even grown over with moss it reads as a sitting figure and not as a turned
    /// post. The arms, hands and boots are carved on its front. The cap has no wide brim and bulges a little, so the mossy
    /// cone does not read as a little fir.
    /// </summary>
    public static readonly Vec2[] Profile =
    [
        (0.78f, 0), (0.78f, 0.22f), (0.66f, 0.26f), (0.66f, 0.42f), (0.57f, 0.44f), (0.6f, 0.5f), (0.66f, 0.62f),
        (0.645f, 0.76f), (0.62f, 0.86f), (0.64f, 1.02f), (0.65f, 1.2f), (0.63f, 1.38f), (0.6f, 1.46f), (0.54f, 1.52f),
        (0.42f, 1.57f), (0.34f, 1.63f), (0.35f, 1.74f), (0.41f, 1.84f), (0.46f, 1.98f), (0.45f, 2.12f),
        (0.44f, 2.2f), (0.5f, 2.23f), (0.51f, 2.28f), (0.47f, 2.33f), (0.43f, 2.44f), (0.36f, 2.6f), (0.26f, 2.74f),
        (0.15f, 2.85f), (0.08f, 2.92f), (0.14f, 2.95f), (0.17f, 3.02f), (0.16f, 3.1f), (0.1f, 3.15f), (0, 3.17f),
    ];

    public static readonly Vec3 Foot = (0, -1.6f, 0);

    protected override void Build()
    {
        var camera = Stage(Backdrops.Garden, BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.FieldOfView = FieldOfView;
        var focus = Group("focus", Foot + (0, 1.5f, 0));
        // From a little above, so that the tops of the plinth and the shoulders show too.
        var view = Rotation.About(Vec3.Right, 14);
        (camera.Node.Position, camera.Node.Rotation) = (focus.Position - view * Vec3.Forward * Distance, view);

        var statue = Group("statue", Foot);
        var mesh = Mesh.Lathe(Profile);
        var stone = statue.Add(MeshRenderer.Solid(mesh, Color.White));
        (stone.Picture, stone.SortingOrder) = (Picture("stone"), 1);
        var mossNode = Group("moss", default, statue);
        mossNode.LocalScale = Vec3.All(1.012f);
        var moss = mossNode.Add(new MeshRenderer { Mesh = mesh, IsSolid = true, Picture = Picture("moss"), SortingOrder = 2 });
        var layer = moss.MakeWipeable();
        var left = layer.CountVisible();
        var zone = TouchZone(statue);

        var orbit = Root.Add(Orbit(focus, camera, allowsZoom: false));

        var scrubber = Group("scrubber");
        // Thick moss: a pass of the brush only thins it, so each side wants a good scrub.
        var brush = scrubber.Add(new Brush { Radius = 0.4f, Target = layer, Opacity = 0.15f });
        scrubber.Add(new PointerPainter());

        var canvas = UiCanvas.Overlay("statue hand", order: 10);
        var brushPicture = canvas.AddIcon(Picture("scrub-brush"), Place.Center(330, -640, 220, 130));
        // The gloved fist is someone's: a shirt sleeve runs down from its cuff off the foot of the screen.
        var hand = SleevedGlove(
            canvas, Place.Center(380, -700, 200, 200), Picture("hands/glove-grip"), Art.Get("hands/sleeve"),
            Place.Center(21, -89, 360, 132) with { Pivot = (0.03f, 0.5f) }, sleeveAngle: -90);
        var scrubbing = Speaker(Sounds.Scrub, loop: true);
        scrubbing.PlayOnEnable = true;
        var volume = Root.Add(new AdjustVolumeByTouchSpeed { audioSource = scrubbing });
        volume.Enabled = false;

        Root.Add(new LevelCleanStatue
        {
            changeCounter = left,
            // What the brush cannot reach from any side, under the chin and round the plinth, is left to the end.
            fillRatioToFinish = 0.1f,
            cameraControlRotateAroundObject = orbit,
            brushes = [brush],
            brushContainer = canvas.Rect,
            brushTransform = brushPicture.Rect,
            handTransform = hand,
            paintZoneForwardMouseEvent = zone,
            handAnchoredPositionHideOnPainting = (700, -1100),
            handLocalRotateAngleHideOnPainting = -30,
            brushLocalRotateAngleOnPainting = 20,
            brushLerpSpeed = 0.4f,
            audioSource = Speaker(),
            adjustVolumeByTouchSpeed = volume,
            sfxStartPaint = Sounds.Brush,
            delayEndGame = 1.5f,
            _hint = BakedHints(3).FirstOrDefault(),
        });
        // The hand carries a picture of the brush, so the mime reads as a scrub rather than a press on the figure. Seen this
        // close it would loom over the whole figure, so it is drawn at the size it has in a flat scene, and scrubs the
        // belly below the face, back and forth under an arrow that says so, with a pale streak behind the brush.
        var guide = ShowMove(Point(-0.2f, focus.Y - 0.3f), Point(0.35f, focus.Y - 0.45f), Point(-0.2f, focus.Y - 0.6f),
            Point(0.35f, focus.Y - 0.75f), Point(-0.2f, focus.Y - 0.9f));
        guide.Node.LocalScale *= 0.55f;
        guide.StaysInSight = true;
        guide.HoldSeconds = 0.1f;
        guide.StrokeSeconds = 0.3f;
        guide.Tool = Sprite("scrub-brush", scale: 0.375f, angle: 20, order: EffectOrder - 1, parent: guide.Node).Node;
        Sprite("scrub-marks", at: (0, -0.4f), scale: 1.8f, angle: -20, order: EffectOrder - 2, parent: guide.Tool);
        guide.Tool.Add(new TrailRenderer
        {
            StartWidth = 0.22f,
            EndWidth = 0.04f,
            Lifetime = 0.5f,
            StartColor = "#FFFDF6",
            EndColor = ((Color)"#DDE5EA").WithAlpha(0.3f),
            SortingOrder = EffectOrder - 2,
        });
    }

    /// <summary>Where a press on the figure starts the brush.</summary>
    internal static ForwardMouseEvent TouchZone(Node statue)
    {
        var body = statue.AddChild("body");
        body.LocalPosition = (0, 1.53f, 0);
        body.Add(new CapsuleShape3D { Radius = 0.7f, Height = 3.1f });
        return body.Add(new ForwardMouseEvent());
    }

    /// <summary>A drag beside the figure walks round it, a little above or below.</summary>
    internal static CameraControlRotateAroundObject Orbit(Node focus, Camera camera, bool allowsZoom) => new()
    {
        target = focus,
        mainCamera = camera,
        distanceBetweenCameraAndTarget = Distance,
        mouseRotateSpeed = (2.5f, 1.5f),
        minXRotAngle = -10,
        maxXRotAngle = 35,
        isAllowZoom = allowsZoom,
    };
}
