using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class BombTests
{
    [Fact]
    public void A_cut_across_two_wires_cuts_only_the_one_under_the_middle_of_the_blades()
    {
        using var game = Opened.Level<LvStopBomb>(2763, out var level);
        var pliers = level.pilerController;
        var (left, right) = (level.bombLines[1], level.bombLines[2]);
        Assert.Single(level.bombLines, wire => wire.isCorrect);

        // Released with no wire under the blades, the pliers stay put and may be dragged again.
        game.Hand.Drag(pliers, to: (1.6f, -2.6f));
        Assert.Null(pliers.WireUnder());
        Assert.False(pliers.IsBlocked);
        Assert.Equal(1.6f, pliers.Node.X, 0.05f);

        // The blades' middle lies nearer the left wire, and their box reaches over both.
        var middleX = left.Node.X + 0.4f;
        game.Hand.Press(pliers);
        game.Hand.MoveTo((middleX + 1.05f, left.Node.Y));
        var box = Physics.AllInBox((middleX, left.Node.Y + 0.15f), (0.7f, 0.3f), layers: Layers.Mask("Alvenor"));
        Assert.Equal(2, box.Count);
        game.Hand.Release();
        game.Run(0.2f);
        Assert.True(pliers.IsBlocked);
        Assert.True(left.upper.LocalY > 1.3f);
        Assert.True(right.upper.LocalY < 1);
        Assert.All(level.bombLines, wire => Assert.False(wire.coll2D.Enabled));

        game.Run(2);
        Assert.Equal(left.isCorrect, level.IsInEndGameState);
        Assert.Equal(left.isCorrect, level.bomb.Active);
    }
}
