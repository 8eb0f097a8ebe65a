using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Chooses taps, then leaps from ledge to plank to ledge as a player would: it judges each leap from what it sees (where
/// the next ground and the blades stand) and holds for as long as that leap needs before letting go.
/// </summary>
public sealed class VoiceJumpSolution : Solution<VoiceJumpScene, PetGameVoiceJump>
{
    private const int MostLeaps = 40;

    protected override void Play(Hand hand, PetGameVoiceJump level)
    {
        var tap = Scenes.All<UIButtonSelectControlType>().First(button => button.ControlType == TypeControl.Tap);
        hand.Click(tap.Node);
        hand.WaitUntil(() => level.IsStartPlay, what: "the run has begun");
        Cross(hand, level, hint: true);
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 5, what: "the flag ends the run");
    }

    /// <summary>Leaps on until the run ends.</summary>
    public static void Cross(Hand hand, PetGameVoiceJump level, bool hint = false)
    {
        var capy = Scenes.Find<PimCapyJumpController>()!;
        var shownPlank = false;
        for (var leap = 0; leap < MostLeaps && !level.IsInEndGameState; leap++)
        {
            hand.WaitUntil(() => level.IsInEndGameState || (capy.isGrounded && capy.rb.Velocity.Length < 0.05f), seconds: 5, what: "the capybara stands");
            if (level.IsInEndGameState)
                break;
            var (hold, ontoPlank) = Leaps.HoldFor(capy);
            hand.Press(Aim.Following(() => capy.Node.Position + (0.9f, 0.9f, 0)));
            // The first leap, and the first hop onto a plank, which wants a much shorter hold.
            if (hint && (leap == 0 || (ontoPlank && !shownPlank)))
                hand.MarkHint();
            shownPlank |= ontoPlank;
            hand.Wait(hold);
            hand.Release();
            hand.WaitUntil(() => level.IsInEndGameState || !capy.isGrounded, seconds: 1, what: "the capybara takes off");
            hand.WaitUntil(() => level.IsInEndGameState || capy.isGrounded, seconds: 4, what: "the capybara lands");
            if (leap == 3)
                hand.MarkThumbnail();
        }
    }
}
