using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>What the win and lose dialogs share: a picture of the level as it ended, the reward, and the ways on.</summary>
public abstract class DialogEndGameCapture : UIFormBase
{
    private const int CaptureWidth = 720;

    public required UIAnimOpenClose animOpenClose;
    public required UiRect rectPanel;
    public required Label txtTitle;
    public required UiImage imgPic;
    public required UiImage imgBgr;

    /// <summary>The frame that the picture fills.</summary>
    public required UiRect mask;

    /// <summary>They slide out from x = 0 to where they were laid out.</summary>
    public required List<Button> btns;
    public required UIGoldReward _uiGoldRewardFly;
    public required Button _btnMoreSticker;
    public float durationMoveInButton = 0.15f;
    public float delayMoveInBetweenButton = 0.05f;

    /// <summary>Scene numbers, separated by commas, of the levels that show their thumbnail in place of a capture.</summary>
    public string sLevelClear = "";

    private List<float> buttonXs = [];
    private bool isPresenting;
    private int rewardAmount;

    protected IPlayMode Mode { get; private set; } = null!;

    /// <summary>Whether the level is one of the normal sequence.</summary>
    protected bool IsSequenceLevel => Mode == PlayModes.Normal && Mode.IsPlaying;

    /// <summary>Call it once the level's result is recorded and paid.</summary>
    public virtual void SetUp()
    {
        (Mode, isPresenting) = (PlayModes.Current, false);
        buttonXs = btns.ConvertAll(button => button.Rect.AnchoredX);
        foreach (var button in btns)
            (button.Rect.AnchoredX, button.Enabled) = (0, false);

        var reward = Mode.PaidReward;
        rewardAmount = reward?.amount ?? 0;
        _uiGoldRewardFly.SetUp(PetSysManager.Instance.DataManager.GetItemAmount(_uiGoldRewardFly.GoldSO.Id) - rewardAmount);
        _uiGoldRewardFly.Node.Active = reward is not null;
        animOpenClose.SetUp(false);
    }

    public override void Show()
    {
        base.Show();
        rectPanel.AnchoredPosition = DellamySatic.vRectPanel;
        var picture = FindThumbnail() ?? CaptureLevel();
        imgPic.Sprite = picture;
        imgPic.Rect.Size = picture.Size * Math.Max(mask.Width / picture.Size.X, mask.Height / picture.Size.Y);
        imgBgr.Color = (Camera.MainOrNull?.Background ?? Color.White).WithAlpha(1);
        animOpenClose.PlayAnimShow(BeginPresenting);
    }

    public override void Hide() => animOpenClose.PlayAnimHide(base.Hide);

    /// <summary>Makes way for a dialog that waits its turn behind this one.</summary>
    public void StepAside() => animOpenClose.PlayAnimHide();

    /// <summary>Also presents the buttons, if it stepped aside before its opening had ended.</summary>
    public void StepBack() => animOpenClose.PlayAnimShow(BeginPresenting);

    public void NextLevel() => Leave(Mode.PlayNextLevelOrReturnHome);

    public void GoToHome() => Leave(PlayModes.GoHome);

    public void RetryLevel()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        UIFormGame.Instance.ShowUseRetry();
    }

    public void SkipLevel() => UIFormGame.Instance.ShowUseSkipAfterLose();

    protected virtual void OnDoneShowCapture() { }

    protected override void OnCreated() => _btnMoreSticker.Clicked.Add(OpenStickerShop);

    /// <summary>Includes the level's own overlays, but nothing from the HUD upwards.</summary>
    private static Sprite CaptureLevel()
    {
        var covering = Scenes.All<UiCanvas>()
            .Where(canvas => canvas is { Enabled: true, Mode: CanvasMode.Overlay, SortingOrder: >= HudScene.ButtonsOrder })
            .ToList();
        covering.ForEach(canvas => canvas.Enabled = false);
        // The card shows it at about half the screen's width.
        var texture = Capture.OfScreen(LevelPictures.Crop, CaptureWidth, shownSmaller: true);
        covering.ForEach(canvas => canvas.Enabled = true);
        return new Sprite("capture", LevelPictures.Crop.Size / Sprite.UnitsPerWorldUnit, texture);
    }

    private Sprite? FindThumbnail()
    {
        var scene = LevelManager.Instance.CurrentMappedLevel;
        return IsSequenceLevel && sLevelClear.Split(',', StringSplitOptions.TrimEntries).Contains($"{scene}")
            ? Assets.Find<Sprite>(GameConsts.LevelIndexToThumbnailName(scene))
            : null;
    }

    // One at a time, as with the rating: the shop's banner would sit on this one's.
    private void OpenStickerShop()
    {
        StepAside();
        if (!UIFormGame.Instance.ShowStickerShop(StepBack))
            StepBack();
    }

    private void BeginPresenting()
    {
        if (isPresenting)
            return;
        isPresenting = true;
        StartRoutine(Present());
    }

    private IEnumerator Present()
    {
        OnDoneShowCapture();
        foreach (var (i, button) in btns.Index())
        {
            button.Rect.AnchoredMoveXTo(buttonXs[i], durationMoveInButton)
                .Ease(Ease.OutBack).Delay(i * delayMoveInBetweenButton).RealTime();
        }
        yield return Wait.RealTime(btns.Count * delayMoveInBetweenButton + durationMoveInButton);
        btns.ForEach(button => button.Enabled = true);
        _uiGoldRewardFly.ShowGoldFly(rewardAmount);
    }

    private void Leave(Action goOn)
    {
        // The request would be refused, and the player left with no buttons.
        if (TransitionManager.IsRunning)
            return;
        AudioManager.PlaySFX(CommonSound.Click);
        Hide();
        goOn();
    }
}
