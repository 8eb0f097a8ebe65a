namespace Orvick.Toilet;

/// <summary>Hold the flush button for five seconds without letting go, and the bowl flushes.</summary>
public sealed class Level234 : LevelBase
{
    public required SoundSource flushSpx;
    public required Sound winSpx;

    /// <summary>Read from the running level, so a retry or a second scene never meets a stale one.</summary>
    public static Level234 Ins => (Level234)instance;

    /// <summary>Set when the flush starts; the button ignores input from then on.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>The end of the flush.</summary>
    public void OnWin()
    {
        isEndingGame = false;
        EndGame();
    }
}
