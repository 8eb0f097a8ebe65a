namespace Alvenor;

/// <summary>Hang each picture on its hook on the kitchen wall; with all three up, the kitchen lights up.</summary>
public sealed class Level37 : LevelBase
{
    public required Picture[] pictures;

    /// <summary>The warm light the kitchen takes at the end; the room hides the camera's own background, so a veil takes it.</summary>
    public required Color cammeraColor;

    public required SpriteRenderer light;
    public required ParticleEmitter[] outLines;
    public required Sound placeSfx, pickSfx, screwSfx;

    public static Level37 Instance => (Level37)instance;

    public bool IsBlocked { get; private set; }

    public void PlayPlaceSfx() => AudioManager.PlaySFX(placeSfx);

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    public void PlayScrewSfx() => AudioManager.PlaySFX(screwSfx);

    public void CheckWinLevel()
    {
        if (!pictures.All(picture => picture.IsCorrect))
            return;
        IsBlocked = true;
        isStopTime = true;
        light.ColorTo(cammeraColor, 1).OnComplete(() =>
        {
            ActiveOutLine();
            EndGame();
        });
    }

    public void ActiveOutLine()
    {
        foreach (var outline in outLines)
        {
            outline.Node.Active = true;
            outline.Play();
        }
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }
}
