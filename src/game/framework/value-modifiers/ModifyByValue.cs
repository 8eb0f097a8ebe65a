using Fennick;

namespace Quorrel.Game;

/// <summary>Turns one number from 0 to 1, such as a progress or a fill level, into a look.</summary>
public abstract class ModifyByValue : XarBehaviour
{
    /// <summary>The response that the modifiers have unless they are given another.</summary>
    protected static readonly Curve Straight = Curve.Linear((0, 0), (1, 1));

    public float startValue;

    /// <summary>While false, the value cannot be set.</summary>
    public bool applyModify = true;

    /// <summary>The length of the way back, and of <see cref="SetValueTween"/>.</summary>
    public float timeBackToOrigin = 0.5f;
    public Ease easeBackToOrigin = Ease.InBack;

    private Tween? _tweenBackToOrigin;

    public float ModifyValue { get; private set; }

    public void SetValue(float value)
    {
        if (!applyModify)
            return;
        _tweenBackToOrigin?.Kill();
        Apply(Maths.Clamp01(value));
    }

    public void SetValueTween(float value)
    {
        if (applyModify)
            TweenTo(Maths.Clamp01(value), Ease.Linear);
    }

    public void AddValue(float delta) => SetValue(ModifyValue + delta);

    /// <summary>Switching off takes the value back to its start.</summary>
    public void ActiveModify(bool active)
    {
        applyModify = active;
        if (active)
            OnModify(ModifyValue);
        else
            TweenTo(startValue, easeBackToOrigin);
    }

    /// <summary>From a range's x to its y, as a curve says; it may overshoot.</summary>
    protected static float Along(Vec2 range, Curve curve, float value) => Maths.LerpUnclamped(range.X, range.Y, curve.At(value));

    protected abstract void OnModify(float value);

    protected override void OnCreated() => SetValue(startValue);

    private void TweenTo(float value, Ease ease)
    {
        _tweenBackToOrigin?.Kill();
        _tweenBackToOrigin = Tween.Value(this, ModifyValue, value, timeBackToOrigin, Apply).Ease(ease);
    }

    private void Apply(float value) => OnModify(ModifyValue = value);
}
