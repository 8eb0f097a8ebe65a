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
    /// The figure's outline, from its foot up: a stepped plinth, a bear sitting on it with round haunches and belly, shoulders
    /// that slope in to a short neck, and a round head. Its feet, arms, paws and face are carved on its front, and its ears
    /// stand on the head, so that even grown over with moss it reads as a sitting animal and not as a turned post.
    /// </summary>
    public static readonly Vec2[] Profile =
    [
        (0.78f, 0), (0.78f, 0.2f), (0.72f, 0.24f), (0.72f, 0.4f), (0.6f, 0.44f), (0.66f, 0.54f), (0.71f, 0.7f), (0.72f, 0.88f),
        (0.69f, 1.06f), (0.64f, 1.22f), (0.6f, 1.34f), (0.53f, 1.46f), (0.43f, 1.56f), (0.36f, 1.64f), (0.37f, 1.72f),
        (0.45f, 1.8f), (0.52f, 1.92f), (0.56f, 2.06f), (0.56f, 2.2f), (0.52f, 2.34f), (0.45f, 2.46f), (0.34f, 2.56f),
        (0.2f, 2.63f), (0, 2.66f),
    ];

    public static readonly Vec3 Foot = (0, -1.6f, 0);

    protected override void Build()
    {
        var camera = Room(Rooms.Garden, BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.FieldOfView = FieldOfView;
        var focus = Group("focus", Foot + (0, 1.5f, 0));
        // From a little above, so that the tops of the plinth and the shoulders show too.
        var view = Rotation.About(Vec3.Right, 14);
        (camera.Node.Position, camera.Node.Rotation) = (focus.Position - view * Vec3.Forward * Distance, view);

        var statue = Group("statue", Foot);
        var mesh = Mesh.Lathe(Profile);
        var stone = statue.Add(MeshRenderer.Solid(mesh, Color.White));
        (stone.Picture, stone.SortingOrder) = (Picture("stone"), 1);
        // Round ears of bare stone, set into the top of the head on either side, so the head reads as a bear's.
        foreach (var side in (float[])[-1, 1])
        {
            var earNode = Group("ear", (side * 0.36f, 2.48f, 0.02f), statue);
            earNode.LocalScale = (1, 1, 0.6f);
            earNode.Add(MeshRenderer.Solid(Mesh.Sphere(0.16f), "#DDE5EA")).SortingOrder = 1;
        }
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
        // A pail on the lawn at the left, on the canvas like the garden behind it, so the lawn round the plinth is not bare.
        canvas.AddIcon(Art.Get("tools/bucket"), Place.Center(-350, -740, 170, 170));
        var brushPicture = canvas.AddIcon(Picture("scrub-brush"), Place.Center(330, -640, 220, 130));
        // The gloved fist is someone's: a shirt sleeve runs down from its cuff off the foot of the screen. It is drawn at
        // about its picture's own size, its fingers round the handle's end, so that it is a hand holding the brush and not
        // a fist larger than the brush.
        var hand = SleevedGlove(
            canvas, Place.Center(374, -660, 130, 128), Picture("hands/glove-grip"), Art.Get("hands/sleeve"),
            Place.Center(13, -58, 264, 96) with { Pivot = (0.03f, 0.5f) }, sleeveAngle: -90);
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
        // Seen this close the hand would loom over the whole figure, so it is drawn at the size it has in a flat scene, and
        // scrubs the belly below the face, back and forth under an arrow that says so, with a pale streak behind it. It
        // carries no brush of its own: a second brush on the belly would be taken for another one to pick up.
        var guide = ShowMove(Point(-0.2f, focus.Y - 0.3f), Point(0.35f, focus.Y - 0.45f), Point(-0.2f, focus.Y - 0.6f),
            Point(0.35f, focus.Y - 0.75f), Point(-0.2f, focus.Y - 0.9f));
        guide.Node.LocalScale *= 0.55f;
        guide.StaysInSight = true;
        guide.HoldSeconds = 0.1f;
        guide.StrokeSeconds = 0.3f;
        guide.Tool = Group("scrub", parent: guide.Node);
        (guide.Tool.LocalScale, guide.Tool.LocalAngle) = (Vec3.All(0.375f), 20);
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
