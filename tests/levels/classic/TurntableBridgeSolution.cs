/*
 * Plays the level by gripping the dial 3 units above its centre and turning it by -1 until
 * AngleDelta falls below 3.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class TurntableBridgeSolution : Solution<TurntableBridgeScene, Level32>
{
    protected override void Play(Hand hand, Level32 level)
    {
        var dial = level.objectTarget;
        hand.Press(dial.XY + Vec2.Up * 3);
        hand.Repeat(() => hand.Turn(dial, -1), until: () => Maths.AngleDelta(level.endRotate, dial.Angle) < 3);
        hand.MarkHint();
        hand.Release();
        hand.Wait(0.3f);
    }
}
