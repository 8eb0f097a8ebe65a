/*
 * Rubs the boot's layers with whichever tool serves the current step, then ends through
 * SneakerSolution.Finish.
 */
using Fennick.LevelCleanShoe;
using Fennick.LevelMakeUp;

namespace Quorrel.Levels.SortAndFix;

public sealed class WellingtonSolution : Solution<WellingtonScene, NewLevelCleanShoe>
{
    protected override void Play(Hand hand, NewLevelCleanShoe level)
    {
        var (suds, lather) = (level.foamSpongeMask, level.brushFoamMask);
        // The tool is looked up by CurStep on each turn, so every rub must move the level on a
        // step.
        foreach (var layer in new[] { suds, suds, lather, lather, level.glueMask })
            hand.Rub(All<DrawObject>().Single(tool => tool.ContainStep(level.CurStep)), layer, hint: level.CurStep is 0 or 2);
        SneakerSolution.Finish(hand, level.glueInteract, The<NewDryer>(), level.shoeSnapObject);
    }
}
