namespace Alvenor;

/// <summary>The glass of the mirror cabinet, which goes on its door only while the cabinet is shut.</summary>
public sealed class PimMirrorGlass : PimRoomItem
{
    public required PimMirrorFrame mirrorFrame;

    public override void CheckItemPlacement()
    {
        if (mirrorFrame.State != PimMirrorFrameState.Close)
            OnFailedSnap();
        else
            base.CheckItemPlacement();
    }
}
