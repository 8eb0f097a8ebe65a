/*
 * Builds the billiards table and hands its pieces to Level83, which runs the rules. The white ball
 * comes first, since the cue, the arrow, the grip and the guiding hand all hang on it or start
 * from it. Ball gives each ball a body, a collider and a small sensor that reports a pocket to its
 * own ball. Draw orders matter: the dimmer covers the lamp and the other balls, and the star is
 * drawn just above it.
 */
namespace Quorrel.Levels.Classic;

[Level(1660, "Star ball")]
public sealed class BilliardsScene : LevelScene
{
    public const float BallRadius = 0.26f;
    private const int LampOrder = 10, DimmerOrder = 20;

    private static readonly Vec2 StarAt = (0.95f, 1.7f);
    private static readonly Rect Baize = Rect.Around((0, -0.6f), (4.2f, 7.6f));

    /// <summary>
    /// The white and the star stay out of this list: Level83 adds both itself, and a ball listed
    /// twice would report each fall twice.
    /// </summary>
    private static readonly (string Picture, Vec2 At)[] Others =
        [("red", (-0.9f, 1.9f)), ("blue", (-1.3f, 0.4f)), ("violet", (1.3f, -1)), ("red", (-0.2f, 2.4f)), ("blue", (1.2f, -3.2f))];

    protected override void Build()
    {
        // A wider view than usual, so that the room shows round the table.
        Stage("den", cameraSize: 5.8f);
        Decor("scoreboard", (-2.05f, 4.12f, 1));
        Decor("cue-rack", (2.05f, 4.12f, 1));
        Decor("table", Baize.Center);
        Sprite("ceiling", (0, 5.22f), order: LampOrder - 1);
        Sprite("lamp", (0, 4.12f), order: LampOrder);
        // The first corner comes again at the end to close the loop; without it the left side
        // would stay open.
        Group("cushions", (0, 0, 5)).Add(new EdgeShape
        {
            Points = [Baize.Min, Baize.At((1, 0)), Baize.Max, Baize.At((0, 1)), Baize.Min],
            Bounciness = 0.8f,
            Friction = 0,
        });
        // The spacing is the baize's full width and half its height, (4.2, 3.8), which puts
        // pockets at the corners and halfway up each long side.
        foreach (var at in Places.Grid(2, 3, Baize.Center, spacing: Baize.Size / (1, 2)))
            Group("pocket", at.WithZ(5)).Add(new CircleShape { Radius = 0.42f, IsTrigger = true }).With(new Lv83_Hole());

        var white = Ball("white", (-0.4f, -2.1f), order: 1, marked: true);
        // Hangs on the upright child, because the ball's own node rolls and would turn the aim
        // with it.
        var cue = Group("cue", parent: white.sprite);
        var arrow = Sprite("arrow", order: 5, parent: white.sprite).Hidden();
        arrow.DrawMode = DrawMode.Sliced;
        Group("grip", (0, 0, -1), white).Add(new CircleShape { Radius = 0.6f, IsTrigger = true }).With(new Lv83_ControlBall
        {
            lv83Ball = white,
            cue = cue,
            imgCue = Sprite("cue", order: 6, parent: cue).Hidden(),
            imgArrow = arrow,
        });

        // This lies (-0.5, -1.8) from the white ball, so the shot shown goes the other way, (0.5,
        // 1.8), up towards the star.
        var pullTo = Point(-0.9f, -3.9f);
        // The finger takes the white ball at its foot, within the grip's reach, so the ball shows above the glove.
        var guide = ShowMove(Point(0, -0.3f, white.Node), pullTo);
        // The finger rests on the ball through the opening, while the star is lit and the table is still locked.
        (guide.StaysInSight, guide.HoldSeconds) = (true, 3.6f);
        var hand = guide.Node.Get<SpriteRenderer>();
        var aim = OnHand(guide.Node, "arrow");
        aim.DrawMode = DrawMode.Sliced;
        guide.Tool = aim.Node;
        guide.Node.Add(new AimInHand { hand = hand, arrow = aim, ball = white.Node, pullTo = pullTo });
        Root.Add(new Level83
        {
            balls = [.. Others.Select(other => Ball(other.Picture, other.At, order: 1))],
            whiteLv83Ball = white,
            target = Ball("star", StarAt, order: DimmerOrder + 1, marked: true),
            // Dims the room round a pool of light on the star ball, leaving the others faint but readable.
            imgBlack = Sprite("spotlight", StarAt, scale: 6, order: DimmerOrder, tint: "#FFFFFF00"),
            shoot = Sounds.Knock,
            col = Sounds.PutWood,
            lose = Sounds.Fail,
        });
    }

    private Lv83_Ball Ball(string picture, Vec2 at, int order, bool marked = false)
    {
        var face = Sprite(picture, at, order: order);
        var upright = Group("upright", parent: face);
        var ball = face.Add(new Lv83_Ball
        {
            rb = face.Add(new Body2D { GravityScale = 0, Drag = 1.2f, AngularDrag = 2, IsFast = true }),
            collider2D = face.Add(new CircleShape { Radius = BallRadius, Bounciness = 0.95f, Friction = 0.02f }),
            ballSprite = face,
            shadowSprite = Sprite("shadow", at: (0.05f, -0.06f), parent: upright),
            effSprite = Sprite("gloss", order: order, parent: upright),
            circle = marked ? Sprite("halo", order: order, parent: upright).With(new AutoRotation { rotateZ = true, speed = 30 }) : null,
            sprite = upright,
        });
        // With a pocket's radius of 0.42, a ball falls once the two centres are within 0.08 + 0.42
        // = 0.5.
        Group("sensor", parent: face).Add(new CircleShape { Radius = 0.08f, IsTrigger = true }).With(new Lv83_CheckFallDown { owner = ball });
        return ball;
    }
}
