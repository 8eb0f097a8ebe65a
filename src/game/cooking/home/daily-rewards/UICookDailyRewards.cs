namespace Quorrel.Cooking;

/// <summary>
/// Five gifts a day, claimed in a row: the first free, each later one for a video, the fourth a spell of unlimited
/// hearts and the rest gold. A claim is dated, so that a new day (local midnight) opens the row again from the first.
/// </summary>
public sealed class UICookDailyRewards : UIPopupHalfSizeCooking
{
    public const int NUM_REWARDS = 5;
    public const float CooldownClick = 1;
    public const string LocalizeKeyToastRequiredClaimPrev = "ToastRqClaimPrevRw";
    private const string KeyTimeClaimReward = "TimeClaimDailyRw";
    private const string SourceFree = "DailyRewardFree";

    public RewardConfig _rewardConfig = new();
    public required UICookItemSlotDailyRewards[] _slotsRw;
    public required Label _txtCountdown;

    private readonly ClickCooldown _click = new(CooldownClick);
    private Routine? _corCountdown;

    private static CookingSystemDataManager Store => CookingSystemDataManager.Instance;

    public static string GetKeyTimeClaimReward(int index) => KeyTimeClaimReward + index;

    /// <summary>A slot whose claim is dated today, or later after the clock was set back, is claimed today.</summary>
    public static bool IsClaimedToday(int index) =>
        (WallClock.Now.Date - Store.GetDateTime(GetKeyTimeClaimReward(index), WallClock.Now.AddDays(-999)).Date).TotalDays < 1;

    /// <summary>Each slot is claimable once the one before it is claimed today; the first always is.</summary>
    public static UICookItemSlotDailyRewards.State[] ComputeStates()
    {
        var states = new UICookItemSlotDailyRewards.State[NUM_REWARDS];
        var isPreviousClaimed = true;
        for (var i = 0; i < NUM_REWARDS; i++)
        {
            if (IsClaimedToday(i))
            {
                states[i] = UICookItemSlotDailyRewards.State.Claimed;
                isPreviousClaimed = true;
                continue;
            }
            states[i] = isPreviousClaimed ? UICookItemSlotDailyRewards.State.Claimable : UICookItemSlotDailyRewards.State.Locked;
            isPreviousClaimed = false;
        }
        return states;
    }

    public static bool IsAnyLeftToday() => Enumerable.Range(0, NUM_REWARDS).Any(index => !IsClaimedToday(index));

    /// <summary>Once, as the popup is made: the amounts, and every slot hidden until the first opening ends.</summary>
    protected override void SetUp()
    {
        base.SetUp();
        foreach (var (index, slot) in _slotsRw.Index())
        {
            if (index == 3)
                slot.SetUp(index, new Countdown("DailyRewardMinutes", _rewardConfig.numHeartMinuteReward3));
            else
                slot.SetUp(index, $"{_rewardConfig.GoldOf(index)}");
            slot.onClickClaimed.Add(OnClickClaimed);
            slot.onClickLocked.Add(OnClickLocked);
            slot.SetStateImmediate(UICookItemSlotDailyRewards.State.Hiden);
        }
    }

    public void UpdateSlots(bool isUseTransition)
    {
        foreach (var (slot, state) in _slotsRw.Zip(ComputeStates()))
        {
            if (isUseTransition)
                slot.ChangeState(state);
            else
                slot.SetStateImmediate(state);
        }
    }

