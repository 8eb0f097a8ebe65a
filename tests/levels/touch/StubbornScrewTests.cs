using Dellamy.Game.Level3;

namespace Quorrel.Levels.TouchGames;

public class StubbornScrewTests() : TouchLevelTest<Level3>(1503)
{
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
    public void A_hammer_let_go_on_its_hook_hangs_there_and_the_sledge_falls_past_it()
    {
        var (small, large) = (Level.hammers[0], Level.hammers[1]);
        var hook = small.Node.XY;
        Hand.Drag(small, to: (3, 0));
        Hand.Wait(1.5f);
        Assert.True(small.Node.Y < -3, "The claw hammer did not fall.");

        Hand.Drag(small, to: hook);
        Hand.Wait(1);
        Assert.True(Vec2.Distance(hook, small.Node.XY) < 0.01f, $"The claw hammer is at {small.Node.XY}, not on its hook.");
        var start = Level.headScrew.Y;
        Hand.Drag(large, to: Level.headScrew.XY + (0, 9));
        Hand.Wait(1.5f);
        Assert.True(Vec2.Distance(hook, small.Node.XY) < 0.01f, $"The claw hammer is at {small.Node.XY}, not on its hook.");
        Assert.True(start - Level.headScrew.Y > 0.3f, "The sledge did not reach the screw.");

        // Taken again, it is a hammer like the other.
        Hand.Drag(small, to: (3, 0));
        Hand.Wait(1.5f);
        Assert.True(small.Node.Y < hook.Y - 4, $"The claw hammer taken from its hook did not fall: it is at {small.Node.Position}.");
    }
}
