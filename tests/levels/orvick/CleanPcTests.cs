using Orvick.Quorrel.CleanPC;

namespace Quorrel.Levels.Orvick;

public sealed class CleanPcTests : IDisposable
{
    private readonly GameSession game = new();

    public CleanPcTests()
    {
        game.Open(LevelCatalogue.Find(2135)!);
        game.Run(0.5f);
    }

    private static LevelCleanPC Level => LevelCleanPC.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_vacuum_stays_put_until_the_PC_is_off_and_the_switch_turns_it_off_once()
    {
        var vacuum = Level.hutBui;
        var home = vacuum.Node.Position;
        game.Hand.Press(vacuum.Node.FindChild("vacuum")!);
        game.Hand.MoveBy((0, 2));
        game.Hand.Release();
        Assert.False(vacuum.IsPicking);
        Assert.Equal(home, vacuum.Node.Position);

        var power = Scenes.FindNode("power-switch")!;
        game.Hand.Tap(power);
        Assert.Equal(1, Level.stepIndex);
        Assert.True(Level.IsPaintStep);
        game.Run(1.2f);
        game.Hand.Tap(power);
        Assert.Equal(1, Level.stepIndex);
    }
}
