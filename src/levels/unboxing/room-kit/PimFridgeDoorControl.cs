/*
 * Taps, the start-up routine and the finishing routine all move the door through ChangeState,
 * which plays the sound, stores the state and shows one of the two nodes. PimItemInsideFridge
 * reads State and takes a drop only while it is Open. Each listed piece's OnFinish leads to a
 * check that, once all are placed, blocks taps and shuts the door.
 */
namespace Alvenor;

/// <summary>
/// A door that a tap opens and shuts. It shuts itself soon after the start, and shuts and locks for good once every
/// piece that belongs behind it is in.
/// </summary>
public sealed class PimFridgeDoorControl : PimEventTriggerBehaviour
{
    public PimRoomItem[] itemsInSide = [];
    public required Node closeObj;
    public required Node openObj;
    public Sound? openSfx;
    public Sound? closeSfx;
    public Collider2D[] colls = [];
    public required PimXmasCameraMove cam;

    private PimFridgeDoorState doorState;
    private bool isBlock;

    public PimFridgeDoorState State => doorState;

    public void ChangeState(PimFridgeDoorState state)
    {
        var open = state == PimFridgeDoorState.Open;
        if ((open ? openSfx : closeSfx) is { } clip)
            AudioManager.PlaySFX(clip, 1);
        // Anything but Open, None included, is stored as Close.
        doorState = open ? PimFridgeDoorState.Open : PimFridgeDoorState.Close;
        (openObj.Active, closeObj.Active) = (open, !open);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (isBlock || cam.IsCameraMove)
            return;
        // From None, before the first shutting, a tap opens.
        ChangeState(doorState == PimFridgeDoorState.Open ? PimFridgeDoorState.Close : PimFridgeDoorState.Open);
    }

    public void BlockContrl() => SetBlocked(true);

    public void UnBlockCtrl() => SetBlocked(false);

    protected override void OnFirstFrame()
    {
        foreach (var item in itemsInSide)
            item.OnFinish.Add(OnCheckFinish);
        StartRoutine(IEInit());
    }

    private IEnumerator IEInit()
    {
        yield return Wait.Seconds(0.3f);
        ChangeState(PimFridgeDoorState.Close);
    }

    private void OnCheckFinish(PimRoomItem item)
    {
        // Settle sets IsCorrect before OnFinish is raised, so the last piece counts here too.
        if (itemsInSide.All(inside => inside.IsCorrect))
            StartRoutine(IEDelay());
    }

    private IEnumerator IEDelay()
    {
        // Blocked before the wait, so a tap in that quarter second cannot reopen it.
        BlockContrl();
        yield return Wait.Seconds(0.25f);
        ChangeState(PimFridgeDoorState.Close);
        BlockContrl();
    }

    private void SetBlocked(bool blocked)
    {
        isBlock = blocked;
        foreach (var coll in colls)
            coll.Enabled = !blocked;
    }
}
