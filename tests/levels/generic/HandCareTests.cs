/*
 * Plays the hand care level by hand and checks the order its steps accept, the halted play clock
 * and the pose of the spatula. Each test gets a fresh session from the constructor, which Dispose
 * closes. Clip and FillDish carry out whole steps, and the tests put them in different orders and
 * read currentStep in between.
 */
using Orvick.Plovar.HandClean;

namespace Quorrel.Levels.Generic;

public sealed class HandCareTests : IDisposable
{
    private readonly GameSession game = new();

    public HandCareTests()
    {
        game.Open(LevelCatalogue.Find(2042)!);
        game.Run(0.2f);
    }

    /// <summary>
    /// Looked up in the scene at each use, so it needs the level to be open already.
    /// </summary>
    private Level389 Level => Scenes.Find<Level389>()!;

    public void Dispose() => game.Dispose();

    private void Clip(NailClipper tool)
    {
        game.Hand.Press(tool);
        foreach (var piece in tool.nails.ToList())
        {
            // The check point is carried, not the tool's own origin, and the tool stays pressed
            // from one piece to the next.
            game.Hand.Carry(tool.posCheck, to: piece.Node.XY, exact: true);
            game.Hand.WaitUntil(() => !piece.IsAlive() || piece.Node.Parent is null, seconds: 3);
        }
        game.Hand.Release();
        game.Run(0.6f);
    }

    private void FillDish()
    {
        foreach (var cream in Level.creams)
        {
            game.Hand.Press(cream);
            game.Hand.Carry(cream.posCheck, to: Level.dish);
            game.Hand.Release();
            game.Run(0.6f);
        }
    }

    [Fact]
    public void A_tool_out_of_its_turn_goes_back_and_the_clock_stands_still_while_the_disinfectant_works()
    {
        var basin = Level.basin;
        // The basin is tried while the clipper's step is still current, so it must end up back at
        // initPos with the step unchanged.
        game.Hand.Drag(basin, to: basin.movePos.XY);
        game.Run(0.7f);
        Assert.Equal(LevelStep.NailClipper, Level.currentStep);
        Assert.Equal(basin.initPos.XY, basin.Node.XY);

        Clip(Level.nailClippers[0]);
        Assert.Equal(LevelStep.Basin, Level.currentStep);
        game.Hand.Drag(basin, to: basin.movePos.XY);
        game.Run(0.7f);
        Assert.Equal(LevelStep.Disinfectant, Level.currentStep);

        var bottle = Level.disinfectant;
        game.Hand.Drag(bottle, to: (bottle.minPosDrop.XY + bottle.maxPosDrop.XY) / 2);
        // The time is read once the bottle is in place; five seconds of running may then add at
        // most 0.05 to it.
        var playing = Level.TimePlaying;
        game.Run(5);
        Assert.Equal(playing, Level.TimePlaying, 0.05f);
        Assert.True(basin.blockInteract);
        game.Hand.WaitUntil(() => Level.IsStep(LevelStep.Tweezer), seconds: 8);
        Assert.True(Level.xuocGO.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_creams_may_be_mixed_before_or_after_the_hangnails_are_pulled(bool dishFirst)
    {
        Clip(Level.nailClippers[0]);
        game.Hand.Drag(Level.basin, to: Level.basin.movePos.XY);
        game.Run(0.7f);
        var bottle = Level.disinfectant;
        game.Hand.Drag(bottle, to: (bottle.minPosDrop.XY + bottle.maxPosDrop.XY) / 2);
        game.Hand.WaitUntil(() => Level.IsStep(LevelStep.Tweezer), seconds: 12);

        if (dishFirst)
            FillDish();
        Clip(Level.nailClippers[1]);
        // With the dish already full, pulling the last piece leads straight to MixCream. With it
        // empty no step is current until FillDish has run, hence None.
        Assert.Equal(dishFirst ? LevelStep.MixCream : LevelStep.None, Level.currentStep);
        if (!dishFirst)
        {
            FillDish();
            game.Hand.WaitUntil(() => Level.IsStep(LevelStep.MixCream), seconds: 2);
        }
        game.Hand.WaitUntil(() => Level.mixCream.Node.IsActiveInScene, seconds: 2);
    }

    [Fact]
    public void The_spatula_lies_across_the_dish_and_is_held_upright_to_rub()
    {
        // Runs the other test's body as setup, which leaves the level at MixCream with the spatula
        // active.
        The_creams_may_be_mixed_before_or_after_the_hangnails_are_pulled(dishFirst: true);
        var spatula = Level.mixCream.Node;
        var rest = spatula.LocalAngle;
        // The resting angle must be more than 1 away from zero, or the upright check below would
        // pass without the spatula turning.
        Assert.NotEqual(0, rest, 1f);
        game.Hand.Press(Level.mixCream);
        game.Run(0.1f);
        Assert.Equal(0, spatula.LocalAngle, 0.01f);
        game.Hand.Release();
        game.Run(0.1f);
        Assert.Equal(rest, spatula.LocalAngle, 0.01f);
    }
}
