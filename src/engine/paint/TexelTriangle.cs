using System.Numerics;

namespace Quorrel.Engine;

/// <summary>The part of a texture that one triangle of a mesh shows, in pixel coordinates.</summary>
internal readonly record struct TexelTriangle(Vector2 A, Vector2 B, Vector2 C)
{
    // Filtering reads a little beyond a triangle, so paint must too, or seams would show.
    private const float Bleed = 0.75f;

    public Vector2 Min => Vector2.Min(A, Vector2.Min(B, C)) - new Vector2(Bleed);

    public Vector2 Max => Vector2.Max(A, Vector2.Max(B, C)) + new Vector2(Bleed);

    /// <summary>Narrows a run of a pixel row to the triangle. The run is empty when its first lies beyond its last.</summary>
    public (int First, int Last) Span(int y, int first, int last)
    {
        var height = Math.Clamp(y + 0.5f, Math.Min(A.Y, Math.Min(B.Y, C.Y)), Math.Max(A.Y, Math.Max(B.Y, C.Y)));
        var (left, right) = (Max.X, Min.X);
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(A, B), (B, C), (C, A)])
        {
            var share = (height - from.Y) / (to.Y - from.Y);
            if (share is not (>= 0 and <= 1))
                continue;
            var x = float.Lerp(from.X, to.X, share);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
        return (Math.Max(first, (int)MathF.Ceiling(left - 0.5f - Bleed)), Math.Min(last, (int)(right - 0.5f + Bleed)));
    }
}
