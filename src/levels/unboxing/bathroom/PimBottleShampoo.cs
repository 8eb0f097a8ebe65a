namespace Alvenor;

/// <summary>A bottle for the bath's rack, behind the curtain: it goes in only while the curtain is open.</summary>
public sealed class PimBottleShampoo : PimRoomItemWithSlot
{
    public required PimBathCurtain bathCurtain;

    public override void CheckItemPlacement()
    {
        if (bathCurtain.State == PimBathCurtainState.Close)
            OnFailedSnap();
        else
            base.CheckItemPlacement();
    }
}
