/*
 * Drops the two hammers from chosen points and checks how deep the screw sinks and where the
 * hammers come to rest. Each test waits after letting go, since the results are read only once the
 * fall is over.
 */
using Dellamy.Game.Level3;

namespace Quorrel.Levels.TouchGames;

public class StubbornScrewTests() : TouchLevelTest<Level3>(1503)
{
    /// <summary>
    /// Depth grows in step with height: the large hammer gives 0.042 a unit, so 4 units make 0.168
    /// and 9 make 0.378, while the small one gives 0.024, so 4 make 0.096.
    /// </summary>
    [Theory]
    [InlineData(HammerSize.Small, 4, 0.096f)]
    [InlineData(HammerSize.Large, 4, 0.168f)]
    [InlineData(HammerSize.Large, 9, 0.378f)]
    public void A_blow_sinks_the_screw_by_the_hammer_and_the_height(HammerSize size, float height, float depth)
    {
        var start = Level.headScrew.XY;

        Hand.Drag(Level.hammers[(int)size], to: start + (0, height));
        Hand.Wait(1);

        Assert.Equal(depth, start.Y - Level.headScrew.Y, 0.005f);
    }

    [Fact]
    public void No_drop_loses_a_hammer()
    {
        foreach (var corner in new Vec2[] { (5.5f, 7), (-5.5f, 7), (5.5f, -9), (-5.5f, -9), (-2, -9), (5.5f, 0) })
        {
            foreach (var hammer in Level.hammers)
            {
                Hand.Trace([hammer, corner]);
                Hand.Wait(2);
                // The view is shrunk by 0.3 on each side, so a hammer must reach at least that far
                // into the screen to pass.
                Assert.True(Camera.Main.View.Grown(-0.3f).Overlaps(hammer.collider2D.Bounds.Rect), $"{hammer} after {corner}");
            }
        }
    }

    [Fact]
    public void A_hammer_let_go_by_the_right_edge_comes_to_rest_whole_on_the_screen()
    {
        foreach (var hammer in Level.hammers)
        {
            Hand.Drag(hammer, to: (5.5f, -2));
            Hand.Wait(2.5f);
            var rest = hammer.collider2D.Bounds.Rect;
            Assert.True(rest.Right <= Camera.Main.View.Right + 0.05f && rest.Bottom > -6, $"{hammer.Node.Name} rests at {rest}.");
        }
    }

    [Fact]
    public void A_hammer_let_go_where_it_hung_falls_as_anywhere_else()
    {
        var small = Level.hammers[0];
        var hook = small.Node.XY;
        // The hammer is first taken off its hook and dropped elsewhere, so that the second drag is
        // a true return.
        Hand.Drag(small, to: (3, 0));
        Hand.Wait(1.5f);
        Hand.Drag(small, to: hook);
        Hand.Wait(1.5f);

        Assert.True(small.Node.Y < -3, $"The claw hammer let go at its hook is at {small.Node.XY}; it did not fall.");
        Assert.False(small.collider2D.IsTrigger, "The claw hammer let go at its hook is a trigger again.");
    }
}
