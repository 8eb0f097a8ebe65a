namespace Quorrel.Levels.Classic;

/// <summary>The time to set: some quarter of an hour.</summary>
public sealed class Lv131_ClockSample : Component
{
    public required TextRenderer timeTxt;

    public int Hour { get; private set; }
    public int Minute { get; private set; }
    public int Minutes => 60 * Hour + Minute;

    public void RandomTime()
    {
        (Hour, Minute) = (Rng.Range(0, 12), 15 * Rng.Range(0, 4));
        timeTxt.Text = $"{Hour:00}:{Minute:00}";
    }
}
