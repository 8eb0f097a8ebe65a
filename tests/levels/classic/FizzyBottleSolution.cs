/*
 * Shakes the held bottle until its pressure is one short of the maximum, marking the hint at 60.
 */
namespace Quorrel.Levels.Classic;

public sealed class FizzyBottleSolution : Solution<FizzyBottleScene, Level8>
{
    protected override void Play(Hand hand, Level8 level)
    {
        hand.Press(level.bottle);
        Shake(until: 60);
        hand.MarkHint();
        Shake(until: level.maxPressure - 1);

        // Steers to height 0.5 for 12 frames, then -2.4 for 12.
        void Shake(float until) => hand.Repeat(() => hand.Nudge((0, GameTime.Frame % 24 < 12 ? 0.5f : -2.4f)), () => level.pressure >= until);
    }
}
