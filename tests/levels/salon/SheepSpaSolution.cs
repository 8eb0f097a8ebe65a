/*
 * Plays the sheep spa through: pulls the carrot down, works with the tools while level.currentStep
 * climbs to 7, then powders and dresses the sheep. Each tool up to there is released when its work
 * is done, and the play waits for the step to move on before pressing the next. Paint rubs a tool
 * over the wool, and Dab carries the shampoo's nozzle to a set of spots. SheepSpaTests uses Paint
 * too, to get through single steps.
 */
namespace Quorrel.Levels.Salon;

public sealed class SheepSpaSolution : Solution<SheepSpaScene, PlovarLevelSheelShearing>
{
    protected override void Play(Hand hand, PlovarLevelSheelShearing level)
    {
        var carrot = level.carot;
        // The carrot keeps its own X and goes straight down to minY; the scissors are waited for
        // afterwards, as they stay blocked until it is down.
        hand.Drag(carrot, to: (carrot.Node.X, carrot.minY), exact: true, hint: true);
        hand.WaitUntil(() => !level.items[0].IsBlock);

        var items = level.items;
        var wool = Named("wool-dirt");
        var area = new Rect(wool.X - 1.3f, wool.Y - 0.85f, 2.6f, 1.7f);

        var scissors = (PimScissorsController)items[0];
        hand.Press(scissors);
        foreach (var tuft in scissors.dirtyShearings)
            hand.Carry(scissors.Node.FindChild("Scissors")!, to: tuft.Node.Position);
        hand.MarkHint();
        hand.Release();
        hand.WaitUntil(() => level.currentStep == 2);

        Paint(hand, level, (PimItemSheepShearingPaint)items[1], area, null, 3);

        var shampoo = (PimShampooPetController)items[2];
        Dab(hand, level, shampoo, shampoo.petGelsStep3, 4);
        Paint(hand, level, (PimItemSheepShearingPaint)items[3], area, "spray", 5);

        var dryer = (PimDryerSheepShearing)items[4];
        hand.Press(dryer);
        hand.Scrub(area, until: () => dryer.IsDry, tip: dryer.Node.FindChild("nozzle")!);
        hand.Release();
        hand.WaitUntil(() => level.currentStep == 6);

        // The same bottle is used a second time after the dryer, now for the spots of step 6.
        Dab(hand, level, shampoo, shampoo.petGelsStep6, 7);

        var puff = (PimPowderController)items[5];
        var spot = Named("PowderPos");
        hand.Press(puff);
        // A round brings the puff onto the spot and then 1.2 above it, so that it comes on anew
        // each time; totalTarget is checked only between rounds.
        while (puff.totalTarget < PimPowderController.TARGET)
        {
            hand.Carry(puff, to: spot);
            hand.Carry(puff, to: spot.Position + (0, 1.2f));
        }
        hand.Release();

        foreach (var (i, piece) in level.clothes.Index())
        {
            // A piece may still be blocked when its turn comes, so the drag waits for it to be
            // freed.
            hand.WaitUntil(() => !piece.IsBlock);
            hand.Drag(piece, to: piece.placeHolder, hint: i == 0);
            hand.WaitUntil(() => piece.IsDone);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    internal static void Paint(Hand hand, PlovarLevelSheelShearing level, PimItemSheepShearingPaint tool, Rect area, string? tip, int next)
    {
        var config = tool.paintConfigs[0];
        hand.Press(tool);
        // The tool is led by its named child where it has one, and by its own node otherwise.
        hand.Scrub(area, until: () => config.IsDonePaint(config.step), tip: tool.Node.FindChild(tip ?? "") ?? tool.Node);
        hand.Release();
        hand.WaitUntil(() => level.currentStep == next);
    }

    private static void Dab(Hand hand, PlovarLevelSheelShearing level, PimShampooPetController shampoo, PimPetGel[] spots, int next)
    {
        var nozzle = shampoo.Node.FindChild("Shampoo")!;
        hand.Press(shampoo);
        foreach (var spot in spots)
            hand.Carry(nozzle, to: spot);
        hand.Release();
        hand.WaitUntil(() => level.currentStep == next);
    }
}
