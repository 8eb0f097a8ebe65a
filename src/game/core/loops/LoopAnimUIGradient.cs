namespace Utilities;

/// <summary>Runs the graphic on its node through a gradient. Disabling it leaves the last colour.</summary>
public sealed class LoopAnimUIGradient : Component
{
    public float cycleDuration = 1;
    public required Gradient gradient;
    public bool isUseUnscaledTime;
    public bool isMultiplyOriginalColor;

    /// <summary>Negative for a random one.</summary>
    public float timeOffset;

    private Graphic graphic = null!;
    private Color baseColor;

    protected override void OnCreated()
    {
        graphic = Node.Get<Graphic>();
        baseColor = graphic.Color;
    }

    protected override void OnEnabled() => timeOffset = Cycle.Resolve(timeOffset, cycleDuration);

    protected override void OnFrame()
    {
        var color = gradient.At(Cycle.Phase(!isUseUnscaledTime, timeOffset, cycleDuration));
        graphic.Color = isMultiplyOriginalColor ? color * baseColor : color;
    }
}
