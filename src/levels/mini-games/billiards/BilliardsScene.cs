using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2736, "Rack the billiard balls")]
public sealed class BilliardsScene : PlacingScene
{
    private const int BallOrder = 5, RackOrder = GhostOrder - 5, PawOrder = 200;
    /// <summary>Far enough apart that each ball's hollow stands clear of the next.</summary>
    private const float Spacing = 0.6f, RowStep = 0.52f, BallMass = 4, Felt = 0.8f;

    /// <summary>From the top spot down to the triangle's middle.</summary>
    private const float RackDrop = 0.565f;

    private static readonly Vec2 Apex = (0, 1), CueBallAt = (0, 2.15f), PawReach = (2.51f, 1.91f), LiftReach = (-2.23f, -4.66f);

    /// <summary>The table's middle, from which its pockets are drawn.</summary>
    private static readonly Vec2 TableAt = (0, -0.95f);

    /// <summary>A little further back than the usual view, so the table's rails lie clear of the screen's sides and foot.</summary>
    private const float CameraSize = 5.3f;

    protected override void Build()
    {
        // The floor stands in the world with the table on it, so both draw back together when the cat comes.
        var camera = Stage("floor", cameraSize: CameraSize, staysAtY: 0);
        var table = Sprite("table", TableAt, order: BackdropOrder + 1);
        table.SortingLayer = -1;
        // A glass of lemonade and a cube of chalk on the floor beyond the table's top rail, so the room reads as a games
        // room and not as bare planks.
        Decor("lemonade", at: (-1.8f, 3.5f), scale: 0.9f);
        Decor("chalk", at: (1.85f, 3.48f), scale: 1.4f);
        Cushions();
        foreach (var pocket in Picture("table").Anchors.Values)
            Group("pocket", TableAt + pocket).Add(new CircleShape { Radius = 0.3f }).Node.Add(new BiaHolde { goalSfx = Sounds.Plop, radius = 0.3f });

        var spots = Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, row + 1)
            .Select(i => Apex + new Vec2((i - row / 2f) * Spacing, -row * RowStep))).ToArray();
        var triangle = Sprite("triangle", Apex + (0, -RackDrop), order: RackOrder);
        // The spots belong to the rack, so they leave with it and the broken balls roll on plain felt.
        var places = spots.Select((spot, i) => PlacePicture("spot", spot - triangle.Node.XY, order: GhostOrder + i, parent: triangle.Node).Node).ToList();

        var balls = Enumerable.Range(1, spots.Length).Select(n => Ball(n, places)).ToArray();
        foreach (var ball in balls)
            ball.sameSizeItems = [.. balls.Select(other => other.item)];

        var cueBall = Touchable("cue-ball", CueBallAt, order: BallOrder);
        cueBall.Node.Add(new Body2D { GravityScale = 0, Mass = BallMass, Drag = Felt });
        cueBall.Node.Add(new BiaBall { collSfx = Sounds.Knock, audioSource = cueBall.Node.Add(new SoundSource()) });
        cueBall.Node.Get<Collider2D>().Bounciness = 0.8f;
        cueBall.Node.Active = false;

        var cue = Group("cue", CueBallAt + (0, 0.55f));
        var stick = Sprite("cue", at: (0, 3.05f), order: PawOrder - 1, parent: cue);
        stick.Color = Color.White.WithAlpha(0);

        // The finger takes the ball by its lower edge, so its number shows above the hand.
        var (from, to) = (Point(0.04f, -0.16f, balls[0].Node), Point(0.04f, -0.16f, places[0]));
        ShowMove(() => [from, to]);
        Root.Add(new NewLevel92
        {
            biaBalls = [.. balls.Select(ball => ball.item)],
            biaBallControllers = balls,
            catHand1 = Paw(reach: PawReach, pad: CueBallAt, from: (7.5f, PawReach.Y), angle: 0),
            catHand2 = Paw(reach: LiftReach, pad: triangle.Node.XY, from: (-9, -17), angle: 247.7f),
            ballHolder = triangle,
            mainBall = cueBall.Node,
            stick = stick,
            meowSfx = Sounds.Meow,
            placeSfx = Sounds.Put,
            cam = camera,
        });
    }

    private BiaBallController Ball(int number, List<Node> places)
    {
        var sprite = Touchable($"ball-{number}", Anchor($"ball-{number}"), angle: number * 37 % 80 - 40, order: BallOrder);
        sprite.Node.Add(new Body2D { GravityScale = 0, Mass = BallMass, Drag = Felt });
        var collider = sprite.Node.Get<Collider2D>();
        (collider.IsTrigger, collider.Bounciness) = (true, 0.8f);
        var ball = sprite.Node.Add(new BiaBall { collSfx = Sounds.Knock, audioSource = sprite.Node.Add(new SoundSource()) });
        return sprite.Add(new BiaBallController
        {
            item = ball,
            placeholders = [.. places],
            dropDistance = 0.26f,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            spriteRenderer = sprite,
            coll2D = collider,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutGlass,
            minAngle = -40,
            maxAngle = 40,
        }).RoutePointer();
    }

    /// <summary>The rails around the felt, which the broken rack bounces off.</summary>
    private void Cushions()
    {
        foreach (var (at, size) in new (Vec3, Vec2)[] { ((0, 2.85f, 20), (7, 0.5f)), ((0, -4.75f, 20), (7, 0.5f)), ((-2.47f, -0.95f, 20), (0.5f, 8)), ((2.47f, -0.95f, 20), (0.5f, 8)) })
            Block(at, size).Bounciness = 0.8f;
    }

    /// <summary>A ginger paw on a long arm, whose pad is over <paramref name="pad"/> when the paw has gone to <paramref name="reach"/>.</summary>
    private Node Paw(Vec2 reach, Vec2 pad, Vec2 from, float angle)
    {
        var paw = Group("cat-hand", from);
        var along = Vec2.FromAngle(angle);
        Sprite("paw", at: pad - reach + along * 3.91f, angle: angle, order: PawOrder, parent: paw);
        return paw;
    }
}
