namespace Utilities;

/// <summary>Pulses the opacity of the <typeparamref name="T"/> on its node. Disabling it leaves the last opacity.</summary>
public abstract class LoopAnimFade<T> : Component where T : class, ITinted
{
    public float cycleDuration = 1;
    public required Curve alphaCurve;

    /// <summary>Negative for a random one.</summary>
    public float timeOffset;

    private T target = null!;
    private Color color;

    protected virtual bool UsesGameTime => true;

    protected override void OnEnabled()
    {
        target = Node.Get<T>();
        color = target.Color;
        timeOffset = Cycle.Resolve(timeOffset, cycleDuration);
    }

    protected override void OnFrame() =>
        target.Color = color.WithAlpha(alphaCurve.At(Cycle.Phase(UsesGameTime, timeOffset, cycleDuration)));
}

/// <inheritdoc/>
public sealed class LoopAnimSpriteRendererFade : LoopAnimFade<SpriteRenderer>;

/// <inheritdoc/>
public sealed class LoopAnimUIFade : LoopAnimFade<Graphic>
{
    public bool isUseUnscaledTime;

    protected override bool UsesGameTime => !isUseUnscaledTime;
}
