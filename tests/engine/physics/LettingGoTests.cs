using System.Runtime.CompilerServices;
using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class LettingGoTests
{
    // The physics outlives every scene; what a finished one made must not stay reachable through it.
    [Theory]
    [InlineData("fall")]
    [InlineData("queries")]
    [InlineData("chain")]
    public void A_finished_scene_is_collectable_once_the_next_starts(string play)
    {
        using var world = new TestWorld();
        var gone = Played(world, play);
        Scenes.Register("next", () => Floor());
        Scenes.Load("next");
        world.PhysicsSteps(5);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    // Apart, so that nothing in the test's own frame holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Played(TestWorld world, string play)
    {
        Node? watched = null;
        Scenes.Register("played", () =>
        {
            Floor();
            watched = Crate((0, 1)).Node;
            if (play == "chain")
            {
                List<Body2D> links = [At((0, 3), new Body2D { IsKinematic = true })];
                for (var i = 1; i <= 4; i++)
                {
                    var link = At((0.3f * i, 3), new CircleShape { Radius = 0.1f }).Node.Add(new Body2D());
                    link.Node.Add(new HingeJoint { Connected = links[^1], ConnectedAnchor = (0.3f, 0) });
                    links.Add(link);
                }
                watched = links[^1].Node;
            }
        });
        Scenes.Load("played");
        world.PhysicsSteps(30);
        if (play == "queries")
        {
            Assert.Equal(watched, Physics.AtPoint(watched!.XY)?.Node);
            Assert.Equal(watched, Physics.Ray((0, 4), (0, -1))?.Collider.Node);
        }
        // The scene's builder stays registered, and must not hold it either.
        var watch = new WeakReference(watched);
        watched = null;
        return watch;
    }
}
