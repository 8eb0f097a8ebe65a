using Orvick.PetGame.CapyJump;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Steers with the two halves of the screen: after each bounce, towards a ledge that this jump can still come down on,
/// until it has scored well; then over the lowest landing in reach each time, down out of the view.
/// </summary>
public sealed class CapyJumpSolution : Solution<CapyJumpScene, LevelDJ>
{
    private const int Target = 300;

    /// <summary>Bounces after which the climb gives up.</summary>
    private const int MostBounces = 80;

    /// <summary>Bounces without a higher foothold, or without a lower one on the way down, that mean the run is stuck.</summary>
    private const int StuckBounces = 12;

    /// <summary>How far above the foothold the next one is sought, so that the climb goes somewhere.</summary>
    private const float Lowest = 0.6f;

    /// <summary>How far below the top of the jump a ledge must lie for the feet to pass over it and come down on it.</summary>
    private const float Clearance = 0.6f, TightClearance = 0.35f;

    /// <summary>How far from a ledge's middle the capybara still lands on it, and how near it aims to be, sideways.</summary>
    private const float Catch = 1.05f, OnLedge = 0.5f;

    /// <summary>How far a steer may end from where it aimed.</summary>
    private const float Slack = 0.15f;

    protected override void Play(Hand hand, LevelDJ level)
    {
        var capi = level.capi;
        hand.MarkHint();
        hand.Tap(Scenes.All<ControlButton>().First(button => button.control == GameControl.Mobile));
        hand.WaitUntil(() => capi.rb.Kind == BodyKind.Dynamic, what: "the run has begun");

        var marked = false;
        var (highest, since) = (float.MinValue, 0);
        for (var bounce = 0; level.CurrentScore < Target && !level.IsInEndGameState; bounce++)
        {
            var from = Bounced(hand, level);
            (highest, since) = from > highest + 0.1f ? (from, 0) : (highest, since + 1);
            if (bounce >= MostBounces || since >= StuckBounces)
                throw new InvalidOperationException($"After {bounce} bounces the climb has {level.CurrentScore} points, its highest foothold {since} bounces ago at {highest:0.0}.");

            var peak = Peak(capi);
            var above = Ledges().Where(ledge => ledge.Node.Y > from + Lowest && ledge.Node.Y < peak - Clearance).ToList();
            // With no ledge well under the top of the jump, one nearer the top is tried: after a ledge that gives one bounce
            // and is gone, it may be the only way on.
            if (above.Count == 0)
                above = [.. Ledges().Where(ledge => ledge.Node.Y > from + Lowest && ledge.Node.Y < peak - TightClearance)];
            float Apart(Platform ledge) => MathF.Abs(Across(level, ledge.Node.X - capi.Node.X));
            var next = above.Where(ledge => Apart(ledge) - OnLedge < Reach(hand, capi, ledge.Node.Y)).MinBy(Apart) ?? above.MinBy(Apart);
            if (next is null)
                continue;
            if (next is MovingPlatform sliding && marked)
                Follow(hand, level, sliding);
            else
                Steer(hand, level, () => next.Node.X, MathF.Sign(Across(level, next.Node.X - capi.Node.X)), hint: !marked);
            marked = true;
        }

        // Down again: each bounce over the lowest landing that it can reach, until there is none and it falls out.
        var (lowest, falling) = (float.MaxValue, 0);
        while (!level.IsInEndGameState)
        {
            var from = Bounced(hand, level);
            if (level.IsInEndGameState)
                break;
            (lowest, falling) = from < lowest - 0.1f ? (from, 0) : (lowest, falling + 1);
            if (falling >= StuckBounces)
                throw new InvalidOperationException($"The capybara still bounces near a height of {lowest:0.0} instead of falling out of the view.");

            // Ledges below the view still catch it until they reach the dead zone and go.
            var peak = Peak(capi);
            var below = Ledges().Where(ledge => ledge.Node.Y < peak - Clearance).ToList();
            // Steered up to a side, it may stop just short of going round or just after.
            var width = 2 * level.WidthScreen;
            float Landing(float x) => below
                .Where(ledge => MathF.Abs(ledge.Node.X - x) < Catch + Slack
                    || MathF.Abs(x) > level.WidthScreen - Slack && MathF.Abs(ledge.Node.X - x + MathF.Sign(x) * width) < Catch + Slack)
                .Select(ledge => ledge.Node.Y).DefaultIfEmpty(float.MinValue).Max();
            // A finger only steers further than it coasts, round the sides if need be: where it is now, or beyond that.
            var (reach, lead) = (Reach(hand, capi, from), Lead(hand, capi) + 0.05f);
            var shift = Enumerable.Range(-50, 101).Select(k => k * 0.1f)
                .Where(shift => shift == 0 || MathF.Abs(shift) > lead && MathF.Abs(shift) < reach)
                .MinBy(shift => (Landing(Across(level, capi.Node.X + shift)), MathF.Abs(shift)));
            var aim = Across(level, capi.Node.X + shift);
            // When the steers at the bounce keep coming down on the same ledge, the way down may be off its end and back
            // under it during the fall, as a player steps off a ledge.
            // A sliding ledge will not be where it is now when the feet come down, so there any hold that brings it lower
            // than this foothold is worth taking.
            var slides = below.Any(ledge => ledge is MovingPlatform && ledge.Node.Y < from + 0.1f);
            if (falling > 0 && SteerOff(hand, level, slides ? from : Landing(aim)))
                continue;
            Steer(hand, level, () => aim, MathF.Sign(shift), hint: false);
        }
    }

