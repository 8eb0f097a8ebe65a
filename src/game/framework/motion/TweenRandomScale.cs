namespace Quorrel.Game;

/// <summary>Shrinks and swells its node by random amounts, as a flame or a bubble does.</summary>
public sealed class TweenRandomScale : Component
{
    public bool xOnly;
    public bool yOnly;
    public FloatRange minScale = (0.5f, 0.8f);
    public FloatRange maxScale = (1.2f, 1.5f);

    /// <summary>Seconds for each of the two ways.</summary>
    public FloatRange duration = (0.5f, 0.7f);

    public bool loop = true;
    public Ease ease = Ease.Linear;
    public bool randomOnEnable = true;

    /// <summary>Raised after a cycle that does not loop.</summary>
    public Callbacks onComplete = [];

    private Tween? scaling;

    /// <summary>Starts a cycle, in place of any that is running.</summary>
    public void RandomScale()
    {
        var (min, max, seconds) = (minScale.RandomValue, maxScale.RandomValue, duration.RandomValue);
        scaling?.Kill();
        ScaleTo(min, seconds, () => ScaleTo(max, seconds, EndCycle));
    }

    protected override void OnEnabled()
    {
        if (randomOnEnable)
            RandomScale();
    }

    private void EndCycle()
    {
        if (loop)
            RandomScale();
        else
            onComplete.Invoke();
    }

    private void ScaleTo(float size, float seconds, Action then) =>
        scaling = Node.ScaleTo(new Vec3(yOnly ? 1 : size, xOnly ? 1 : size, 1), seconds).Ease(ease).OnComplete(then);
}
