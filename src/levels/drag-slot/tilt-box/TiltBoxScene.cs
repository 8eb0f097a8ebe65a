using Vantosh.SpecialLevels;

namespace Quorrel.Levels.DragSlot;

[Pack(Title = "PackTiltBox")]
[Level(1766, "Tilt box", On = Shelf.ExtraPack, List = nameof(LevelExtra.TiltBall))]
[Level(1767, "Tilt box: two balls", Variant = 1, On = Shelf.ExtraPack, List = nameof(LevelExtra.TiltBall))]
[Level(1768, "Tilt box: three balls", Variant = 2, On = Shelf.ExtraPack, List = nameof(LevelExtra.TiltBall))]
public sealed class TiltBoxScene : LevelScene
{
    private const float FieldOfView = 40, BackdropDistance = 60, BoxDepth = 2, Radius = 0.35f;
    private const float Width = 4.4f, Height = 5.4f, Thickness = 0.3f, WallHeight = 0.8f;
    private const int FloorOrder = 0, HoleOrder = 1, WallOrder = 2, BallOrder = 3;

    private static readonly Color Wood = "#C98F5A", Bar = "#AD7343";
    // Each ball has a pattern of its own, which also shows it turning as it rolls.
    private static readonly string[] BallSkins = ["ball-stripes", "ball-dots", "ball-seam"];

    private static readonly Layout[] Layouts =
    [
        // The finger slides beside the ball's way, over the empty floor to its upper right, and not along it.
        new Layout([(-1.2f, 1.7f)], [(1.1f, -1.9f)], [], new(-0.4f, 1.5f, Aside: 0.75f), []),
        // The first ball's way runs down the gap between the wall and the bar's end.
        new Layout([(-1.4f, 1.8f), (1.4f, 1.8f)], [(-1.3f, -1.95f), (1.3f, -1.95f)], [((0, -0.2f), (2.2f, Thickness))], new(-0.4f, 1.5f),
            [(-1.5f, 0.6f), (-1.5f, -0.9f)]),
        new Layout(
            [(-1.5f, 1.9f), (0, 1.9f), (1.5f, 1.9f)],
            [(-1.4f, -2), (0, -0.35f), (1.4f, -2)],
            [((-1.25f, 0.8f), (1.5f, Thickness)), ((1.25f, 0.8f), (1.5f, Thickness)), ((0, -1.45f), (Thickness, 1.2f))],
            // The first ball's way runs through the middle to the centre hole, so the hand leans out beside it, to the
            // right of that hole and under the right bar, its arrow clear of the way's head and of the hole.
            new HandStroke(0.9f, 1.35f, Aside: 0.8f),
            [(-0.1f, 1.3f)]),
    ];

    protected override void Build()
    {
        var layout = Layouts[Variant];
        Stage("table", BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians)).FieldOfView = FieldOfView;

        var box = Group("tilt box", (0, 0, BoxDepth));
        box.Add(new Body3D { Kind = BodyKind.Kinematic });
        Sprite("shadow", at: (0.12f, -0.2f, Radius + 0.5f), order: FloorOrder - 1, parent: box).Node.LocalScale =
            (Width * 1.05f / 1.8f, Height * 1.05f / 1.8f, 1);
        Group("floor", (0, 0, Radius), box).Add(new MeshRenderer
        {
            Mesh = Mesh.Quad((Width, Height)),
            Picture = Picture("tray"),
            SortingOrder = FloorOrder,
        });
        Solid(box, (0, 0, Radius + 0.1f), (Width, Height, 0.2f), Wood, FloorOrder, visible: false);
        var (x, y) = ((Width - Thickness) / 2, (Height - Thickness) / 2);
        Solid(box, (-x, 0, Radius - WallHeight / 2), (Thickness, Height, WallHeight), Wood, WallOrder);
        Solid(box, (x, 0, Radius - WallHeight / 2), (Thickness, Height, WallHeight), Wood, WallOrder);
        Solid(box, (0, y, Radius - WallHeight / 2), (Width, Thickness, WallHeight), Wood, WallOrder);
        Solid(box, (0, -y, Radius - WallHeight / 2), (Width, Thickness, WallHeight), Wood, WallOrder);
        foreach (var (at, size) in layout.Bars)
            Solid(box, at.WithZ(Radius - WallHeight / 2), size.WithZ(WallHeight * 0.75f), Bar, WallOrder);

