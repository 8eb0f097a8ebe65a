/*
 * Solves the keycap level by tapping each keycap and then the switch with the same letter.
 */
namespace Quorrel.Levels.Salon;

public sealed class KeycapTapsSolution : Solution<KeycapTapsScene, Level40>
{
    protected override void Play(Hand hand, Level40 level)
    {
        foreach (var keycap in level.keycaps)
        {
            // A keycap goes on the bare switch that shows its letter.
            var letter = LetterOn(keycap.Node);
            // Single throws if no switch or more than one shows the letter, so letters must be
            // unique among the switches.
            var bare = level.switches.Single(slot => LetterOn(slot.Node) == letter);
            hand.Tap(keycap);
            hand.Tap(bare);
            if (keycap == level.keycaps[0])
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static string LetterOn(Node key) => key.FindChild("letter")!.Get<TextRenderer>().Text;
}
