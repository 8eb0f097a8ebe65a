/*
 * Fades the pet tab's top bar in and out, and slides its row of mode buttons separately. Each way
 * of showing or hiding it stops the running tweens first, so an older animation can't work against
 * a newer one. A tap on a mode passes a lock check before it reaches onClickPetMode, and the
 * selection moves only when OnChangedPetMode is called. News badges are worked out by SetUpNoti
 * once the bar is shown.
 */
using Quorrel.PetGame;
using Quorrel.UI;

namespace Quorrel.Home;

/// <summary>The pet tab's top bar: the way home, the stickers and the three modes.</summary>
public sealed class UIHomeTopBarRuvurizo : UIHomeTopBarAbstract
{
    public required Button _btnNormalTab;
    public required UiGroup _canvasGroup;
    public float _durationShowHide = 0.5f;
    public required UICurrencyCounter _stickerCounter;
    public required UiRect _sectionsBtnPetMode;
    public float _delayShowSectionBtnPetMode = 0.5f;
    public float _durationShowSectionBtnPetMode = 0.5f;
    public float _sectionBtnPetModeAnchorPosYShow;
    public float _sectionBtnPetModeAnchorPosYHide = 300;

    /// <summary>One for each <see cref="PetHome.Mode"/>, in its order.</summary>
    public required UIButtonPetMode[] _btnsPetMode;

    /// <summary>
    /// Modes tapped since the last OnSetUp. SetUpNoti gives them no badge, even when they have
    /// news.
    /// </summary>
    private readonly HashSet<PetHome.Mode> tapped = [];

    public Callbacks onClickMoreSticker => _stickerCounter.onClickMoreSticker;
    public Callbacks<PetHome.Mode> onClickPetMode { get; } = [];

    public void SetShowButtonChangePetMode(bool isShow) => _sectionsBtnPetMode.Node.Active = isShow;

    public void OnChangedPetMode(PetHome.Mode mode)
    {
        foreach (var button in _btnsPetMode)
            button.SetSelected(button.PetMode == mode);
    }

    public override void ShowFirstTime(Action? onCompleted = null)
    {
        // Settling as hidden first puts the alpha at 0, so the fade runs its full length even if
        // the bar was visible.
        Settle(isShown: false);
        Show(onCompleted);
    }

    public override void Show(Action? onCompleted = null)
    {
        StopTweens();
        Node.Active = true;
        // The row restarts from its hidden offset, while the alpha is left as it is, so a Show
        // that interrupts a Hide fades on from where that stopped.
        _sectionsBtnPetMode.AnchoredY = _sectionBtnPetModeAnchorPosYHide;
        _canvasGroup.FadeTo(1, _durationShowHide).OnComplete(() =>
        {
            _canvasGroup.BlocksPointer = true;
            onCompleted?.Invoke();
            // By default the row sets off 0.5 s after a 0.5 s fade and slides for 0.5 s, so it
            // arrives about 1.5 s after Show.
            SlideModes(_sectionBtnPetModeAnchorPosYShow).Delay(_delayShowSectionBtnPetMode);
            SetUpNoti();
        });
    }

    public override void ShowImmediate()
    {
        Settle(isShown: true);
        SetUpNoti();
    }

    public override void Hide(Action? onCompleted = null)
    {
        StopTweens();
        _canvasGroup.BlocksPointer = false;
        _canvasGroup.FadeTo(0, _durationShowHide).OnComplete(() => Node.Active = false).OnComplete(onCompleted);
        SlideModes(_sectionBtnPetModeAnchorPosYHide);
    }

    public override void HideImmediate() => Settle(isShown: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnNormalTab.Clicked.Add(static () => UIHomeQuorrel.Instance.OpenNormalTab());
    }

    protected override void OnSetUp()
    {
        (_canvasGroup.Alpha, _canvasGroup.BlocksPointer) = (0, false);
        _stickerCounter.ShowImmediate();
        tapped.Clear();
        // Zip pairs by position and stops at the shorter side, so a button out of the enum's order
        // would get the wrong mode, and a surplus button would get none.
        foreach (var (mode, button) in Enum.GetValues<PetHome.Mode>().Zip(_btnsPetMode))
        {
            button.Setup(mode, !PetModeLocks.IsOpen(mode), mode == GameStaticState.PetModeShowOnHome);
            button.onClicked.AddListenerOnce(OnClickPetMode);
        }
    }

    /// <summary>
    /// Shop has news while an equippable item's key is in Prefs, and Playground while an unlock
    /// animation is due. Other modes have it while they are open and the pet band is not set up.
    /// </summary>
    private static bool HasNews(PetHome.Mode mode) => mode switch
    {
        PetHome.Mode.Shop => PetSysManager.Instance.AllEquippables.Any(item => Prefs.Has(item.GetKeyItemNoti())),
        PetHome.Mode.Playground => PetGameManager.Instance.DataManager.IsNeedShowAnimUnlockAny(),
        _ => PetModeLocks.IsOpen(mode) && !UIHomeTabMusicControl.IsSetUpPetBand,
    };

    private void OnClickPetMode(UIButtonPetMode button)
    {
        // Recorded before the lock check, so a refused tap also keeps the badge off the next time
        // SetUpNoti runs.
        tapped.Add(button.PetMode);
        if (!PetModeLocks.Admits(button.PetMode))
            return;
        button.Noti.Active = false;
        onClickPetMode.Invoke(button.PetMode);
    }

    private void SetUpNoti()
    {
        foreach (var button in _btnsPetMode)
            button.Noti.Active = !button.IsSelected && !tapped.Contains(button.PetMode) && HasNews(button.PetMode);
    }

    private Tween SlideModes(float y) => _sectionsBtnPetMode.AnchoredMoveYTo(y, _durationShowSectionBtnPetMode).RealTime();

    private void StopTweens()
    {
        _canvasGroup.KillTweens();
        _sectionsBtnPetMode.Node.KillTweens();
    }

    private void Settle(bool isShown)
    {
        // Tweens stop before the values are written, or a running fade would overwrite them on a
        // later frame.
        StopTweens();
        (_canvasGroup.Alpha, _canvasGroup.BlocksPointer, Node.Active) = (isShown ? 1 : 0, isShown, isShown);
        _sectionsBtnPetMode.AnchoredY = isShown ? _sectionBtnPetModeAnchorPosYShow : _sectionBtnPetModeAnchorPosYHide;
    }
}
