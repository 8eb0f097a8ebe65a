/*
 * Checks the tilting box levels by holding a finger on the screen or an arrow key and reading the
 * box, balls, cue and onlooker afterwards. The tests drive one GameSession, made for each test and
 * disposed after it, and Open has to come first because it loads the level that the scene lookups
 * then search.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class TiltBoxTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBoxSetsItsOwnGravityForItsLifeAndCapsTheBallsSpeed()
    {
        // Read before the level opens, since opening it replaces the global gravity; the last
        // assertion needs the old value.
        var usual = Physics3D.Gravity;
        var level = Open(1767);
        Assert.Equal(level._customGravity, Physics3D.Gravity);

        var fastest = 0f;
        // The peak is gathered on each physics tick, so a short burst above the limit between two
        // checks is caught as well.
        foreach (var ball in level._tiltBox.BallList)
            ball.OnPhysicsTick.Add((ball, _) => fastest = MathF.Max(fastest, ball.Rb.Velocity.Length));
        game.Hand.Press(Aim.OnScreen((Screen.Width / 2, 300)));
        game.Hand.Wait(2);
        // The lower bound of 1 proves that the balls rolled at all; without it a box that never
        // tilted would pass.
        Assert.InRange(fastest, 1, level._tiltBox.BallList[0].MaxSpeed + 1e-3f);
        game.Hand.Release();
        game.Hand.Wait(0.3f);
        Assert.Equal(0, Rotation.AngleBetween(Rotation.None, level._tiltBox.Node.Rotation), 0.01f);

        Open(1762);
        Assert.Equal(usual, Physics3D.Gravity);
    }

    [Fact]
    public void ACapturedBallStaysInItsHoleWhichThenShowsItFilledAndTheWinWaitsForItToShrink()
    {
        var level = Open(1766);
        var ball = level._tiltBox.BallList[0];
        var hole = Scenes.Find<EventTriggerZone>()!.Node;
        var pit = Scenes.FindNode("hole")!.Get<MeshRenderer>()!;
        // The picture is kept so that it can be compared by reference before and after the hole is
        // filled.
        var open = pit.Picture;
        game.Hand.Press(Aim.OnScreen(Screen.Size / 2));
        game.Hand.Repeat(() =>
        {
            // Taking off part of the velocity brakes the ball near the hole: 1 away at speed 2
            // gives 1 - 0.7 = 0.3, still forwards, while at speed 3 it gives -0.05 and the box
            // leans back.
            var way = (hole.Position - ball.Node.Position).XY - ball.Rb.Velocity.XY * 0.35f;
            game.Hand.MoveTo(Aim.OnScreen(Screen.Size / 2 + way.Normalized * 420), 2500);
        }, () => !ball.Collider.Enabled, 20);
        game.Hand.Release();

        // Capture comes in two stages: the collider goes off first with the hole still shown open,
        // and only at HasReachedTarget is the picture changed.
        Assert.True(ball.Rb.IsKinematic);
        Assert.Same(open, pit.Picture);
        game.Hand.WaitUntil(() => ball.HasReachedTarget);
        Assert.Equal(hole.Position, ball.Node.Position);
        Assert.NotSame(open, pit.Picture);
        // The win must not start at the moment the ball arrives, but has to have started 0.6
        // seconds later.
        Assert.False(level.isEndingGame);
        game.Hand.Wait(0.6f);
        Assert.True(level.isEndingGame);
    }

    [Fact]
    public void AnArrowKeyLeansTheBoxThatWayUntilItIsLetGo()
    {
        var level = Open(1766);
        var ball = level._tiltBox.BallList[0];
        var start = ball.Node.X;
        game.Hand.PressKey(Key.Right, seconds: 1.5f);
        // The lower bound shows a clear lean, the upper one that holding the key does not tip the
        // box ever further.
        Assert.InRange(Rotation.AngleBetween(Rotation.None, level._tiltBox.Node.Rotation), 3, 20);
        Assert.True(ball.Node.X > start + 0.2f);
        game.Hand.Wait(0.4f);
        Assert.Equal(0, Rotation.AngleBetween(Rotation.None, level._tiltBox.Node.Rotation), 0.01f);
    }

    [Fact]
    public void TheToySeesawRocksUntilTheFirstTiltAndThenSettlesLevel()
    {
        Open(1766);
        var cue = Scenes.Find<TiltCue>()!;
        var board = cue.Toy!.Value.Board;
        var angles = new List<float>();
        // Twenty samples at 0.1 seconds cover two seconds of rocking, and the spread between the
        // extremes shows the swing whatever angle it starts from.
        for (var i = 0; i < 20; i++)
        {
            game.Hand.Wait(0.1f);
            angles.Add(board.LocalAngle);
        }
        Assert.True(angles.Max() - angles.Min() > 10);

        // A short tap on the key is enough to count as the first tilt; the two seconds after it
        // let the swing die down.
        game.Hand.PressKey(Key.Right, seconds: 0.2f);
        game.Hand.Wait(2);
        Assert.InRange(cue.Swing, 0, 0.01f);
        Assert.InRange(MathF.Abs(board.LocalAngle), 0, 0.5f);
    }

    [Theory]
    [InlineData(1766)]
    [InlineData(1768)]
    public void TheFirstBallsWayHomeShowsUntilTheFirstTiltAndThenFades(int number)
    {
        Open(number);
        var route = Scenes.Find<TiltCue>()!.Route!;
        // The route must still show after a second without input, so that its fading can be put
        // down to the key press.
        game.Hand.Wait(1);
        Assert.True(route.Active);
        game.Hand.PressKey(Key.Down, seconds: 0.2f);
        game.Hand.Wait(0.6f);
        Assert.False(route.Active);
    }

    [Theory]
    [InlineData(1766)]
    [InlineData(1767)]
    [InlineData(1768)]
    public void TheOnlookingCapybaraSitsWholeOnTheScreen(int number)
    {
        Open(number);
        var camera = Camera.Main;
        // Each renderer's bounds are projected to the screen and joined into one rectangle, so a
        // single part sticking out fails the test.
        var onlooker = Scenes.Find<Onlooker>()!.Node.AllBelow<Renderer>().Select(look => look.Bounds)
            .Select(bounds => Rect.FromCorners(camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY))
            .Aggregate((a, b) => a.Union(b));
        // Growing the screen by 1 on each side allows for rounding at the edge.
        Assert.True(Screen.Rect.Grown(1).Contains(onlooker.Min) && Screen.Rect.Grown(1).Contains(onlooker.Max), $"{onlooker} on {Screen.Rect}");
    }

    private Level263 Open(int number)
    {
        // Single throws when the number is missing from the shipped levels or occurs twice.
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<Level263>()!;
    }
}
