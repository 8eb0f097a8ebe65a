namespace Alvenor;

/// <summary>A piece whose place is behind the bath curtain, so it goes in only while the curtain is open.</summary>
public sealed class PimItemBehindBathCurtain : PimRoomItem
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
