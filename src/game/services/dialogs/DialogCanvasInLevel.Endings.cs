namespace Quorrel.Game;

// The dialogs at the end of a level.
public sealed partial class DialogCanvasInLevel
{
    public void ShowDialogWinGameQuorrel() => Open<DialogWinGameQuorrel>(DialogKeys.WinGameQuorrel, dialog =>
    {
        dialog.SetUp();
        dialog.Show();
        KeepRatePopupOnTop();
    });

    public void ShowDialogLoseGameQuorrel() => Open<DialogLoseGameQuorrel>(DialogKeys.LoseGameQuorrel, static dialog =>
    {
        dialog.SetUp();
        dialog.Show();
    });

    /// <summary>Asks only where there is a store, and at the reminder's level only a player who put it off before.</summary>
    public void ShowDialogRate(int currentLevel)
    {
        if (!OutsideServices.Current.Review.IsAvailable)
            return;
        if (currentLevel == PopUpRateGame.ReminderLevel)
        {
            if (Prefs.GetInt(PopUpRateGame.ReminderKey) != currentLevel)
                return;
            Prefs.Delete(PopUpRateGame.ReminderKey);
        }
        Open(DialogKeys.RateGame, currentLevel);
    }

    private void KeepRatePopupOnTop() => trPanel.FindBelow<PopUpRateGame>()?.Node.SiblingIndex = int.MaxValue;
}
