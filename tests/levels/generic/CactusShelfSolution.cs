using Orvick;
using Orvick.Plovar.Cactus;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Fills the places in order, each with the cactus its tag shows. The pot is carried out of the stand and round its side,
/// so that it swaps only where it is put down.
/// </summary>
public sealed class CactusShelfSolution : Solution<CactusShelfScene, Level391>
{
    private const float Lift = 0.95f;
    private const float Aside = 2.6f;

    protected override void Play(Hand hand, Level391 level)
    {
        var boxes = level.boxHolders;
        var slots = boxes.SelectMany(box => box.holders).ToList();
        var wanted = boxes.SelectMany(box => box.winStates[0].stateBoxHolder).ToList();
        var marked = false;
        for (var k = 0; k < slots.Count; k++)
        {
            var (slot, item) = (slots[k], wanted[k]!);
            if (slot.ItemInHolder == item)
                continue;
            var from = item.Node.XY;
            hand.Press(item);
            hand.MoveTo(from + (0, Lift));
            hand.MoveTo(new Vec2(Aside, from.Y + Lift));
            hand.MoveTo(new Vec2(Aside, slot.Node.Y + Lift));
            hand.MoveTo(slot.Node.XY + (0, Lift));
            hand.MoveTo(slot.Node.XY);
            if (!marked)
                hand.MarkHint();
            marked = true;
            hand.Release();
            hand.Wait(0.25f);
        }
    }
}
