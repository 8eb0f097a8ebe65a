using Level_13;

namespace Quorrel.Levels.Classic;

[Level(1615, "Ducks in a crate")]
public sealed class BrickBreakerScene : LevelScene
{
    // Low enough that its wheels run on the floor.
    public const float PaddleY = -3.82f;
    private const float BallScale = 1.45f;
    private const float CrateY = 1.8f, RoomX = 1.16f, WallX = 2.55f, Ceiling = 3.6f, Floor = -4.3f;

    /// <summary>Where the ball rests on the paddle until the paddle is first taken.</summary>
    private static readonly Vec2 BallRest = (0, PaddleY + 0.45f);

    /// <summary>Where its first flight strikes: under the floor plank of the left duck's room.</summary>
    private static readonly Vec2 Strike = (-1.6f, 1f);

    /// <summary>The middle of the sketch of that flight, from the finger on the paddle.</summary>
    private static readonly Vec2 AimAt = (-0.84f, 2.58f);

    /// <summary>The top of the crate's roof planks.</summary>
    private const float RoofY = CrateY + (0.58f + 0.1f) * 1.25f;

    protected override void Build()
    {
        Stage("nursery");
        Decor("frame", at: (0, -0.4f));
        Decor("cushion", at: (0, Floor - 0.15f));
        // The room behind the play at dusk: a window and toys put away on shelves, all pale and flat, so nothing in the
        // ball's way looks like something it can hit.
        Decor("hanging", at: (0, -1.1f));
        foreach (var side in new[] { -1, 1 })
            Decor(side < 0 ? "shelf-left" : "shelf-right", at: (side * 2.05f, -1.1f), scale: 0.95f);
        Walls();
        var crate = Group("crate", (0, CrateY));
        crate.LocalScale = Vec3.All(1.25f);
        Decor("crate-back", parent: crate);
        var parts = Crate(crate);
        foreach (var side in new[] { -1, 1 })
        {
            var pond = Sprite("pond", at: (side * 1.95f, Floor + 0.05f), order: -10).Node;
            // Each pond shows the duck that it waits for in its own colours washed pale, so that it reads as a duck to come
            // and not as a blue duck already there.
            PaleCopy("duck", at: pond.Position + (0, 0.12f, 0), scale: 0.85f * crate.LocalScale.X, order: -9).Node.Add<PlaceMark>();
            Duck(at: (side * RoomX, -0.08f), crate, pond);
        }
        var paddle = Paddle();
        var ball = Ball(paddle);
        // Below the paddle the ball is lost and served again, wide of the paddle at rest, so that it takes the paddle and not
        // waiting to free the ducks.
        Zone((0, Floor - 0.5f, 5), (8, 1)).Node.Add(new BallDrain { ball = ball });

        var level = Root.Add(new Level13
        {
            targetPoint = 2,
            ball = ball,
            bearImage = Sprite("bear-trapped", at: (0, CrateY - 0.06f), scale: 1.05f, order: 1),
            bearTrapped = Picture("bear-trapped"),
            bearFree = Picture("bear-free"),
            audioSource = Speaker(Sounds.Break),
            bearLaugh = Sounds.Giggle,
            audioClipHitPaddle = Sounds.Boing,
            brokenParts = [.. parts],
            endGameDelay = 1.5f,
        });
        level.tfBear = level.bearImage.Node;
        level.onBeforeEndDelay.Add(() => FreeBear(level));
        var guide = ShowMove(paddle.Node, Point(1.2f, PaddleY), Point(-1.2f, PaddleY));
        guide.StaysInSight = true;
        // Over the paddle the hand slides, and the flight that its first touch sends the ball on, up to the plank under a
        // duck that cracks where it strikes: a still frame shows what the ball is for.
        var hand = guide.Node.LocalScale.X;
        Sprite("aim", AimAt / hand, scale: 1 / hand, order: EffectOrder - 1, parent: guide.Node).Node.Layer = FlourishLayer;
    }

    /// <summary>The bear climbs out over the roof plank and cheers on top of the crate, in front of it.</summary>
    private static void FreeBear(Level13 level)
    {
        level.bearImage.Sprite = level.bearFree;
        level.bearImage.SortingOrder = 6;
        AudioManager.PlaySFX(level.bearLaugh);
        if (level.tfBear is not { } bear)
            return;
        bear.JumpTo((0, RoofY + 0.6f, bear.Position.Z), height: 0.5f, jumps: 1, duration: 0.6f)
            .OnComplete(() => bear.LocalRotateTo(-6, 0.3f).OnComplete(() => bear.LocalRotateTo(6, 0.6f).Forever(LoopMode.Yoyo)));
    }

