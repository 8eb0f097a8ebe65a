using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1617, "Splash toss")]
public sealed class BallTossScene : LevelScene
{
    public const float BallMass = 1.25f, PoolZ = 7.6f;
    private const float FieldOfView = 50, BackdropDistance = 60, PoolRadius = 1.05f, WallHeight = 0.34f;

    private static readonly Rotation View = Rotation.About(Vec3.Right, 24);

    protected override void Build()
    {
        var camera = Room(Rooms.Garden, BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.FieldOfView = FieldOfView;
        (camera.Node.Position, camera.Node.Rotation) = ((0, 4.6f, -5.4f), View);

        Lawn();
        var pool = Pool();
        var count = Group("count", (0, 2, 0), pool).Add(new TextRenderer
        {
            Style = TextStyle.Default with { Size = 330, Color = Palette.Cream },
            SortingOrder = 40,
        }).Hidden();
        count.Node.Rotation = View;
        // The count is chalked on a little board hung on a post, which pops up and goes with it. The post runs down behind
        // the pool, so the board stands on the lawn rather than hanging in the air.
        Sprite("count-board", at: (0, 0.1f, 0.01f), scale: 1.8f, order: 39, parent: count.Node);
        Sprite("count-post", at: (0, -1.5f, 0.02f), scale: 0.68f, order: -6, parent: count.Node);

        var hoop = Group("hoop", (0, 0.22f, 0), pool);
        hoop.Add(new BoxShape3D { Size = (1.5f, 0.3f, 1.5f), IsTrigger = true });
        hoop.Add(new Level37
        {
            target = pool,
            speedTarget = 0.5f,
            limitXLeft = -1.5f,
            limitXRight = 1.5f,
            ballObject = Ball(),
            speed = (180, 700, 270),
            throwSound = Sounds.Throw,
            correctSound = Sounds.Splash,
            targetCount = 3,
            countText = count,
            audioSource = hoop.Add(new SoundSource()),
            onBeforeEndDelay = { Play(Sounds.Yay) },
        });
        Sprite("mat", at: (0, 0.01f, 0), scale: 0.6f, order: -8).Node.Rotation = Rotation.About(Vec3.Right, 90);
        // Chalked arrows from the mat toward the pool say which way the ball goes.
        Group("aim", (0, 0.012f, 1.5f)).Add(new MeshRenderer { Mesh = Mesh.Floor((0.75f, 1.25f), cells: 1), Picture = Picture("aim"), SortingOrder = -7 });
        Sprite("trees", (0, 0, 19.5f), scale: 0.95f, order: -9).Node.Rotation = View;
        Sprite("fence", (0, 0, 17), scale: 1.3f, order: -9).Node.Rotation = View;
        Prop("sunflower", (-2.3f, 0, 5.2f));
        Prop("sunflower", (-3.1f, 0, 9.5f));
        Prop("bucket", (1.9f, 0, 3.4f));
        Prop("tulips", (-1.75f, 0, 2.4f));
        Prop("can", (2.1f, 0, 6.3f));
        Prop("picnic", (1.42f, 0, 1.0f));
        // A flick from the ball on the mat up towards the pool. The finger rests on the ball's lower edge, so the hand
        // below it leaves the ball in sight. It stays in sight and rests there long, so that a still mostly finds it on
        // the ball rather than pressed on the lawn where the quick flick ends.
        var flick = ShowMove(Group("from", (0, 0.08f, -0.16f)), Group("to", (0, 0.6f, 2.4f)));
        (flick.StrokeSeconds, flick.HoldSeconds, flick.StaysInSight) = (0.35f, 1.4f, true);
        flick.Node.Add<EvenHand>();
    }

    /// <summary>Something standing on the lawn, turned to the camera.</summary>
    private void Prop(string picture, Vec3 at) => Sprite(picture, at, order: -4).Node.Rotation = View;

    private void Lawn()
    {
        var lawn = Group("lawn", (0, 0, 8));
        lawn.Layer = Layers.Named(PlanePointer.PlaneLayer);
        lawn.Add(new BoxShape3D { Size = (40, 1, 40), Offset = (0, -0.5f, 0) });
        lawn.Add(new MeshRenderer { Mesh = Mesh.Floor((16, 24)), Picture = Picture("lawn"), SortingOrder = -10 });
    }

    /// <summary>A paddling pool: a round wall of colliders about a pool of water.</summary>
    private Node Pool()
    {
        var pool = Group("pool", (0, 0, PoolZ));
        // Its shadow goes with it on the grass, a little towards the eye, so that the pool sits on the lawn.
        Group("shadow", (0, 0.01f, -0.2f), pool).Add(new MeshRenderer { Mesh = Mesh.Floor((2.75f, 2.6f), cells: 1), Picture = Picture("pool-shadow"), SortingOrder = -7 });
        var water = Group("water", (0, 0.06f, 0), pool);
        water.Add(new MeshRenderer { Mesh = Mesh.Cylinder(PoolRadius - 0.1f, 0.02f), Color = "#8EC9EA", Picture = Picture("water"), SortingOrder = -6 });
        var ring = Mesh.Lathe([(PoolRadius - 0.16f, 0), (PoolRadius, 0), (PoolRadius + 0.04f, WallHeight / 2), (PoolRadius, WallHeight),
            (PoolRadius - 0.16f, WallHeight), (PoolRadius - 0.18f, WallHeight / 2), (PoolRadius - 0.16f, 0)]);
        Group("ring", (0, 0, 0), pool).Add(MeshRenderer.Solid(ring, Color.White)).Picture = Picture("pool");
        const int Staves = 12;
        for (var i = 0; i < Staves; i++)
        {
            var angle = 360f * i / Staves;
            var stave = Group("stave", Rotation.About(Vec3.Up, angle) * new Vec3(0, WallHeight / 2, PoolRadius - 0.08f), pool);
            stave.LocalRotation = Rotation.About(Vec3.Up, angle);
            stave.Add(new BoxShape3D { Size = (0.6f, WallHeight, 0.16f), Bounciness = 0.2f });
        }
        return pool;
    }

    private Node Ball()
    {
        var ball = Template("ball");
        ball.Tag = "Player";
        ball.Add(new SphereShape3D { Radius = 0.25f, Bounciness = 0.5f });
        ball.Add(new Body3D { Mass = BallMass });
        ball.Add(MeshRenderer.Solid(Mesh.Sphere(0.25f), Color.White)).Picture = Picture("beach-ball");
        ball.Add(new ImpactSound { Sound = Sounds.Boing });
        var shadow = ball.AddChild("shadow", Vec3.Zero);
        shadow.Add(new MeshRenderer { Mesh = Mesh.Floor((0.62f, 0.62f), cells: 1), Picture = Picture("ball-shadow"), SortingOrder = -7 });
        shadow.Add(new GroundShadow { HalfAt = 5 });
        return ball;
    }
}
