namespace Alvenor;

/// <summary>
/// The mirror cabinet: a tap opens or shuts it. Its glass shows only while it is shut, and once the small boxes are all
/// inside it shuts itself and stays shut.
/// </summary>
public sealed class PimMirrorFrame : PimEventTriggerBehaviour
{
    public PimRoomItem? glassMirror;
    public PimRoomItem[] itemInside = [];
    public required Node closeObj;
    public required Node openObj;
    public Sound? mirrorOpen;
    public Sound? mirrorClose;
    public Collider2D[] colls = [];
    public required PimXmasCameraMove cam;

    private PimMirrorFrameState mirrorState;
    private bool isBlock;

    public PimMirrorFrameState State => mirrorState;

    protected override void OnFirstFrame()
    {
        SetUpItem();
        ChangeState(PimMirrorFrameState.Close);
    }

    public void SetUpItem()
    {
        foreach (var item in itemInside)
            item.OnFinish.Add(_ => OnCheckFinish());
    }

    public void ChangeState(PimMirrorFrameState state)
    {
        var open = state == PimMirrorFrameState.Open;
        if ((open ? mirrorOpen : mirrorClose) is { } clip)
            AudioManager.PlaySFX(clip, 1);
        mirrorState = open ? PimMirrorFrameState.Open : PimMirrorFrameState.Close;
        ActiveGlassMirror(!open);
        (openObj.Active, closeObj.Active) = (open, !open);
    }

    /// <summary>A glass not yet put in is left where it is.</summary>
    public void ActiveGlassMirror(bool active)
    {
        if (glassMirror is { IsCorrect: true })
            glassMirror.Node.Active = active;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (isBlock || cam.IsCameraMove)
            return;
        ChangeState(mirrorState == PimMirrorFrameState.Open ? PimMirrorFrameState.Close : PimMirrorFrameState.Open);
    }

    public void BlockContrl()
    {
        isBlock = true;
        foreach (var coll in colls)
            coll.Enabled = false;
    }

    public void OnCheckFinish()
    {
        if (itemInside.All(item => item.IsCorrect))
            StartRoutine(CloseForGood());
    }

    private IEnumerator CloseForGood()
    {
        BlockContrl();
        yield return Wait.RealTime(0.25f);
        ChangeState(PimMirrorFrameState.Close);
        BlockContrl();
    }
}
