namespace Quorrel.Levels.Classic;

/// <summary>Turn a clock's minute hand, and with it the hour hand, until it tells the time that is shown.</summary>
public sealed class Level131 : LevelBase
{
    private const int MinutesOnTheDial = 12 * 60;

    public required Lv131_ClockSample clockSample;
    public required Node hourHand, minuteHand;
    public required Sound clockTicker;

    public static Level131 Instance => (Level131)instance;

    public bool IsBlocked { get; private set; }

    /// <summary>The time on the dial, in minutes after twelve. It is counted, not read off the hands, so that no rounding can spoil it.</summary>
    public int Minutes { get; private set; }

    /// <summary>Turns the minute hand counter-clockwise by a multiple of six degrees.</summary>
    public void OnSetTime(int angle)
    {
        AudioManager.PlaySFX(clockTicker, 0.5f);
        Haptics.Play(HapticPattern.MediumImpact);
        Show(Minutes - angle / 6);
    }

    public void CheckWin()
    {
        if (IsSaveMe || Minutes != clockSample.Minutes)
            return;
        IsBlocked = true;
        EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        clockSample.RandomTime();
        RandomTime();
    }

    private void RandomTime()
    {
        do
            Show(60 * Rng.Range(0, 12) + 5 * Rng.Range(0, 12));
        while (Minutes == clockSample.Minutes);
    }

    private void Show(int minutes)
    {
        Minutes = Maths.Wrap(minutes, MinutesOnTheDial);
        (minuteHand.Angle, hourHand.Angle) = (-6 * Minutes, -0.5f * Minutes);
    }
}
