namespace Alvenor;

/// <summary>The garden: one box on a pallet, which goes once the box is empty.</summary>
public sealed class Level502 : RoomLevel
{
    public required Node boxBase;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        boxGifts[0].OnDoneAll.Add(OnDonePushAllItem);
    }

    public void OnDonePushAllItem() => boxBase.Active = false;

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        yield return Wait.Seconds(3);
        cam.DOCamOrthographic(size, outroDuration, EndGame);
    }
}
