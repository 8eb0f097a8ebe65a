using Dellamy.Game.Level7;

namespace Quorrel.Levels.TouchGames;

public sealed class BirthdayCakeSolution : Solution<BirthdayCakeScene, Level7>
{
    protected override void Play(Hand hand, Level7 level)
    {
        hand.Wait(1.6f);
        Decorate(hand, level);
        hand.Drag(The<Level7Flag>().boxCollider2D.Node, to: (1.8f, 0.6f));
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

    /// <summary>Each part goes where it counts as right, let go where its hold puts it on the slot.</summary>
    private void Decorate(Hand hand, Level7 level)
    {
        var parts = All<Level7Object>().ToList();
        foreach (var slot in level.gobSlotsFruits.Concat(level.gobSlotsCandle).Concat(level.gobSlotsPetHat))
        {
            var part = parts.First(part => part.slot is null && slot.objectTrues.Contains(part.objectType)
                && part is not Level7Candle { objectType: ObjectType.CandleMain });
            hand.Drag(part, to: slot.Node.XY - part.vOffset.XY, hint: slot == level.gobSlotsFruits[0]);
            hand.Wait(0.3f);
            if (part.slot is null)
                throw new InvalidOperationException($"{part} missed {slot}.");
        }

        hand.MarkThumbnail();
    }
}
