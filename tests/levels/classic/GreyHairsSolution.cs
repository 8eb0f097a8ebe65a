/*
 * Pulls out the hairs in turn, holding each by its last segment.
 */
namespace Quorrel.Levels.Classic;

public sealed class GreyHairsSolution : Solution<GreyHairsScene, Level91>
{
    protected override void Play(Hand hand, Level91 level)
    {
        hand.Wait(1);
        foreach (var hair in level.hairs)
        {
            hand.Press(hair.objs[^1]);
            hand.MoveTo(hair.Root.Node.XY + hair.Node.Up.XY * 2);
            hand.Wait(0.3f);
            if (hair == level.hairs[0])
                hand.MarkHint();
            // The finger keeps its pull until the anchor gives way; only then may it let go.
            hand.WaitUntil(() => hair.IsAnchorRemoved);
            hand.Release();
        }
    }
}
