/*
 * Carries one unboxing from the click to the return to the choice of boxes. A paid click or a
 * finished ad draws a result, takes the payment or marks the free box as used, and passes the
 * result to UnboxSingle, which gives the prize and starts the scene. OnDoneUnbox then shows the
 * item's card, and ReturnAfterUnbox brings the buttons back. IsUnboxing is true from before the
 * payment until the box has opened or the popup hides, and it keeps a second unboxing from
 * starting.
 */
using Dellamy.Game;

namespace Quorrel.Game;

public sealed partial class PopupBlindBoxHome
{
    private const string HomeMode = "home";

    /// <summary>Real seconds for which the item's card cannot be tapped away.</summary>
    public float _minDurationShowInfo = 1;

    private float _timeDoneUnboxing;
    /// <summary>
    /// Stays -1 until a level opens the popup, and then no free box is on offer.
    /// </summary>
    private int _levelIndex = -1;
    private string _modeTrackingKey = "";

    private static int HighestLevel => LevelManager.Instance.MaxLevelIndexWinned + 1;

    /// <summary>
    /// Setting it also blocks or frees changes of event in the list, so the box type cannot change
    /// under a running unboxing.
    /// </summary>
    private bool IsUnboxing
    {
        get;
        set
        {
            field = value;
            _listEvent.BlockChangeEventModifier.SetModifier(this, value);
        }
    }

    /// <summary>
    /// HideBox does not change the scene's state, so this stays true after the card is dismissed,
    /// until the scene is reset.
    /// </summary>
    private bool IsOpened => _blindboxUnboxInteraction.CurrentState == BlindboxUnboxInteraction.State.Opened;
    private string LevelId => GameConsts.LevelIndexToLevelId(_levelIndex);
    private bool IsFreeBoxLeft =>
        _levelIndex >= 0 && QuorrelDataManager.Instance.GetLevelDataInt(LevelId, KEY_COUNT_UNBOXED_LEVEL) <= 0;

    private static void Click()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Haptics.Play(HapticPattern.LightImpact);
    }

    private static void Toast(string key) => ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize(key), 2);

    private void OnBtnUnboxClicked()
    {
        if (!_isDoneSetUp)
            return;
        Click();
        if (IsUnboxing)
            return;
        if (!HasBox && !HasPrice)
        {
            onClickMoreSticker.Invoke();
            return;
        }
        // Drawn before anything is paid, so a box with nothing to give costs nothing.
        if (Draw() is not { } result)
            return;

        // The payment is saved in the same write as the prize.
        IsUnboxing = true;
        // An owned box is used up before stickers are spent.
        if (HasBox)
        {
            Store.ChangeItemAmount(Box.Id, -1);
        }
        else
        {
            Store.ChangeItemAmount(Currencies.Sticker.Id, -Price);
            TrackingManager.Instance.SpendSticker(StickerSpendItem.blindbox, Price, HighestLevel, HomeMode);
        }
        UnboxSingle(result);
    }

    private void OnBtnUnboxByAdsClicked()
    {
        if (!_isDoneSetUp || IsUnboxing || !IsFreeBoxLeft)
            return;
        if (AdsManager.isRewardAvail)
            AdsManager.ShowVideo(
                AdsPos.UnlockBlindbox, _levelIndex, _modeTrackingKey is "" ? HomeMode : _modeTrackingKey, OpenFreeBox);
        else
            Toast("NeedInternetToProcess");
    }

    private void OpenFreeBox()
    {
        // Everything is checked again because the popup may have closed, or the free box been
        // taken, while the video ran. Draw comes last, so a failed check moves no pity counter.
        if (IsDestroyed || !IsShowed || IsUnboxing || !IsFreeBoxLeft || Draw() is not { } result)
            return;
        IsUnboxing = true;
        // Marks the level's free box as used; from a count of 1 on, IsFreeBoxLeft is false.
        QuorrelDataManager.Instance.ChangeLevelDataInt(LevelId, KEY_COUNT_UNBOXED_LEVEL, 1);
        QuorrelDataManager.Instance.SaveData();
        UnboxSingle(result);
    }

    private GachaManager.GachaResult? Draw()
    {
        var result =
            _eventSO is null ? GachaManager.Instance.GetNextRewardNormal() : GachaManager.Instance.GetNextRewardEvent(_eventSO);
        if (result is null)
            Toast("BlindBoxSoldOut");
        return result;
    }

    /// <summary>The prize is given before the animation, so that closing the popup cannot lose it.</summary>
    private void UnboxSingle(GachaManager.GachaResult result)
    {
        ApplyReward(result);
        _currentBanner?.HideOnBeginUnboxing();
        _sectionBoxCounter.Active = false;
        ScaleButtons(0, Ease.InBack);
        // Fills the card now; it is shown in OnDoneUnbox.
        _petItemInfo.SetItem(result);
        _blindboxUnboxInteraction.BeginUnbox(_eventSO is not null, OnDoneUnbox);
    }

    private void ApplyReward(GachaManager.GachaResult result)
    {
        // Has to be asked before the amount is added, since it flags an item the player has none
        // of.
        if (Store.GetItemAmount(result.item.Id) < 1)
            Prefs.SetInt(result.item.GetPrefKeyItemNoti(), 1);
        Store.ChangeItemAmount(result.item.Id, result.amount);
        Store.SaveData();
        // One bit for each guarantee that fired: 2 for Rare_EachXRolls, 4 for RareEvent_EachXRare,
        // 6 for both, 0 for neither.
        var guarantees = result.guaranteedModes.Aggregate(0, (mask, mode) => mask | 1 << (int)mode);
        TrackingManager.Instance.OpenBlindbox(result.item.Id, _eventSO?.Id ?? "norm", guarantees, HomeMode, HighestLevel);
        _onUnbox?.Invoke(result);
    }

    private void OnDoneUnbox()
    {
        _petItemInfo.Show();
        _btnReturnAfterUnbox.Node.Active = true;
        _timeDoneUnboxing = GameTime.RealNow;
        IsUnboxing = false;
        // After a level's free box, the paid button and the choice of events come back.
        OfferFreeBox(false);
    }

    private void OnBtnReturnAfterUnboxClicked()
    {
        // The player has just been tapping the box, and a late tap would otherwise dismiss the
        // card at once.
        if (!IsOpened || GameTime.RealNow - _timeDoneUnboxing < _minDurationShowInfo)
            return;
        Click();
        ReturnAfterUnbox();
    }

    private void ReturnAfterUnbox()
    {
        _petItemInfo.Hide();
        _blindboxUnboxInteraction.HideBox();
        _currentBanner?.ShowAfterUnboxing();
        ShowChoices();
    }

    private void ShowChoices()
    {
        _btnReturnAfterUnbox.Node.Active = false;
        _sectionBoxCounter.Active = true;
        // Refreshes the price section, which ShowAmounts leaves alone during an unboxing, so
        // IsUnboxing must be false by now.
        ShowAmounts();
        ScaleButtons(1, Ease.OutBack);
    }

    private void ScaleButtons(float scale, Ease ease)
    {
        // Hiding and showing can follow closely, and two tweens would pull the scale in different
        // directions.
        _sectionButtons.KillTweens();
        _sectionButtons.ScaleTo(scale, 0.25f).Ease(ease).RealTime();
    }
}
