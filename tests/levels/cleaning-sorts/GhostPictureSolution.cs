/*
 * Solves the ghost picture level: pull the cord to open the curtains, place the parts, then light
 * the candles once they have risen. Each stage waits for the one before it, because parts stay
 * blocked until the curtains open.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class GhostPictureSolution : Solution<GhostPictureScene, PlovarLevelSortGhostPicturePart>
{
    protected override void Play(Hand hand, PlovarLevelSortGhostPicturePart level)
    {
        hand.Press(level.rope);
        hand.MarkHint();
        hand.MoveTo(level.rope.Node.Position.XY + (0, -7.1f), speed: Hand.UsualSpeed / 2);
        hand.Release();
        hand.WaitUntil(() => level.parts.All(part => !part.IsBlocked));
        hand.Wait(2.5f);

        var first = true;
        foreach (var part in level.parts)
        {
            // A hidden part has to be turned over by a tap before it can be dragged.
            if (part.isHide)
            {
                hand.Tap(part, thenWait: 0.5f);
                if (first)
                    hand.MarkHint();
                first = false;
            }
            hand.Drag(part, to: part.placeHolder);
        }

        hand.WaitUntil(() => level.candleTf.Position.Y > level.endPosY - 0.01f);
        hand.MarkHint();
        foreach (var candle in level.candleControllers)
            hand.Tap(candle);
        hand.WaitUntil(() => level.isEndingGame);
    }
}
