/*
 * Builds a level in which lettered balloons are pumped up and tied to a cat's basket to spell a
 * word. Build lays out the walls, the basket, one place for each letter and then the balloons, and
 * hands them with the pump and the hose to LevelSortBalloon, which runs the play. Places and
 * balloons are paired by node name, and the clips find the nodes they move by name too, so a
 * renamed node breaks its link without an error here.
 */
using Fennick;
using Fennick.LevelSortBalloon;

namespace Quorrel.Levels.SortAndFix;

[Level(1351, "Up, up, kitty")]
public sealed class CatBalloonsScene : LevelScene
{
    private const float HandleTop = -2.05f, HandleBottom = -3.1f, PumpX = -1.95f, SideWall = 2.66f;

    /// <summary>A little further back than the usual view, so the H and the Y, on their places or floating against a wall, stand clear of the screen's sides.</summary>
    private const float CameraSize = 5.3f;

    /// <summary>From a balloon's knot, which is its origin, to its middle.</summary>
    private static readonly Vec2 Belly = (0, 0.74f);
    private static readonly Vec2 Nozzle = (2.05f, -3.3f), Ring = (0.1f, -1.2f);

    /// <summary>
    /// The order here is also the order of the balloons in listBalls, and each knot is where that
    /// letter's string is tied.
    /// </summary>
    private static readonly (string Letter, Color Color, Vec2 Knot)[] Word =
    [
        ("H", "#FF7A6B", (-2.15f, 0.05f)),
        ("A", "#FFC93C", (-1.1f, 0.55f)),
        ("P", "#8FD16A", (0, 0.75f)),
        ("P", "#6FC0F0", (1.1f, 0.55f)),
        ("Y", "#C3A4F2", (2.15f, 0.05f)),
    ];

    protected override void Build()
    {
        Stage("park", cameraSize: CameraSize);
        // The awning hangs from the top of the view, and the balloons float up to just under its fringe.
        var raised = CameraSize - UsualCameraSize;
        Sprite("awning", at: (0, 5.1f + raised), order: 2);
        // The block is 20 high, so its lower face lies 10 below its centre, at 3.7 + raised, which
        // is 1.4 under the awning's origin. Both shift by raised to keep to the top of the larger
        // view.
        Barrier(at: (0, 13.7f + raised, 1), size: (20, 20));
        // Walls a little inside the screen's edges, so that a leaning balloon that floats against one stays whole on the screen.
        foreach (var side in new[] { -1, 1 })
            Barrier(at: (side * (SideWall + 5), 0, 1), size: (10, 40));

        var lift = Group("lift");
        var flight = Basket(lift);
        // The places come first because each balloon is given all of them. Their lists of accepted
        // balloons can only be filled afterwards.
        BalloonSnapPoint[] places = [.. Word.Select(each => Tie(each.Letter, each.Knot, Group("tie", each.Knot, flight)))];
        var nozzle = Sprite("nozzle", Nozzle, order: 4);
        List<BalloonSnapObject> balloons = [.. Word.Select(each => Balloon(each.Letter, each.Color, nozzle, places))];
        // Names are compared, not positions in the word, so both P places accept both P balloons
        // and either way round counts as matched.
        foreach (var place in places)
            place.acceptedBalloons = balloons.FindAll(balloon => balloon.Node.Name == place.Node.Name);
        // Balloon returns each one hidden; only the first shows at the start.
        balloons[0].Node.Active = true;

        // One curve serves both as the drawn hose and as the path given to the level, so moving a
        // point changes the two together. It runs from under the nozzle to the foot of the pump.
        var hose = BezierPath.Through([(2.05f, -4.2f), (1.45f, -4.62f), (0.5f, -4.25f), (-0.55f, -4.65f), (-1.7f, -4.45f)]);
        Group("hose").Add(new LineRenderer { Points = [.. hose.Points], Width = 0.13f, OutlineWidth = 0.04f, Color = "#FFC93C" });
        var handle = Pump();

        Group("pool").Add<ObjectPoolDictArray>();
        ShowMove(handle, Point(PumpX, HandleBottom));
        // The lower limit is -3.1 + 0.15 = -2.95, a little above the lowest point the handle can
        // reach, so a stroke need not go right to the bottom. The animator is added disabled so
        // that the lift-off does not play from the start.
        Root.Add(new LevelSortBalloon
        {
            listBalls = balloons,
            bar = handle,
            limitYTop = HandleTop,
            limitYBottom = HandleBottom + 0.15f,
            speed = 0.32f,
            path = hose,
            prefabPinchInPipe = SpriteTemplate("bulge", order: 1),
            durationPinchInPipeMove = 0.4f,
            pinchSizeCurve = Curve.Linear((0, 1), (1, 0.7f)),
            particlePop = Effect(ParticlePresets.Puff()),
            sfxPop = Sounds.Burst,
            sfxBump = Sounds.Inflate,
            sfxCollide = Sounds.Bump,
            endGameAnimator = lift.Add(new Animator { Graph = new(LiftOff()), Sheet = Sheet, Enabled = false }),
            catEndSound = Sounds.MeowHappy,
        });
    }

    /// <summary>
    /// Each At list needs as many times as its track has values: six heights and six times for the
    /// flight, two pictures and two times for the head. The flight dips back to 0 at 0.55 s before
    /// it climbs.
    /// </summary>
    private static Clip LiftOff() => new Clip("lift-off", 5)
        .MoveY("flight", 0, 0.12f, 0, 1.15f, 1.3f, 1.15f).At(0, 0.3f, 0.55f, 2.3f, 3.6f, 5)
        .Turn("basket", 0, 0, 7, -6, 4, -3, 0)
        .Show("head", "cat-wide", "cat-glad").At(0, 1.4f);

