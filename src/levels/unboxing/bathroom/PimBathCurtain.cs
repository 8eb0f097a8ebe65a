namespace Alvenor;

/// <summary>A curtain that a tap draws back or closes; it starts closed, without a sound.</summary>
public sealed class PimBathCurtain : PimEventTriggerBehaviour
{
    public required PimXmasCameraMove cam;
    public required Node closeObj;
    public required Node openObj;
    public Sound? curtainOpen;
    public Sound? curtainClose;

    private PimBathCurtainState curtainState;

    public PimBathCurtainState State => curtainState;

    protected override void OnCreated()
    {
        curtainState = PimBathCurtainState.Close;
        (openObj.Active, closeObj.Active) = (false, true);
    }

    public void ChangeState(PimBathCurtainState state)
    {
        var was = curtainState;
        curtainState = state == PimBathCurtainState.Open ? PimBathCurtainState.Open : PimBathCurtainState.Close;
        if (curtainState == was)
            return;
        // The curtain is seen drawn back or closed over a moment, not swapped in a frame.
        var open = curtainState == PimBathCurtainState.Open;
        (open ? closeObj : openObj).CrossFadeTo(open ? openObj : closeObj, 0.25f);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (cam.IsCameraMove)
            return;
        var open = curtainState == PimBathCurtainState.Open;
        if ((open ? curtainClose : curtainOpen) is { } clip)
            AudioManager.PlaySFX(clip, 1);
        ChangeState(open ? PimBathCurtainState.Close : PimBathCurtainState.Open);
    }
}
