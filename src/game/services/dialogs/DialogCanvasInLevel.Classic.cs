namespace Quorrel.Game;

public sealed partial class DialogCanvasInLevel
{
    /// <summary>The older win dialog, with a picture of the level as it stands.</summary>
    /// <param name="args">The mode, which is 0 when left out; for the extra mode, then its pack.</param>
    public void ShowDialogWinGame(params object?[] args)
    {
        var mode = (int?)args.FirstOrDefault() ?? 0;
        var screenshot = Capture.OfScreen(Screen.Width / 2, withOverlays: false);
        Open<DialogWinGame>(DialogKeys.WinGame, dialog =>
        {
            if (mode == DialogWinGame.ExtraMode)
                dialog.ShowForExtra(screenshot, mode, LevelManager.currentLevel, args[1]);
            else
                dialog.Show(screenshot, mode, LevelManager.currentLevel);
            KeepRatePopupOnTop();
        });
    }
}
