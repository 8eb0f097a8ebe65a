/*
 * Follows one green dart in the balloon level through three taps. It pops the green balloons and
 * stops, stays put while a red one is in its way, and leaves once the red and blue darts have
 * cleared the path. The waits after the taps let a flight finish before positions and flags are
 * read.
 */
namespace Quorrel.Levels.MiniGames;

public class BalloonDartsTests
{
    [Fact]
    public void A_dart_stops_at_another_colour_waits_there_and_flies_off_once_its_way_is_clear()
    {
        using var game = Opened.Level<LvBubbleShoot>(2756, out var level);
        var dart = level.dartObjects.First(dart => dart.dartDirection == DartDirection.Left && dart.colorType == ColorType.Green);
        // Picks the downward dart of a colour, which is used to clear that colour's balloons out
        // of the green dart's way.
        DartObject Column(ColorType colour) => level.dartObjects.First(dart => dart.dartDirection == DartDirection.Down && dart.colorType == colour);
        bool Popped(ColorType colour) => level.balloonObjects.Where(balloon => balloon.colorType == colour).All(balloon => balloon.isExploded);

        game.Hand.Tap(dart, thenWait: 0.6f);
        Assert.True(Popped(ColorType.Green));
        Assert.DoesNotContain(level.balloonObjects, balloon => balloon.colorType != ColorType.Green && balloon.isExploded);
        var stop = dart.Node.XY;
        Assert.True(dart.Node.Active);

        // A red balloon is next in its way, so a second tap does nothing.
        game.Hand.Tap(dart, thenWait: 0.6f);
        Assert.Equal(stop, dart.Node.XY);

        // Both colours must go before the third tap, which then carries the dart off and
        // deactivates it. The level is still not over at that point.
        game.Hand.Tap(Column(ColorType.Red), thenWait: 1.4f);
        game.Hand.Tap(Column(ColorType.Blue), thenWait: 1.4f);
        game.Hand.Tap(dart, thenWait: 1.4f);
        Assert.False(dart.Node.Active);
        Assert.False(level.IsInEndGameState);
    }
}
