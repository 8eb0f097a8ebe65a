/*
 * Swipes the first two cabins out of order and then in order, to check that the second stays put
 * until the first has gone up, and that pulling down stays within the band.
 */
using Dellamy.Game.Level36;

namespace Quorrel.Levels.TouchGames;

public class StackingCabinsTests() : TouchLevelTest<Level36>(1541)
{
    [Fact]
    public void A_cabin_waits_for_the_one_above_and_a_pull_down_keeps_to_the_track()
    {
        var (first, second) = (Scenes.FindNode(Level36.CabinNames[0])!, Scenes.FindNode(Level36.CabinNames[1])!);
        Hand.Swipe(second, by: (0, 3), seconds: 0.08f);
        Hand.Wait(0.3f);
        Assert.Equal(Level36.StopHeight, second.LocalY, 0.001f);

        Hand.Swipe(first, by: (0, 3), seconds: 0.08f);
        Hand.Wait(0.3f);
        var pushed = first.LocalY;
        Assert.True(pushed > Level36.StopHeight + 0.3f);

        for (var i = 0; i < 4; i++)
        {
            Hand.Swipe(first, by: (0, -3), seconds: 0.08f);
            Hand.Wait(0.3f);
        }

        // The margin of 0.001 at both ends allows for rounding.
        Assert.InRange(first.LocalY, Level36.BandBottom - 0.001f, Level36.StopHeight + 0.001f);
    }
}
