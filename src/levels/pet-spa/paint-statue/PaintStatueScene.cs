using Fennick;
using Vantosh.Levels.PaintStatue;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// The garden's stone figure, bare and pale: dip the brush in a pot, paint it all over in the colours of the day, walk
/// round it by dragging beside it, and take its photo.
/// </summary>
[Level(1419, "Paint the statue")]
[BreaksLayout(LayoutRule.CutByEdge, "The hand with the camera comes in once the statue is painted.", "Camera")]
public sealed class PaintStatueScene : LevelScene
{
    private const float FieldOfView = 40, BackdropDistance = 60, Distance = CleanStatueScene.Distance;
    private const float PotY = -770, PotSide = 190;
    private const int StoneGroup = 1;

    /// <summary>Where the sleeve's cuff end lies, against the glove's cuff, from the middle of the fist, in canvas pixels.</summary>
    private static readonly Vec2 CuffAt = (35, -27);

    /// <summary>
    /// The sleeve is drawn longer than its picture, stretched from its cuff, so that it still runs off the screen when the
    /// hand dips in the far pot.
    /// </summary>
    private const float SleeveStretch = 2.2f;

    /// <summary>The fist is drawn at this part of its picture's size, a hand round a brush rather than a fist twice its width.</summary>
    private const float FistScale = 0.65f;

    /// <summary>A sitting cat from its foot up: the plinth, the haunches, a narrowing chest, the neck and a round head.</summary>
    private static readonly Vec2[] CatProfile =
    [
        (0.75f, 0), (0.75f, 0.35f), (0.5f, 0.42f), (0.46f, 0.45f), (0.62f, 0.7f), (0.66f, 1.05f), (0.58f, 1.45f), (0.44f, 1.8f),
        (0.3f, 1.98f), (0.3f, 2.05f), (0.44f, 2.18f), (0.52f, 2.4f), (0.5f, 2.6f), (0.38f, 2.78f), (0.16f, 2.86f), (0, 2.88f),
    ];

    /// <summary>Where the five pots stand, across the bottom of the screen, in canvas pixels from its centre.</summary>
    public static readonly float[] PotX = [-420, -210, 0, 210, 420];

    private static readonly Gradient[] Palettes =
    [
        new(Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue),
        new(Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Yellow),
        new(Palette.Green, Palette.Yellow, Palette.Pink, Palette.Violet, Palette.Wood),
    ];

