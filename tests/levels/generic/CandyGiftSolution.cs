using Orvick.Christmas.XepKeoGS;

namespace Quorrel.Levels.Generic;

/// <summary>Fills the jar with the canes and the plate with the gingerbread, then puts the two treats into the gift box.</summary>
public sealed class CandyGiftSolution : Solution<CandyGiftScene, LevelKGS>
{
    protected override void Play(Hand hand, LevelKGS level)
    {
        var first = true;
        foreach (var box in level.boxHolders_1.ToList())
        {
            var slots = box.holders.ToList();
            var sweets = level.items_1.Where(item => item.boxHolders[0] == box).ToList();
            for (var k = 0; k < sweets.Count; k++)
            {
                hand.Drag(sweets[k], to: slots[k].Node.XY, hint: first);
                first = false;
            }
        }
        hand.WaitUntil(() => level.isS2 && Vec2.Distance(level.boxGift.XY, level.posBoxGift.XY) < 0.01f, seconds: 5);
        first = true;
        foreach (var treat in level.items_2)
        {
            hand.Drag(treat, to: treat.targetHolder!.Node.XY, hint: first);
            first = false;
        }
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 8);
    }
}
