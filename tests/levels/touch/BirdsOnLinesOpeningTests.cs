using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

public class BirdsOnLinesOpeningTests() : TouchLevelTest<Level60Controller>(1512)
{
    [Fact]
    public void The_flock_flies_in_one_bird_a_point()
    {

        // A bird sets off each half second on a two-second flight, so they perch half a second apart.
        var perched = new Dictionary<BirdController, float>();
        for (var t = 0f; !Level.isCanControl && t < 10; t += 0.05f)
        {
            Hand.Wait(0.05f);
            foreach (var bird in Level.gobBirds.Where(bird => bird.birdAnim.SortingOrder == BirdController.PerchedOrder))
                perched.TryAdd(bird, t);
        }
        var times = perched.Values.Order().ToList();
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.5f - 0.08f, 0.5f + 0.08f));
        Hand.WaitUntil(() => Level.isCanControl);
        Assert.Equal(Level.transPoints.Length, Level.transPoints.Select(Level.BirdOn).OfType<BirdController>().Distinct().Count());
        Assert.All(Level.gobBirds, bird => Assert.Equal(BirdStatus.Idle, bird.birdStatus));
    }
}

public class BirdsOnLinesFirstFrameTests
{
    [Fact]
    public void The_opening_shows_the_wires_and_their_seats_bare_with_the_flock_beyond_the_sides_of_the_sky()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1512)!);
        game.Run(0.02f);
        var level = (Level60Controller)LevelBase.instance;
        var view = Camera.Main.View;
        foreach (var bird in level.gobBirds)
        {
            var body = bird.Node.FindChild(Level60Controller.SelectName)!.XY;
            Assert.True(!view.Contains(body) && body.Y > level.transPointsSmall[0].Y, $"bird {bird.birdWeight} at {body}");
        }
    }
}
