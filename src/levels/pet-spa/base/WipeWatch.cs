namespace Quorrel.Levels.PetSpa;

/// <summary>
/// What a wiping level watches each frame: the share of its layer left, shown on its label, and the moment the finger
/// lifts, once it has touched, with less than the threshold left. The share counts from 1 until a warm-up has passed.
/// </summary>
public sealed class WipeWatch
{
    private bool _isTouched;
    private float _timeStartCounting;

    /// <summary>Whether it is watching: from the start until the layer is done.</summary>
    public bool IsWatching { get; private set; }

    /// <summary>What is left, from 1 down to 0.</summary>
    public float Progress { get; private set; } = 1;

    public void Start(float warmUp)
    {
        IsWatching = true;
        _timeStartCounting = GameTime.RealNow + warmUp;
    }

    /// <summary>Counts this frame; true, once, when the layer is done. The label then still shows what it last read.</summary>
    public bool IsDone(ChannelCounter[] counters, float threshold, Label? label)
    {
        if (!IsWatching)
            return false;
        var pressed = Input.PointerHeld;
        _isTouched |= pressed;
        var measured = PaintCounter.RatioOf(counters);
        Progress = GameTime.RealNow < _timeStartCounting ? 1 : measured;
        if (Progress < threshold && !pressed && _isTouched)
        {
            IsWatching = false;
            return true;
        }
        // The label shows what is left as it is, also while the end waits out its warm-up.
        if (label is not null)
            label.Text = WindowClearing.Percent(measured);
        return false;
    }
}
