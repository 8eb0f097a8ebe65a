namespace Alvenor;

/// <summary>The bedroom: once it is made up, the camera steps back and out at once.</summary>
public sealed class Level494 : RoomLevel
{
    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        cam.DOCamOrthographic(size, outroDuration, EndGame);
    }
}
