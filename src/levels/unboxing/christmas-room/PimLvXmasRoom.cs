namespace Alvenor;

/// <summary>The Christmas room: once every decoration is up the camera pulls back over the whole room.</summary>
public sealed class PimLvXmasRoom : RoomLevel
{
    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        cam.DOCamOrthographic(size, outroDuration, EndGame);
    }
}
