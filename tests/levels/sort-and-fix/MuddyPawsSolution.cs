/*
 * Waits for two prints to gather, then wipes them oldest first with the handkerchief until the
 * level stops taking input.
 */
using Fennick.LevelCleanClaw;

namespace Quorrel.Levels.SortAndFix;

public sealed class MuddyPawsSolution : Solution<MuddyPawsScene, LevelCleanClaw>
{
    protected override void Play(Hand hand, LevelCleanClaw level)
    {
        var marks = level.catClaw.ClawStains;
        hand.WaitUntil(() => marks.Count == 2);
        hand.WaitFrames(10);
        hand.MarkThumbnail();
        hand.Grab(level.handkerchief);
        hand.MoveTo(marks[0]);
        hand.Wait(0.4f);
        hand.MarkHint();
        hand.Repeat(WipeOldest, () => !level.IsAllowInteract, 120);
        hand.Release();

        void WipeOldest()
        {
            hand.WaitFrames();
            // The list is live and may be empty this turn; the scrub also ends once interaction
            // closes.
            if (marks is [var mark, ..])
                hand.Scrub(Rect.Around(mark.Node.XY, (1.4f, 1.4f)), () => !marks.Contains(mark) || !level.IsAllowInteract);
        }
    }
}
