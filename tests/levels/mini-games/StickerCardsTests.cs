/*
 * Checks on level 2714 that a fruit dropped on another's frame returns home with a single Wrong
 * sound, while a mere tap makes none. Sounds are counted by a listener on Audio.Started.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class StickerCardsTests
{
    [Fact]
    public void A_fruit_let_go_on_another_frame_flies_back_saying_so_but_a_tap_does_not()
    {
        using var game = Opened.Level<NewLevel100>(2714, out var level);
        var (first, second) = (level.items[0].Node.Get<ItemLv100Controller>(), level.items[1].Node.Get<ItemLv100Controller>());
        var home = first.Node.XY;
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        game.Hand.Tap(first);
        game.Run(0.5f);
        Assert.Equal(0, refusals);

        game.Hand.Drag(first, to: second.frameHolder);
        game.Run(0.5f);
        // The count was 0 after the tap, so this one refusal comes from the drop.
        Assert.Equal(1, refusals);
        Assert.Equal(0, Vec2.Distance(home, first.Node.XY), 0.01f);
        Assert.False(level.items[0].IsCorrect);
    }
}
