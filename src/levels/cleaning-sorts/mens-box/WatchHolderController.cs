namespace Alvenor;

/// <summary>A cushion for the watch, which stays put once it is in the box.</summary>
public sealed class WatchHolderController : MenBoxItemController
{
    public WatchHolderController[] otherHolders = [];
    public bool IsHavingWatch;

    public bool IsNearToOtherHolder() => IsNear(otherHolders);

    protected override void CheckItemPlacement() => SnapToFirst(() => !IsNearToOtherHolder());

    protected override void Snap(Node target)
    {
        base.Snap(target);
        IsBlocked = true;
    }

    protected override void Miss() => Miss(Rng.Range(-40, 40));
}
