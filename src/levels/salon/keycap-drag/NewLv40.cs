namespace Alvenor;

/// <summary>
/// A long keyboard has lost keycaps. Slide it to bring each bare switch into reach and drag its keycap on; then the
/// keyboard comes to the middle and every key lights up in turn.
/// </summary>
public sealed class NewLv40 : LevelBase
{
    public required Keycap[] keycaps;
    public required Node[] keycapsDefault;
    public required Sound placeSfx, pickSfx;
    public required Sound pressKeySfx;
    public required Camera cam;
    public required Node keyBoard;

    public static NewLv40 Instance => (NewLv40)instance;

    public bool IsBlocked { get; private set; }

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    public void PlayPlaceSfx() => AudioManager.PlaySFX(placeSfx);

    public void CheckWinLevel()
    {
        if (IsBlocked || !keycaps.All(keycap => keycap.IsCorrect))
            return;
        IsBlocked = true;
        isStopTime = true;
        keyBoard.MoveXTo(0, 1).Ease(Ease.Linear);
        cam.SizeTo(cam.Size + 2, 1).OnComplete(() => StartRoutine(LightKeys()));
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    private IEnumerator LightKeys()
    {
        foreach (var light in keycapsDefault)
        {
            light.Active = true;
            AudioManager.PlaySFX(pressKeySfx);
            yield return Wait.Seconds(0.1f);
            light.Active = false;
        }
        EndGame();
    }
}
