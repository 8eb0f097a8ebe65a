namespace Alvenor;

/// <summary>The fish, which on reaching the tank become the fish swimming in it.</summary>
public sealed class PimFishDecor : PimRoomItem
{
    public Node[] fishs = [];

    public override void CheckItemPlacement()
    {
        isDragging = false;
        if (FindPlaceholder() is null || !IsPrerequisiteMet)
        {
            OnFailedSnap();
            return;
        }
        Settle();
        Node.Active = false;
        foreach (var fish in fishs)
            fish.Active = true;
        OnDoneSort.Invoke();
        OnFinish.Invoke(this);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
    }
}