    protected override void Build()
    {
        var camera = Room(Rooms.Garden, BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.FieldOfView = FieldOfView;
        var foot = CleanStatueScene.Foot + (0, 0.6f, 0);
        var focus = Group("focus", foot + (0, 1.3f, 0));
        var view = Rotation.About(Vec3.Right, 12);
        (camera.Node.Position, camera.Node.Rotation) = (focus.Position - view * Vec3.Forward * Distance, view);

        var statue = Group("statue", foot);
        var stone = statue.Add(MeshRenderer.Solid(Mesh.Lathe(CatProfile), Color.White));
        (stone.Picture, stone.SortingOrder) = (Picture("bare-stone"), 1);
        var layer = stone.MakeWipeable(StoneGroup);
        var painted = layer.CountChange();
        CatFace(statue);
        var zone = CleanStatueScene.TouchZone(statue);

        var orbit = Root.Add(CleanStatueScene.Orbit(focus, camera, allowsZoom: true));

        var painter = Group("painter");
        // The ears take paint with the body; only the body counts towards done.
        var brush = painter.Add(new Brush { Blend = PaintBlend.Over, Radius = 0, Group = StoneGroup, Hardness = 0.8f });
        painter.Add(new PointerPainter());

        var canvas = UiCanvas.Overlay("statue paint", order: -20);
        var pots = PotX.Select(x => canvas.AddImage(Picture("paint-pot"), Place.Center(x, PotY, PotSide, PotSide))).ToArray();
        var paints = pots.Select(pot => pot.AddIcon(Picture("pot-paint"), Place.Fill())).ToArray();
        var dips = pots.Select(pot => pot.Node.Add(new ForwardUIPointerEvent())).ToArray();

        var group = canvas.AddRect("brush and hand", Place.Center(330, -420, 10, 10));
        // The brush turns and moves about its bristles' point, which paints under the finger; at rest it stands in the gloved fist.
        var brushRect = group.AddRect("brush", Place.Center(63, -135, 90, 330) with { Pivot = (0.5f, 0.05f) });
        brushRect.AddIcon(Picture("art-brush"), Place.Fill());
        var tip = brushRect.AddIcon(Picture("brush-tip"), Place.Fill());
        brushRect.Node.LocalAngle = 25;
        // The fist closes round the handle above the ferrule, turned with the brush; its sleeve runs from the cuff off the
        // screen's side, so it reads as someone's hand holding the brush rather than a glove on its own. The sleeve is as
        // wide as the shrunk cuff.
        var hand = SleevedGlove(
            group, Place.Center(-16, 66, 200 * FistScale, 190 * FistScale), Art.Get("hands/glove-fist"), Picture("sleeve"),
            Place.Center(CuffAt.X, CuffAt.Y, 660 * FistScale, 120 * FistScale) with { Pivot = (0.015f, 0.5f) },
            sleeveAngle: -38);
        // The sleeve is the hand's first child, under the glove.
        hand.Node.Children[0].LocalScale = (SleeveStretch, 1, 1);
        hand.Node.LocalAngle = brushRect.Node.LocalAngle;

        // The brush width is changed at a tin of brushes on the lawn: the one standing in it, bristles up, shows the width
        // that a tap on the tin swaps to.
        var tin = canvas.AddImage(Picture("brush-tin-back"), Place.Center(-400, -470, 180, 180));
        var spare = tin.AddIcon(Picture("stroke"), Place.Center(0, 54, 156, 156));
        spare.Node.LocalAngle = 180;
        tin.AddIcon(Picture("brush-tin"), Place.Fill());
        var widths = tin.AsButton("Brush width");

        var cameraHand = canvas.AddRect("camera hand", Place.Center(300, -200, 10, 10));
        cameraHand.AddIcon(Art.Get("hands/open"), Place.Center(70, -60, 220, 220));
        var shutter = cameraHand.AddRoundButton("Camera", Icons.Camera, Place.Center(0, 0, 170), hue: Hue.Red);
        var tutorial = canvas.AddRect("camera tutorial", Place.Center(300, -200, 10, 10));
        // It closes in from fourteen times its size, so it is stroked, sharp throughout and with no huge raster to upload:
        // a wide yellow band with pale dashes along it, its sizes in parts of 300 as the art is drawn.
        var ring = tutorial.AddRect("focus-ring", Place.Center(0, 0, 260, 260)).Node.Add(new UiRing
        {
            Color = "#FFC93C",
            Radius = 128 / 300f,
            Thickness = 22 / 300f,
            DashColor = "#FFF3C4",
            DashThickness = 6 / 300f,
            Dashes = (30 / 300f, 40 / 300f),
        });
        var arrow = tutorial.AddIcon(Picture("tut-arrow"), Place.Center(0, 170, 110, 140));
        tutorial.Node.Active = false;

        var brushing = Speaker(Sounds.Brush, loop: true);
        brushing.PlayOnEnable = true;
        var volume = Root.Add(new AdjustVolumeByTouchSpeed { audioSource = brushing });
        volume.Enabled = false;
        var sound = Speaker();

        Root.Add(new LevelPaintStatue
        {
            cameraControlRotateAroundObject = orbit,
            paintBrushColor = brush,
            colorPalettes = Palettes,
            btnsColorSelect = dips,
            imgsColorSelect = paints,
            imgBrushTip = tip,
            brushAndHandGroupTransform = group,
            brushAndHandGroupRotateAngleOnSelectColor = 20,
            btnChangeBrush = widths,
            brushScaleTransform = spare.Node,
            brushContainer = group,
            brushTransform = brushRect,
            handTransform = hand,
            paintZoneForwardMouseEvent = zone,
            handAnchoredPositionHideOnPainting = (400, -300),
            handLocalRotateAngleHideOnPainting = -30,
            brushLocalRotateAngleOnPainting = 30,
            brushLerpSpeed = 0.4f,
            // A brush about as wide as the figure's nose, and a thin one for its details.
            curveCameraFovToBrushSize = Curve.Linear((35, 0.18f), (100, 0.55f)),
            fillCounter = painted,
            // Under the chin and round the foot of the plinth no brush reaches from any side.
            fillRatioToFinish = 0.88f,
            uiTakeScreenshot = StepWidgets.Camera(null),
            cameraHandTransform = cameraHand,
            btnOpenCamera = shutter,
            cameraHandAnchoredPositionOutside = (800, -260),
            cameraHandLocalRotateAngleOutside = -40,
            brushAndHandGroupAnchoredPositionOutside = (800, -700),
            brushAndHandGroupLocalRotateAngleOutside = -30,
            uiTutCameraButton = tutorial.Node.Add(new UITutCameraButton
            {
                isOnlyShowFirstTime = true,
                scaleOut = 14,
                scaleTransform = ring.Rect,
                arrowTransform = arrow.Rect,
                arrowStartPosition = (0, 190),
                arrowEndPosition = (0, 150),
                curveMoveArrow = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
                audioSource = sound,
                sfxFocus = Sounds.Chime,
            }),
            delayEndGame = 1.5f,
            audioSource = sound,
            adjustVolumeByTouchSpeed = volume,
            sfxSelectColor = Sounds.Pour,
            sfxChangeBrush = Sounds.Whoosh,
            sfxStartPaint = Sounds.Brush,
            sfxCameraAppear = Sounds.Pop,
            _hint = BakedHints(3).FirstOrDefault(),
        });
        // The brush comes loaded: the first move is a stroke across the figure's chest, shown at every moment of the opening.
        // Seen this close the hand would loom over the whole chest, so it is drawn at the size it has in a flat scene.
        var chest = focus.Y + 0.3f;
        var guide = ShowMove(Point(-0.45f, chest), Point(0.45f, chest - 0.15f));
        guide.Node.LocalScale *= 0.55f;
        guide.StaysInSight = true;
        // An arrow says that the hand strokes rather than taps; drawn at the hand's own shrunk scale, it is as thin as on
        // a flat screen.
        HandArrow(guide, (0.3f, 0.08f), (2.1f, -0.2f)).LocalScale *= 0.55f;
    }

    /// <summary>
    /// What makes the turned figure a sitting cat: haunches at its sides, front legs down to two paws on the plinth, a tail
    /// curled round its right side to the front, ears that take paint, and eyes and a nose that stay as they are. The parts
    /// take paint with the body but do not count towards done. Each part's node stands at the foot's height, the shape
    /// raised in its mesh, so that its depth against the body is its offset round the axis: seen from behind, the face,
    /// the paws and the tail hide.
    /// </summary>
    private void CatFace(Node statue)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var ear = Group("ear", (side * 0.25f, 0, -0.04f), statue).Add(MeshRenderer.Solid(Mesh.Lathe([(0.15f, 2.66f), (0.13f, 2.74f), (0, 3.0f)]), Color.White));
            (ear.Picture, ear.SortingOrder) = (Picture("bare-stone"), 2);
            ear.MakeWipeable(StoneGroup);
            // Just ahead of the axis, so that from the front the haunches swell over the body and from behind only
            // their curves show beside it.
            Part("haunch", (side * 0.45f, 0.74f, -0.02f), 0.34f, 0, (0.75f, 0.95f, 1.15f));
            Part("leg", (side * 0.18f, 0.84f, -0.5f), 0.12f, 0.8f, Vec3.One);
            Part("paw", (side * 0.18f, 0.49f, -0.62f), 0.14f, 0, (1.05f, 0.62f, 1.25f));
            Bead("eye", (side * 0.19f, 2.5f, -0.46f), 0.075f, "#5B3A29");
        }
        Bead("nose", (0, 2.38f, -0.52f), 0.055f, "#F4978E");
        // The tail lies along the plinth's top, from beside the right haunch round to the right paw: one tube, so that
        // no joints show along it.
        var tail = TailAt(0.5f) with { Y = 0 };
        Stone(Group("tail", tail, statue).Add(MeshRenderer.Solid(Tail(tail), Color.White)));