    /// <summary>
    /// Follows the jump under way ahead for one hold of a side, from one moment to another, and makes the hold that comes
    /// down lowest, if lower than <paramref name="landing"/>: judged by its worst landing when the finger is a little early
    /// or late.
    /// </summary>
    private static bool SteerOff(Hand hand, LevelDJ level, float landing)
    {
        var capi = level.capi;
        var pull = -Physics.Gravity.Y * capi.rb.GravityScale;
        // Sliding ledges are watched for a moment to see how fast and which way they go.
        var before = Ledges().ToDictionary(ledge => ledge, ledge => ledge.Node.X);
        hand.WaitFrames();
        var (x, y, rise, speed) = (capi.Node.X, capi.Node.Y, capi.rb.Velocity.Y, capi.moveSpeed);
        var ledges = Ledges().Select(ledge => (ledge.Node.X, ledge.Node.Y,
            Slide: ledge is MovingPlatform && before.TryGetValue(ledge, out var was) ? (ledge.Node.X - was) / GameTime.Delta : 0,
            Turn: ledge is MovingPlatform sliding ? level.WidthScreen - sliding.width : 0)).ToList();
        if (pull <= 0 || ledges.Count == 0)
            return false;
        var bottom = ledges.Min(ledge => ledge.Y) - 1;
        // Where a ledge is after a time, turning back at the sides of the screen as it slides.
        static float At((float X, float Y, float Slide, float Turn) ledge, float t)
        {
            var x = ledge.X + ledge.Slide * t;
            while (ledge.Slide != 0 && ledge.Turn > 0 && MathF.Abs(x) > ledge.Turn)
                x = MathF.Sign(x) * 2 * ledge.Turn - x;
            return x;
        }
        const float Tick = 1 / 60f, Step = 0.05f, Jitter = 0.05f;

        // Where a hold from one time to another brings it down: a ledge's height, or below them all.
        float Lands(float start, float end, int side)
        {
            var (px, py) = (x, y);
            for (var t = Tick; t < 4; t += Tick)
            {
                if (t > start && t <= end)
                    px = Across(level, px + side * speed * Tick);
                var ny = y + rise * t - pull * t * t / 2;
                if (rise - pull * t < 0)
                {
                    foreach (var ledge in ledges)
                    {
                        if (py >= ledge.Y && ny < ledge.Y && MathF.Abs(Across(level, px - At(ledge, t))) < Catch + Slack)
                            return ledge.Y;
                    }
                }
                if (ny < bottom)
                    return float.MinValue;
                py = ny;
            }
            return float.MaxValue;
        }

        var lead = hand.ReactionTime + Jitter;
        var best = (Lands: float.MaxValue, Start: 0f, End: 0f, Side: 0);
        foreach (var side in (int[])[-1, 1])
        {
            for (var start = lead; start < 2; start += Step)
            {
                for (var end = start + 0.2f; end < start + 1.5f; end += Step)
                {
                    var lands = new[] { (-Jitter, -Jitter), (-Jitter, Jitter), (Jitter, -Jitter), (Jitter, Jitter) }
                        .Max(off => Lands(start + off.Item1, end + off.Item2, side));
                    if (lands < best.Lands)
                        best = (lands, start, end, side);
                }
            }
        }
        if (best.Lands > landing - 0.1f)
            return false;

        var began = GameTime.RealNow;
        hand.Wait(best.Start - (GameTime.RealNow - began));
        hand.Press(Aim.OnScreen((best.Side > 0 ? 880 : 200, 960)));
        hand.Wait(best.End - (GameTime.RealNow - began));
        hand.Release();
        return true;
    }

