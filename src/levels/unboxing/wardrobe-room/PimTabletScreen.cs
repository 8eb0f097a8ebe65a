/*
 * Reads the wall clock once in SetUpTime, then adds each frame's delta to that reading and
 * rewrites the text; until SetUpTime has run, OnFrame leaves the text alone.
 */
using System.Globalization;

namespace Alvenor;

/// <summary>A tablet showing the time, read once and then counted on, its colon blinking every half second.</summary>
public sealed class PimTabletScreen : JuppBehaviour
{
    private const float COLON_TOGGLE_TIME = 0.5f;

    public required TextRenderer txtTime;

    private DateTime currentTime;
    private float colonToggleTimer;
    private bool isCounting;
    private bool toggleColon;

    public void SetUpTime()
    {
        currentTime = WallClock.Now;
        isCounting = true;
        UpdateTimeText();
    }

    protected override void OnFrame()
    {
        if (!isCounting)
            return;
        currentTime = currentTime.AddSeconds(GameTime.Delta);
        colonToggleTimer += GameTime.Delta;
        if (colonToggleTimer >= COLON_TOGGLE_TIME)
        {
            // Starting again from zero drops any overshoot, so frames of 0.3 seconds flip the
            // colon every 0.6 seconds.
            colonToggleTimer = 0;
            toggleColon = !toggleColon;
        }
        UpdateTimeText();
    }

    public void UpdateTimeText() =>
        txtTime.Text = currentTime.ToString(toggleColon ? "HH mm" : "HH:mm", CultureInfo.InvariantCulture);
}
