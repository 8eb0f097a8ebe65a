/*
 * Has FlagPainter paint as many flags as prefabFlags holds, with hints on the first.
 */
using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

public sealed class PaintFlagSolution : Solution<PaintFlagScene, LevelPaintFlag>
{
    protected override void Play(Hand hand, LevelPaintFlag level) => FlagPainter.PaintAll(hand, level, level.prefabFlags.Count, 3);
}
