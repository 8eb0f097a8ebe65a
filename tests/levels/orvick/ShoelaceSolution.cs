/*
 * Laces the shoe in one unbroken drag through the winRoad eyelets in list order, letting go only
 * after the last one.
 */
using Orvick.Shoes;

namespace Quorrel.Levels.Orvick;

public sealed class ShoelaceSolution : Solution<ShoelaceScene, Level128>
{
    protected override void Play(Hand hand, Level128 level)
    {
        hand.Press(level.laceController);
        hand.MoveTo(level.winRoad[0]);
        hand.MarkHint();
        foreach (var eyelet in level.winRoad.Skip(1))
            hand.MoveTo(eyelet);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}
