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
        Open<PopUpRateGame>(DialogKeys.RateGame, rate =>
        {
            rate.Show(currentLevel);
            if (trPanel.FindBelow<DialogEndGameCapture>() is { Node.Active: true } ending)
                StartRoutine(TakeTurns(ending, rate));
        });
    }

    // One at a time: both have a banner at the top of the screen.
    private static IEnumerator TakeTurns(DialogEndGameCapture ending, PopUpRateGame rate)
    {
        ending.StepAside();
        yield return Wait.Until(() => rate.IsDestroyed);
        ending.StepBack();
    }

    private void KeepRatePopupOnTop() => trPanel.FindBelow<PopUpRateGame>()?.Node.SiblingIndex = int.MaxValue;
}
