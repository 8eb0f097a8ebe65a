/*
 * Irons the clothing until the first crease counter is nearly empty, taps it to go on, then irons
 * for the second.
 */
namespace Quorrel.Levels.Classic;

public sealed class IroningSolution : Solution<IroningScene, Level116>
{
    protected override void Play(Hand hand, Level116 level)
    {
        Iron(level.cleanCounters[0]);
        hand.MarkHint();

        hand.Tap(level.clothing);
        hand.Wait(0.2f);
        hand.MarkHint();
        Iron(level.cleanCounters[1]);

        void Iron(PaintCounter creases)
        {
            hand.WaitUntil(() => !level.IsBlocked);
            // Read before the press, so the iron can be carried back off the clothing, leaving it
            // free to tap.
            var rest = level.iron.Node.XY;
            hand.Press(level.iron);
            hand.Scrub(level.clothing.frontImg.Bounds.Rect.Grown(-0.3f), until: () => creases.Ratio < 0.004f, spacing: 0.8f);
            hand.Carry(level.iron, to: rest);
            hand.Release();
        }
    }
}
