/*
 * Strips the flowers one after another by holding each head and jerking it sideways until it is
 * bare.
 */
namespace Quorrel.Levels.Classic;

public sealed class ShakingFlowersSolution : Solution<ShakingFlowersScene, Level12>
{
    protected override void Play(Hand hand, Level12 level)
    {
        foreach (var flower in level.flowers)
        {
            var head = flower.skeletonGraphic.Bone("head").Node.XY;
            hand.Press(head);
            hand.MoveTo(head + Vec2.Right * 0.8f);
            if (flower == level.flowers[1])
                hand.MarkHint();
            // The target swaps sides each 8 frames: frames 0 to 7 pull left, 8 to 15 right.
            hand.Repeat(() => hand.Nudge(head + (GameTime.Frame % 16 < 8 ? -1 : 1, 0)), until: () => flower.IsBare);
            hand.Release();
            hand.Wait(0.4f);
        }
    }
}
