/*
 * Presses two units along the aerial's own up axis and turns it in steps of 1 until its angle is
 * within 3 of targetZ.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class AerialSolution : Solution<AerialScene, LevelBase>
{
    protected override void Play(Hand hand, LevelBase level)
    {
        var aerial = The<AntenController>();
        hand.Press(aerial.Node.ToWorld(Vec3.Up * 2));
        hand.Repeat(() => hand.Turn(aerial, 1), until: () => MathF.Abs(Maths.AngleDelta(aerial.targetZ, aerial.Node.Angle)) < 3);
        hand.Wait(0.1f);
        hand.MarkHint();
        hand.MarkThumbnail();
    }
}
