/*
 * Watches the opening of the birds level, in which the flock flies to its perches before the
 * player gets control. The first class samples the whole flight through the shared touch-test
 * base. The second opens its own session and stops after 0.02 seconds, so its tests see the scene
 * as the flight begins.
 */
using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

public class BirdsOnLinesOpeningTests() : TouchLevelTest<Level60Controller>(1512)
{
    [Fact]
    public void The_flock_flies_in_one_bird_a_point()
    {

        // A bird sets off each half second on a two-second flight, so they perch half a second apart.
        var perched = new Dictionary<BirdController, float>();
        // Samples every 0.05 seconds until control is given, or 10 seconds at most. TryAdd keeps
        // only the first time each bird was seen at the perched drawing order.
        for (var t = 0f; !Level.isCanControl && t < 10; t += 0.05f)
        {
            Hand.Wait(0.05f);
            foreach (var bird in Level.gobBirds.Where(bird => bird.birdAnim.SortingOrder == BirdController.PerchedOrder))
                perched.TryAdd(bird, t);
        }
        var times = perched.Values.Order().ToList();
        // The 0.08 margin leaves room for the 0.05 sampling step, which can shift each measured
        // time.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.5f - 0.08f, 0.5f + 0.08f));
        Hand.WaitUntil(() => Level.isCanControl);
        // Empty points are dropped and repeated birds merged, so the count matches only if each
        // point has a bird of its own.
        Assert.Equal(Level.transPoints.Length, Level.transPoints.Select(Level.BirdOn).OfType<BirdController>().Distinct().Count());
        Assert.All(Level.gobBirds, bird => Assert.Equal(BirdStatus.Idle, bird.birdStatus));
    }
}

/// <summary>The scene as it stands on its first frame, while the flock flies in.</summary>
public sealed class BirdsOnLinesFirstFrameTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Level60Controller level;

    /// <summary>
    /// The test runner builds a new instance for each test, so each starts at the same early moment
    /// and not where another left off.
    /// </summary>
    public BirdsOnLinesFirstFrameTests()
    {
        game.Open(LevelCatalogue.Find(1512)!);
        game.Run(0.02f);
        level = (Level60Controller)LevelBase.instance;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_opening_shows_the_first_birds_flying_in_to_their_seats_and_the_rest_beyond_the_sides_of_the_sky()
    {
        var view = Camera.Main.View;
        var inSight = level.gobBirds.Where(bird => bird.Node.Active && Whole(view, bird.birdAnim.Bounds.Rect)).ToList();
        Assert.NotEmpty(inSight);
        Assert.All(inSight, bird => Assert.Equal(BirdStatus.Fly, bird.birdStatus));
        foreach (var bird in level.gobBirds.Except(inSight))
        {
            // The remaining birds must be out of view but higher than the short line's first
            // point, so they come in from the sides of the sky and not from below.
            var body = bird.Node.FindChild(Level60Controller.SelectName)!.XY;
            Assert.True(!view.Contains(body) && body.Y > level.transPointsSmall[0].Y, $"bird {bird.birdWeight} at {body}");
        }
    }

    /// <summary>
    /// Two opposite corners are enough, since both rectangles are upright.
    /// </summary>
    private static bool Whole(Rect view, Rect picture) => view.Contains(picture.Min) && view.Contains(picture.Max);

    [Fact]
    public void While_the_flock_flies_in_the_hand_lifts_a_copy_of_a_bird_from_the_seat_that_bird_is_flying_to()
    {
        var hand = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(hand.Get<SpriteRenderer>().Alpha > 0, "No hand shows the move to come while the birds fly in.");
        var seat = level.transPoints.MinBy(point => Vec2.Distance(point.XY, hand.XY))!;
        var bird = level.BirdOn(seat);
        // Seats are ordered by weight, so the bird of weight n belongs at index n - 1. The hint
        // must pick a bird that is out of place. BirdOn already answers for a seat while its bird
        // is in the air.
        Assert.True(bird is not null && bird.birdWeight != Array.IndexOf(level.transPoints, seat) + 1,
            $"The hand is at {hand.XY}, by a seat whose bird is {bird?.birdWeight} and in its place.");
        Assert.False(level.isCanControl);

        var start = hand.XY;
        var copy = hand.Find<CarriedPicture>()!;
        var shown = 0f;
        for (var t = 0f; t < 2; t += 0.05f)
        {
            game.Run(0.05f);
            // The highest alpha is kept because the copy may have faded again by the end of the
            // two seconds.
            shown = Math.Max(shown, copy.Picture.Alpha);
        }
        Assert.True(hand.Y > start.Y + 1 || shown > 0.5f, $"The hand stays at {hand.XY}, from {start}.");
        Assert.True(shown > 0.5f, "The hand carries no copy of the bird up from its seat.");
    }

    [Fact]
    public void Every_seat_is_printed_the_same_size_so_the_seats_do_not_show_which_bird_goes_where()
    {
        // Single requires exactly one child with a sprite at each point. Their sizes are then
        // compared with the first seat's.
        var seats = level.transPoints
            .Select(point => point.Children.Select(child => child.Find<SpriteRenderer>()).OfType<SpriteRenderer>().Single())
            .Select(seat => seat.Bounds.Rect.Size)
            .ToList();
        Assert.Equal(10, seats.Count);
        Assert.All(seats, size => Assert.True((size - seats[0]).Length < 0.01f, $"seat {size} against {seats[0]}"));
    }
}
