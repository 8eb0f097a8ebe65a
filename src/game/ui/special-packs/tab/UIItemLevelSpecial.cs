/*
 * Carries a card through its states: set up hidden, faded in, celebrated if its pack has newly
 * opened, and faded out. Show leads to OnFadedIn, which plays the unlock if it is due and ends in
 * OnOpen, where the progress panel opens. The fade, the unlock and the progress have a tween each,
 * and Show and both ways of hiding first run all three to their end. Whether the unlock has been
 * shown is kept in the pack's saved data.
 */
namespace Vantosh.SpecialLevels;

/// <summary>A pack's card: locked until the pack opens, which it celebrates once.</summary>
public sealed partial class UIItemLevelSpecial : Component
{
    public const string KEY_INT_IS_SHOW_ANIM_UNLOCK = "IsShowAnimUnlock";

    public required UiGroup canvasGroup;
    public required Button button;
    public required UiImage thumbnail;

    /// <summary>The unlocked face.</summary>
    public required UiGroup sectionInfo;

    public required Label textLevelName;
    public required Node notiNew;

    /// <summary>The locked face.</summary>
    public required UiGroup sectionLock;

    public required Label textLocked;

    private GeneralConfig _generalConfig = null!;
    private Tween? _tweenShow;
    private Tween? _tweenAnimUnlock;
    /// <summary>
    /// Set when the panel first opens by itself; later shows then skip its animation.
    /// </summary>
    private bool _isShowProgressOnce;

    public SpecialLevelPackSO LevelPackSO { get; private set; } = null!;

    private static SpecialLevelPlayManager Packs => SpecialLevelPlayManager.Instance;

    private bool IsUnlocked => Packs.IsPackUnlocked(LevelPackSO);
    private int Passed => Packs.CountLevelsCompleted(LevelPackSO);
    private bool IsUnlockShown => Packs.SpecialLevelDataManager.GetPackDataInt(LevelPackSO, KEY_INT_IS_SHOW_ANIM_UNLOCK) != 0;

    /// <summary>Leaves the card hidden.</summary>
    public void SetUp(GeneralConfig generalConfig, SpecialLevelPackSO levelPackSO, Action<UIItemLevelSpecial> onClick)
    {
        (_generalConfig, LevelPackSO) = (generalConfig, levelPackSO);
        Node.Name = levelPackSO.Id;
        // Before HideImmediate, which clears the alpha of the cells. SetUp is for one call per
        // card: another would add more cells and a second click handler.
        AddProgressCells();
        thumbnail.Sprite = levelPackSO.GetThumbnail(Passed);
        notiNew.Active = !Packs.IsPackPlayed(levelPackSO);

        // A pack that has opened but was not yet celebrated still wears its lock, which is how
        // OnFadedIn knows that the animation is due.
        var looksOpen = IsUnlocked && IsUnlockShown;
        (sectionInfo.Node.Active, sectionLock.Node.Active) = (looksOpen, !looksOpen);
        textLevelName.Node.LocalScale = notiNew.LocalScale = looksOpen ? Vec3.One : Vec3.Zero;
        // After the faces are chosen, since the thumbnail's tint depends on whether the lock is
        // active.
        HideImmediate();
        button.Clicked.Add(() => onClick(this));
        UpdateLocalLize();
    }

    public void UpdateLocalLize()
    {
        textLocked.Bind(_generalConfig.textReqPassLvUnlockKeyLocalize, LevelPackSO.levelPassedRequiredToUnlock);
        textLevelName.Bind(LevelPackSO.title);
        // Put together here rather than bound, so it has to be renewed for a new language or a new
        // record.
        textProgress.Text = ProgressText();
    }

    public void Show()
    {
        FinishAnimations();
        // After FinishAnimations, since completing a Hide switches the node off.
        Node.Active = true;
        _tweenShow = FadeTo(1);
        if (_generalConfig.isAlwayShowProgress && _isShowProgressOnce)
            ShowProgressImmediate();
        else
            _tweenShow.OnComplete(OnFadedIn);
    }

    public void Hide()
    {
        FinishAnimations();
        _tweenShow = FadeTo(0).OnComplete(Vanish);
    }

    public void HideImmediate()
    {
        FinishAnimations();
        Vanish();
    }

    /// <summary>
    /// With the default times the lock shakes for 1 second while its note fades over 0.5, the faces
    /// cross-fade in 0.25, and the name and the badge pop in at 0.25 each: 1.75 seconds in all.
    /// </summary>
    public void ShowAnimUnlock(Action? onDone)
    {
        var config = _generalConfig;
        var swap = config.durationAnimUnlockIconScaleFadeout;
        (sectionInfo.Node.Active, sectionInfo.Alpha) = (true, 0);
        _tweenAnimUnlock = Tween.Sequence(this)
            .Append(textLocked.FadeTo(0, config.durationAnimUnlockTextFade))
            .Join(sectionLock.Node.ShakePosition(10, config.durationAnimUnlockIconShake))
            .Append(sectionLock.Node.ScaleTo(1.5f, swap))
            .Join(sectionLock.FadeTo(0, swap))
            .Join(sectionInfo.FadeTo(1, swap))
            .Join(thumbnail.ColorTo(config.thumbColorNormal, swap))
            .Append(() => sectionLock.Node.Active = false)
            .Append(textLevelName.Node.ScaleTo(1, config.durationAnimUnlockTitleScale).Ease(Ease.OutBack))
            .Append(notiNew.ScaleTo(1, config.durationAnimUnlockNotiNewScale).Ease(Ease.OutBack))
            .RealTime()
            .OnComplete(onDone);
    }

    private Tween FadeTo(float alpha) =>
        canvasGroup.FadeTo(alpha, _generalConfig.durationShow).Ease(_generalConfig.easeShow).RealTime();

    // In this order, since the end of each may start the next.
    private void FinishAnimations()
    {
        _tweenShow?.Complete();
        _tweenAnimUnlock?.Complete();
        _tweenShowProgress?.Complete();
    }

    private void Vanish()
    {
        canvasGroup.Alpha = 0;
        HideProgressImmediated();
        Node.Active = false;
    }

    private void OnFadedIn()
    {
        if (!IsUnlocked)
            return;
        if (!sectionLock.Node.Active)
        {
            OnOpen();
            return;
        }
        // Recorded before the animation runs, so leaving halfway does not bring it back.
        Packs.SpecialLevelDataManager.SetPackDataInt(LevelPackSO, KEY_INT_IS_SHOW_ANIM_UNLOCK, 1);
        Packs.SaveData();
        ShowAnimUnlock(OnOpen);
    }

    private void OnOpen()
    {
        // Otherwise the panel waits until the card is selected.
        if (!_generalConfig.isAlwayShowProgress)
            return;
        ShowProgress();
        _isShowProgressOnce = true;
    }
}
