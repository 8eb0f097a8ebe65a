namespace Alvenor;

/// <summary>A piece that goes in behind a door, only while it is open; in place it shows as its hidden picture there.</summary>
public sealed class PimItemInsideFridge : PimRoomItem
{
    public required PimFridgeDoorControl doorControl;

    /// <summary>The inside, where a drop counts.</summary>
    public required Collider2D validRange;

    public override void CheckItemPlacement()
    {
        isDragging = false;
        if (doorControl.State != PimFridgeDoorState.Open || !validRange.Bounds.Rect.Contains(Node.XY) || !IsPrerequisiteMet)
        {
            OnFailedSnap();
            return;
        }
        Settle();
        ExchangeFor(placeholders[0]);
        OnFinish.Invoke(this);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
    }
}
