namespace Quorrel.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. A tween put in a sequence is driven by it alone: it takes the sequence's clock,
/// and its target's <c>KillTweens()</c> no longer finds it.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastAppend;
    private double shown = -1;

    internal TweenSequence(Entity owner) : base(owner, 0, Ease.Linear)
    {
    }

    private protected override bool CanIncrement => false;

    /// <summary>Plays after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppend = Duration, tween);

    /// <summary>Plays together with what was last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppend, tween);

    /// <summary>Plays at a time from the sequence's start.</summary>
    public TweenSequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        var start = time + tween.StartDelay;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public TweenSequence Append(Action callback) => Append(Call(callback));

    public TweenSequence Join(Action callback) => Join(Call(callback));

    public TweenSequence Insert(float time, Action callback) => Insert(time, Call(callback));

    /// <summary>Appends a gap.</summary>
    public TweenSequence Wait(float seconds)
    {
        lastAppend = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    private protected override void Apply(float progress) => ShowSteps(Math.Clamp(progress, 0, 1) * Duration);

    private protected override void ShowEndless(double time) => ShowSteps(time);

    private protected override void Reset() => ShowSteps(-1);

    private Tween Call(Action callback) => After(Owner, 0, callback);

    private void ShowSteps(double time)
    {
        var forwards = time >= shown;
        shown = time;
        // Going back, later steps are undone first, so that the earliest has the last word on a shared property.
        // A callback that moves the sequence changes `shown`, and this pass is then out of date.
        for (var i = 0; i < steps.Count && IsActive && shown == time; i++)
        {
            var (start, tween) = steps[forwards ? i : steps.Count - 1 - i];
            // Long sequences round their end by more than the tolerance.
            tween.Show(time >= Duration ? Math.Max(time - start, tween.TotalDuration) : time - start);
        }
    }
}
