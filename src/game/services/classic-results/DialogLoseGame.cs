/*
 * Shows the lost level's screenshot with its sound and buttons, then goes home or retries through
 * Leave, so an ad can come first.
 */
namespace Quorrel.Game;

/// <summary>The older lose dialog.</summary>
public sealed class DialogLoseGame : ResultDialog
{
    public Sound? sfxOnShow;

    /// <param name="args">The screenshot.</param>
    public override void Show(params object?[] args)
    {
        base.Show(args);
        ShowScreenshot(args[0]);
        SlideButtonsIn();
        AudioManager.PlaySFX(sfxOnShow);
    }

    public void HomeButton() => Leave(AdsPos.HomeLoseGame, GoHome);

    public void RetryLevelButton() => Leave(AdsPos.Retry, () =>
    {
        // Restarted first, as a loss may have stopped it.
        GameTime.Scale = 1;
        PlayModes.Current.RetryLevel();
    });
}
