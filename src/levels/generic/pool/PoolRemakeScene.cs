/*
 * Assembles the one-player table: the base class supplies room, cushions and ball parts, and this
 * class makes them into numbered balls and a white. The aim and its grip are children of the
 * white's parts, so they travel with it. The level gets the numbered balls as a list and the white
 * on its own, because sinking the list wins while sinking the white is punished.
 */
using System.Globalization;
using Orvick.Plovar.PoolRemake;

namespace Quorrel.Levels.Generic;

/// <summary>Five numbered balls lie loose about the table, each a clear shot from somewhere; the white starts at the near end.</summary>
[Level(2061, "Pot them all")]
public sealed class PoolRemakeScene : PoolTableScene
{
    private static readonly Vec2 CueSpot = (0, -2.3f);
    private static readonly Vec2[] Spots = [(0.9f, 0.9f), (-1.05f, 1.6f), (1.35f, 2.6f), (-1.4f, -0.7f), (0.15f, 3)];

    protected override void Build()
    {
        var (camera, table, rug) = GamesRoom(at: (0, -0.6f));
        rug.Color = "#CDEBE6";
        Cushions(table, pocket => pocket.Add<Hole>());
        // Ids start at 1 because 0 is the white's, by which Ball decides whether to show the aim
        // ring.
        var balls = Spots.Select((at, i) => Ball(i + 1, at, table)).ToList();
        var white = Ball(0, CueSpot, table);
        var (ring, cue, picture, arrow) = Aim(white.ballSpr, white.upright);
        white.circle = ring;
        Grip(white.Node).Add(new ControllBall
        {
            ball = white,
            cam = camera,
            cue = cue,
            imgCue = picture,
            imgArrow = arrow,
        });
        ShowMove(white.Node, Point(CueSpot.X, CueSpot.Y - 1.6f, table));
        Root.Add(new Level395
        {
            balls = balls,
            ball0 = white,
            shootSfx = Sounds.Knock,
            colSfx = Sounds.PutWood,
            loseSfx = Sounds.Fail,
        });
    }

    private Ball Ball(int id, Vec2 at, Node table)
    {
        var (face, body, shape, shadow, upright) = BallParts(id == 0 ? "ball-white" : $"ball-{id}", at, table);
        face.Node.Name = id.ToString(CultureInfo.InvariantCulture);
        var ball = face.Node.Add(new Ball
        {
            Id = id,
            rb = body,
            col = shape,
            ballSpr = face,
            shadowSpr = shadow,
            upright = upright,
        });
        // The sensor meets a pocket 0.42 + 0.08 = 0.5 from the pocket's centre, where the ball's
        // own circle would already meet it at 0.68.
        Group("sensor", parent: face.Node).Add(new CircleShape { Radius = 0.08f, IsTrigger = true }).With(new CheckFallDown { owner = ball });
        return ball;
    }
}
