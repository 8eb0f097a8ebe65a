/*
 * Fills balloons by stroking a pump handle, then ties one to each place. Play keeps the bar
 * pressed through all the strokes and lets go only when no balloon is left at the nozzle, then
 * waits 2.5 s before it ties any.
 */
using Fennick.LevelSortBalloon;

namespace Quorrel.Levels.SortAndFix;

public sealed class CatBalloonsSolution : Solution<CatBalloonsScene, LevelSortBalloon>
{
    /// <summary>With the handle held, pushes it down from a share of its height and brings it back up.</summary>
    public static void Stroke(Hand hand, LevelSortBalloon level, float share = 1)
    {
        var x = level.bar.Node.X;
        // Share 1 starts at the upper limit and 0.5 halfway between the limits; the handle then
        // rests there before the push.
        hand.MoveTo((x, Maths.Lerp(level.limitYBottom, level.limitYTop, share)));
        hand.Wait(0.1f);
        // Aims 0.2 past the lower limit, so that the push goes all the way down.
        hand.MoveTo((x, level.limitYBottom - 0.2f), speed: 900);
        hand.Wait(0.3f);
        hand.MoveTo((x, level.limitYTop), speed: 900);
    }

    protected override void Play(Hand hand, LevelSortBalloon level)
    {
        hand.Press(level.bar);
        hand.Repeat(() => Stroke(hand, level), until: () => level.BallAtNozzle == level.listBalls[3]);
        Stroke(hand, level);
        Stroke(hand, level);
        hand.MarkHint();
        hand.Repeat(() => Stroke(hand, level), until: () => level.BallAtNozzle is null);
        hand.Release();
        hand.Wait(2.5f);

        var places = All<BalloonSnapPoint>();
        foreach (var place in places)
        {
            if (place == places[3])
                hand.MarkThumbnail();
            // Balloons already tied are passed over, so one that two places accept is not taken
            // twice.
            var balloon = place.acceptedBalloons.First(balloon => !balloon.HasSnapToPoint);
            if (place != places[0])
            {
                hand.Snap(balloon, place);
                continue;
            }
            // The first tie is the hint: a balloon held over the mark that takes it.
            hand.Grab(balloon);
            hand.Carry(balloon, to: place);
            hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => balloon.HasSnapToPoint, 1, $"{balloon} ties to {place}");
            hand.Wait(0.35f);
        }
    }
}