    public void OnClickClaimed(UICookItemSlotDailyRewards slot)
    {
        if (!_click.Pass())
            return;
        var index = slot.Index;
        if (index == 0)
        {
            TakeReward(index);
            return;
        }
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.DailyReward1 + (index - 1), () => TakeReward(index));
    }

    public void OnClickLocked(UICookItemSlotDailyRewards slot)
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        ToastManagerCooking.instance?.ShowToast(() => CookingGameConstants.GetLocalize(LocalizeKeyToastRequiredClaimPrev), 2);
    }

    // Pays only a slot that is claimable now, so that a video that reports late, or after the day turned, never pays twice.
    private void TakeReward(int index)
    {
        if (ComputeStates()[index] != UICookItemSlotDailyRewards.State.Claimable)
            return;
        var gold = CookingSODatabase.Instance.GoldSO.Id;
        if (index == 3)
        {
            Store.SetDateTime(GetKeyTimeClaimReward(index), WallClock.Now);
            EconomySystemManager.Instance.ActivateUnlimitedHeart(_rewardConfig.numHeartMinuteReward3 * 60);
        }
        else
        {
            var amount = _rewardConfig.GoldOf(index);
            Store.ChangeCurrencyAmount(gold, amount);
            Store.SetDateTime(GetKeyTimeClaimReward(index), WallClock.Now);
            TrackingManagerCooking.instance?.EarnCurrency(gold, index == 0 ? SourceFree : $"DailyReward{index}", amount);
        }
        Store.SaveData();
        CookingAudioAndHapticManager.PlaySFX(index == 3 ? Sounds.Chime : Sounds.Coins, 1);
        UpdateSlots(true);
    }

    protected override void ShowElement(Action? onDoneAnim) => base.ShowElement(() =>
    {
        onDoneAnim?.Invoke();
        UpdateSlots(true);
    });

    protected override void ShowElementImmediate()
    {
        base.ShowElementImmediate();
        UpdateSlots(false);
    }

    protected override void OnEnabled()
    {
        _corCountdown?.Stop();
        _corCountdown = this.StartRoutine(Countdown());
    }

    protected override void OnDisabled()
    {
        _corCountdown?.Stop();
        _corCountdown = null;
    }

    private IEnumerator Countdown()
    {
        var target = WallClock.Now.Date.AddDays(1);
        while (true)
        {
            var remaining = target - WallClock.Now;
            if (remaining.TotalDays < 1)
            {
                if (remaining.TotalSeconds <= 0)
                {
                    _txtCountdown.Text = "00:00:00";
                    target = WallClock.Now.Date.AddDays(1);
                    UpdateSlots(true);
                    yield return Wait.RealTime(1);
                    continue;
                }
                _txtCountdown.Text = remaining.ToString(@"hh\:mm\:ss");
            }
            else
            {
                _txtCountdown.Text = remaining.ToString(@"dd\.hh\:mm\:ss");
            }
            var fraction = (float)(remaining.TotalSeconds - Math.Floor(remaining.TotalSeconds));
            yield return fraction > 0 ? Wait.RealTime(fraction) : Wait.Frame;
        }
    }

    /// <summary>A hidden popup on a layer that covers the screen: the five gifts in a column, and the time to the next day.</summary>
    public static UICookDailyRewards Add(Component parent) =>
        CookingPopupLayout.Add(parent, "Daily gifts", "CookingDailyRewards", 1420, (anim, panel, close) =>
        {
            var slots = Enumerable.Range(0, NUM_REWARDS).Select(index => AddSlot(panel, index)).ToArray();
            var clock = panel.AddInset(Place.Bottom(0, 135, 640, 150));
            clock.AddSmall("DailyRewardNext", Place.Top(0, -38, 600, 50));
            var countdown = clock.AddNumber("", Place.Bottom(0, 45, 600, 70), size: 56);
            countdown.Style = countdown.Style with { Color = Palette.Ink, Outline = 0 };
            return new UICookDailyRewards
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _slotsRw = slots,
                _txtCountdown = countdown,
                _mrecPos = MrecPosCooking.DailyReward,
            };
        }, hue: Hue.Yellow).Popup;

    // A card: what the gift is, how much, and a button that claims it, a padlock, or a tick once claimed.
    private static UICookItemSlotDailyRewards AddSlot(UiRect panel, int index)
    {
        var card = panel.AddCard(Place.Top(0, -215 - index * 210, 780, 190));
        var group = card.Node.Add<UiGroup>();
        var isHearts = index == 3;
        card.AddIcon(isHearts ? Icons.Heart : Icons.Coin, Place.Left(95, 0, 120, 120));
        if (isHearts)
            card.AddIcon(Icons.Energy, Place.Left(140, -40, 64, 64));
        // The hearts' note is two words, which may take a second line under a number lifted to make room. It reaches
        // toward the button, so that "Endless hearts" keeps one line at full size.
        var amount = card.AddNumber("", Place.Left(245, isHearts ? 18 : 0, 160, 90), size: 64);
        card.AddSmall(isHearts ? "DailyRewardHearts" : "DailyRewardGold", isHearts ? Place.Left(306, -48, 264, 76) : Place.Left(245, -62, 180, 44));
        var buttons = Place.Right(-170, 4, 300, 130);
        var claim = index == 0
            ? card.AddTextButton($"Claim gift {index + 1}", "DailyRewardFree", buttons, hue: Hue.Green, icon: Icons.Gift)
            : card.AddVideoButton($"Claim gift {index + 1}", "DailyRewardClaim", buttons);
        // A long single word such as «Бесплатно» takes the gift's room rather than shrink beside it.
        if (index == 0)
            SkinButton.IconsGiveWayTogether(card.Node, claim);
        var locked = card.AddTextButton($"Locked gift {index + 1}", "DailyRewardLocked", buttons, hue: Hue.Grey, icon: Icons.Lock);
        var claimed = card.AddRect("Claimed", buttons);
        var tick = claimed.AddIcon(Icons.TickGreen, Place.Left(60, 0, 110, 110));
        var taken = claimed.AddHeading("DailyRewardClaimed", Place.Fill(left: 120), Align.Left);
        taken.Style = taken.Style with { Wrap = false };
        card.FacingReading();
        claimed.FacingReading();
        var slot = card.Node.Add(new UICookItemSlotDailyRewards
        {
            _canvasGroup = group,
            _txtAmount = amount,
            _btnLocked = locked,
            _btnClaim = claim,
            _sectionClaimed = claimed.Node,
            _imgCheck = tick.Node,
        });
        return slot;
    }

    /// <summary>What each slot gives; slot 3 gives minutes of unlimited hearts.</summary>
    public sealed class RewardConfig
    {
        public int numGoldFree = 50;
        public int numGoldReward1 = 100;
        public int numGoldReward2 = 150;
        public int numHeartMinuteReward3 = 15;
        public int numGoldReward4 = 200;

        public int GoldOf(int index) => index switch
        {
            0 => numGoldFree,
            1 => numGoldReward1,
            2 => numGoldReward2,
            4 => numGoldReward4,
            _ => 0,
        };
    }
}
