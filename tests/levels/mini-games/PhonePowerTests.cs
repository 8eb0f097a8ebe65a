/*
 * Holds the power button of level 2764 too briefly, long enough but sliding off, and for a whole
 * hold, and expects only the last to start the phone and end the level.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class PhonePowerTests
{
    [Theory]
    [InlineData(0.6f, false, false)]
    [InlineData(1.3f, true, false)]
    [InlineData(1.3f, false, true)]
    public void The_phone_starts_only_for_a_whole_hold_on_its_button(float seconds, bool slidesOff, bool starts)
    {
        using var game = Opened.Level<NewLv90>(2764, out var level);
        var button = level.powerPhoneButtons;
        game.Hand.Press(button);
        if (slidesOff)
        {
            game.Hand.Wait(0.5f);
            game.Hand.MoveBy((-1.2f, 0));
        }
        game.Hand.Wait(seconds);
        game.Hand.Release();
        Assert.Equal(starts, button.isBlock);
        // Only a failed hold is compared with a fixed value: its cdTime must be back at
        // defauleCdValue.
        Assert.Equal(starts ? button.cdTime : button.defauleCdValue, button.cdTime);
        game.Run(4);
        Assert.Equal(starts, level.IsInEndGameState);
    }
}
