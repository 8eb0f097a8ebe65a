/*
 * Steps a ball tilted by 70 degrees at height 3 and expects its child shadow to ignore the tilt,
 * lie 0.01 above the ground and shrink to half, as the height equals HalfAt.
 */
namespace Quorrel.Kit.Tests;

public class GroundShadowTests
{
    [Fact]
    public void It_lies_flat_under_its_turning_rising_owner_and_shrinks()
    {
        using var world = new TestWorld();
        var ball = new Node("ball") { Position = (1, 3, 2), Rotation = Rotation.About(Vec3.Right, 70) };
        var shadow = ball.AddChild("shadow", Vec3.Zero);
        shadow.Add(new GroundShadow { GroundY = 0, HalfAt = 3 });

        world.Step();

        Assert.True(Vec3.Distance((1, 0.01f, 2), shadow.Position) < 1e-4f);
        Assert.True(Vec3.Distance(Vec3.Up, shadow.Up) < 1e-4f);
        Assert.Equal(0.5f, shadow.LocalScale.X, 0.001f);
    }
}
