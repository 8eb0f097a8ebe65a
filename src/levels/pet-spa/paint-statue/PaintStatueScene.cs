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
        var camera = Stage(Backdrops.Garden, BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.FieldOfView = FieldOfView;
        var foot = CleanStatueScene.Foot + (0, 0.6f, 0);
        var focus = Group("focus", foot + (0, 1.3f, 0));
        var view = Rotation.About(Vec3.Right, 12);
        (camera.Node.Position, camera.Node.Rotation) = (focus.Position - view * Vec3.Forward * Distance, view);

        var statue = Group("statue", foot);
        var stone = statue.Add(MeshRenderer.Solid(Mesh.Lathe(CleanStatueScene.Profile), Color.White));
        (stone.Picture, stone.SortingOrder) = (Picture("bare-stone"), 1);
        var layer = stone.MakeWipeable();
        var painted = layer.CountChange();
        var zone = CleanStatueScene.TouchZone(statue);

        var orbit = Root.Add(CleanStatueScene.Orbit(focus, camera, allowsZoom: true));

        var painter = Group("painter");
        var brush = painter.Add(new Brush { Blend = PaintBlend.Over, Radius = 0, Target = layer, Hardness = 0.8f });
        painter.Add(new PointerPainter());

        var canvas = UiCanvas.Overlay("statue paint", order: -20);
        var pots = PotX.Select(x => canvas.AddImage(Picture("paint-pot"), Place.Center(x, PotY, PotSide, PotSide))).ToArray();
        var paints = pots.Select(pot => pot.AddIcon(Picture("pot-paint"), Place.Fill())).ToArray();
        var dips = pots.Select(pot => pot.Node.Add(new ForwardUIPointerEvent())).ToArray();

        var group = canvas.AddRect("brush and hand", Place.Center(330, -420, 10, 10));
        var brushRect = group.AddRect("brush", Place.Center(0, 0, 90, 330));
        brushRect.AddIcon(Picture("art-brush"), Place.Fill());
        var tip = brushRect.AddIcon(Picture("brush-tip"), Place.Fill());
        brushRect.Node.LocalAngle = 25;
        var hand = group.AddIcon(Art.Get("hands/grip"), Place.Center(40, 20, 200, 200));

        var widths = canvas.AddRoundButton("Brush width", Picture("stroke"), Place.Center(-400, -470, 150));

        var cameraHand = canvas.AddRect("camera hand", Place.Center(300, -200, 10, 10));
        cameraHand.AddIcon(Art.Get("hands/open"), Place.Center(70, -60, 220, 220));
        var shutter = cameraHand.AddRoundButton("Camera", Icons.Camera, Place.Center(0, 0, 170), hue: Hue.Red);
        var tutorial = canvas.AddRect("camera tutorial", Place.Center(300, -200, 10, 10));
        var ring = tutorial.AddIcon(Picture("focus-ring"), Place.Center(0, 0, 260, 260));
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
            brushScaleTransform = widths.Icon.Node,
            brushContainer = canvas.Rect,
            brushTransform = brushRect,
            handTransform = hand.Rect,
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
    }
}