        var holes = layout.Holes.Select(hole => Group("hole", hole.WithZ(Radius - 0.01f), box).Add(new MeshRenderer
        {
            Mesh = Mesh.Quad((0.95f, 0.95f)),
            Picture = Picture("hole"),
            SortingOrder = HoleOrder,
        })).ToList();
        var zones = layout.Holes
            .Select(hole => Group("target", hole, box).Add(new SphereShape3D { Radius = 0.1f, IsTrigger = true }).Add(new EventTriggerZone()))
            .ToList();

        var balls = layout.Balls.Select((start, i) => new TiltBox.TiltBallConfig(Ball(BallSkins[i]), Point(start.X, start.Y, box)));
        var tilt = box.Add(new TiltBox { _ballConfigList = [.. balls], _targetZoneList = zones });
        // A ball shrinks away once home, so its hole shows that it is filled.
        var home = Picture("hole-home");
        tilt.OnBallReachTarget.Add(ball =>
            holes.MinBy(hole => Vec3.Distance(hole.Node.Position, ball.Node.Position))!.Picture = home);

        // Sitting whole on the floor beside the lean card, not cut off at the chest by the screen's foot.
        Onlooker(at: (1.3f, -3.2f, -1), scale: 0.5f, order: BallOrder + 1);
        // A toy seesaw on the mat rocks its ball from end to end: the box leans the same way, a thing of the room and not a
        // panel of keys (which tilt it all the same).
        var cue = Toy(at: (-1.0f, -2.44f, -1));
        cue.Route = Route(box, [layout.Balls[0], .. layout.Route, layout.Holes.MinBy(hole => Vec2.Distance(hole, layout.Balls[0]))]);
        // A finger held out from the middle leans the box that way: the hand holds it out the way the first ball rolls home.
        var (ball, goal) = (layout.Balls[0], layout.Holes.MinBy(hole => Vec2.Distance(hole, layout.Balls[0])));
        var (lean, stroke) = ((goal - ball).Normalized, layout.Hand);
        var aside = stroke.Aside * (lean.Perpendicular.Y >= 0 ? lean.Perpendicular : -lean.Perpendicular);
        var (from, to) = (stroke.From * lean + aside, stroke.To * lean + aside);
        var hand = ShowMove(Point(from.X, from.Y, box), Point(to.X, to.Y, box));
        (hand.StaysInSight, hand.HoldSeconds) = (true, 0.6f);
        if (stroke.LeftHand)
            hand.Node.LocalScale *= (-1, 1, 1);
        // An arrow runs into the fingertip from behind it, so that even a still shows the finger sliding out and not a tap;
        // it trails above the fingertip, clear of the palm.
        var arrow = HandArrow(hand, -lean * 1.15f, -lean * 0.2f);
        arrow.LocalScale = (1 / hand.Node.LocalScale.X, 1 / hand.Node.LocalScale.Y, 1 / hand.Node.LocalScale.Z);

