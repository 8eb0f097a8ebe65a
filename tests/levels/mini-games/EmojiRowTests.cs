/*
 * Checks the order of taps in level 2750, the new deal after a mistake and the drawing of distinct
 * pictures. The tests read the answer from correctIndex and listCorrect, which change with each
 * deal.
 */
namespace Quorrel.Levels.MiniGames;

public class EmojiRowTests
{
    /// <summary>
    /// correctIndex is a position in iconButtons, so this must be looked up again after a new deal.
    /// </summary>
    private static IconButton ButtonOf(Level122Emoji level, int slot) => level.iconButtons[level.iconRequireds[slot].correctIndex];

    [Fact]
    public void Each_face_is_asked_for_once_and_a_skipped_slot_redeals_the_whole_row()
    {
        using var game = Opened.Level<Level122Emoji>(2750, out var level);
        Assert.Equal(level.iconRequireds.Length, level.iconRequireds.Select(slot => slot.spriteRequire.Sprite).Distinct().Count());

        game.Hand.Tap(ButtonOf(level, 0));
        Assert.True(level.iconRequireds[0].isCorrect);

        // Slot 1 is due, so the face of slot 2 is wrong; without a wait the blocked row can still
        // be seen.
        game.Hand.Tap(ButtonOf(level, 2), thenWait: 0);
        Assert.Empty(level.listCorrect);
        Assert.All(level.iconButtons, button => Assert.True(button.isBlocked));

        // A tap while the row is dealt again counts for nothing.
        game.Hand.Tap(level.iconButtons[0], thenWait: 0);
        Assert.Empty(level.listCorrect);

        game.Run(0.6f);
        Assert.All(level.iconRequireds, slot => Assert.False(slot.isCorrect));
        // After the deal the list holds the new answers in slot order.
        Assert.Equal(level.iconRequireds.Select(slot => slot.correctIndex), level.listCorrect);
        Assert.All(level.iconButtons, button => Assert.False(button.isBlocked));
        Assert.Equal(level.iconRequireds.Length, level.iconRequireds.Select(slot => slot.spriteRequire.Sprite).Distinct().Count());
    }

    [Fact]
    public void A_face_that_no_slot_shows_is_wrong()
    {
        using var game = Opened.Level<Level122Emoji>(2750, out var level);
        // listCorrect holds the buttons still asked for, so one outside it fits no slot.
        var unasked = level.iconButtons.First(button => !level.listCorrect.Contains(button.index));

        game.Hand.Tap(unasked);
        Assert.All(level.iconButtons, button => Assert.True(button.isBlocked));
    }

    [Fact]
    public void Too_few_pictures_draw_none()
    {
        using var game = Opened.Level<Level122Emoji>(2750, out var level);
        // Asking for one more than there are gives an empty result, not a shorter one.
        Assert.Empty(Level122Emoji.GetUniqueIcon(level.allSprites.Count + 1, level.allSprites));
    }
}
