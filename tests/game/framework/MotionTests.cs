/*
 * Checks components that move, turn, scale or swap pictures by themselves, along with the paper
 * fold and the camera framing. Most tests set up a pose whose outcome can be worked out by hand,
 * run a known number of frames and compare the node with that figure. Tolerances allow for
 * rounding and for motion that is still easing towards its end.
 */
namespace Quorrel.Game.Tests;

public class MotionTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ABeltWrapsItsItemsAndForgetsDestroyedOnes(float speed)
    {
        using var world = new TestWorld();
        var (gone, item) = (new Node(), new Node { X = 2 + 4.99f * speed });
        var belt = new Node { X = 2 }.Add(new ConveyerBelt { speed = speed, items = [gone, item] });
        gone.DestroyNow();
        world.Step();
        // The item starts 0.01 short of the belt's end, 5 units from its centre, so one step
        // carries it over. At speed 1 it lands exactly on the other end, 2 - 5 = -3, with no
        // overshoot carried across.
        Assert.Equal(2 - 5 * speed, Assert.Single(belt.items).X);
    }

    [Fact]
    public void LocksHoldAgainstATweenedParent()
    {
        using var world = new TestWorld();
        var parent = new Node();
        var child = parent.AddChild(at: (1, 0));
        child.Add<KeepRotation>();
        child.Add(new KeepPosition { updateType = KeepPosition.UpdateType.LateFrame });
        parent.RotateBy(90, 1);
        // Stops while the one-second turn is still under way, so the locks are tested against a
        // moving parent and not a settled one.
        world.Run(0.3f);
        Assert.Equal(0, Vec2.Distance((1, 0), child.XY), 0.001f);
        Assert.Equal(0, child.GetRotationZ(), 0.01f);
    }

    [Fact]
    public void AToolTurnsSquareToAPathOnlyWhileNearIt()
    {
        using var world = new TestWorld();
        var (path, tool) = (new Node(), new Node { Position = (4.2f, 2) });
        path.Add(new EdgeShape { Points = [(0, 0), (2, 0), (4, 2)] });
        path.Add(new RotateOnPath { posTransform = tool, rotTransform = tool });
        world.Run(2);
        // The tool is 0.2 from the end of the last segment, which rises at 45 degrees, so square
        // to it is 45 + 90 = 135.
        Assert.Equal(135, tool.Angle, 0.1f);
        // Two units from the path's end is out of reach, and the tool turns back to 0.
        tool.X = 6;
        world.Run(2);
        Assert.Equal(0, tool.GetRotationZ(), 0.1f);
    }

    [Fact]
    public void AnOrbitStartsFromWhereItStood()
    {
        using var world = new TestWorld();
        var orbit = new Node { Position = (1, 9) }.Add(new EllipseOrbit { centerPoint = new Node { Position = (1, 1) } });
        world.Step();
        orbit.AddAngle(MathF.PI / 2);
        // The node stood straight above the centre, which is a quarter turn, so another quarter
        // puts it on the left at 1 - 5 = -4. Starting from angle 0 would have put it above the
        // centre instead.
        Assert.Equal(0, Vec2.Distance((-4, 1), orbit.Node.XY), 0.001f);
    }

    [Fact]
    public void ABreathKeepsToItsAxisAndIsNotDoubledByReenabling()
    {
        using var world = new TestWorld();
        var ends = 0;
        var breath = new Node().Add(new TweenRandomScale { xOnly = true, loop = false, onComplete = [() => ends++] });
        breath.Enabled = false;
        // Switching off and on before the first frame must leave one tween; a second would raise
        // the count of ends to 2.
        breath.Enabled = true;
        world.Run(2);
        Assert.InRange(breath.Node.LocalScale.X, 1.2f, 1.5f);
        Assert.Equal((1, 1), (breath.Node.LocalScale.Y, ends));
    }

    [Fact]
    public void AShakeFollowsItsSpeedAndSettlesUpright()
    {
        using var world = new TestWorld();
        var shake = new Node().Add<ShakeBySpeed>();
        world.Step();
        shake.UpdateShake(99);
        // Thirteen steps bring the swing close to its far side, so this pins its pace as well as
        // its reach.
        world.Step(13);
        Assert.Equal(-15, shake.Node.GetRotationZ(), 0.5f);
        shake.UpdateShake(0.05f);
        world.Run(0.25f);
        Assert.Equal(0, shake.Node.GetRotationZ(), 0.001f);
    }

    [Fact]
    public void AFlipBookStartsOnItsSecondPicture()
    {
        using var world = new TestWorld();
        var picture = new Node().Add<SpriteRenderer>();
        var book = picture.Node.Add(
            new LoopSprite { spriteRenderer = picture, sprites = [Sprite.White, Sprite.Disc], changeSpriteWhenDisable = true });
        List<Sprite?> shown = [];
        world.Stepped += () => shown.Add(picture.Sprite);
        world.Step(3);
        book.Enabled = false;
        world.Step();
        // Three steps alternate the pictures starting from index 1. The null comes from disabling,
        // as changeSpriteWhenDisable is set and no picture is given for that state.
        Assert.Equal([Sprite.Disc, Sprite.White, Sprite.Disc, null], shown);
    }

    [Fact]
    public void AFoldFacesThePullUntilTheRelease()
    {
        using var world = new TestWorld();
        Camera.Create();
        var sheet = new Node().Add<BoxShape>().Node;
        var peeler = sheet.Add(new PaperPeeler2D
        {
            frontMask = sheet.AddChild().AddChild().Add<SpriteMask>(),
            backRenderer = sheet.AddChild().AddChild().Add<SpriteRenderer>(),
        });
        InputQueue.Press((540, 960));
        world.Step();
        InputQueue.Move((840, 1260));
        world.Step();
        InputQueue.Release((840, 1260));
        world.Step(2);
        Assert.False(peeler.isPeeling);
        // The pull runs 300 pixels right and 300 up, at 45 degrees, and the mask stands square to
        // it at 135. The back is turned by twice that, 270, as a mirror image across the fold
        // would be.
        Assert.Equal(135, peeler.frontMask.Node.Angle, 0.01f);
        Assert.Equal(270, peeler.backRenderer.Node.Angle, 0.01f);
    }

    [Theory]
    [InlineData(PimCameraMatchWorldBound.ScaleMode.Fit, null, 20, 11)]
    [InlineData(PimCameraMatchWorldBound.ScaleMode.Fill, null, 17.778f, 11)]
    [InlineData(PimCameraMatchWorldBound.ScaleMode.Fill, 60f, 17.778f, 8.889f)]
    public void ACameraFramesItsQuad(PimCameraMatchWorldBound.ScaleMode mode, float? fieldOfView, float height, float top)
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        camera.FieldOfView = fieldOfView;
        var quad = new Node { Y = 1, LocalScale = (10, 20, 1) };
        camera.Node.Add(new PimCameraMatchWorldBound { quadTransform = quad, scaleMode = mode, anchor = (0, 1) });
        world.Step();
        // The screen is 9 to 16, so a width of 10 needs a height of 17.778. Fit takes the larger
        // of that and the quad's 20, Fill the smaller.
        Assert.Equal(height, camera.View.Height, 0.01f);
        // The quad's top is 1 + 20 / 2 = 11, and the anchor lines the view up with it. With a
        // field of view the view stays centred on 0, so its top is 17.778 / 2.
        Assert.Equal(top, camera.View.Top, 0.01f);
    }
}
