/*
 * Notes the faces of all slots before the first tap, then taps the matching buttons in slot order,
 * with hints before the first and third.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class EmojiRowSolution : Solution<EmojiRowScene, Level122Emoji>
{
    protected override void Play(Hand hand, Level122Emoji level)
    {
        var shown = level.iconRequireds.Select(slot => slot.spriteRequire.Sprite).ToList();
        foreach (var (i, face) in shown.Index())
        {
            if (i is 0 or 2)
                hand.MarkHint();
            hand.Tap(level.iconButtons.First(button => button.iconSprite.Sprite == face));
        }
    }
}
