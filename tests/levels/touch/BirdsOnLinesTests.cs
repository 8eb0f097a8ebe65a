/*
 * Tests where birds go when they are let go on taken points or in the open sky. The constructor
 * waits for the opening flight to end, since the tests need every bird seated and the player in
 * control.
 */
using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

public class BirdsOnLinesTests : TouchLevelTest<Level60Controller>
{
    public BirdsOnLinesTests()
        : base(1512) => Hand.WaitUntil(() => Level.isCanControl);

    [Fact]
    public void A_bird_let_go_on_a_taken_point_flies_off_and_leaves_its_own_free()
    {
        var (from, taken) = (Level.transPointsBig[0], Level.transPointsBig[1]);
        var bird = Level.BirdOn(from)!;
        Carry(bird, taken.XY);

        // The bird is in flight, holds no point (-1) and is the only one counted in the sky.
        Assert.Equal((BirdStatus.Fly, -1, 1), (bird.birdStatus, bird.instanceIDPoint, Level.birdFlyOnScreen));
        Assert.Null(Level.BirdOn(from));
        Assert.NotSame(bird, Level.BirdOn(taken));
    }

    [Fact]
    public void A_third_bird_in_the_sky_waits_off_screen_until_another_perches()
    {
        var points = Level.transPointsBig[..3];
        foreach (var point in points)
            Carry(Level.BirdOn(point)!, (point.X, 8));
        // Two birds may fly on screen at once, so the third is queued and its node switched off.
        Hand.WaitUntil(() => Level.queueCount == 1);
        Assert.Equal(2, Level.birdFlyOnScreen);
        var parked = Level.gobBirds.Single(bird => !bird.Node.Active);

        // Seating one of the flying birds on a freed point makes room: the queue empties, the
        // parked bird appears and two are flying again.
        Carry(Level.gobBirds.First(bird => bird.Node.Active && bird.instanceIDPoint == -1), points[0].XY);

        Assert.Equal((0, 2, true), (Level.queueCount, Level.birdFlyOnScreen, parked.Node.Active));
        Assert.False(Level.IsInEndGameState);
    }

    private void Carry(BirdController bird, Vec2 to)
    {
        var grip = bird.Node.FindChild(Level60Controller.SelectName)!;
        Hand.Press(grip);
        // The finger holds the grip, not the bird's origin, so the distance between them is added
        // to bring the bird itself onto the target.
        Hand.MoveTo(to + grip.XY - bird.Node.XY);
        Hand.Release();
        Hand.Wait(0.1f);
    }
}
