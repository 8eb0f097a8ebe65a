/*
 * Plays the snow level in a single press that lasts from the first lane to the last edge, since
 * the level ends on the release. Each target goes through Drive, which holds back the next move
 * until the plough itself has come close, so no stretch of a lane is cut short.
 */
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
        var lanes = new[] { -1.75f, -0.875f, 0, 0.875f, 1.75f };
        foreach (var (i, x) in lanes.Index())
        {
            // Even lanes run down and odd ones up: lane 0 ends at (-1.75, -3.6) and lane 1 starts
            // beside it at (-0.875, -3.6).
            Drive(hand, plough, (x, i % 2 == 0 ? -0.6f : -3.6f));
            Drive(hand, plough, (x, i % 2 == 0 ? -3.6f : -0.6f));
            if (i == 1)
                hand.MarkHint();
        }
        foreach (var y in new[] { -3.7f, -0.7f })
        {
            Drive(hand, plough, (-1.5f, y));
            Drive(hand, plough, (1.5f, y));
        }
        hand.Release();
    }

    private static void Drive(Hand hand, Node plough, Vec2 to)
    {
        hand.MoveTo(to, speed: 800);
        hand.WaitUntil(() => Vec2.Distance(plough.XY, to) < 0.2f, 8);
    }
}
