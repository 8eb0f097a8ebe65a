/*
 * Each frame reads the ratio left from the paint counters and ends the level once it is below the
 * threshold, the plough has been held at least once and is now released.
 */
namespace Orvick.Event.Mower;

/// <summary>Clear the path: drive the snowplough over the snow until almost none is left, then let go.</summary>
public sealed class SnowplowManager : SoleLevel<SnowplowManager>
{
    public required List<PaintCounter> cleanCounters;
    public float thresholdEndGame = 0.002f;
    public float progress = 1;
    public bool isTouched;
    public required SoundSource mowerSpx;


    public bool IsBlocked { get; set; }
    public bool IsMouseDown { get; set; }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked)
            return;
        isTouched |= IsMouseDown;
        progress = PaintCounter.RatioOf(cleanCounters);
        // The ratio must be strictly under the threshold: with 0.002, 0.0019 passes and 0.002 does
        // not.
        if (progress >= thresholdEndGame || IsMouseDown || !isTouched || IsSaveMe)
            return;
        // Set before the counters go, so later frames return before reading the emptied list.
        IsBlocked = true;
        cleanCounters.ForEach(counter => counter.Node.Destroy());
        cleanCounters.Clear();
        EndGame();
    }
}
