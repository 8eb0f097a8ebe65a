namespace Quorrel.Levels.Classic;

public sealed class PotatoSproutsSolution : Solution<PotatoSproutsScene, Level93>
{
    protected override void Play(Hand hand, Level93 level)
    {
        foreach (var sprout in level.hairs)
        {
            var outwards = sprout.Node.Up.XY;
            hand.Press(sprout.objs[^1]);
            hand.Repeat(() => hand.Nudge(sprout.Node.XY + outwards * 2.2f), until: () => sprout.IsAnchorRemoved);
            if (sprout == level.hairs[0])
                hand.MarkHint();
            hand.Repeat(() => hand.Nudge(outwards * 8), until: () => sprout.isRemoved, seconds: 5);
            hand.Release();
        }
    }
}
