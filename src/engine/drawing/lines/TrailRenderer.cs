namespace Quorrel.Engine;

/// <summary>A fading tail behind a moving node. Its start is at the node. Switching it off clears it.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Oldest first.
    private readonly List<(Vec3 Position, float Time)> marks = [];

    public TrailRenderer() => (StartWidth, EndWidth) = (0.2f, 0);

    /// <summary>Seconds for which the way stays marked.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>The least distance between two marks.</summary>
    public float Spacing { get; set; } = 0.05f;
    public bool IsEmitting { get; set; } = true;

    private protected override int PointCount => marks.Count;

    /// <summary>Call it after moving the node by a jump that should leave no streak.</summary>
    public void Clear() => marks.Clear();

    protected override void OnLateFrame()
    {
        var expired = 0;
        while (expired < marks.Count && GameTime.Now - marks[expired].Time > Lifetime)
            expired++;
        marks.RemoveRange(0, expired);
        if (!IsEmitting)
            return;

        // The newest mark rides with the node until it is far enough from the one before.
        if (marks is [.., var previous, var newest] && Vec3.Distance(previous.Position, newest.Position) < Spacing)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((Node.Position, GameTime.Now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private protected override Vec3 WorldPoint(int index) => marks[^(index + 1)].Position;
}
