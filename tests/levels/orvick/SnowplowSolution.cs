using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

/// <summary>Holds the plough and drives it up and down the path in overlapping lanes, then round its edges, and lets go.</summary>
public sealed class SnowplowSolution : Solution<SnowplowScene, SnowplowManager>
{
    protected override void Play(Hand hand, SnowplowManager level)
    {
        hand.WaitUntil(() => !level.IsBlocked);
        var plough = The<Snowplow>().Node;
        hand.Press(plough);
        hand.MarkHint();
        var lanes = new[] { -2.1f, -1.05f, 0, 1.05f, 2.1f };
        foreach (var (i, x) in lanes.Index())
        {
            Drive(hand, plough, (x, i % 2 == 0 ? -0.6f : -4.3f));
            Drive(hand, plough, (x, i % 2 == 0 ? -4.3f : -0.6f));
            if (i == 1)
                hand.MarkHint();
        }
        foreach (var y in new[] { -4.2f, -0.7f })
        {
            Drive(hand, plough, (-2.2f, y));
            Drive(hand, plough, (2.2f, y));
        }
        hand.Release();
    }

    private static void Drive(Hand hand, Node plough, Vec2 to)
    {
        hand.MoveTo(to, speed: 800);
        hand.WaitUntil(() => Vec2.Distance(plough.XY, to) < 0.2f, 8);
    }
}
