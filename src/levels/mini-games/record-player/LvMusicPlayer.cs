/*
 * Chains two steps: the arm stays blocked until the record reports OnCorrect, and the arm's
 * OnEndGame then ends the level.
 */
namespace Alvenor;

/// <summary>A record player: the record goes onto the turntable, then the arm onto the record, and it plays.</summary>
public sealed class LvMusicPlayer : LevelBase
{
    public required Node dishMusic;
    public required DishMusicController dishMusicController;
    public required StickController stickController;
    public required Sound goodMusic;

    public void SetUp()
    {
        stickController.IsBlocked = true;
        stickController.OnEndGame.Add(EndGame);
        dishMusicController.OnCorrect.Add(OnCorrectDish);
    }

    public void OnCorrectDish()
    {
        dishMusic.RotateTo(-180, 0.6f, Turn.Full).Linear().Forever();
        stickController.IsBlocked = false;
    }

    /// <summary>
    /// Only starts the ending: the arm is blocked and the tune begins, while the base ending waits
    /// in PlayTheRecord until goodMusic.Length seconds have passed.
    /// </summary>
    public override void EndGame()
    {
        isStopTime = true;
        stickController.IsBlocked = true;
        StartRoutine(PlayTheRecord());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    private IEnumerator PlayTheRecord()
    {
        AudioManager.StopMusic();
        AudioManager.PlaySFX(goodMusic);
        yield return Wait.Seconds(goodMusic.Length);
        base.EndGame();
    }
}
