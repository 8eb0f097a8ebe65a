using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>A line through points: ropes, streams, aiming lines, strokes of a pen.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vec3> Points { get; set; } = [];

    /// <summary>Whether the points are in the node's space and move with it, rather than in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool IsClosed { get; set; }

    /// <summary>Setting it drops points from the end, or adds them there on top of the last one.</summary>
    public int Count
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Points.LastOrDefault());
            CollectionsMarshal.SetCount(Points, value);
        }
    }

    private protected override int PointCount => IsClosed && Count > 2 ? Count + 1 : Count;

    public void SetPoints(params ReadOnlySpan<Vec3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override Vec3 WorldPoint(int index) =>
        IsLocal ? Node.ToWorld(Points[index % Count]) : Points[index % Count];
}
