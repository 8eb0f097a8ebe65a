namespace Brantle;

/// <summary>A guide line with one point that goes with the fold: at depth <see cref="StartOffset"/> unfolded, <see cref="EndOffset"/> folded.</summary>
public sealed record ExtraDashLineConfig(LineRenderer LineRenderer, int Index, float StartOffset, float EndOffset)
{
    internal void Set(bool folded)
    {
        var points = LineRenderer.Points;
        if (Index < points.Count)
            points[Index] = points[Index] with { Z = folded ? EndOffset : StartOffset };
    }
}
