namespace Marrowin;

/// <summary>Sends its object along a smooth path through points, after a delay of game time.</summary>
public sealed class ActionPath2D : ActionBase
{
    public float time = 0.5f;
    public Ease ease = Ease.Linear;

    /// <summary>Local positions to pass through.</summary>
    public Vec3[] paths = [];

    public override void Active()
    {
        PlayFx();
        Node.LocalMoveAlong(paths, time, PathShape.Smooth).Ease(ease).Delay(delay).OnComplete(OnDone);
    }

    /// <summary>The path from the children of the object's "Path" child.</summary>
    public override void Setup()
    {
        if (Node.FindChild("Path") is { } path)
            paths = [.. path.Children.Select(point => point.LocalPosition + Node.LocalPosition)];
    }
}
