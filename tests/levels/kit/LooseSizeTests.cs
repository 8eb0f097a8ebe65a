/*
 * Checks that a loose piece keeps its small size until IsPicked first holds, then grows to Full.
 */
namespace Quorrel.Kit.Tests;

public class LooseSizeTests
{
    [Fact]
    public void It_waits_small_until_first_picked_then_grows_to_full_size_and_stays_there_once_let_go()
    {
        using var world = new TestWorld();
        var held = false;
        var piece = new Node("piece") { LocalScale = new Vec3(0.8f, 0.8f, 1) };
        piece.Add(new LooseSize { IsPicked = () => held, Full = 1.2f });
        world.Run(0.5f);
        Assert.Equal(0.8f, piece.LocalScale.X, 0.001f);

        held = true;
        world.Step();
        Assert.InRange(piece.LocalScale.X, 0.801f, 1.2f);
        // Let go after one step, with the growth only begun: it must still finish without being
        // held.
        held = false;
        world.Run(1);
        Assert.Equal(1.2f, piece.LocalScale.X, 0.001f);
        Assert.Equal(1.2f, piece.LocalScale.Y, 0.001f);
    }
}
