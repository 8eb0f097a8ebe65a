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
    public void The_dryer_finishes_its_step_on_a_release_once_the_wet_sheen_is_dried_off_and_not_while_much_still_shows()
    {
        // The steps before the rinse are played elsewhere; here the spa stands at the rinse, which leaves the wool wet.
        Level.currentStep = 4;
        var wool = Scenes.Nodes().First(node => node.Name == "wool-dirt").XY;
        var area = new Rect(wool.X - 1.3f, wool.Y - 0.85f, 2.6f, 1.7f);
        SheepSpaSolution.Paint(game.Hand, Level, (PimItemSheepShearingPaint)Level.items[3], area, "spray", 5);
        var sheen = Scenes.Nodes().First(node => node.Name == "wool-wet").Get<PaintableTexture>().CountVisible();
        var nozzle = Dryer.Node.FindChild("nozzle")!;

        // Held still over her middle, it dries only the wool under it.
        game.Hand.Press(Dryer);
        game.Hand.Carry(nozzle, to: wool);
        game.Run(4);
        game.Hand.Release();
        game.Run(0.3f);
        Assert.Equal(5, Level.currentStep);

        // Moved to and fro over her middle alone for longer than any drying time, it leaves her flanks wet.
        var end = GameTime.Now + 4;
        game.Hand.Press(Dryer);
        game.Hand.Scrub(new Rect(wool.X - 0.2f, wool.Y - 0.15f, 0.4f, 0.3f), until: () => GameTime.Now > end, tip: nozzle);
        game.Hand.Release();
        game.Run(0.3f);
        Assert.True(sheen.Ratio > 0.1f, $"Only {sheen.Ratio} of the sheen is left after drying her middle.");
        Assert.Equal(5, Level.currentStep);

        // Passed quickly over all of her until the sheen is off: she is dry, however short the drying took.
        game.Hand.Press(Dryer);
        game.Hand.Scrub(area, until: () => sheen.Ratio < 0.1f, tip: nozzle);
        game.Hand.Release();
        game.Run(0.3f);
        Assert.Equal(6, Level.currentStep);
    }

    [Fact]
    public void The_shampoo_lays_each_step_s_spots_only_once_that_step_has_begun()
    {
        var shampoo = (PimShampooPetController)Level.items[2];
        var nozzle = shampoo.Node.FindChild("Shampoo")!;
        void Over(PimPetGel[] spots)
        {
            game.Hand.Press(shampoo);
            foreach (var spot in spots)
                game.Hand.Carry(nozzle, to: spot.Node.Position);
            game.Hand.Release();
            game.Run(0.3f);
        }

        // At the clipping, out of turn: the sheep frowns and no foam or scent shows.
        Over([.. shampoo.petGelsStep3, .. shampoo.petGelsStep6]);
        Assert.All([.. shampoo.petGelsStep3, .. shampoo.petGelsStep6], spot => Assert.False(spot.IsDone));

        var scissors = (PimScissorsController)Level.items[0];
        game.Hand.Press(scissors);
        foreach (var tuft in scissors.dirtyShearings)
            game.Hand.Carry(scissors.Node.FindChild("Scissors")!, to: tuft.Node.Position);
        game.Hand.Release();
        game.RunUntil(() => Level.currentStep == 2, seconds: 2);
        var wool = Scenes.Nodes().First(node => node.Name == "wool-dirt").XY;
        SheepSpaSolution.Paint(game.Hand, Level, (PimItemSheepShearingPaint)Level.items[1], new Rect(wool.X - 1.3f, wool.Y - 0.85f, 2.6f, 1.7f), null, 3);

        // At the lather, the foam goes on and the scent waits for its own step.
        Over([.. shampoo.petGelsStep3, .. shampoo.petGelsStep6]);
        Assert.Equal(4, Level.currentStep);
        Assert.All(shampoo.petGelsStep6, spot => Assert.False(spot.IsDone));
    }
}

public sealed class SheepSpaOpeningTests
{
    [Fact]
    public void The_carrot_points_down_to_the_sheep_with_a_dashed_arrow_and_no_second_carrot_stands_below_it()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3019)!);
        game.Run(0.2f);
        var carrot = Scenes.Find<PlovarLevelSheelShearing>()!.carot;
        // No print of a carrot waits below the hanging one: however faint, it stood as a pale carrot by the sheep.
        Assert.DoesNotContain(Scenes.All<PlaceMark>(), mark => MathF.Abs(mark.Node.X - carrot.Node.X) < 0.5f && mark.Node.Y < carrot.Node.Y);
        var arrow = Scenes.All<LineRenderer>().Single(line => line.Dashes is not null && line.Node.IsActiveInScene
            && line.Points.Count == 2 && MathF.Abs(line.Points[0].X - carrot.Node.X) < 0.01f);
        Assert.True(arrow.Points[0].Y < carrot.Node.Y && arrow.Points[1].Y < arrow.Points[0].Y && arrow.Points[1].Y > carrot.minY,
            "the arrow runs down from under the carrot toward where it is pulled to");

        game.Hand.Drag(carrot, to: (carrot.Node.X, carrot.minY), exact: true);
        game.Run(0.2f);
        Assert.False(arrow.Node.IsActiveInScene, "the arrow goes once the carrot is down");
    }
}
