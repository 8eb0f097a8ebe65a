/*
 * Checks camera helpers by their arithmetic: widening the view for narrow screens, keeping an
 * object inside the view, panning within a zone, and moving a background layer at part speed.
 * Sideways limits are written with 5 * Screen.Aspect, half the view's width for a camera of size
 * 5, so they hold for whatever shape the test screen has.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public class CameraHelperTests
{
    /// <summary>
    /// The reference ratio is 0.5625. A screen of 1080 by 2400 has 0.45, so the size grows to 10 *
    /// 0.5625 / 0.45 = 12.5, while the wider 0.625 keeps 10.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 12.5f)]
    [InlineData(1200, 1920, 10f)]
    [InlineData(1080, 1920, 10f)]
    public void The_camera_widens_only_on_narrower_screens(float width, float height, float size) =>
        Assert.Equal(size, PellinCamera.Fit(10, width, height, 1080f / 1920), 3);

    [Fact]
    public void A_locked_object_stays_in_view_by_its_margins_and_its_turned_sprite()
    {
        using var world = new TestWorld();
        var cam = Camera.Create(5);
        var halfW = 5 * Screen.Aspect;

        Assert.Equal(new Vec3(-halfW, 4, 2), PellinLockObjectInScreen.Clamp((-9, 4, 2), cam, 0, 0, 0, 0));
        Assert.Equal(new Vec3(halfW - 1, 5 - 0.5f, 0), PellinLockObjectInScreen.Clamp((9, 9, 0), cam, 0, 1, 0, 0.5f));

        var box = new Node("box") { Position = (-9, 0, 0), Angle = 90 };
        var spr = box.AddChild("picture").Add(new SpriteRenderer { Sprite = Sprite.White });
        // This scale makes the picture 2 by 0.5 whatever its sprite measures. The quarter turn of
        // its parent stands it upright, so half its width at the left edge is 0.25.
        spr.Node.LocalScale = (2 / spr.LocalBounds.Size.X, 0.5f / spr.LocalBounds.Size.Y, 1);
        box.Add(new PellinLockObjectInScreen { spr = spr, isClampLeft = true });
        world.Step(2);
        Assert.Equal(-halfW + 0.25f, box.X, 2);
    }

    [Fact]
    public void A_pan_keeps_to_its_axis_and_inside_the_zone()
    {
        using var world = new TestWorld();
        var cam = Camera.Create(5);
        var mover = cam.Node.Add(new PellinMoveCam { _cam = cam, _viewZone = new(-10, 0, 20, 15), onlyMoveAxis = OnlyMoveAxis.YAxis });
        var halfH = 5f;

        Assert.Equal(new Vec3(0, 7, -10), mover.Restrict((0, 1, -10), (4, 7)));
        Assert.Equal(15 - halfH, mover.Restrict((0, 1, -10), (4, 70)).Y);
        Assert.Equal(halfH, mover.Restrict((0, 1, -10), (4, -70)).Y);

        mover._viewZone = new(-1, 0, 2, 15);
        mover.onlyMoveAxis = OnlyMoveAxis.None;
        // Where half the view is more than 1 wide, this zone is narrower than the view and its two
        // limits cross. A target far to the left must still get the left limit, and one far to the
        // right the right limit.
        Assert.Equal(-1 + 5 * Screen.Aspect, mover.Restrict((0, 5, 0), (-3, 5)).X, 3);
        Assert.Equal(1 - 5 * Screen.Aspect, mover.Restrict((0, 5, 0), (3, 5)).X, 3);
    }

    [Fact]
    public void The_default_vertical_scroll_never_goes_down()
    {
        using var world = new TestWorld();
        var cam = Camera.Create(5);
        var mover = cam.Node.Add(new PellinMoveCam { _cam = cam });
        var speeds = Enumerable.Range(0, 11).Select(k => mover._mouseViewportPosYToVerticalScrollSpeed.At(k / 10f)).ToList();
        Assert.All(speeds, speed => Assert.True(speed >= 0));
        Assert.Equal(speeds.Max(), speeds[^1]);
    }

    [Fact]
    public void A_half_speed_layer_moves_half_as_far_and_repeats_past_two_lengths()
    {
        using var world = new TestWorld();
        var layer = new Node("hills").Add(new Parallax
        {
            spriteRenderer = new SpriteRenderer(),
            parallaxEffect = 0.5f,
            parallaxDir = ParallaxDir.Horizontal,
            length = 4,
        });

        layer.Follow((2, 0, 0));
        Assert.Equal(1, layer.Node.X, 3);
        Assert.Equal(0, layer.startPos);
        // The layer falls behind the camera by half the camera's travel: 7.8 leaves it 3.9 behind,
        // under the length of 4, while 8.2 leaves it 4.1 behind and moves startPos on by one
        // length.
        layer.Follow((7.8f, 0, 0));
        Assert.Equal(0, layer.startPos);
        layer.Follow((8.2f, 0, 0));
        Assert.Equal(4, layer.startPos);
    }
}
