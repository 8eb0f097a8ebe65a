using Orvick.Halloween.MCR;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Fills the bottom floor and the candle places, rolls each shutter up by swiping its band and fills the floor behind it,
/// rolls both down again, then strikes the match on its box and holds it at each wick.
/// </summary>
public sealed class PumpkinCabinetSolution : Solution<PumpkinCabinetScene, LevelMCR>
{
    protected override void Play(Hand hand, LevelMCR level)
    {
        Sort(hand, level);
        Light(hand, level);
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 20);
    }

    internal static void Sort(Hand hand, LevelMCR level)
    {
        hand.WaitUntil(() => level.items.Concat(level.candles).All(item => item.lockObjectInScreen!.Enabled));
        Fill(hand, level, floor: 1);
        foreach (var candle in level.candles)
            hand.Drag(candle, to: candle.targetHolders[0].Node.XY);
        for (var cover = 0; cover < level.boxHolders.Count; cover++)
        {
            hand.Swipe(Band(cover), by: (1.6f, 0), seconds: 0.4f);
            hand.WaitUntil(() => level.HolderFloor == cover + 2);
            Fill(hand, level, floor: cover + 2);
        }
        for (var cover = level.boxHolders.Count - 1; cover >= 0; cover--)
        {
            var box = level.boxHolders[cover];
            hand.Swipe(Band(cover), by: (0.45f, 0), seconds: 0.4f);
            hand.WaitUntil(() => !box.IsAbove && !box.isMovingDown);
        }
    }

    internal static void Light(Hand hand, LevelMCR level)
    {
        var match = level.matchObject.matchParent;
        var box = level.matchs.Single(node => node != match);
        var head = level.matchObject.Node;
        hand.WaitUntil(() => level.matchs.All(node => node.LocalScale.X >= 0.4f), seconds: 5);
        var strip = box.XY + (0, 0.38f);
        hand.Press(match);
        for (var strike = 0; !level.matchObject.IsFired; strike++)
        {
            var x = strip.X - 0.4f + strike % 3 * 0.35f;
            hand.Carry(head, (x, strip.Y + 0.7f));
            hand.Carry(head, (x, strip.Y - 0.05f));
            if (strike == 0)
                hand.MarkHint();
        }
        foreach (var fire in level.fires)
        {
            hand.Carry(head, fire.Node.XY, exact: true);
            hand.WaitUntil(() => fire.candle.IsFired, seconds: 3);
        }
        hand.Release();
    }

    private static void Fill(Hand hand, LevelMCR level, int floor)
    {
        var first = true;
        foreach (var item in level.items.Where(item => item.targetHolders[0].floor == floor))
        {
            hand.Drag(item, to: item.targetHolders[0].Node.XY, hint: first);
            first = false;
        }
    }

    /// <summary>The band of the pumpkin just above a shutter's window, clear of the things on its floor.</summary>
    private static Vec2 Band(int cover) => Named($"swipe-{cover + 1}").XY + (-0.8f, 0.45f);
}
