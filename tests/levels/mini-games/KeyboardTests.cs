/*
 * Checks the sliding keyboard and its keycaps: which caps ride along, how near a drop must be, and
 * when a guide hand offers to slide the keyboard back. Both tests slide it by the grip point that
 * the solution uses.
 */
namespace Quorrel.Levels.MiniGames;

public class KeyboardTests
{
    [Fact]
    public void A_seated_keycap_rides_with_the_sliding_keyboard_while_a_loose_one_stays_and_a_near_miss_is_no_fit()
    {
        using var game = Opened.Level<QuorrelLevelSortKeyBoard>(2733, out var level);
        var (seated, loose) = (level.keyCapControllers[1], level.keyCapControllers[2]);

        // Let go exactly the drop distance from the socket, as the game reckons it, which a drag through the screen's
        // coordinates can only come within a rounding of.
        var socket = seated.frameHolder.XY;
        var missX = socket.X + seated.dropDistance;
        // Adding and then subtracting the distance can round to slightly less than it, which would
        // count as a fit. Stepping to the next larger float ends at the first X whose difference
        // is no longer below it.
        while (missX - socket.X < seated.dropDistance)
            missX = MathF.BitIncrement(missX);
        game.Hand.Drag(seated, to: socket + (seated.dropDistance, 0.5f));
        game.Hand.Press(seated);
        game.Run(0.2f);
        // The cap is placed directly while held, so the release judges this exact X.
        seated.Node.XY = (missX, socket.Y);
        game.Hand.Release();
        game.Run(0.3f);
        Assert.False(seated.IsCorrect);
        game.Hand.Drag(seated, to: seated.frameHolder);
        game.Run(0.3f);
        Assert.True(seated.IsCorrect);
        // A loose cap lies larger than its key, to be easy to take, and shrinks to the key's size in its socket.
        var keyboard = level.keyBoardController.Node;
        Assert.True(loose.Node.Scale.X > keyboard.Scale.X * 1.2f, $"a loose cap lies at {loose.Node.Scale.X}, no larger than its key");
        Assert.Equal(keyboard.Scale.X, seated.Node.Scale.X, 0.01f);

        var (seatedX, looseAt) = (seated.Node.X, loose.Node.XY);
        var grip = KeyboardSolution.GripPoint(keyboard);
        game.Hand.Drag(grip, to: grip + (1, 0), exact: true);
        Assert.Equal(seatedX + 1, seated.Node.X, 0.05f);
        Assert.Equal(looseAt, loose.Node.XY);

        game.Hand.Press(loose);
        game.Hand.MoveTo((loose.Node.X, -4.6f));
        // The pointer is at -4.6, but a loose cap must be held at -3.3.
        Assert.Equal(-3.3f, loose.Node.Y, 0.01f);
        game.Hand.Release();
    }

    [Fact]
    public void Once_the_keyboard_is_slid_so_no_loose_socket_is_in_sight_a_hand_slides_it_back()
    {
        using var game = Opened.Level<QuorrelLevelSortKeyBoard>(2733, out var level);
        // Sockets within 0.3 of either side count as out of sight: in a view from -3 to 3, only
        // those between -2.7 and 2.7 are in sight.
        static bool InSight(Node socket) => Camera.Main.View is var view && socket.X > view.Left + 0.3f && socket.X < view.Right - 0.3f;
        Assert.All(level.keyCapControllers, cap => Assert.True(InSight(cap.frameHolder), "a socket starts out of sight"));
        // The leftmost socket is left empty because a slide to the left takes it out of view.
        var leftmost = level.keyCapControllers.MinBy(cap => cap.frameHolder.X)!;
        foreach (var cap in level.keyCapControllers.Where(cap => cap != leftmost))
            game.Hand.Drag(cap, to: cap.frameHolder);
        game.Run(1);
        // A guide whose path has exactly two nodes is taken as a slide; one with no path finder or
        // a null path becomes an empty array and drops out.
        IEnumerable<Node[]> Slides() => Scenes.All<GuideHand>().Select(guide => guide.FindPath?.Invoke() ?? []).Where(path => path.Length == 2);
        Assert.Empty(Slides());

        var grip = KeyboardSolution.GripPoint(level.keyBoardController.Node);
        game.Hand.Drag(grip, to: grip - (3, 0), exact: true);
        game.Run(0.2f);
        Assert.False(InSight(leftmost.frameHolder));
        var slide = Slides().SingleOrDefault();
        Assert.NotNull(slide);
        Assert.True(slide[0].IsActiveInScene && Camera.Main.View.Contains(slide[0].XY), $"the hand's slide starts at {slide[0].XY}, off the screen");
        // Follows the hand's own path, which must be enough to bring the socket back into sight.
        game.Hand.Drag(slide[0].XY, to: slide[1].XY, exact: true);
        game.Run(0.2f);
        Assert.True(InSight(leftmost.frameHolder));
    }
}
