namespace Quorrel.Desktop;

/// <summary>
/// How often the loop draws. With nobody at the controls for a while the world still ticks at its rate, but only every
/// other tick is drawn, after half a minute every fourth, after a minute every eighth and after two every sixteenth, so
/// that a title or a paused level that only sways and steams costs next to nothing. Any event brings the full rate back
/// at once, and a press held still or a microphone that is listening counts as someone at the controls, since neither
/// sends events.
/// </summary>
internal sealed class DrawPace
{
    public const double CalmAfterSeconds = 10;
    public const double StillAfterSeconds = 30;
    public const double AsleepAfterSeconds = 60;
    public const double DeepAsleepAfterSeconds = 120;

    private int ticksSinceDraw;

    /// <summary>How long nobody has been at the controls.</summary>
    public static double QuietSeconds(TimeSpan sinceLastEvent, bool isHolding, bool isListening) =>
        isHolding || isListening ? 0 : sinceLastEvent.TotalSeconds;

    /// <summary>Whether to draw after <paramref name="ticks"/> more ticks, <paramref name="quietSeconds"/> after the last event.</summary>
    public bool Draws(double quietSeconds, int ticks)
    {
        ticksSinceDraw += ticks;
        var every = quietSeconds switch
        {
            < CalmAfterSeconds => 1,
            < StillAfterSeconds => 2,
            < AsleepAfterSeconds => 4,
            < DeepAsleepAfterSeconds => 8,
            _ => 16,
        };
        if (ticksSinceDraw < every)
            return false;
        ticksSinceDraw = 0;
        return true;
    }
}
