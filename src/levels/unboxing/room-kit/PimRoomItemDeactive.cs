namespace Alvenor;

/// <summary>A piece that, once placed, gives way to a hidden picture of itself in place.</summary>
public class PimRoomItemDeactive : PimRoomItem
{
    /// <summary>Swapped at the drop rather than after sliding home.</summary>
    public bool isDeactiveImmediately;

    public override void CheckItemPlacement()
    {
        isDragging = false;
        var place = FindPlaceholder();
        if (place is null || !IsPrerequisiteMet)
        {
            OnFailedSnap();
            return;
        }
        Settle();
        if (isDeactiveImmediately)
            OnHandleDeactiveImmediately(Node, place);
        else
            OnHandleDeactiveNotImmediately(Node, place);
        OnFinish.Invoke(this);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
    }

    public virtual void OnHandleDeactiveImmediately(Node item, Node placeHolder) => ExchangeFor(placeHolder);

    public virtual void OnHandleDeactiveNotImmediately(Node item, Node placeHolder)
    {
        sprite.SortingOrder = minLayer;
        SnapTo(placeHolder, then: () => (item.Active, placeHolder.Active) = (false, true));
    }
}
