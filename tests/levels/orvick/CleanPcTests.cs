/*
 * Plays the opening steps of the PC cleaning level in a game session of its own and checks what
 * the power switch unlocks. The constructor opens the level and lets it run for half a second, and
 * Dispose ends the session. Nothing can be picked up until the switch is tapped, so the test of
 * the parts taps it first and waits.
 */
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
        // The switch has not been touched yet, so this pull must neither pick the vacuum up nor
        // move it.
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
        // A second tap, well after the first, must not move the step on or back.
        game.Hand.Tap(power);
        Assert.Equal(1, Level.stepIndex);
    }

    [Fact]
    public void The_PC_button_goes_off_once_with_its_screen_and_then_the_cable_comes_out()
    {
        var pc = Scenes.Nodes().Select(node => node.Find<Case>()).OfType<Case>().Single();
        Assert.True(pc.IsOn);
        Assert.True(pc.rope.Active);

        var power = Scenes.FindNode("power-switch")!;
        game.Hand.Tap(power, thenWait: 0.05f);
        // The taps are 0.05 seconds apart; if each one toggled the power, the PC would be on again
        // here.
        game.Hand.Tap(power, thenWait: 0.05f);
        Assert.False(pc.IsOn);
        Assert.False(pc.powerBtn.CanPower);
        // The alphas are read after half a second, by when both pictures must have gone clear.
        game.Run(0.5f);
        Assert.Equal(0, pc.powerBtn.spr.Alpha, 0.01f);
        Assert.Equal(0, pc.powerBtn.screenSpr.Alpha, 0.01f);
        Assert.False(pc.rope.Active);
        Assert.True(pc.linhKienBan.All(dirt => dirt.Active));
    }

    [Theory]
    [InlineData("ram box", false)]
    [InlineData("gpu-cooler box", true)]
    public void The_cooler_goes_back_only_onto_its_own_card(string box, bool joins)
    {
        game.Hand.Tap(Scenes.FindNode("power-switch")!);
        game.Run(3);
        var cooler = Level.items.OfType<ChildItem>().Single();
        var target = Scenes.FindNode(box)!;
        // The item's own mouse methods are called instead of the hand's, so that the cooler can be
        // set exactly on the target while keeping its own depth.
        cooler.MouseDown(cooler.Node.Position);
        Assert.Null(cooler.CurrentHolder);
        cooler.Node.Position = target.Position with { Z = cooler.Node.Z };
        game.Run(0.05f);
        cooler.MouseUp();
        game.Run(0.3f);

        Assert.Equal(joins, cooler.CurrentHolder == cooler.targetHolder);
        Assert.Equal(joins ? 0 : -1, cooler.indexBox);
        // The ram must keep its holder, and the holder the ram, even when the cooler is dropped on
        // that very box.
        var ram = Level.items.Single(item => item.Node.Name == "ram");
        Assert.Same(ram, ram.CurrentHolder!.ItemInHolder);
    }
}