    /// <summary>
    /// Goes after a sliding ledge as a player does: over where it will have slid to by the time the jump comes down to it,
    /// watching it again and again until the feet are nearly down on it or have come down on something else.
    /// </summary>
    private static void Follow(Hand hand, LevelDJ level, MovingPlatform ledge)
    {
        var capi = level.capi;
        var pull = -Physics.Gravity.Y * capi.rb.GravityScale;
        var turn = level.WidthScreen - ledge.width;
        var (slide, fell) = (0f, false);
        float Ahead()
        {
            var down = FallTime(capi.rb.Velocity.Y, pull, capi.Node.Y - ledge.Node.Y);
            // It turns back at the sides of the screen.
            var x = ledge.Node.X + slide * down;
            while (MathF.Abs(x) > turn)
                x = MathF.Sign(x) * 2 * turn - x;
            return x;
        }
        while (pull > 0 && !level.IsInEndGameState && !capi.IsDead && !(capi.IsFalling && capi.Node.Y < ledge.Node.Y + 0.3f))
        {
            fell |= capi.IsFalling;
            if (fell && !capi.IsFalling)
                return;
            var before = ledge.Node.X;
            hand.WaitFrames();
            slide = (ledge.Node.X - before) / GameTime.Delta;
            var apart = Across(level, Ahead() - capi.Node.X);
            if (MathF.Abs(apart) > OnLedge)
                Steer(hand, level, Ahead, MathF.Sign(apart), hint: false);
        }
    }

    private static IEnumerable<Platform> Ledges() =>
        Scenes.All<Platform>().Where(ledge => ledge.Node.IsActiveInScene && ledge is not BreakPlatform);

    /// <summary>Waits for the capybara to come down and bounce up again, and tells the height it bounced from.</summary>
    private static float Bounced(Hand hand, LevelDJ level)
    {
        var capi = level.capi;
        var from = capi.Node.Y;
        hand.WaitUntil(() => capi.IsFalling || level.IsInEndGameState, seconds: 5, what: "the capybara comes down");
        hand.WaitUntil(() =>
        {
            from = capi.Node.Y;
            return !capi.IsFalling || level.IsInEndGameState;
        }, seconds: 10, what: "the capybara bounces or the run ends");
        return from;
    }

    /// <summary>The top of the jump under way, as its rise shows.</summary>
    private static float Peak(Capi capi)
    {
        var pull = -Physics.Gravity.Y * capi.rb.GravityScale;
        var rise = capi.rb.Velocity.Y;
        return pull > 0 ? capi.Node.Y + rise * rise / (2 * pull) : float.MaxValue;
    }

    /// <summary>How far sideways the capybara can still go before this jump brings it back down to a height.</summary>
    private static float Reach(Hand hand, Capi capi, float height)
    {
        var pull = -Physics.Gravity.Y * capi.rb.GravityScale;
        var rise = capi.rb.Velocity.Y;
        var drop = rise * rise + 2 * pull * (capi.Node.Y - height);
        if (pull <= 0 || drop < 0)
            return 0;
        return capi.moveSpeed * ((rise + MathF.Sqrt(drop)) / pull - hand.ReactionTime);
    }

    /// <summary>How far the capybara goes on once the goal is in sight, before the finger has let go.</summary>
    private static float Lead(Hand hand, Capi capi) => capi.moveSpeed * hand.ReactionTime + 0.1f;

    /// <summary>A sideways offset as the screen shows it, the sides being one: within half a screen either way.</summary>
    private static float Across(LevelDJ level, float dx)
    {
        var width = 2 * level.WidthScreen;
        return dx - width * MathF.Round(dx / width);
    }

    /// <summary>
    /// Holds the half of the screen on one side until, once the finger has let go, the capybara would be over the goal,
    /// round the sides if that is the way.
    /// </summary>
    private static void Steer(Hand hand, LevelDJ level, Func<float> goal, int side, bool hint)
    {
        var capi = level.capi;
        var width = 2 * level.WidthScreen;
        var lead = Lead(hand, capi);
        // The way still to go on that side; just past the goal it is nearly a whole screen.
        bool There()
        {
            var left = ((goal() - capi.Node.X) * side % width + width) % width;
            return left <= lead || left > width - 1;
        }
        if (side == 0 || There() || level.IsInEndGameState)
            return;
        hand.Press(Aim.OnScreen((side > 0 ? 880 : 200, 960)));
        if (hint)
            hand.MarkHint();
        hand.WaitUntil(() => There() || level.IsInEndGameState || capi.IsDead, seconds: 3);
        hand.Release();
    }
}
