/*
 * Checks the timed hold on the flush button, and that the level can be won again after being
 * reopened. IsBlocked is the sign that the hold was long enough.
 */
using Orvick.Toilet;

namespace Quorrel.Levels.Orvick;

public class ToiletTests() : OrvickLevelTest<Level234>(2130)
{
    private ButtonToilet Button => Scenes.Find<ButtonToilet>()!;

    [Fact]
    public void Letting_go_before_five_seconds_starts_the_count_again()
    {
        Hand.Hold(Button, 4.7f, thenWait: 0.2f);
        Assert.False(Level.IsBlocked);

        // The earlier 4.7 seconds must not carry over: 4.5 is still too short, and 4.5 + 0.6 = 5.1
        // is enough.
        Hand.Press(Button);
        Hand.Wait(4.5f);
        Assert.False(Level.IsBlocked);
        Hand.Wait(0.6f);
        Assert.True(Level.IsBlocked);
        Hand.Release();
    }

    [Fact]
    public void The_flush_wins_once_and_a_retry_plays_again()
    {
        Hand.Hold(Button, until: () => Level.IsBlocked);
        Hand.Press(Button);
        // Once the flush has begun, a new press must not register on the button.
        Assert.False(Button.isMouseDown);
        Hand.Release();
        Hand.WaitUntil(() => Level.IsInEndGameState, 5);

        Open();
        Assert.False(Level.IsBlocked);
        Hand.Hold(Button, until: () => Level.IsBlocked);
        Hand.WaitUntil(() => Level.IsInEndGameState, 5);
    }
}
