namespace Alvenor;

/// <summary>The living room: once it is furnished, the camera steps back to take it all in.</summary>
public sealed class Level503 : RoomLevel
{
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
