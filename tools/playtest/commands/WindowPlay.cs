namespace Quorrel.Playtest;

/// <summary>
/// Solutions played in the real window with the display's pointer. The hand aims from the scene as the window shows it
/// at that moment, so however the machine's speed moves things about, it presses where they are. The frames run as
/// fast as the window draws them.
/// </summary>
internal static class WindowPlay
{
    public static void Play(LevelEntry level, int seed, float wobble, IFrameWindow window)
    {
        using var game = new GameSession(seed);
        game.Stepped += window.Show;
        game.Open(level);
        (game.Hand.Wobble, game.Hand.Fingers) = (wobble, window.Mouse);
        Sweep.Solve(game, level);
    }
}
