/*
 * Clears the decorations into the box, then rubs each tool over the hair in list order until its
 * work is done. Releasing the tool lets the step move on, which is waited for before the next is
 * pressed.
 */
namespace Quorrel.Levels.Salon;

public sealed class WashHairSolution : Solution<WashHairScene, PlovarLevelWashHair>
{
    protected override void Play(Hand hand, PlovarLevelWashHair level)
    {
        foreach (var (i, thing) in level.meshDecorationItems.Index())
        {
            hand.Drag(thing, to: level.boxHolderMeshItems, hint: i == 0);
            hand.WaitUntil(() => thing.IsCorrect);
        }

        var middle = Named("lather").XY;
        var hair = new Rect(middle.X - 1.1f, middle.Y - 1.15f, 2.2f, 2.3f);
        foreach (var (i, tool) in level.items.Index())
        {
            // Noted before the tool is used, because the wait below is for a step higher than this
            // one.
            var step = level.currentStep;
            hand.Press(tool);
            // The dryer is done by time, once timeCountDry reaches timeDry; the other tools are
            // done when their ratio falls below thresHoldFinish.
            Func<bool> done = tool is HairDryerController dryer
                ? () => dryer.timeCountDry >= dryer.timeDry
                : () => tool.washHairAction[0].GetRatio() < tool.washHairAction[0].thresHoldFinish;
            hand.Scrub(hair, until: done, tip: tool.Node.FindChild("tip") ?? tool.Node.FindChild("nozzle")!);
            if (i is 0 or 2)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => level.currentStep > step);
            hand.Wait(0.3f);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
