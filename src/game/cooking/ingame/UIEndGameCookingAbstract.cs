/*
 * Runs the screen that closes a level, whether won or lost. The overlay calls the three-argument
 * SetUp and then Show: SetUp records where the buttons rest and folds them to x = 0, and opening
 * takes the picture, plays the animation and, when that ends, slides the buttons back out. SetUp
 * must therefore come before Show. Home, next and retry share one time guard, and subclasses
 * change the steps through the virtual methods.
 */
namespace Quorrel.Cooking;

/// <summary>
/// What the win and lose screens share: a picture of the level as it ended, the end buttons that slide in after the
/// popup opens, the currency bar, and the ways on.
/// </summary>
public abstract class UIEndGameCookingAbstract : UIPopupCooking
{
    /// <summary>The guard between two accepted presses of home, next or retry.</summary>
    public const float DurationDisableClickAfterClickShowAds = 3;

    private const int CaptureWidth = 540;

    public required UiImage imgPic;
    public required UiImage imgBgr;

    /// <summary>They slide out from x = 0 to where they were laid out.</summary>
    public Button[] btns = [];

    /// <summary>
    /// Seconds. Button i starts i × 0.05 s late, so the third of three starts at 0.10 s and settles
    /// at 0.25 s.
    /// </summary>
    public float durationMoveInButton = 0.15f;
    public float delayMoveInBetweenButton = 0.05f;
    public Button? _btnHome, _btnNext, _btnRetry, _btnSkip;

    /// <summary>The video badge on the skip button, for a skip that is a video and nothing else.</summary>
    public Node? _imgNotiAdsSkip;

    /// <summary>
    /// Runs parallel to btns by index, so btns must keep its length and order from SetUp until the
    /// buttons have slid out.
    /// </summary>
    private float[] _originalAnchoredPosBtns = [];
    /// <summary>
    /// Negative infinity lets the first press through at whatever time the clock shows.
    /// </summary>
    private float _lastTimeClickShowAds = float.NegativeInfinity;

    protected ILevelPlayControl LevelPlayControl { get; private set; } = null!;
    protected IUIInLevelCooking UIInLevel { get; private set; } = null!;
    protected ILevelBaseCooking LevelBase { get; private set; } = null!;

    public void SetUp(ILevelPlayControl levelPlayControl, IUIInLevelCooking uiInLevel, ILevelBaseCooking levelBase)
    {
        (LevelPlayControl, UIInLevel, LevelBase) = (levelPlayControl, uiInLevel, levelBase);
        // The positions must be read before the loop below zeroes them, or the buttons would have
        // nowhere to slide back to.
        _originalAnchoredPosBtns = [.. btns.Select(button => button.Rect.AnchoredX)];
        foreach (var button in btns)
            button.Rect.AnchoredX = 0;
        OnSetUp();
    }

    protected override void SetUp()
    {
        base.SetUp();
        _btnHome?.Clicked.Bind(GoToHome);
        _btnNext?.Clicked.Bind(NextLevel);
        _btnRetry?.Clicked.Bind(RetryLevel);
        _btnSkip?.Clicked.Bind(SkipLevel);
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        Node.Active = true;
        UpdateOnShow();
        SetupPositionAndAdsOnShow();
        // The buttons and the caller's callback hang on the end of the animation, through
        // OnEndAnim.
        _animOpenClose.PlayAnimShow(() => OnEndAnim(onDoneAnim));
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormOpen);
    }

    protected override void UpdateOnShow()
    {
        TakeScreenshot();
        // The picture is already taken here, so a screen without a skip button still gets one.
        if (_btnSkip is null)
            return;
        var mode = LevelPlayControl.IngameConfig.GetSkipMode();
        _btnSkip.Node.Active = mode != IngameSysConfig.SkipMode.NO_SKIP;
        _imgNotiAdsSkip?.Active = mode == IngameSysConfig.SkipMode.INSTANT_SKIP;
    }

    /// <summary>
    /// Does not pass through PassGuard, so a skip neither waits for the guard nor starts it.
    /// </summary>
    public void SkipLevel() => UIInLevel.ShowUseSkipAfterLose();

    protected virtual void OnSetUp() { }

    protected virtual void OnDoneShowCapture() { }

    protected virtual void GoToHome()
    {
        if (!PassGuard())
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.Selection);
        AdsManagerCooking.instance?.HidenMrec();
        // Hiding and leaving sit in the callback, so the screen stays up until ThenGoOn lets play
        // go on.
        CookingInterstitial.ThenGoOn(AdsPosCooking.ReturnHome, () =>
        {
            Hide();
            UIInLevel.ReturnHome();
            UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenHome(ElementNameId);
        });
    }

    protected virtual void NextLevel()
    {
        if (!PassGuard())
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.Selection);
        CookingInterstitial.ThenGoOn(AdsPosCooking.NextLevel, () =>
        {
            Hide();
            AdsManagerCooking.instance?.HidenMrec();
            LevelPlayControl.PlayNextLevelOrReturnHome();
        });
    }

    protected virtual void RetryLevel()
    {
        if (!PassGuard())
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.Selection);
        // The screen is not hidden here, because UseRetry may offer hearts instead of restarting
        // the level.
        UIInLevel.UseRetry();
    }

    private bool PassGuard()
    {
        // Measured in real time. After a press accepted at 10 s, one at 12.9 s is refused and one
        // at 13 s passes; a refused press does not extend the wait.
        if (GameTime.RealNow < _lastTimeClickShowAds + DurationDisableClickAfterClickShowAds)
            return false;
        _lastTimeClickShowAds = GameTime.RealNow;
        return true;
    }

    private void OnEndAnim(Action? onDoneAnim)
    {
        OnDoneShowCapture();
        for (var i = 0; i < btns.Length; i++)
        {
            btns[i].Rect.AnchoredMoveXTo(_originalAnchoredPosBtns[i], durationMoveInButton)
                .Ease(Ease.OutBack).Delay(delayMoveInBetweenButton * i).RealTime();
        }
        UIInLevel.CurrencyBar?.Show(true, true, false);
        onDoneAnim?.Invoke();
    }

    /// <summary>The level as it stands, without the screens drawn over it.</summary>
    private void TakeScreenshot()
    {
        var texture = Capture.OfScreen(CaptureWidth, withOverlays: false);
        var picture = new Sprite("capture", Screen.Size / Sprite.UnitsPerWorldUnit, texture);
        imgPic.Sprite = picture;
        var frame = imgBgr.Rect.Size;
        // The smaller ratio fits the whole picture in the frame with its shape kept: 8 × 16 in a
        // 400 × 300 frame scales by min(50, 18.75) to 150 × 300.
        imgPic.Rect.Size = picture.Size * MathF.Min(frame.X / picture.Size.X, frame.Y / picture.Size.Y);
        imgBgr.Color = (Camera.MainOrNull?.Background ?? Color.White).WithAlpha(1);
    }
}
