/*
 * Waits for a first flag, then has FlagPainter paint TemplateCount flags, marking up to three
 * hints on the first.
 */
using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

public sealed class PaintFlagPackSolution : Solution<PaintFlagPackScene, LevelPaintFlagSpecial>
{
    protected override void Play(Hand hand, LevelPaintFlagSpecial level)
    {
        hand.WaitUntil(() => level.CurrentFlag is not null);
        FlagPainter.PaintAll(hand, level, level.TemplateCount, 3);
    }
}
