/*
 * Checks components that place, size or read a camera by stepping a TestWorld and looking at
 * positions, views or pixels. Pointer positions go into InputQueue in screen pixels, and a frame
 * has to run before a component reacts. Expected numbers build on a new camera's defaults: ten
 * units back on z and a half height of 5.
 */
using static Quorrel.Game.Tests.Finger;
using static Utilities.CameraControlRotateAroundObject;

namespace Quorrel.Game.Tests;

public sealed class CameraComponentTests
{
    [Theory]
    [InlineData(RotateMethod.Mouse)]
    [InlineData(RotateMethod.Touch)]
    public void TheOrbitKeepsItsStartingViewTurnsWithThePointerAndStopsAtItsLimit(RotateMethod method)
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        camera.Node.Euler = (-30, 0, 0);
        var orbit = new Node().Add(new CameraControlRotateAroundObject
        {
            target = new Node(),
            mainCamera = camera,
            rotateMethod = method,
        });
        InputQueue.Move((500, 1500));
        world.Run(1);
        // The camera sits 10 units from the target, so a pitch of -30 degrees gives 10 * sin(-30)
        // = -5. The component must take over this view, not reset it.
        Assert.Equal(-5, camera.Node.Y, 0.01f);

        InputQueue.Press((500, 1500));
        // With a speed factor of 0 the 100 pixel move must not turn the view.
        orbit.rotateSpeedMul.AddModifier(1, 0);
        world.Step();
        InputQueue.Move((500, 1400));
        world.Run(1);
        Assert.Equal(-5, camera.Node.Y, 0.01f);

        orbit.rotateSpeedMul.RemoveModifier(1);
        // This long a drag runs into the limit of 80 degrees, where the height is about 9.85.
        InputQueue.Move((700, 100));
        world.Run(1);
        Assert.Equal(10 * MathF.Sin(80 * Maths.ToRadians), camera.Node.Y, 0.01f);
        Assert.True(camera.Node.X < -1);
        AssertAt(Screen.Size / 2, camera.WorldToScreen(Vec3.Zero).XY, 0.5f);
    }

    [Fact]
    public void TheFollowerTakesTheFirstTargetAndStaysInsideItsBound()
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        var follow = new Node().Add(new FollowCameraInsideWorldBound2D
        {
            followCamera = camera,
            worldBound = new(0, -20, 2, 40),
        });
        follow.AddTarget(follow, new Node { XY = (9, 3) }, 0);
        follow.AddTarget(camera, new Node { XY = (9, 30) }, 1);

        world.Run(1);
        // The target registered with 1 wins over the one with 0. Its height of 30 is cut to 15,
        // the bound's top at 20 less the half height of 5. The bound is narrower than the view, so
        // x stays at its middle, 1.
        AssertAt((1, 15, -10), camera.Node.Position);
        follow.RemoveTarget(camera);
        world.Run(1);
        AssertAt((1, 3, -10), camera.Node.Position);
    }

    [Fact]
    public void WallsAndEdgeFollowersKeepUpWithAZoom()
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        var walls = new Node().Add(new CreateWall2DAroundScreen
        {
            wallDirectionEnableMask = 0b0110,
            wallSpaceExpand = 0.5f,
        }).Node;
        var badge = new Node { Y = 1 }.Add(new StickToScreenEdge { stickToEdge = StickToScreenEdge.EdgePosition.Right });
        world.Step();

        camera.Size = 8;
        world.Step();

        Assert.Equal(["Wall-BOTTOM", "Wall-LEFT"], walls.Children.Select(wall => wall.Name));
        // At size 8 the view reaches 8 down and 4.5 left. With the expansion of 0.5 the inner
        // faces lie at -8.5 and -5, and the walls run on past the corners.
        AssertAt((6.5f, -8.5f), walls.Children[0].Get<BoxShape>().Bounds.Max.XY);
        AssertAt((-5, 10), walls.Children[1].Get<BoxShape>().Bounds.Max.XY);
        AssertAt((3.6f, 1), badge.Node.Position);
    }

    [Theory]
    [InlineData(CameraMatchWorldBound.ScaleMode.Fit, null, 4.5f, 8)]
    [InlineData(CameraMatchWorldBound.ScaleMode.Fill, null, 4.5f, 4)]
    [InlineData(CameraMatchWorldBound.ScaleMode.Fit, 60f, 4.5f, 8)]
    public void TheViewMatchesTheQuad(CameraMatchWorldBound.ScaleMode mode, float? angle, float right, float top)
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        (camera.FieldOfView, camera.Node.Z) = (angle, 0);
        camera.Node.Add(new CameraMatchWorldBound
        {
            quadTransform = new Node
            {
                LocalScale = (9, 8, 1)
            },
            scaleMode = mode,
            anchor = (1, 0),
        });

        world.Step();

        // Fit shows the whole 9 by 8 quad: a width of 9 makes the view 16 high, which centred on y
        // reaches 8. Fill takes the quad's height of 8, so the top is 4. The anchor of 1 aligns
        // the right edges.
        AssertAt((right, top), camera.View.Max);
    }

    [Fact]
    public void TheFlyCameraMovesAndNeverTipsOver()
    {
        using var world = new TestWorld();
        InputQueue.Move((500, 1000));
        world.Step();
        var node = Camera.Create().Node.Add(new SceneViewCamera3D { allowRotation = true, increaseSpeed = 0 }).Node;

        InputQueue.PressKey(Key.W);
        world.Run(1);
        AssertAt(Vec3.Zero, node.Position, 0.01f);

        // A jump of 150 pixels in one frame is ignored, while the following 50 turn the view up by
        // about 45 degrees.
        InputQueue.Move((500, 1150));
        world.Step();
        AssertAt(Vec3.Forward, node.Forward);
        InputQueue.Move((500, 1200));
        world.Step();
        Assert.Equal(0.7f, node.Forward.Y, 0.02f);
    }

    [Fact]
    public void TheExportKeySavesTheView()
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        camera.Node.Add(new RenderersColorTransitionControl
        {
            _cameraConfig = new() { renderers = [camera], gradient = new(Color.Red, Color.Blue) },
        }).Progress = 1.7f;
        camera.Node.Add(new ExportPlayCameraToImage { usedCamera = camera, imageSize = (6, 8), screenshotKey = Key.P });

        InputQueue.PressKey(Key.P);
        world.Step(2);

        var file = Assert.Single(Directory.GetFiles(Path.Join(Storage.Root.Path, "Games/TextureNew/PvPCards")));
        // Progress 1.7 lies past the end of the gradient and must give its last colour, blue.
        var pixel = Texture.Decode(File.ReadAllBytes(file))![3, 4];
        Assert.Equal(("screenshot0.png", 0, 255), (Path.GetFileName(file), (int)pixel.R, (int)pixel.B));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GizmosShowOnlyToTesters(bool isTester)
    {
        using var world = new TestWorld();
        Device.IsTester = isTester;
        World.Get<GizmoOverlay>();
        var camera = Camera.Create();
        new Node().Add(new DraggableModuleClamp());
        world.Step();

        // The point lies on the outline drawn for the clamp module's default area.
        Assert.Equal(isTester, world.PixelAt(camera.WorldToScreen((1, 0)).XY) == Color.Green);
    }
}
