namespace Brantle;

/// <summary>A peelable piece that can be stopped part of the way, and can tell when its flap is brought to a place.</summary>
public sealed class ModifiedMeshFoldDraggable : PeelHandle<ModifiedMeshFoldDraggable>
{
    /// <summary>Raised the first time that the limit refuses a pull, and then cleared.</summary>
    public Callbacks OnReachLimitOnce = [];

    /// <summary>Raised on every frame of a drag that has the drag point at the target, or the finger at it or past it.</summary>
    public Callbacks OnReachTarget = [];

    /// <summary>A child of the sheet that the fold may not pass.</summary>
    public Node? LimitPointTransform;

    /// <summary>A child of the sheet, ignored while it is switched off.</summary>
    public Node? TargetPointTransform;

    public float MinDistanceToTarget = 0.01f;

    private bool IsAtTarget => TargetPointTransform is { Active: true } target
        && Vec3.Distance(meshFold.dragPointTransform.LocalPosition, target.LocalPosition) < MinDistanceToTarget;

    public void StopDragging() => EndDrag();

    protected override void OnDragging()
    {
        var wanted = FollowPointer();
        var allowed = Steer(wanted);
        if (PassesLimit(allowed ?? wanted))
        {
            ReportLimit();
            if (Carries(wanted))
                OnReachTarget.Invoke();
            return;
        }

        PullTo(allowed);
        if (IsAtTarget || Carries(wanted))
            OnReachTarget.Invoke();
    }

    // A finger that brings the flap to its place, or on past it, has laid it there, even where it took hold of the flap
    // a little way in from its end and the fold stops short, by the block round the pin, of where it should be.
    private bool Carries(Vec2 wanted)
    {
        if (TargetPointTransform is not { Active: true } target || LimitPointTransform is not { } limit)
            return false;
        var (goal, from) = (target.LocalPosition.XY, limit.LocalPosition.XY);
        var way = (goal - from).Normalized;
        var off = wanted - goal;
        return Vec2.Dot(off, way) > -MinDistanceToTarget && MathF.Abs(Vec2.Dot(off, way.Perpendicular)) < meshFold.bound.Y / 2;
    }

    private bool PassesLimit(Vec2 point) => LimitPointTransform?.LocalPosition.XY is { } limit
        && (limit - point).LengthSquared > (limit - meshFold.PinPoint).LengthSquared;

    private void ReportLimit()
    {
        if (OnReachLimitOnce.Count == 0)
            return;

        audioSourceDragging?.Stop();
        OnReachLimitOnce.Invoke();
        OnReachLimitOnce.Clear();
    }
}
