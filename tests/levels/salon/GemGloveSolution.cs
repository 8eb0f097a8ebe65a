/*
 * Drags the glove's parts to their placeholders in list order, each only after the one before is
 * correct, and hints on the first.
 */
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class GemGloveSolution : Solution<GemGloveScene, LevelExtraGemGlove>
{
    protected override void Play(Hand hand, LevelExtraGemGlove level)
    {
        foreach (var (i, part) in level.gloveParts.Index())
        {
            hand.Drag(part, to: part.placeHolder, hint: i == 0);
            hand.WaitUntil(() => part.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
