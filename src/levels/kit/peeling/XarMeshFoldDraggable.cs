namespace Fennick.Level117;

/// <summary>A peelable piece that may show something before it counts as off.</summary>
public sealed class XarMeshFoldDraggable : PeelHandle
{
    public ImageShow117? imageShow117;

    /// <summary>Left out, it is the main camera.</summary>
    public Camera? mainCam;

    /// <summary>Raised as it comes off, or when a listener of <see cref="OnDelayDetached"/> has finished.</summary>
    public Callbacks onDetachedEvent = [];

    public Callbacks<XarMeshFoldDraggable> OnStartDrag { get; } = [];
    public Callbacks<XarMeshFoldDraggable> OnEndDrag { get; } = [];

    /// <summary>Raised with what to call when finished, and with the place where the piece came off.</summary>
    public Callbacks<Action, Vec3> OnDelayDetached { get; } = [];

    protected override Camera Camera => mainCam ?? base.Camera;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (imageShow117 is not null)
            OnDelayDetached.Add(imageShow117.OnShow);
    }

    protected override void OnDestroyed() => OnDelayDetached.Clear();

    protected override void ReportStartDrag() => OnStartDrag.Invoke(this);

    protected override void ReportEndDrag() => OnEndDrag.Invoke(this);

    protected override void ReportDetached()
    {
        if (OnDelayDetached.Count > 0)
            OnDelayDetached.Invoke(onDetachedEvent.Invoke, Node.Position);
        else
            onDetachedEvent.Invoke();
    }
}
