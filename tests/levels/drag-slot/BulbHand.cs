/*
 * Turns a bulb by repeating one stroke until the bulb reports that it has reached its end,
 * rightwards to screw in and leftwards to screw out.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Screws a bulb with sideways strokes, as a thumb and finger would, a stroke at a time.</summary>
public static class BulbHand
{
    private const float Stroke = 1.7f;

    extension(Hand hand)
    {
        public void ScrewIn(LightBulb bulb, bool hint = false) =>
            hand.Screw(bulb, Stroke, bulb.HasReachedTarget, hint);

        public void ScrewOut(LightBulb bulb) => hand.Screw(bulb, -Stroke, bulb.HasReachedOrigin, hint: false);

        private void Screw(LightBulb bulb, float stroke, Func<bool> isDone, bool hint)
        {
            hand.WaitUntil(() => bulb.Draggable, what: $"{bulb} can be turned");
            hand.Repeat(() =>
            {
                // The press starts on the side the stroke comes from. A stroke of 1.7 runs from
                // -0.5 to 1.2, and one of -1.7 from 0.5 to -1.2.
                hand.Press(bulb.Node.Position + (-MathF.Sign(stroke) * 0.5f, -0.3f));
                hand.MoveBy((stroke / 2, 0));
                if (hint)
                    hand.MarkHint();
                // Cleared after the first stroke, so repeats do not mark the hint again.
                hint = false;
                hand.MoveBy((stroke / 2, 0));
                hand.Release();
                hand.Wait(0.2f);
            }, isDone, 20, $"{bulb} is screwed as far as it goes");
        }
    }
}
