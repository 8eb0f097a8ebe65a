/*
 * Keeps one colour per source id and folds them all over an origin colour, with a blend function
 * that is passed in or built from operations and factors. Adding, clearing, removing a present
 * source and each tween step refold the whole list, store the result in Value and then call
 * onChanged. The IETween forms only build routines over Animate, so nothing moves until something
 * runs them.
 */
namespace Utilities;

/// <summary>A colour folded from one contribution per source, in the order they were added. Channels are not clamped.</summary>
public sealed class ColorBlendModifierWithRegisteredSource(
    Color originColor, CustomBlendFunc customBlendFunc, Action? onChanged = null)
{
    /// <summary>
    /// Order matters because a blend need not be commutative. Setting an existing id keeps its
    /// place in the fold; removing it and adding it again moves it to the end.
    /// </summary>
    private readonly OrderedDictionary<int, Color> _source = [];

    public ColorBlendModifierWithRegisteredSource(
        Color originColor, ColorBlendOperation blendOp, ColorBlendFactor srcBlendFactor, ColorBlendFactor dstBlendFactor,
        Action? onChanged = null)
        : this(originColor, blendOp, blendOp, srcBlendFactor, dstBlendFactor, srcBlendFactor, dstBlendFactor, onChanged)
    {
    }

    public ColorBlendModifierWithRegisteredSource(
        Color originColor, ColorBlendOperation blendOp, ColorBlendOperation alphaBlendOp,
        ColorBlendFactor srcBlendFactor, ColorBlendFactor dstBlendFactor,
        ColorBlendFactor srcAlphaBlendFactor, ColorBlendFactor dstAlphaBlendFactor, Action? onChanged = null)
        : this(
            originColor,
            ColorBlend.Equation(
                new(blendOp, srcBlendFactor, dstBlendFactor), new(alphaBlendOp, srcAlphaBlendFactor, dstAlphaBlendFactor)),
            onChanged)
    {
    }

    /// <summary>The combined colour. Transparent black, not the origin, until the first change.</summary>
    public Color Value { get; private set; }

    public static ColorBlendModifierWithRegisteredSource Additive(Action? onChanged = null) =>
        new(default, ColorBlendOperation.Add, ColorBlendFactor.One, ColorBlendFactor.One, onChanged);

    /// <summary>
    /// Each side is weighted by its own alpha. Over the transparent origin, a single red of 1 with
    /// alpha 0.5 gives red 0 + 1 * 0.5 = 0.5 and alpha 0 + 0.5 * 0.5 = 0.25.
    /// </summary>
    public static ColorBlendModifierWithRegisteredSource AlphaBlend(Action? onChanged = null) =>
        new(default, ColorBlendOperation.Add, ColorBlendFactor.SrcAlpha, ColorBlendFactor.DstAlpha, onChanged);

    /// <summary>
    /// Starts from white because a product needs 1 as its neutral start; from the default colour
    /// every channel would stay 0.
    /// </summary>
    public static ColorBlendModifierWithRegisteredSource Multiply(Action? onChanged = null) =>
        new(Color.White, ColorBlendOperation.Mul, ColorBlendFactor.One, ColorBlendFactor.One, onChanged);

    public void AddModifier(int id, Color value)
    {
        _source[id] = value;
        Recompute();
    }

    public void RemoveModifier(int id)
    {
        if (_source.Remove(id))
            Recompute();
    }

    public void AddModifier(Entity source, Color value) => AddModifier(source.InstanceId, value);

    public void RemoveModifier(Entity source) => RemoveModifier(source.InstanceId);

    public void RemoveAllModifier()
    {
        _source.Clear();
        Recompute();
    }

    /// <summary>A routine that animates a source's colour from what it is, or from the combined value if it has none.</summary>
    public IEnumerator IETween(
        Entity source, Color toColor, float duration, Curve? ease,
        bool isUseUnscaledTime = false, Action? onFinished = null) =>
        Animate(source.InstanceId, null, toColor, duration, ease, isUseUnscaledTime, onFinished);

    public IEnumerator IETween(
        Entity source, Color toColor, float duration, bool isUseUnscaledTime = false, Action? onFinished = null) =>
        Animate(source.InstanceId, null, toColor, duration, null, isUseUnscaledTime, onFinished);

    public IEnumerator IETween(
        Entity source, Color fromColor, Color toColor, float duration, Curve? ease,
        bool isUseUnscaledTime = false, Action? onFinished = null) =>
        Animate(source.InstanceId, fromColor, toColor, duration, ease, isUseUnscaledTime, onFinished);

    public IEnumerator IETween(
        Entity source, Color fromColor, Color toColor, float duration,
        bool isUseUnscaledTime = false, Action? onFinished = null) =>
        Animate(source.InstanceId, fromColor, toColor, duration, null, isUseUnscaledTime, onFinished);

    private IEnumerator Animate(int id, Color? fromColor, Color to, float duration, Curve? ease, bool real, Action? onFinished)
    {
        // Read at the routine's first step, not when IETween is called, so changes made in between
        // count.
        var from = fromColor ?? _source.GetValueOrDefault(id, Value);
        var start = Now();
        float progress;
        do
        {
            // A duration of zero or less gives 1 at once, so the loop makes a single step.
            progress = duration > 0 ? (Now() - start) / duration : 1;
            // Goes through AddModifier, so each step refolds and notifies. A source removed midway
            // is registered again by the next step, so stop the routine before releasing it.
            AddModifier(id, Color.Lerp(from, to, ease?.At(progress) ?? progress));
            yield return null;
        }
        while (progress < 1);
        _source[id] = to;
        onFinished?.Invoke();

        float Now() => real ? GameTime.RealNow : GameTime.Now;
    }

    private void Recompute()
    {
        // Refolded from the origin, since a contribution cannot be taken back out of a blend such
        // as Min.
        var total = originColor;
        foreach (var (_, contribution) in _source)
            total = customBlendFunc(total, contribution);
        Value = total;
        onChanged?.Invoke();
    }
}
