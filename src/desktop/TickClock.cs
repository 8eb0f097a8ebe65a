namespace Quorrel.Desktop;

/// <summary>Turns the time that passes into a steady number of ticks a second, whatever the monitor does.</summary>
internal sealed class TickClock
{
    // After a stall the game slows for a moment; running every missed tick would only stall it again. Frames that are
    // merely slow, as on a busy machine, are caught up, so that a press held for three seconds is held for three there too.
    private const double MostSecondsAtOnce = 0.25;

    // A tick may run this much of a tick early, so that a monitor at the tick rate gets one tick a frame despite jitter.
    private const double Slack = 0.25;

    private double owed;

    /// <summary>How many ticks to run, now that <paramref name="seconds"/> more have passed.</summary>
    public int Advance(double seconds, int rate)
    {
        owed = Math.Min(owed + seconds * rate, MostSecondsAtOnce * rate);
        var ticks = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= ticks;
        return ticks;
    }

    public double SecondsToNextTick(int rate) => Math.Max(0, (1 - owed) / rate);
}
