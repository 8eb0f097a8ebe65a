namespace Brantle;

/// <summary>A peelable piece that can be stopped part of the way, and can tell when its flap is brought to a place.</summary>
public sealed class ModifiedMeshFoldDraggable : PeelHandle<ModifiedMeshFoldDraggable>
{
    /// <summary>Raised the first time that the limit refuses a pull, and then cleared.</summary>
    public Callbacks OnReachLimitOnce = [];

    /// <summary>Raised on every frame of a drag that ends with the drag point at the target.</summary>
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
            return;
        }

        PullTo(allowed);
        if (IsAtTarget)
            OnReachTarget.Invoke();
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
