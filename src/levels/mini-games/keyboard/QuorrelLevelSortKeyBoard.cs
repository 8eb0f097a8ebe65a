namespace Alvenor;

/// <summary>
/// Keycaps back into a keyboard. Once every one is in, the keyboard centres itself, the view draws back, and the letter
/// keys flash one after another as if typed.
/// </summary>
public sealed class QuorrelLevelSortKeyBoard : LevelBase
{
    public required QuorrelKeyBoardController keyBoardController;
    public required QuorrelKeyCapController[] keyCapControllers;
    public required ParticleEmitter starEffect;
    public required Camera cam;
    public required Node[] keycapsDefault;
    public required Sound pressKeySfx;

    public void OnCheckWin()
    {
        if (!keyCapControllers.All(keyCap => keyCap.IsCorrect))
            return;
        keyBoardController.IsBlocked = true;
        foreach (var keyCap in keyCapControllers)
            keyCap.IsBlocked = true;
        keyBoardController.Node.MoveXTo(0, 1).Ease(Ease.Linear);
        cam.SizeTo(cam.Size + 2, 1).OnComplete(() => StartRoutine(Typing()));
    }

    public override void EndGame()
    {
        foreach (var keyCap in keyCapControllers)
            keyCap.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        foreach (var keyCap in keyCapControllers)
            keyCap.OnCheckWin.Add(OnCheckWin);
        base.OnFirstFrame();
    }

    private IEnumerator Typing()
    {
        foreach (var key in keycapsDefault)
        {
            key.Active = true;
            AudioManager.PlaySFX(pressKeySfx);
            yield return Wait.Seconds(0.1f);
            key.Active = false;
        }
        starEffect.Play();
        EndGame();
    }
}
