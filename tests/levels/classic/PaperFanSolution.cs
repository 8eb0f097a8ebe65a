/*
 * Opens the fan by pressing one fixed point again and again, turning the held blade to angle zero
 * and releasing, from the last blade down to index 1.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class PaperFanSolution : Solution<PaperFanScene, LevelPaperFan>
{
    protected override void Play(Hand hand, LevelPaperFan level)
    {
        var closed = level.objectTarget[0].Node.Get<Collider2D>().Bounds.Center;
        foreach (var blade in level.objectTarget.Skip(1).Reverse())
        {
            hand.Press(closed);
            hand.Turn(blade, -blade.Node.Angle, degreesPerSecond: 120);
            // Index 2 is the last blade but one to be turned, and it is still held here.
            if (blade == level.objectTarget[2])
            {
                hand.MarkHint();
                hand.MarkThumbnail();
            }
            hand.Release();
            hand.Wait(0.3f);
        }
    }
}
