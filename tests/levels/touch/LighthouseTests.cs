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

    [Theory]
    [InlineData(20, true)]
    [InlineData(70, false)]
    public void A_tap_a_fingertip_beside_the_lever_pulls_it(float beside, bool pulls)
    {
        var lever = Scenes.All<BoxShape>().Single(box => box.Node.Name == "lever");
        var edge = Camera.Main.WorldToScreen(lever.Node.ToWorld((lever.Size.X / 2, 0))).XY;

        Hand.Tap(Aim.OnScreen(edge + (beside, 0)), thenWait: 1);

        Assert.Equal(pulls, Level.isEndingGame);
    }
}
