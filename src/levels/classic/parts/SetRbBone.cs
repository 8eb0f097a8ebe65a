namespace Quorrel.Levels.Classic;

/// <summary>Chains a hair's segments together, root first, and draws a line through them.</summary>
public sealed class SetRbBone : Component
{
    public required HingeJoint[] joints;
    public required LineRenderer Strand;

    /// <summary>The points that the line passes through, root first.</summary>
    public required Node[] Knots;

    protected override void OnCreated()
    {
        joints[0].Enabled = false;
        for (var i = 1; i < joints.Length; i++)
            joints[i].Connected = joints[i - 1].Body;
        Strand.Count = Knots.Length;
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Knots.Length; i++)
            Strand.Points[i] = Knots[i].Position;
    }
}