        var swipes = Group("swipes").Add(new SwipeController { SwipeCooldown = 0, _hasSwipeArea = false });
        Root.Add(new Level263
        {
            _swipeController = swipes,
            _tiltBox = tilt,
            _poofVFX = Effect(ParticlePresets.Puff("#FFF3C4")).Hidden(),
            _customGravity = (0, 0, 9.81f),
            _rollingBallVolumeCurve = Curve.Linear((0, 0), (0.1f, 0.15f), (1, 0.7f)),
            _rollingBallPitchCurve = Curve.Linear((0, 0.8f), (1, 1.3f)),
            _rollingBallAudioClip = Sounds.Roll,
            _finishAudioClip = Sounds.Win,
        });
    }

    /// <summary>
    /// A dashed arrow on the box's floor, from the first ball's edge round the bars to the rim of its hole: where the ball
    /// must go. It leans with the box.
    /// </summary>
    private Node Route(Node box, Vec2[] way)
    {
        const float FromBall = Radius + 0.12f, ShortOfHole = 0.55f, Head = 0.22f;
        var points = way.ToArray();
        points[0] += (points[1] - points[0]).Normalized * FromBall;
        points[^1] -= (points[^1] - points[^2]).Normalized * ShortOfHole;
        var route = Group("route", (0, 0, Radius - 0.03f), box);
        void Stroke(IEnumerable<Vec2> along, (float, float)? dashes = null) => route.Add(new LineRenderer
        {
            Points = [.. along.Select(point => point.WithZ(0))],
            IsLocal = true,
            Width = 0.1f,
            // Yellow, apart from the white arrow that rides the hand: this is the ball's way, that the finger's.
            Color = "#FFC93C",
            OutlineWidth = 0.03f,
            SortingOrder = HoleOrder,
            Dashes = dashes,
        });
        var (tip, last) = (points[^1], (points[^1] - points[^2]).Normalized);
        Stroke(points, (0.22f, 0.14f));
        var (left, right) = ArrowWings(tip, last, Head, Head);
        Stroke([left, tip, right]);
        return route;
    }

    /// <summary>A wooden toy seesaw on the play mat below the box, a ball on its board, that rocks until the player tilts.</summary>
    private TiltCue Toy(Vec3 at)
    {
        const float Size = 0.6f;
        var toy = Group("seesaw toy", at);
        Shadow(at: (0, -0.36f), width: 1.1f, parent: toy);
        Sprite("tilt-stand", (0, -0.05f), scale: Size, order: BallOrder + 2, parent: toy);
        var board = Sprite("tilt-tray", (0, -0.05f), scale: Size, order: BallOrder + 3, parent: toy).Node;
        var ball = Sprite("tilt-ball", (0, 0.35f), order: BallOrder + 4, parent: board).Node;
        return toy.Add(new TiltCue { Toy = (board, ball) });
    }

    private void Solid(Node box, Vec3 at, Vec3 size, Color color, int order, bool visible = true)
    {
        var part = box.AddChild("side", at);
        part.Add(new BoxShape3D { Size = size, Friction = 0.2f });
        if (!visible)
            return;
        var look = part.Add(MeshRenderer.Solid(Mesh.Box(size), color));
        // The grain runs along the wall's length.
        (look.Picture, look.SortingOrder) = (Picture(size.Y > size.X ? "grain-v" : "grain-h"), order);
    }

    private TiltBall Ball(string skin)
    {
        var node = Group("ball", (0, 0, BoxDepth));
        var body = node.Add(new Body3D { Mass = 1, AngularDrag = 0.2f });
        var shape = node.Add(new SphereShape3D { Radius = Radius, Friction = 0.3f });
        var look = node.Add(MeshRenderer.Solid(Mesh.Sphere(Radius), Color.White));
        (look.Picture, look.SortingOrder) = (Picture(skin), BallOrder);
        return node.Add(new TiltBall
        {
            _rb = body,
            _collider = shape,
            _additionalForce = (0, 0, 1),
            _maxSpeed = 5,
            _minSpeedToStop = 0.05f,
            _audioSource = node.Add(new SoundSource()),
        });
    }

    /// <param name="Route">The bends of the first ball's way to its hole, round the bars.</param>
    private sealed record Layout(Vec2[] Balls, Vec2[] Holes, (Vec2 At, Vec2 Size)[] Bars, HandStroke Hand, Vec2[] Route);

    /// <summary>
    /// Where the guiding finger goes, as far along the first ball's lean from the middle, and how far it keeps to the upper
    /// side of that line, so that its arrow lies beside the ball's way and not over it.
    /// </summary>
    private sealed record HandStroke(float From, float To, bool LeftHand = false, float Aside = 0);
}
