namespace Alvenor;

/// <summary>A slot piece that is swapped at once for the picture of it on its slot.</summary>
public sealed class PimPotItem : PimRoomItemWithSlot
{
    public override void CheckItemPlacement()
    {
        isDragging = false;
        if (!IsPrerequisiteMet || !IsCanSnapToSlot())
        {
            OnFailedSnap();
            return;
        }
        var holder = GetPlaceHolder();
        Settle();
        Node.Active = false;
        holder.Active = true;
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        OnDoneSort.Invoke();
        OnFinish.Invoke(this);
    }
}
