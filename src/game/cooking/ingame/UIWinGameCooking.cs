/*
 * Runs the win screen and pays out its rewards. OnSetUp pays the first win, decides whether a
 * bonus is on offer and sizes the card to match; once OnDoneShowCapture is called, the stars and
 * the bonus buttons come in on two routines side by side. The bonus is paid once, as gold, as the
 * larger sum after a video, or by itself when the player leaves by any of the three ways out.
 * _isCanTakedBonusTip guards that: each way of paying checks it, and CloseOffer clears it.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The win screen: a word of praise, the level's stars one by one, a one-time reward for the first win of a campaign
/// level, and a small bonus of gold, or a bigger one for a video.
/// </summary>
public sealed class UIWinGameCooking : UIEndGameCookingAbstract
{
    public const string KEY_TAKED_WIN_REWARD = "TakedWinRw";
    public const string KEY_TRACKING_ACTION_GET_WIN_REWARD = "win";
    public const string KeyLocalizeMultiplierBonus = "GetMulX";
    public const float CooldownClick = 1;

    /// <summary>The room that the bonus's buttons take between the stars and the way on.</summary>
    private const float BonusRowHeight = 200;

    private const float DurationShowButtonBonus = 0.25f, DurationHideButtonBonus = 0.25f, DelayBetweenShowButtonBonus = 0.15f;

    public required Label txtTitle;
    public string _formatCommentLocalizeKey = "TxtWin{0}";
    public int _numCommentTxts = 10;
    public required StarRow stars;
    public Sound? sfxWin;
    public float _delayShowStar = 0.5f;
    public float _delayBetweenStars = 0.15f;
    public Label? _txtChillModeUnlock;
    public Label? _txtFirstReward;
    public int _showBonusFromLv = 2;
    public int _showBonusAdsFromLv = 3;
    public Button? _btnTakeBonus, _btnTakeBonusAds;
    public Label? _txtNumGoldBonus, _txtNumGoldBonusAds, _txtMultiplier;

    /// <summary>
    /// True when the first-win reward has just been paid for this showing, not when it is still to
    /// be claimed.
    /// </summary>
    private bool _isCanTakeFirstTimeReward;
    private bool _isCanTakedBonusTip;
    /// <summary>
    /// Minus infinity lets the first click through, as the time since it is then infinite.
    /// </summary>
    private float _lastTimeClick = float.NegativeInfinity;
    private (float Height, float BonusXBesideVideo)? _laidOut;

    public bool IsBonusOnOffer => _isCanTakedBonusTip;
    public bool IsFirstTimeRewardPaid => _isCanTakeFirstTimeReward;
    private IngameSysConfig Config => LevelPlayControl.IngameConfig;
    private static string GoldId => CookCurrencies.Gold;

    protected override void SetUp()
    {
        base.SetUp();
        if (_btnTakeBonus is null || _btnTakeBonusAds is null)
            return;
        _btnTakeBonus.Clicked.Bind(OnClickTakeBonus);
        _btnTakeBonusAds.Clicked.Bind(OnClickTakeBonusAds);
    }

    protected override void OnSetUp()
    {
        // The row starts empty because ShowStars fills it later, one star at a time.
        stars.Earned = 0;
        // This has to run before the reward label is set, since it decides
        // _isCanTakeFirstTimeReward.
        PayFirstWin();
        _txtChillModeUnlock?.Node.Active = LevelPlayControl.IsFirstTimePlay;
        _txtFirstReward?.Node.Active = _isCanTakeFirstTimeReward;
        _txtFirstReward?.Text = $"+{Config.rwFirst}";
        _isCanTakedBonusTip = IsBonusOffered();
        // Without a bonus the card closes up the bonus's row, so no empty band parts the stars from the buttons.
        // The card's own measures, taken before the first showing changes them.
        _laidOut ??= (_mainPanel.Height, _btnTakeBonus?.Node.Rect.AnchoredX ?? 0);
        var (heightWithBonus, bonusXBesideVideo) = _laidOut.Value;
        _mainPanel.Height = _isCanTakedBonusTip ? heightWithBonus : heightWithBonus - BonusRowHeight;
        if (_isCanTakedBonusTip)
        {
            _txtNumGoldBonus?.Text = $"{Config.rwWin}";
            _txtNumGoldBonusAds?.Text = $"{Config.rwWinAds}";
            // A division of whole numbers, so 30 gold against 100 for the video reads as 3. The
            // zero check avoids dividing by nothing, and the label never shows less than 2.
            var multiplier = Config.rwWin == 0 ? 0 : Config.rwWinAds / Config.rwWin;
            _txtMultiplier?.Bind(KeyLocalizeMultiplierBonus, Math.Max(multiplier, 2));
            _btnTakeBonusAds!.Node.Active = LevelPlayControl.LevelIndexPlaying + 1 >= _showBonusAdsFromLv;
            // Alone, the gold bonus stands in the middle of the card.
            _btnTakeBonus!.Node.Rect.AnchoredX = _btnTakeBonusAds.Node.Active ? bonusXBesideVideo : 0;
        }
        // The buttons start at no size for ShowBonusButtons to grow them; OfType drops those that
        // are null.
        foreach (var button in new[] { _btnTakeBonus, _btnTakeBonusAds }.OfType<Button>())
            button.Node.LocalScale = Vec3.Zero;
    }

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        CookingAudioAndHapticManager.PlaySFX(sfxWin, 1);
        // The number drawn completes a localization key, such as TxtWin3, so each showing can
        // praise in other words.
        txtTitle.Bind(string.Format(_formatCommentLocalizeKey, Rng.Range(0, _numCommentTxts)));
    }

    protected override void OnDoneShowCapture()
    {
        StartRoutine(ShowStars());
        if (IsBonusOffered())
            StartRoutine(ShowBonusButtons());
    }

    protected override void GoToHome()
    {
        // The bonus is taken before the base class leaves the screen; NextLevel and RetryLevel
        // keep the same order.
        TakeBonusOnLeaving();
        base.GoToHome();
    }

    protected override void NextLevel()
    {
        TakeBonusOnLeaving();
        base.NextLevel();
    }

    protected override void RetryLevel()
    {
        TakeBonusOnLeaving();
        base.RetryLevel();
    }

    /// <summary>
    /// Level indexes count from zero while the thresholds count from one: with _showBonusFromLv at
    /// 2, index 0 gets no bonus and index 1 does. A true result also means both buttons exist,
    /// which the code that uses them with "!" relies on.
    /// </summary>
    private bool IsBonusOffered() =>
        LevelPlayControl.IsCanTakeBonusTip && _btnTakeBonus is not null && _btnTakeBonusAds is not null
        && LevelPlayControl.LevelIndexPlaying + 1 >= _showBonusFromLv;

    /// <summary>Paid before the screen shows, once for the life of the save; the stars only tell of it.</summary>
    private void PayFirstWin()
    {
        // Cleared first, so that each early return below leaves the reward label hidden.
        _isCanTakeFirstTimeReward = false;
        if (LevelPlayControl.EventPlaying is not { } campaign || campaign.Id != CookingSODatabase.MainCampaignId || Config.rwFirst <= 0)
            return;
        var levels = CookingLevelsDataManager.Instance;
        var levelId = CookingGameConstants.LevelIndexToLevelId(LevelPlayControl.LevelIndexPlaying);
        if (levels.GetLevelDataBool(campaign.Id, levelId, KEY_TAKED_WIN_REWARD))
            return;
        _isCanTakeFirstTimeReward = true;
        // The flag is set and saved before the gold is paid, so a replay of the level finds it and
        // returns above.
        levels.SetLevelDataBool(campaign.Id, levelId, KEY_TAKED_WIN_REWARD, true);
        levels.SaveData();
        Earn(Config.rwFirst);
    }

    private IEnumerator ShowStars()
    {
        yield return Wait.RealTime(_delayShowStar);
        for (var i = 0; i < stars.Stars.Count; i++)
        {
            // With three stars in the row and two rewarded, Earned goes 1, 2, 2: the last turn
            // adds no star and plays no sound.
            stars.Earned = Math.Min(i + 1, LevelBase.RewardedStars);
            if (i < LevelBase.RewardedStars)
                CookingAudioAndHapticManager.PlaySFX(Sounds.Star, 1);
            yield return Wait.RealTime(_delayBetweenStars);
        }
    }

    private IEnumerator ShowBonusButtons()
    {
        // A bonus of zero leaves its button at no size, so each button grows only if it has
        // something to pay.
        if (Config.rwWin > 0)
        {
            yield return null;
            _btnTakeBonus!.Node.ScaleTo(1, DurationShowButtonBonus).Ease(Ease.OutBack).RealTime();
        }
        if (Config.rwWinAds <= 0)
            yield break;
        yield return Wait.RealTime(DelayBetweenShowButtonBonus);
        _btnTakeBonusAds!.Node.ScaleTo(1, DurationShowButtonBonus).Ease(Ease.OutBack).RealTime();
    }

    private void OnClickTakeBonus()
    {
        if (!PassBonusCooldown())
            return;
        TakeNormalBonus();
    }

    private void OnClickTakeBonusAds()
    {
        if (!PassBonusCooldown())
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.BonusX5WinLv, OnDoneVideo);
    }

    private void OnDoneVideo()
    {
        // Checked again because the offer may have closed while the video ran, for instance by
        // leaving the screen, which pays the plain bonus.
        if (!_isCanTakedBonusTip)
            return;
        Earn(Config.rwWinAds);
        CloseOffer();
    }

    /// <summary>
    /// One cooldown serves both buttons, on real time. A refused click doesn't restart it: clicks
    /// at 0, 0.6 and 1.1 seconds pass, fail and pass.
    /// </summary>
    private bool PassBonusCooldown()
    {
        if (!_isCanTakedBonusTip || GameTime.RealNow - _lastTimeClick < CooldownClick)
            return false;
        _lastTimeClick = GameTime.RealNow;
        return true;
    }

    /// <summary>
    /// Leaving skips the click cooldown, so a bonus not yet taken is paid even right after a click
    /// on the video button.
    /// </summary>
    private void TakeBonusOnLeaving()
    {
        if (_isCanTakedBonusTip)
            TakeNormalBonus();
    }

    private void TakeNormalBonus()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Earn(Config.rwWin);
        CloseOffer();
    }

    private void CloseOffer()
    {
        // Once this is cleared, a later click, a late video callback or leaving the screen pays
        // nothing more.
        _isCanTakedBonusTip = false;
        foreach (var button in new[] { _btnTakeBonus, _btnTakeBonusAds }.OfType<Button>())
        {
            button.Enabled = false;
            button.Node.ScaleTo(0, DurationHideButtonBonus).Ease(Ease.InBack).RealTime();
        }
    }

    /// <summary>
    /// Pays the first-win reward and both bonuses alike, all tracked under the same action. An
    /// amount of zero or less is dropped before it reaches the save, the tracking or the coin
    /// sound.
    /// </summary>
    private static void Earn(int amount)
    {
        if (amount <= 0)
            return;
        var store = CookingSystemDataManager.Instance;
        store.ChangeCurrencyAmount(GoldId, amount);
        store.SaveData();
        TrackingManagerCooking.instance?.EarnCurrency(GoldId, KEY_TRACKING_ACTION_GET_WIN_REWARD, amount);
        CookingAudioAndHapticManager.PlaySFX(Sounds.Coins, 1);
    }
}