    private void Walls()
    {
        var walls = Group("walls", (0, 0, 5));
        Block((0, Ceiling + 0.5f), (8, 1), walls);
        foreach (var side in new[] { -1, 1 })
            Block((side * (WallX + 0.5f), 0), (1, 12), walls);
    }

    /// <summary>Three rooms: a floor and a roof for each, and the posts between them.</summary>
    private List<Node> Crate(Node crate)
    {
        List<Node> parts = [];
        foreach (var x in new[] { -1.5f, -0.5f, 0.5f, 1.5f })
            parts.Add(Part("post", (x * RoomX, 0), (0.2f, 1.36f), crate, order: 2));
        foreach (var x in new[] { -1, 0, 1 })
        {
            foreach (var y in new[] { -0.58f, 0.58f })
                parts.Add(Part("plank", (x * RoomX, y), (1.16f, 0.2f), crate, order: 3));
        }
        return parts;
    }

    private Node Part(string look, Vec2 at, Vec2 size, Node crate, int order)
    {
        var part = Group(look, at, crate);
        part.Add(new BoxShape { Size = size, Bounciness = 1, Friction = 0 });
        part.Add(new BoxPartController
        {
            partNormal = Sprite(look, order: order, parent: part).Node,
            partBroken = Sprite($"{look}-cracked", order: order, parent: part).Hidden().Node,
            audioSource = part.Add(new SoundSource { Clip = Sounds.Knock }),
        });
        return part;
    }

    private void Duck(Vec2 at, Node crate, Node pond)
    {
        var duck = Sprite("duck", at, scale: 0.85f, order: 1, parent: crate);
        var trap = duck.Node.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
        duck.Node.Add(new DuckController { pond = pond, quack = Sounds.Quack });
        duck.Node.Add(new FreeToyBob { trap = trap });
    }

    private PaddleController Paddle()
    {
        var paddle = Group("paddle", (0, PaddleY));
        var look = Sprite("paddle", order: 4, parent: paddle);
        // An arched top, so that where the ball lands steers it.
        paddle.Add(new PolygonShape
        {
            Points = [(-0.8f, -0.18f), (0.8f, -0.18f), (0.8f, 0), (0.4f, 0.12f), (0, 0.16f), (-0.4f, 0.12f), (-0.8f, 0)],
            Bounciness = 1,
            Friction = 0,
        });
        // Where a finger takes the paddle: over it, and down to the screen's bottom edge beneath it, where a finger rests so
        // as not to hide the ball.
        paddle.Add(new BoxShape { Size = (2.4f, 2), Offset = (0, -0.5f), IsTrigger = true });
        return paddle.Add(new PaddleController
        {
            rb = paddle.Add(new Body2D { Kind = BodyKind.Kinematic, FreezeRotation = true }),
            animator = look.Node,
        });
    }

    private BallController Ball(PaddleController paddle)
    {
        // Large enough to follow at a glance against the busy room.
        var ball = Sprite("ball", at: BallRest, scale: BallScale, order: 5).Marked(tag: "Player").Node;
        // Set back, so that a press on the ball resting on the paddle takes the paddle and sends it off.
        ball.Z = 1;
        // No streak behind it: in a still picture a fading trail read as a wedge of light, and a dashed one as a string
        // of beads; the hand's sketched flight shows where the ball goes.
        return ball.Add(new BallController
        {
            serveAt = (1.2f, -1f),
            firstFlight = Strike - BallRest,
            cdPaddle = paddle.Node.Get<PolygonShape>(),
            paddle = paddle,
            audioClipHitPaddle = Sounds.Boing,
            audioClipHitWall = [Sounds.Bounce, Sounds.Tap],
            audioSource = ball.Add(new SoundSource()),
            rb = ball.Add(new Body2D { GravityScale = 0, Drag = 0, AngularDrag = 0, FreezeRotation = true, IsFast = true }),
        }).With(new CircleShape { Radius = 0.19f, Bounciness = 1, Friction = 0 });
    }
}
