/*
 * Assembles the two-player table from the room, cushions and ball parts of its base class, and
 * adds the components that play on them. Coloured balls are placed from a list of offsets, and the
 * white is made apart because the aim and its grip hang from it. The manager comes last and gets
 * the balls split by colour, which is how it knows whose are down. A ball's sensor child tells the
 * ball of a pocket, and the ball tells the manager.
 */
using Orvick.TwoPLayer.Pool;

namespace Quorrel.Levels.Generic;

/// <summary>Pool for two: the rack stands at the far end of the table from the cue ball, and blue and red take turns.</summary>
[Level(2060, "Pool for two", On = Shelf.TwoPlayers, List = "pool-duel")]
public sealed class PoolDuelScene : PoolTableScene
{
    private static readonly Vec2 CueSpot = (0, -2.3f), Apex = (0, 1.5f);

    /// <summary>A kite of seven: one ball at the point, then two, three with the black in the middle, and one behind.</summary>
    private static readonly (ColorType Colour, Vec2 At)[] Rack =
    [
        (ColorType.Red, (0, 0)),
        (ColorType.Blue, (-0.5f, 1)), (ColorType.Red, (0.5f, 1)),
        (ColorType.Blue, (-1, 2)), (ColorType.Black, (0, 2)), (ColorType.Red, (1, 2)),
        (ColorType.Blue, (0, 3)),
    ];

    protected override void Build()
    {
        var (camera, table, rug) = GamesRoom(at: (0, -0.6f));
        Cushions(table, pocket => pocket.Add<Hole>());
        // Offsets count in ball spacings: 2 * 0.26 + 0.01 = 0.53 across, and 0.87 of that, about
        // 0.46, from row to row, so neighbours nearly touch without overlapping. The blue at
        // (-0.5, 1) lands at about (-0.27, 1.96).
        var balls = Rack.Select(ball => Ball(ball.Colour, Apex + ball.At * (2 * BallRadius + 0.01f) * (1, 0.87f), table)).ToList();
        var white = Ball(ColorType.White, CueSpot, table);
        var (ring, cue, picture, arrow) = Aim(white.ballSprite, white.upright);
        // Ball tests for this ring to know the cue ball when it judges the first hit.
        white.circle = ring;
        Grip(white.Node).Add(new ControlBall
        {
            owner = white,
            cam = camera,
            cue = cue,
            imgCue = picture,
            imgArrow = arrow,
        });
        ShowMove(white.Node, Point(CueSpot.X, CueSpot.Y - 1.6f, table));
        Root.Add(new PoolManager
        {
            isLVPVP = true,
            ballsRed = [.. balls.Where(ball => ball.colorType == ColorType.Red)],
            ballsBlue = [.. balls.Where(ball => ball.colorType == ColorType.Blue)],
            blackBall = balls.Single(ball => ball.colorType == ColorType.Black),
            whiteBall = white,
            allObj = table,
            yourTurn = Root.Add(new UIYourTurn { cam = rug, redCam = "#F9C9C2", blueCam = "#C4E2F5" }),
            shootSfx = Sounds.Knock,
            colSfx = Sounds.PutWood,
        });
    }

    private Ball Ball(ColorType colour, Vec2 at, Node table)
    {
        var (face, body, shape, shadow, upright) = BallParts($"ball-{colour.ToString().ToLowerInvariant()}", at, table);
        var ball = face.Node.Add(new Ball
        {
            colorType = colour,
            rb = body,
            collider2D = shape,
            ballSprite = face,
            shadowSprite = shadow,
            upright = upright,
        });
        Group("sensor", parent: face.Node).Add(new CircleShape { Radius = 0.08f, IsTrigger = true }).With(new CheckFallDown { owner = ball });
        return ball;
    }
}
