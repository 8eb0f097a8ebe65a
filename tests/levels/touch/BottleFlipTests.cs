/*
 * Checks the flick rule of level 1510: a sideways or downward release leaves the throw count and
 * the rotating flag untouched, while an upward one throws, lands tilted and leaves the level open
 * for another flick.
 */
using Dellamy.Game.Level6;

namespace Quorrel.Levels.TouchGames;

public class BottleFlipTests() : TouchLevelTest<Level6>(1510)
{
    private Level6Bottle Bottle => Scenes.Find<Level6Bottle>()!;

    [Theory]
    [InlineData(0, -1.5f)]
    [InlineData(1.5f, 0)]
    public void A_release_that_is_not_higher_throws_nothing(float x, float y)
    {
        Hand.Swipe(Bottle, by: (x, y));
        Hand.Wait(0.5f);

        Assert.Equal((0, false), (Level.timeSwipeBottle, Level.isBottleRotating));
    }

    [Fact]
    public void The_first_flick_comes_down_tilted_and_the_bottle_can_be_flicked_again()
    {
        Hand.Swipe(Bottle, by: (0, 1.5f));
        Hand.Wait(0.3f);
        Assert.True(Level.isBottleRotating);

        Hand.WaitUntil(() => !Level.isBottleRotating);
        Hand.Wait(1);

        Assert.False(Level.IsInEndGameState);
        // The signed turn from angle 0 is made positive, so landings at -90 and 90 degrees both
        // measure 90.
        var tilt = Math.Abs(Maths.AngleDelta(0, Bottle.Node.Angle));
        Assert.InRange(tilt, 40, 180);
        Hand.Swipe(Bottle, by: (0, 1.5f));
        Assert.Equal(2, Level.timeSwipeBottle);
    }
}
