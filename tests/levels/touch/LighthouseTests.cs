using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

public class LighthouseTests() : TouchLevelTest<Level1NNNN>(1507)
{
    [Fact]
    public void A_miss_switches_nothing_on_and_the_clock_runs_with_no_finger_down()
    {
        Hand.Tap((0, 2), thenWait: 5);

        Assert.False(Level.isEndingGame);
        Assert.InRange(Level.TimePlaying, 4.9f, 5.2f);
    }
}
