namespace Dellamy.Game.Level65;

/// <summary>The fifth line, which slides into place when it shows, and only then lets its hanging end be dragged far.</summary>
public sealed class Level65Line2Xanh : Level65Line
{
    public required float yTarget;
    public required Level65TargetXanh2A level65TargetXanh2A;

    protected override void OnFirstFrame() =>
        Node.MoveYTo(yTarget, 1).OnComplete(level65TargetXanh2A.ActiveLimited);
}
