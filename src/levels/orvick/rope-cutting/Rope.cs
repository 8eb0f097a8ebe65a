namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>One pooled segment of a rope, drawn up to the body that it hangs from, and cut along that line alone.</summary>
public class Rope : PellinUnit
{
    public const float Width = 0.05f;

    public required Body2D rigidbody;
    public required HingeJoint hingeJoint;
    public required DistanceJoint distanceJoint;
    public required LineRenderer lineRenderer;

    /// <summary>What the cutter's ray meets: laid each time the line is drawn, over the line and no further.</summary>
    public required EdgeShape cutLine;

    public bool IsTied => hingeJoint.Connected.IsAlive() && hingeJoint.Connected != rigidbody;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (lineRenderer.StartWidth, lineRenderer.EndWidth) = (Width, Width);
    }

    public void TieTo(Body2D body) => (hingeJoint.Connected, distanceJoint.Connected) = (body, body);

    /// <summary>Lets go of the segment above: both joints tie to its own body.</summary>
    public void OnCutted() => TieTo(rigidbody);

    public void Draw()
    {
        lineRenderer.Enabled = IsTied;
        if (!lineRenderer.Enabled)
        {
            cutLine.Points = [Vec2.Zero, Vec2.Zero];
            return;
        }
        var top = hingeJoint.Connected!.Node.Position;
        lineRenderer.SetPoints(Node.Position, top);
        cutLine.Points = [Vec2.Zero, Node.ToLocal(top).XY];
    }
}
