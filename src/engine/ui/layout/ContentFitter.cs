namespace Quorrel.Engine;

/// <summary>Something that knows how much room it wants.</summary>
public interface IMeasurable
{
    /// <param name="width">The width on offer; infinite when any would do.</param>
    Vec2 Measure(float width);
}

/// <summary>Sizes its rect to the layout or the label on the same node.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }
    public Vec2 MinSize { get; set; }

    internal void Fit()
    {
        if (Node.Find<IMeasurable>() is not { } content)
            return;

        var size = Rect.Size;
        var wanted = Vec2.Max(MinSize, content.Measure(FitsWidth ? float.PositiveInfinity : size.X));
        Rect.Size = (FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}
