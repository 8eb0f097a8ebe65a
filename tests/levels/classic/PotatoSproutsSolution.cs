/*
 * Pulls out the sprouts one at a time, each in two stages: stretching until the anchor gives, then
 * dragging away until the sprout is removed.
 */
namespace Quorrel.Levels.Classic;

public sealed class PotatoSproutsSolution : Solution<PotatoSproutsScene, Level93>
{
    protected override void Play(Hand hand, Level93 level)
    {
        foreach (var sprout in level.hairs)
        {
            // Read once before the pull, so the direction stays fixed however the sprout turns
            // while it is stretched.
            var outwards = sprout.Node.Up.XY;
            hand.Press(sprout.objs[^1]);
            // The hint shows the sprout stretched, before it comes away and flies.
            for (var frame = 0; frame < 20 && !sprout.IsAnchorRemoved; frame++)
                hand.Nudge(sprout.Node.XY + outwards * 2.2f);
            if (sprout == level.hairs[0])
                hand.MarkHint();
            hand.Repeat(() => hand.Nudge(sprout.Node.XY + outwards * 2.2f), until: () => sprout.IsAnchorRemoved);
            hand.Repeat(() => hand.Nudge(outwards * 8), until: () => sprout.isRemoved, seconds: 5);
            hand.Release();
        }
    }
}
