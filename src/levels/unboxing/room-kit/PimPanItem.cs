namespace Alvenor;

/// <summary>A piece taken by a whole area: let go anywhere in it, it slides to its one place.</summary>
public sealed class PimPanItem : PimRoomItem
{
    public required Collider2D rangeCheck;

    public override void CheckItemPlacement()
    {
        isDragging = false;
        if (!rangeCheck.Bounds.Rect.Contains(Node.XY) || !IsPrerequisiteMet)
        {
            OnFailedSnap();
            return;
        }
        Settle();
        sprite.SortingOrder = minLayer;
        SnapTo(placeholders[0]);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        OnFinish.Invoke(this);
    }
}
