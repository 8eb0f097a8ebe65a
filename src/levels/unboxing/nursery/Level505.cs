namespace Alvenor;

/// <summary>The nursery: once it is ready, the camera visits the rabbit, whose partner comes to see, then steps back.</summary>
public sealed class Level505 : RoomLevel
{
    public required Skeleton maleRabit;
    public required Node femaleRabit;
    public Vec2 endPosZoomEndGame;
    public Sound? sfxFun;

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.MoveCameraToPos(endPosZoomEndGame, outroDuration, false);
        yield return Wait.Seconds(outroDuration);
        if (sfxFun is not null)
            AudioManager.PlaySFX(sfxFun, 1);
        maleRabit.Play("2-end", loop: false);
        femaleRabit.Active = true;
        yield return Wait.Seconds(4);
        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        yield return Wait.Seconds(outroDuration);
        cam.DOCamOrthographic(size, outroDuration, EndGame);
    }
}
