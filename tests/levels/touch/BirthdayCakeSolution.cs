using Dellamy.Game.Level7;

namespace Quorrel.Levels.TouchGames;

public sealed class BirthdayCakeSolution : Solution<BirthdayCakeScene, Level7>
{
    protected override void Play(Hand hand, Level7 level)
    {
        // The cake is in, and the guide has shown the move once and come back to rest on the cherries.
        hand.Wait(2.3f);
        Decorate(hand, level);
        // The banner waits above the screen: the finger takes its ring, down from the roll, and pulls it well down.
        var flag = The<Level7Flag>();
        hand.Drag(flag.Node.XY + flag.boxCollider2D.Offset, to: (1.8f, -1.2f));
        hand.WaitUntil(() => level.isFlagComplete);

        var box = level.level7FireMaker;
        hand.WaitUntil(() => box.fireMakerBoxState == FireMakerBoxState.Appear);
        var plate = The<Level7DiaHoaQua>();
        hand.Tap(plate);
        hand.WaitUntil(() => !plate.Node.Active);
        hand.Wait(0.4f);
        // The finger on the matchbox, which opens it.
        hand.Press(box);
        hand.MarkHint();
        hand.Wait(0.05f);
        hand.Release();
        hand.Wait(0.35f);
        var match = box.fireStick;
        hand.WaitUntil(() => match.boxFireStick.Enabled);

        // The head leads the finger by the match's hold and its half length.
        var lead = match.vOffset.XY + match.Level7FireStickHead.Node.LocalPosition.XY;
        hand.Press(match);
        var strip = box.fireMakerArea.XY;
        hand.MoveTo(strip - lead - (0, 0.5f));
        for (var i = 0; i < 12 && match.fireStickStatus != FireStickStatus.FireActiving; i++)
            hand.MoveTo(strip - lead + (0, i % 2 == 0 ? 0.5f : -0.5f), speed: 900);
        hand.MarkHint();
        foreach (var candle in level.gobCandles.Append(level.candleMain))
        {
            var wick = candle.Node.FindChild(Level7Candle.HeaderName)!;
            hand.MoveTo(wick.XY - lead, speed: 900);
            hand.WaitUntil(() => candle.isCandleFireing);
            hand.Wait(0.2f);
        }

        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 10);
    }

    /// <summary>
    /// Each place gets a part that counts as right there, let go with its middle on it. A miss is looked at again: a part
    /// let go wide is carried on from where it fell, and a neighbour picked by mistake and seated goes back first.
    /// </summary>
    private void Decorate(Hand hand, Level7 level)
    {
        var parts = All<Level7Object>().Where(part => part is not Level7Candle { objectType: ObjectType.CandleMain }).ToList();
        var start = parts.ToDictionary(part => part, part => part.Node.XY);
        Level7Slot[] slots = [.. level.gobSlotsFruits, .. level.gobSlotsCandle, .. level.gobSlotsPetHat];
        for (var move = 0; slots.FirstOrDefault(slot => !slot.isSlotTrue()) is { } slot; move++)
        {
            if (move == 20)
                throw new InvalidOperationException($"{slot} is still not right after {move} moves.");
            if (parts.FirstOrDefault(part => part.slot == slot.Node) is { } wrong)
                hand.Drag(wrong, to: start[wrong]);
            else
                hand.Drag(parts.First(part => !IsRight(part) && slot.objectTrues.Contains(part.objectType)), to: slot.Node, hint: move == 0);
            hand.Wait(0.3f);
        }

        hand.MarkThumbnail();
    }

    private static bool IsRight(Level7Object part) => part.slot?.Get<Level7Slot>().isSlotTrue() == true;
}
