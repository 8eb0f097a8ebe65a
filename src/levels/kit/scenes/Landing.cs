namespace Quorrel.Kit;

/// <summary>
/// A scene's mark of where the first thing will land: the node holding its ring and pale copy, the point where a waiting
/// hand's fingertip rests, and the ring's middle and size, in the frame it was laid in.
/// </summary>
public sealed record Landing(Node Mark, Node WaitBy, Vec2 At, Vec2 Size)
{
    /// <summary>The ring's top, where an arrow on to the thing's place starts.</summary>
    public Vec2 Top => At + (0, Size.Y / 2);
}
