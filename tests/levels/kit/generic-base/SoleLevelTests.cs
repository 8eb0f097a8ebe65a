/*
 * Checks that SoleLevel keeps the first live copy in Ins and destroys a second one by the next
 * step, and that once the first is destroyed a newcomer becomes Ins and survives.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public class SoleLevelTests
{
    private sealed class Duel : SoleLevel<Duel>;

    [Fact]
    public void A_second_live_copy_removes_itself_and_a_later_one_takes_over_from_a_closed_one()
    {
        using var world = new TestWorld();
        var first = new Node("first").Add<Duel>();
        var second = new Node("second").Add<Duel>();
        world.Step();

        Assert.Same(first, Duel.Ins);
        Assert.True(second.Node.IsDestroyed);

        first.Node.Destroy();
        world.Step();
        var third = new Node("third").Add<Duel>();
        world.Step();
        Assert.Same(third, Duel.Ins);
        Assert.False(third.Node.IsDestroyed);
    }
}
