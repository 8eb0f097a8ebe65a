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

    protected override void OnCreated() => ChangeState(PimBathCurtainState.Close);

    public void ChangeState(PimBathCurtainState state)
    {
        curtainState = state == PimBathCurtainState.Open ? PimBathCurtainState.Open : PimBathCurtainState.Close;
        var open = curtainState == PimBathCurtainState.Open;
        (openObj.Active, closeObj.Active) = (open, !open);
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
