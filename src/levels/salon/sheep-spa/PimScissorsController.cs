namespace Alvenor;

/// <summary>The scissors: every tuft they touch is cut, and their step is done once all are.</summary>
public sealed class PimScissorsController : PimItemSheepShearingController
{
    private const float SnapTime = 0.1f;

    public required PimDirtyShearing[] dirtyShearings;
    public required Sound cutSfx;

    protected override void OnFirstFrame()
    {
        foreach (var tuft in dirtyShearings)
            tuft.OnDone.Add(OnDoneCutDirtyShearing);
    }

    public void OnDoneCutDirtyShearing()
    {
        AudioManager.PlaySFX(cutSfx, 1);
        StartRoutine(DOAnim());
    }

    /// <summary>The blades snap shut and open again.</summary>
    public IEnumerator DOAnim()
    {
        (defaultItem.Active, usingItem.Active) = (true, false);
        yield return Wait.Seconds(SnapTime);
        (defaultItem.Active, usingItem.Active) = (false, true);
    }

    protected override void OnHandleMouseUp()
    {
        if (!dirtyShearings.All(tuft => tuft.IsDone))
            return;
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}
