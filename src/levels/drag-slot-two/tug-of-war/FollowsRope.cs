namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Keeps a team member on the rope while the other side pulls it towards the middle: they are dragged along with it, and
/// come back with it when the next stage lays it out again. A side that is winning stays where it stands.
/// </summary>
public sealed class FollowsRope : Component
{
    public required Node _rope;

    /// <summary>-1 for the side that pulls to the left, 1 for the right.</summary>
    public int _side;

    private float ropeHome, home;

    protected override void OnFirstFrame() => (ropeHome, home) = (_rope.Position.X, Node.Position.X);

    protected override void OnLateFrame()
    {
        var pulled = _rope.Position.X - ropeHome;
        var towardsMiddle = _side < 0 ? MathF.Max(0, pulled) : MathF.Min(0, pulled);
        Node.Position = Node.Position with { X = home + towardsMiddle };
    }
}
