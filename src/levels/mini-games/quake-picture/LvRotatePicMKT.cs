namespace Alvenor;

/// <summary>An earthquake shakes the room, the picture light flickers out and the picture swings crooked; hung straight, it lights up again.</summary>
public sealed class LvRotatePicMKT : LevelBase
{
    private const float FirstWait = 1, QuakeTime = 5, QuakeStrength = 0.2f, RumbleTime = 3.2f, Flicker = 0.3f, SwingWait = 1.5f, SwingTime = 3.5f;

    /// <summary>How far the quake swings the picture, clockwise.</summary>
    public const float Swing = -20;
    private const int QuakeVibrato = 300, Flickers = 7;

    public required RotatePicControllerMKT rotatePicController;
    public required Sound earthquake;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rotatePicController.IsBlocked = true;
        rotatePicController.OnEndGame.Add(EndGame);
        StartRoutine(Quake());
    }

    private IEnumerator Quake()
    {
        yield return Wait.Seconds(FirstWait);
        Camera.Main.Node.ShakePosition(QuakeStrength, QuakeTime, QuakeVibrato);
        Haptics.PlayContinuous(0.3f, 0.1f, RumbleTime);
        AudioManager.PlaySFX(earthquake);
        var light = rotatePicController.onSprite;
        light.FadeTo(0.2f, Flicker).Loops(Flickers, LoopMode.Yoyo).OnComplete(() => light.FadeTo(0, Flicker));
        yield return Wait.Seconds(SwingWait);
        yield return rotatePicController.Node.RotateTo(Swing, SwingTime);
        rotatePicController.IsBlocked = false;
    }

    public override void EndGame()
    {
        rotatePicController.IsBlocked = true;
        base.EndGame();
    }
}
