namespace Alvenor;

/// <summary>A small box for a free place inside the mirror cabinet, which goes in only while the cabinet is open.</summary>
public sealed class PimIndividualBox : PimRoomItemWithSlot
{
    public required PimMirrorFrame mirrorFrame;

    public override void CheckItemPlacement()
    {
        if (mirrorFrame.State == PimMirrorFrameState.Close)
            OnFailedSnap();
        else
            base.CheckItemPlacement();
    }
}
