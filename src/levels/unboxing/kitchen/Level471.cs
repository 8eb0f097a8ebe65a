namespace Alvenor;

/// <summary>The kitchen: once it is all put away, the rabbit gets its carrot.</summary>
public sealed class Level471 : RoomLevel
{
    public required PimPlayBigRabitAnim bigRabitAnim;

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        bigRabitAnim.PlayAnimDone();
        yield return Wait.Seconds(3);
        cam.DOCamOrthographic(size, outroDuration, EndGame);
    }
}
