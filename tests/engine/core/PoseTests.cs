/*
 * Checks the arithmetic of poses, Euler angles and camera conversions against values worked out by
 * hand or by converting there and back, within the small tolerance that Near allows.
 */
namespace Quorrel.Engine.Tests;

public class PoseTests
{
    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        using var world = new TestWorld();
        var parent = new Node { Position = (1, 2), Angle = 90, LocalScale = Vec3.All(2) };
        var child = new Node { Position = (1, 4), Angle = -30 };

        child.SetParent(parent);
        // The child lies (0, 2) from the parent. Turned back by 90 degrees that is (2, 0), and
        // halved for the parent's scale it is (1, 0).
        Near((1, 0), child.LocalPosition);
        Near(Vec3.One, child.Scale);
        Assert.Equal(330, child.Angle, 0.001f);

        parent.Angle = 0;
        // With the parent unturned, the local (1, 0) doubles to (2, 0) and is added to (1, 2).
        Near((3, 2), child.Position);
    }

    [Theory]
    [InlineData(0, 0, 359.5f)]
    [InlineData(30, 200, 45)]
    [InlineData(300, 10, 180)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z) => Near((x, y, z), Rotation.FromEuler((x, y, z)).Euler);

    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void Screen_and_world_points_convert_both_ways(float? fieldOfView)
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        camera.FieldOfView = fieldOfView;
        camera.Node.Euler = (10, 0, 20);

        var onScreen = camera.WorldToScreen((1, -2));

        Near((1, -2), camera.ScreenToWorld(onScreen));
        // The first conversion is given the depth that WorldToScreen returned. This one gets just
        // X and Y and must find where the line of sight meets the plane at Z 0, which the tilted
        // camera makes harder.
        Near((1, -2), camera.ScreenToPlane(onScreen.XY));
    }

    private static void Near(Vec3 expected, Vec3 actual) => Assert.True(Vec3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
