/*
 * Opens the note, waits until its number is readable, and dials the digits found in its text,
 * skipping other characters.
 */
namespace Quorrel.Levels.Salon;

public sealed class PhoneCallSolution : Solution<PhoneCallScene, Level15>
{
    protected override void Play(Hand hand, Level15 level)
    {
        hand.Tap(Named("note-shut"));
        hand.MarkHint();
        var note = Named("number").Get<TextRenderer>();
        hand.WaitUntil(() => note.Alpha > 0.9f);

        // Ring what the note says, as someone reading it would.
        foreach (var digit in note.Text.Where(char.IsAsciiDigit))
            hand.Tap(Key(level, digit - '0'));
        hand.MarkHint();
        // The key with index 10 is tapped last, after the whole number.
        hand.Tap(Key(level, 10));
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static PhoneButton Key(Level15 level, int index) => level.phoneButtons.Single(key => key.index == index);
}
