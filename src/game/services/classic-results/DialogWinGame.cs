namespace Quorrel.Game;

/// <summary>The older win dialog.</summary>
public sealed class DialogWinGame : ResultDialog
{
    public const int NormalMode = 1, ExtraMode = 2;

    public required ProfileCapture profileCapture;

    /// <summary>The scene numbers, separated by commas, that show their thumbnail in place of the screenshot.</summary>
    public string sLevelClear = "";
    public required Node gobEndScreenShoot;
    public required Node gobEndThumb;
    public required UIScrollExtraIconsWinGame gobExtraIconsPanel;
    public required UiImage imgThumb;
    public required Label txtLevelThumb;
    public required Label txtCompleted;

    private int nextParam;

    /// <param name="args">The screenshot, the mode and the level's index.</param>
    public override void Show(params object?[] args)
    {
        SetTextWin();
        profileCapture.ApplyForScreen((float)Screen.Width / Screen.Height);
        base.Show(args);
        gobExtraIconsPanel.Node.Active = false;
        nextParam = (int)args[1]!;

        var level = (int)args[2]!;
        var sceneNumber = LevelManager.IsExistInstance ? LevelManager.Instance.GetLevelConfig(level) : 0;
        gobEndThumb.Active = sLevelClear.Split(',', StringSplitOptions.TrimEntries).Contains($"{sceneNumber}");
        gobEndScreenShoot.Active = !gobEndThumb.Active;
        if (gobEndThumb.Active)
            ShowThumbnail(level, sceneNumber);
        else
            ShowScreenshot(args[0]);
        SlideButtonsIn();
    }

    /// <param name="args">Those of <see cref="Show"/>, then the pack whose levels are offered.</param>
    public void ShowForExtra(params object?[] args)
    {
        Show(args);
        gobExtraIconsPanel.Show((LevelExtra)args[3]!);
    }

    public void SetTextWin() => txtCompleted.Bind($"TextWin{Rng.Range(1, GameConsts.NUM_TEXT_WIN_VARIANT + 1)}");

    public void HomeButton() => Leave(AdsPos.HomeWinLevel, GoHome);

    public void NextLevelButton() => LeaveToPlay(() =>
    {
        var levels = LevelManager.Instance;
        if (PlayModes.Current != PlayModes.Normal)
            PlayModes.Current.PlayNextLevelOrReturnHome();
        else
            levels.SetLevel(levels.IsCurrentPlayFinalLevel ? levels.GetRandomLevel() : levels.CurrentLevel + 1);
    });

    public void RetryLevelButton() => LeaveToPlay(PlayModes.Current.RetryLevel);

    private void LeaveToPlay(Action play) => Leave(AdsPos.NextLevel, nextParam is NormalMode or ExtraMode ? play : () => { });

    private void ShowThumbnail(int level, int sceneNumber)
    {
        if (LevelCatalogue.Find(sceneNumber) is { } entry)
            imgThumb.Sprite = LevelPictures.Thumbnail(entry);
        // The index counts from 0, and the games room numbers its cards from 1.
        txtLevelThumb.Text = LevelButton.Caption(level + 1);
    }
}
