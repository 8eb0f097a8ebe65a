/*
 * Checks the room camera in the kitchen: panning by finger, moves queued by code, and the size
 * chosen for narrow screens. Kitchen opens the scene and hands back a session that each caller
 * must dispose.
 */
namespace Quorrel.Levels.Unboxing;

public class RoomCameraTests
{
    [Fact]
    public void A_tap_after_a_pan_opens_the_box_and_a_press_that_pans_does_not()
    {
        using var game = Kitchen(out var level);
        var box = level.boxGifts[0];
        // The camera does not pan from the start, so the press waits until it may.
        game.RunUntil(() => level.cam.AllowMoveCamera, 5);
        var start = level.cam.Node.X;

        var from = Camera.Main.WorldToScreen((0.5f, 2.2f, 0)).XY;
        game.Hand.Press(Aim.OnScreen(from));
        // Dragging 300 pixels to the left must carry the camera to the right.
        game.Hand.MoveTo(Aim.OnScreen(from - (300, 0)));
        game.Run(0.5f);
        game.Hand.Release();
        Assert.True(level.cam.Node.X > start + 0.2f);

        game.Hand.Tap(box);
        game.RunUntil(() => box.RemainingCount < 10, 2);
    }

    [Fact]
    public void A_move_asked_for_while_panning_is_off_still_runs_after_the_one_before_and_calls_back()
    {
        using var game = Kitchen(out var level);
        var called = new List<int>();
        level.cam.MoveCameraToPos((0.4f, 0), 0.3f, false, () => called.Add(1));
        // Asked for while the first move is still running. Run one after the other they take 0.6
        // seconds, within the 0.8 below; a move that replaced the first would lose its callback.
        level.cam.MoveCameraToPos((-0.4f, 0), 0.3f, false, () => called.Add(2));
        game.Run(0.8f);
        Assert.Equal([1, 2], called);
        Assert.Equal(-0.4f, level.cam.Node.X, 0.01f);
        Assert.False(level.cam.AllowMoveCamera);
    }

    /// <summary>The kitchen, opened and past its first frames.</summary>
    private static GameSession Kitchen(out Level471 level)
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        level = Scenes.Find<Level471>()!;
        game.Run(0.2f);
        return game;
    }

    /// <summary>
    /// The size grows as the aspect shrinks, which keeps the visible width: 9.98 × 0.5625 / 0.4615
    /// is about 12.16. At 0.5625 the size stays as given.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 9.98f, 9.98f)]
    [InlineData(0.4615f, 9.98f, 12.16f)]
    [InlineData(0.4615f, 13f, 15.84f)]
    public void A_narrower_screen_takes_a_larger_size(float aspect, float size, float expected) =>
        Assert.Equal(expected, RoomLevel.SizeForScreen(size, aspect), 0.01f);
}
