using Orvick.PetGame.CapyJump;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Steers with the two halves of the screen: after each bounce, towards the nearest ledge a little higher up, until it
/// has scored well; then over a stretch with nothing below, and down out of the view.
/// </summary>
public sealed class CapyJumpSolution : Solution<CapyJumpScene, LevelDJ>
{
    private const int Target = 300;

    /// <summary>Bounces after which a phase gives up, so that a run that goes wrong fails rather than bouncing for ever.</summary>
    private const int MostBounces = 80;

    /// <summary>How high above the capybara's ledge the next one is sought: within reach, with some room to spare.</summary>
    private const float Lowest = 0.6f, Highest = 3f;

    protected override void Play(Hand hand, LevelDJ level)
    {
        var capi = level.capi;
        hand.MarkHint();
        hand.Tap(Scenes.All<ControlButton>().First(button => button.control == GameControl.Mobile));
        hand.WaitUntil(() => capi.rb.Kind == BodyKind.Dynamic, what: "the run has begun");

        var marked = false;
        for (var bounce = 0; bounce < MostBounces && level.CurrentScore < Target && !level.IsInEndGameState; bounce++)
        {
            Bounced(hand, level);
            if (Ledges().Where(ledge => ledge.Node.Y > capi.Node.Y + Lowest && ledge.Node.Y < capi.Node.Y + Highest)
                    .MinBy(ledge => MathF.Abs(ledge.Node.X - capi.Node.X)) is not { } next)
                continue;
            Steer(hand, level, () => next.Node.X, hint: !marked);
            marked = true;
        }

        // Over open air, and let it fall.
        for (var bounce = 0; bounce < MostBounces && !level.IsInEndGameState; bounce++)
        {
            Bounced(hand, level);
            var bottom = level.cam.Node.Y - level.cam.Size;
            var below = Ledges().Where(ledge => ledge.Node.Y < capi.Node.Y && ledge.Node.Y > bottom).ToList();
            var gap = Enumerable.Range(-5, 11).Select(k => k * 0.5f)
                .FirstOrDefault(x => below.All(ledge => MathF.Abs(ledge.Node.X - x) > 1.4f), float.NaN);
            if (!float.IsNaN(gap))
                Steer(hand, level, () => gap, hint: false);
            hand.WaitUntil(() => capi.Node.Y < capi.Node.Y - 0.01f || capi.IsFalling || level.IsInEndGameState, seconds: 3);
        }
    }

    private static IEnumerable<Platform> Ledges() =>
        Scenes.All<Platform>().Where(ledge => ledge.Node.IsActiveInScene && ledge is not BreakPlatform);

    /// <summary>Waits for the capybara to come down and bounce up again.</summary>
    private static void Bounced(Hand hand, LevelDJ level)
    {
        var capi = level.capi;
        hand.WaitUntil(() => capi.IsFalling || level.IsInEndGameState, seconds: 5, what: "the capybara comes down");
        hand.WaitUntil(() => !capi.IsFalling || level.IsInEndGameState, seconds: 10, what: "the capybara bounces or the run ends");
    }

    /// <summary>Holds the half of the screen on the side of the goal until, once the finger has let go, it would be over it.</summary>
    private static void Steer(Hand hand, LevelDJ level, Func<float> goal, bool hint)
    {
        var capi = level.capi;
        var dx = goal() - capi.Node.X;
        var lead = capi.moveSpeed * hand.ReactionTime + 0.1f;
        if (MathF.Abs(dx) <= lead || level.IsInEndGameState)
            return;
        var side = dx > 0 ? 1 : -1;
        hand.Press(Aim.OnScreen((side > 0 ? 880 : 200, 960)));
        if (hint)
            hand.MarkHint();
        hand.WaitUntil(() => (goal() - capi.Node.X) * side <= lead || level.IsInEndGameState || capi.IsDead, seconds: 3);
        hand.Release();
    }
}
