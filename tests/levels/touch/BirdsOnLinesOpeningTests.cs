using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

public class BirdsOnLinesOpeningTests() : TouchLevelTest<Level60Controller>(1512)
{
    [Fact]
    public void The_flock_is_in_sight_from_the_first_frame_and_then_perches_one_bird_a_point()
    {
        var view = Camera.Main.View;
        foreach (var bird in Level.gobBirds)
        {
            var body = bird.Node.FindChild(Level60Controller.SelectName)!.XY;
            Assert.True(bird.Node.Active && view.Contains(body), $"bird {bird.birdWeight} at {body}");
        }

        Hand.WaitUntil(() => Level.isCanControl);
        Assert.Equal(Level.transPoints.Length, Level.transPoints.Select(Level.BirdOn).OfType<BirdController>().Distinct().Count());
        Assert.All(Level.gobBirds, bird => Assert.Equal(BirdStatus.Idle, bird.birdStatus));
    }
}
