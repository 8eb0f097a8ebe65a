/*
 * Plays the melon level by comparing the knife's X from one check to the next, predicting where it
 * will be a reaction time later, and repeating the tap until the level ends.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>Watches the knife and taps a reaction ahead of its crossing the middle of its sweep; after a miss, tries again.</summary>
public sealed class MelonSolution : Solution<MelonScene, LvSlideWaterMelon>
{
    protected override void Play(Hand hand, LvSlideWaterMelon level)
    {
        var (knife, middle) = (level.knife, (level.leftBound.X + level.rightBound.X) / 2);
        var hinted = false;
        while (!level.IsInEndGameState)
        {
            hand.WaitUntil(() => level.IsWaitingForTap || level.IsInEndGameState, 20);
            var last = knife.X;
            // The predicate keeps the last X between calls, so step is the travel since the
            // previous check. With a step of 0.1, it passes once the predicted X is within 0.05 of
            // the middle.
            hand.WaitUntil(() =>
            {
                var (now, was) = (knife.X, last);
                last = now;
                var step = now - was;
                return level.IsWaitingForTap && step != 0
                    && MathF.Abs(now + step / GameTime.Delta * hand.ReactionTime - middle) <= MathF.Abs(step) / 2;
            }, 20);
            if (!hinted)
                hand.MarkHint();
            hinted = true;
            hand.Tap((middle, -2.6f), thenWait: 0);
            // The tap must first be seen to take effect, or the next wait could pass at once on
            // the old waiting state.
            hand.WaitUntil(() => level.IsInEndGameState || !level.IsWaitingForTap, 2);
            hand.WaitUntil(() => level.IsInEndGameState || level.IsWaitingForTap, 15);
        }
    }
}
