/*
 * Checks what places on the boards score, how the duel tells its turns, which throws count and how
 * the aiming line is drawn. Most tests open a level in their own session, take its DartMatch and
 * throw with Flick, which works out the swipe for a given offset from the board's middle. The
 * scoring theory asks the board directly, and the trajectory test needs no level at all.
 */
namespace Quorrel.Levels.DragSlot;

public class DartTests
{
    /// <summary>
    /// The caller owns the session and must keep it alive while it uses the match.
    /// </summary>
    private static DartMatch Open(GameSession game, int number)
    {
        game.Open(LevelCatalogue.Find(number)!);
        return Scenes.Find<DartMatch>()!;
    }

    [Theory]
    [InlineData(1755, 0.5f, 0.5f, 50, 1)]
    [InlineData(1755, 0, 3.2f, 20, 3)]
    [InlineData(1755, -0.3f, 4, 20, 1)]
    [InlineData(1755, -1.2f, 4, 6, 1)]
    [InlineData(1755, 5.3f, 0, 1, 2)]
    [InlineData(1757, 0, -3, 10, 1)]
    [InlineData(1757, 6, 0, 1, 1)]
    public void A_place_is_worth_its_area(int number, float x, float y, int points, int multiplier)
    {
        using var game = new GameSession();
        var board = Open(game, number)._dartboard;

        var scored = board.GetPointByContactPosition(board.Node.Position + (x, y), out var times);

        Assert.Equal((points, multiplier), (scored, times));
    }

    [Fact]
    public void A_dart_scores_what_its_sector_shows_after_a_shuffle()
    {
        using var game = new GameSession();
        var match = Open(game, 1756);

        game.Hand.Flick(match, (0, 3.2f));
        // Gives the dart time to land and be scored before the score is read.
        game.Run(1.5f);

        // The throw lands in the top sector's triple ring, so the expected score comes from the
        // label shown there after the shuffle. A label of 18 must give 54.
        Assert.Equal(3 * int.Parse(match._dartboard._partAreaDataList[0].PointText.Text), match._player1Data.CurrentScore);
    }

    [Fact]
    public void The_duel_tells_blues_turn_behind_the_lifting_cover_opens_on_blues_dart_with_the_flick_shown_and_tells_reds_turn_apart()
    {
        using var game = new GameSession();
        var match = Open(game, 1756);
        var hand = Scenes.All<GuideHand>().Single().Node.Get<SpriteRenderer>();

        Assert.Contains(Strings.Get("DartsBlue"), match._turnText!.Text);
        Assert.False(match._turnScreenCanvasGroup!.Node.Active);
        Assert.True(match.IsReadyToThrow);
        Assert.Same(match._player1Data, match.CurrentPlayer);
        Assert.True(hand.IsRunning && hand.Alpha > 0.95f, "The hand does not show the flick.");

        for (var i = 0; i < match._maxDartAmount; i++)
        {
            // Each dart waits for the match to be ready, and using up blue's whole supply is what
            // brings on red's turn.
            game.Hand.WaitUntil(() => match.IsReadyToThrow);
            game.Hand.Flick(match, (0, 3.2f));
        }
        game.Hand.WaitUntil(() => match._turnScreenCanvasGroup.Node.Active);
        game.Run(0.5f);
        Assert.Contains(Strings.Get("DartsRed"), match._turnText.Text);
        Assert.False(match.IsReadyToThrow);
        // Either a faded hand or one that is no longer running will do.
        Assert.True(hand.Alpha < 0.05f || !hand.IsRunning, "The hand points at the floor while the turn is told.");
    }

    [Fact]
    public void A_slow_swipe_only_aims()
    {
        using var game = new GameSession();
        var match = Open(game, 1756);

        // Half a second has to exceed the match's longest swipe time, or Flick would shorten the
        // swipe and the dart would fly. A full supply afterwards shows that none was thrown.
        game.Hand.Flick(match, Vec2.Zero, seconds: 0.5f);

        Assert.Equal(match._maxDartAmount, match._player1Data.CurrentDartAmount);
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(8.5f, 0)]
    public void A_dart_that_meets_the_wall_scores_nothing_and_is_taken_back(float x, float y)
    {
        using var game = new GameSession();
        var match = Open(game, 1756);
        // Puts off the next dart, so that CurrentDart is still the thrown one when the wait below
        // looks for it to vanish.
        match._spawnDartDelay = 30;

        game.Hand.Flick(match, (x, y));
        game.Hand.WaitUntil(() => !match._player1Data.DartSpawner.CurrentDart!.Node.Active);

        Assert.Equal(0, match._player1Data.CurrentScore);
    }

    [Fact]
    public void The_trajectory_shows_the_first_half_of_a_flight()
    {
        using var game = new GameSession();
        var node = new Node();
        var line = node.Add(new TracjectoryLine { _lineRenderer = node.Add(new LineRenderer()) });
        // Starting upwards at the strength of gravity takes one second to the top and one back
        // down.
        var rise = -Physics3D.Gravity.Y;

        // Two seconds in the air, at one unit a second forwards.
        line.UpdateTrajectory(new Vec3(0, rise, 1) * 100, node.Add(new Body3D { Mass = 2 }), Vec3.Zero);

        // Ten points 0.1 seconds apart run from 0 to 0.9. At 0.9 the height is rise times 0.9 less
        // half of 0.81, which is 0.405, and the way forward is 0.9.
        Assert.Equal(10, line._lineRenderer.Points.Count);
        Assert.True(Vec3.Distance((0, rise * (0.9f - 0.405f), 0.9f), line._lineRenderer.Points[^1]) < 0.001f);
    }
}
