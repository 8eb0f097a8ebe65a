namespace Quorrel.Engine;

/// <summary>
/// Watches the ratio of some counters, once a frame while it runs. Enabling it or changing its range arms it afresh, so a ratio
/// that is inside already raises <see cref="Entered"/> once. With nothing to count it raises nothing.
/// </summary>
public sealed class CounterEvent : Component
{
    private readonly List<PaintCounter> own = [];

    /// <summary>Taken together. When empty, the counters on its own node are watched.</summary>
    public List<PaintCounter> Counters { get; set; } = [];

    /// <summary>Min and max: min ≤ ratio &lt; max, where a max of 1 admits 1.</summary>
    public Vec2 Range
    {
        get;
        set
        {
            IsInside &= field == value;
            field = value;
        }
    } = (0.9f, 1);

    public Callbacks Entered { get; } = [];
    public Callbacks Left { get; } = [];

    /// <summary>Called with the ratio in every frame.</summary>
    public Action<float>? OnRatioChanged { get; set; }

    public bool IsInside { get; private set; }
    public float Ratio => PaintCounter.RatioOf(Watched);

    private List<PaintCounter> Watched
    {
        get
        {
            if (Counters.Count > 0)
                return Counters;
            if (own.Count == 0)
                own.AddRange(Node.All<PaintCounter>());
            return own;
        }
    }

    protected override void OnEnabled() => IsInside = false;

    protected override void OnFrame()
    {
        if (PaintCounter.Sum(Watched).Total == 0)
            return;

        OnRatioChanged?.Invoke(Ratio);
        var ratio = Ratio;
        var isInside = ratio >= Range.X && (ratio < Range.Y || Range.Y >= 1);
        if (isInside == IsInside || !IsRunning)
            return;
        IsInside = isInside;
        (isInside ? Entered : Left).Invoke();
    }
}