    private Node Basket(Node lift)
    {
        // The shadow is not put under the lift, so it stays on the ground when the basket rises.
        Shadow((Ring.X, -3.55f), width: 2);
        var flight = Group("flight", parent: lift);
        var basket = Sprite("ropes", Ring, parent: flight).Marked("basket");
        var idle = new Clip("idle", 4).Looping().Turn("tail", 0, 18, 0, 18, 0).Squash("cat", 1, 1.04f, 1, 1.04f, 1);
        Sprite("tail", (0.62f, -1.55f), parent: basket);
        var cat = Group("cat", (0, -1.55f), basket);
        Sprite("cat", (0, 0.45f), parent: cat).Marked("head");
        Sprite("wicker", (0, -1.88f), parent: basket);
        basket.Add(new ClipPlayer { Clips = [idle], PlayOnEnable = true });
        // Callers hang the strings on the flight, not on the basket, so they rise with it but do
        // not tilt when the basket rocks.
        return flight;
    }

    private BalloonSnapPoint Tie(string letter, Vec2 knot, Node node)
    {
        // The string picture hangs downwards, so a quarter turn is added to the direction, and its
        // height is stretched to the distance. For the middle P, way is (0.1, -1.95): about -87
        // degrees, so the string leans by 3 and is 1.95 long.
        var way = Ring - knot;
        var rope = Sprite("string", angle: way.Angle + 90, order: -1, parent: node).Hidden();
        rope.Node.LocalScale = (1, way.Length / rope.Sprite!.Size.Y, 1);
        // The marker has its own node because the snap point switches it off when a balloon is
        // tied; on the shared node it would take the string with it.
        var marker = Sprite("marker", order: GhostOrder, parent: node);
        // A faint string down to the basket, so the place reads as a balloon still to be tied on; it goes with the ghost.
        var ghostRope = Sprite("string-ghost", angle: way.Angle + 90, order: GhostOrder - 1, parent: marker.Node);
        // Borrowing the scale fits only while both string pictures are the same height.
        ghostRope.Node.LocalScale = rope.Node.LocalScale;
        Letter(letter, marker, "#6FA8C9").SortingOrder = GhostOrder;
        return node.Add(new BalloonSnapPoint { rope = rope, shadow = marker }).Marked(letter);
    }

    private BalloonSnapObject Balloon(string letter, Color color, Node nozzle, NSnapPoint[] places)
    {
        // A balloon starts small, static and with its snapping disabled, so it rests at the
        // nozzle, one order behind it. The negative gravity makes it rise once its body is free to
        // move. Its origin is the knot, so the circle is shifted by Belly to cover the skin.
        var skin = Sprite("balloon", scale: 0.3f, order: 3, parent: nozzle, tint: color).Marked(letter).With(
            new CircleShape { Radius = 0.6f, Offset = Belly, IsTrigger = true, Bounciness = 0.35f, Friction = 0 },
            new Body2D { Kind = BodyKind.Static, GravityScale = -0.55f, Drag = 1.2f, FreezeRotation = true },
            new ImpactSound { Sound = Sounds.Bounce });
        var text = Letter(letter, skin, "#5B3A29");
        text.SortingOrder = 3;
        // Every place is offered, so a balloon can be tied where its letter is wrong;
        // BalloonSnapPoint decides whether that counts. The orders keep a held balloon (10) above
        // loose ones (5), and those above tied ones (1).
        return skin.Add(new BalloonSnapObject
        {
            Enabled = false,
            textCanvas = text,
            zRotateOnStart = (-14, 14),
            snapToPosition = places,
            snapDistance = 0.32f,
            offset = -Belly,
            overrideInitScale = true,
            scaleOnDrag = 1.08f,
            isRotate = true,
            moveBackOnDrop = false,
            notLockAfterSnap = true,
            attachToSnapPoint = true,
            onSnapOrderLayer = 1,
            onDropOrderLayer = 5,
            onDragOrderLayer = 10,
            onDragAudio = Sounds.Squeak,
            onSnapAudio = Sounds.Snap,
        }).Hidden();
    }

    private static UiCanvas Letter(string letter, Node on, Color color)
    {
        var canvas = UiCanvas.InWorld(on, Belly + (0, 0.04f), size: (200, 200));
        // The letter lies over the balloon and must not catch the touch meant for it.
        canvas.ReceivesInput = false;
        var label = canvas.AddLabel(letter, Place.Fill());
        (label.FontSize, label.Color) = (130, color);
        return canvas;
    }

    private NDragObject2D Pump()
    {
        var grip = Sprite("handle", (PumpX, HandleTop, -1), order: 2)
            .With(new BoxShape { Size = (1.6f, 1.1f), IsTrigger = true });
        Sprite("pump", (PumpX, -4.1f), order: 4);
        // Both corners share the same x, so the rectangle has no width and the handle can only
        // slide up and down, over 1.05 units. Let go, it returns to the top for the next stroke.
        return grip.Add(new NDragObject2D
        {
            restrictWithinRect = true,
            rect = Rect.FromCorners((PumpX, HandleBottom), (PumpX, HandleTop)),
            moveBackOnRelease = true,
            movementCurve = Curve.Smooth((0, 0), (1, 1)),
            onDragStart = [Play(Sounds.Pick)],
        });
    }
}
