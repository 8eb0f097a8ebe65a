namespace Quorrel.Levels.Classic;

/// <summary>One link of a line, drawn up to the link above.</summary>
public sealed class Lv170_Rope : Component
{
    public required Body2D rigidbody;
    public required HingeJoint hingeJoint;
    public required LineRenderer lineRenderer;

    public bool IsTied => hingeJoint.Connected.IsAlive();

    protected override void OnLateFrame()
    {
        lineRenderer.Enabled &= IsTied;
        if (lineRenderer.Enabled)
            lineRenderer.SetPoints(Node.Position, hingeJoint.Connected!.Node.Position);
    }
}

/// <summary>The fixed top of a line.</summary>
public sealed class Lv170_Hook : Component
{
    /// <summary>Seconds in which a new line fades in from the boat, and the length left on an eaten fish fades away.</summary>
    private const float LineFade = 0.25f;

    public required Body2D rb;
    public int chain = 41;

    /// <summary>Top first.</summary>
    public List<Lv170_Rope> ropes { get; } = [];

    /// <summary>Lays the links out from here to the fish, and ties it on.</summary>
    public void GenerateRope()
    {
        var level = Level170.Instance;
        var link = (level.fish.Node.ToWorld(Lv170_Fish.Nose).XY - Node.XY) / chain;
        var upper = rb;
        for (var i = 1; i <= chain; i++)
        {
            var rope = level.ropePrefab.Copy(Node, at: Node.XY + link * i);
            (rope.hingeJoint.Connected, rope.hingeJoint.Anchor) = (upper, -link);
            var alpha = rope.lineRenderer.Alpha;
            rope.lineRenderer.Alpha = 0;
            rope.lineRenderer.FadeTo(alpha, LineFade);
            ropes.Add(rope);
            upper = rope.rigidbody;
        }
        level.fish.ConnectLastRope(upper);
    }

    /// <summary>Hides the length below the lowest cut.</summary>
    public void DestroyRopeOnFish()
    {
        for (var i = ropes.Count - 1; i >= 0 && ropes[i].IsTied; i--)
        {
            var line = ropes[i].lineRenderer;
            line.FadeTo(0, LineFade).OnComplete(() => line.Enabled = false);
        }
    }

    public void OnReset()
    {
        ropes.ForEach(rope => rope.Node.Destroy());
        ropes.Clear();
    }
}