        void Part(string name, Vec3 at, float radius, float height, Vec3 scale)
        {
            var node = Group(name, at with { Y = 0 }, statue);
            node.LocalScale = scale;
            Stone(node.Add(MeshRenderer.Solid(Raised(radius, height, at.Y / scale.Y), Color.White)));
        }

        void Stone(MeshRenderer part)
        {
            (part.Picture, part.SortingOrder) = (Picture("bare-stone"), 1);
            part.MakeWipeable(StoneGroup);
        }

        void Bead(string name, Vec3 at, float radius, Color color)
        {
            var bead = Group(name, at with { Y = 0 }, statue);
            bead.LocalScale = (1, 1.1f, 0.5f);
            var look = bead.Add(MeshRenderer.Solid(Raised(radius, 0, at.Y / 1.1f), color));
            (look.SortingOrder, look.OutlineWidth) = (1, 3);
        }
    }

    /// <summary>A ball, or a capsule as tall as <paramref name="height"/>, turned about the axis with its middle raised to <paramref name="y"/>.</summary>
    private static Mesh Raised(float radius, float height, float y)
    {
        var shift = Math.Max(0, height / 2 - radius);
        var lower = Enumerable.Range(-8, 9).Select(step => Arc(step, y - shift));
        var upper = Enumerable.Range(0, 9).Select(step => Arc(step, y + shift));
        return Mesh.Lathe([.. lower.Union(upper)]);

        Vec2 Arc(int step, float centre) => new(radius * float.CosPi(step / 16f), centre + radius * float.SinPi(step / 16f));
    }


    private static readonly (float From, float To) TailSweep = (104, 30);
    private const float TailRound = 0.64f, TailHeight = 0.47f, TailRadius = 0.085f, TailTip = 0.06f;

    /// <summary>The middle of the tail's tube at a point along it, from its root at 0 to its tip at 1.</summary>
    private static Vec3 TailAt(float along)
    {
        var degrees = TailSweep.From + (TailSweep.To - TailSweep.From) * along;
        // The tip lifts a little off the plinth, as a resting tail's does.
        var lift = 0.06f * along * along * along;
        return (TailRound * float.SinPi(degrees / 180), TailHeight + lift, -TailRound * float.CosPi(degrees / 180));
    }

    /// <summary>A tube swept along the tail's arc, round at both ends and thinning towards the tip, about the node at <paramref name="foot"/>.</summary>
    private static Mesh Tail(Vec3 foot)
    {
        const int Around = 16, Along = 28;
        var builder = new MeshBuilder();
        builder.AddGrid(Around, Along, (u, v) =>
        {
            var centre = TailAt(v);
            var along = (TailAt(Math.Min(1, v + 0.01f)) - TailAt(Math.Max(0, v - 0.01f))).Normalized;
            var side = Vec3.Cross(along, Vec3.Up).Normalized;
            var up = Vec3.Cross(side, along);
            var outward = side * float.CosPi(2 * u) + up * float.SinPi(2 * u);
            var radius = TailRadius + (TailTip - TailRadius) * v;
            // Each end closes in a round cap over its last few hundredths.
            var end = Math.Min(v / 0.06f, (1 - v) / 0.1f);
            if (end < 1)
                radius *= MathF.Sqrt(Math.Max(0, 1 - (1 - end) * (1 - end)));
            return (centre + outward * radius - foot, outward, new Vec2(u, v));
        });
        return builder.ToMesh();
    }
}
