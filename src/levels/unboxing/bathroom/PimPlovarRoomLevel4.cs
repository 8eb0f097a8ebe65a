namespace Alvenor;

/// <summary>The bathroom: once it is all in place a rubber duck glides in, and the level ends when it is in the bath.</summary>
public sealed class PimPlovarRoomLevel4 : RoomLevel
{
    /// <summary>The hint of the furnishing, then of the duck; a phase not yet baked keeps the one before.</summary>
    public required Sprite[] hints;
    public required PimCapyDuck duck;

    private bool isDuckDue;

    protected override void OnFirstFrame()
    {
        _hint = hints.FirstOrDefault();
        duck.OnCheckFinish.Add(OnPrepareEndGame);
        base.OnFirstFrame();
    }

    public override void OnFinishItem(PimRoomItem item)
    {
        if (isDuckDue || !items.All(each => each.IsCorrect))
            return;
        isDuckDue = true;
        _hint = hints.ElementAtOrDefault(1) ?? _hint;
        duck.OnAppear();
    }

    public void OnPrepareEndGame()
    {
        if (!isEndingGame)
            StartRoutine(DOAnimOutro());
    }

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        yield return Wait.Seconds(2);
        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        cam.DOCamOrthographic(ScreenSize(tarGetOutroCamOrthoSize), outroDuration);
        yield return Wait.Seconds(2);
        EndGame();
    }
}
