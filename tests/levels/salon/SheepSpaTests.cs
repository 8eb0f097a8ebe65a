namespace Quorrel.Levels.Salon;

public sealed class SheepSpaTests : IDisposable
{
    private readonly GameSession game = new();

    public SheepSpaTests()
    {
        game.Open(LevelCatalogue.Find(3019)!);
        game.Run(0.2f);
        var carrot = Level.carot;
        game.Hand.Drag(carrot, to: (carrot.Node.X, carrot.minY), exact: true);
        game.RunUntil(() => !Level.items[0].IsBlock, seconds: 8);
    }

    private PlovarLevelSheelShearing Level => Scenes.Find<PlovarLevelSheelShearing>()!;

    private PimDryerSheepShearing Dryer => Scenes.Find<PimDryerSheepShearing>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dryer_finishes_its_step_on_a_release_once_its_nozzle_has_moved_over_the_wool_long_enough()
    {
        // The steps before drying are played elsewhere; here the spa stands at the drying.
        Level.currentStep = 5;
        var wool = Scenes.Nodes().First(node => node.Name == "wool-dirt").XY;

        game.Hand.Press(Dryer);
        game.Hand.Carry(Dryer.pointDry, to: wool);
        game.Run(Dryer.timeToDry + 1);
        game.Hand.Release();
        game.Run(0.3f);
        Assert.Equal(5, Level.currentStep);

        game.Hand.Press(Dryer);
        game.Hand.Scrub(new Rect(wool.X - 1.2f, wool.Y - 0.8f, 2.4f, 1.6f), until: () => Dryer.TimeCd <= 0, tip: Dryer.pointDry);
        game.Hand.Release();
        game.Run(0.3f);
        Assert.Equal(6, Level.currentStep);
    }
}

public sealed class SheepSpaOpeningTests
{
    [Fact]
    public void Where_the_carrot_goes_shows_as_a_faint_print_and_not_as_a_second_carrot()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3019)!);
        game.Run(0.2f);
        var carrot = Scenes.Find<PlovarLevelSheelShearing>()!.carot;
        var print = Scenes.All<PlaceMark>().Select(mark => mark.Node)
            .Single(node => MathF.Abs(node.X - carrot.Node.X) < 0.01f && MathF.Abs(node.Y - carrot.minY) < 0.01f);
        var bounds = print.Get<SpriteRenderer>()!.Bounds;
        // The root's thick middle, clear of its leaves above and of the sheep's ear beside it.
        var middle = Camera.Main.WorldToScreen(bounds.Min + bounds.Size * (0.45f, 0.4f, 0.5f)).XY;
        var shown = game.PixelAt(middle);
        print.Active = false;
        var under = game.PixelAt(middle);
        print.Active = true;
        // How far the print moves the ground's colour, over all three channels.
        var change = MathF.Abs(shown.R - under.R) + MathF.Abs(shown.G - under.G) + MathF.Abs(shown.B - under.B);
        Assert.True(change < 0.13f, $"the print changes the ground by {change}: {under} to {shown}");
    }
}
