/*
 * Checks the shape of a hanging rope and the wrapping of a moving strip by stepping a small test
 * world.
 */
namespace Quorrel.Kit.Tests;

public class RopeAndStripTests
{
    /// <summary>
    /// The caps are at x = 0 and 6, so a weight of 2 puts the lowest point at (3, -2).
    /// </summary>
    [Fact]
    public void A_rope_sags_by_its_weight_and_follows_a_cap_within_the_frame()
    {
        using var world = new TestWorld();
        Node start = new() { Euler = (0, 90, 0) }, end = new() { Euler = (0, 90, 0), X = 6 };
        var line = new Node().Add<LineRenderer>();
        line.Add(new TwoCapsConnectedRope { splineContainer = line, startCap = start, endCap = end, midPointWeight = 2 });

        world.Step();
        Assert.True(Vec3.Distance((3, -2), line.Points.MinBy(point => point.Y)) < 0.01f);
        end.Y = 1;
        world.Step();

        Assert.True(Vec3.Distance((6, 1), line.Points[^1]) < 0.01f);
    }

    /// <summary>
    /// A tile is 2 wide here: 5 + 0.5 = 5.5 wraps to 1.5, and 0 - 0.75 wraps to 1.25.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 1.5f)]
    [InlineData(0, -0.75f, 1.25f)]
    public void A_strip_stays_within_one_tile(float from, float speed, float expected)
    {
        using var world = new TestWorld();
        var strip = new Node { X = from, LocalScale = Vec3.All(2) }.Add(new SpriteRenderer { Sprite = Sprite.White });
        strip.Add(new LoopMovingTiledSpriteHorizontal { mainSprite = strip, moveSpeed = speed });

        world.Run(1);

        Assert.Equal(expected, strip.Node.X, 0.02f);
    }
}
