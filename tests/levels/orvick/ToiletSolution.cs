/*
 * Holds the flush button until the level blocks input, which marks the flush as earned, then lets
 * go and waits for the win.
 */
using Orvick.Toilet;

namespace Quorrel.Levels.Orvick;

public sealed class ToiletSolution : Solution<ToiletScene, Level234>
{
    protected override void Play(Hand hand, Level234 level)
    {
        var button = The<ButtonToilet>();
        hand.Press(button);
        hand.Wait(1.5f);
        hand.MarkHint();
        hand.WaitUntil(() => level.IsBlocked, 10);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}
