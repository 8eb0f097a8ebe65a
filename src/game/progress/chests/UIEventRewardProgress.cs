/*
 * Runs an event's reward bar: it places a chest for each milestone, fills the bar on the same star
 * scale and pays for claimed chests. A SetUp must run first, because the star scale and the claim
 * keys depend on eventSO; after that, changes of the top bar's count can move the bar. A press
 * returns from the chest through onClaim to ClaimReward, which checks the stores, pays, records
 * the claim in both and then shows the popup. Chests and popup are made when first needed and
 * reused.
 */
using Quorrel.Home;

namespace Quorrel.Game;

/// <summary>The bar that an event's stars fill, with a chest at each milestone.</summary>
public sealed class UIEventRewardProgress : UiComponent
{
    public required UIEventRewardMilestone _markerTemplate;
    public required Node _markerContainer;
    public required List<Milestone> _milestones;
    public required UIEventRewardMilestone.GeneralConfig _generalConfig;
    public required UiImage _fill;
    /// <summary>
    /// X is where a chest at no stars stands and Y where one at the full count does.
    /// </summary>
    public Vec2 _anchoredPosXRange = (0, 200);
    public string _assetPopupChestReward = UIPopupChestReward.AssetKey;
    public Label? _txtTotalStars;

    /// <summary>
    /// The marker at a position belongs to the milestone at the same position, and its Index
    /// repeats that position.
    /// </summary>
    private readonly List<UIEventRewardMilestone> markers = [];
    private QuorrelEventSO eventSO = null!;
    /// <summary>
    /// Held as a task, so that a claim made while the popup is still loading awaits the same load
    /// and does not start a second.
    /// </summary>
    private Task<UIPopupChestReward?>? popupLoad;

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    /// <summary>
    /// The index is the milestone's position and the key is saved, so reordering or inserting
    /// milestones would pass old claims to other chests.
    /// </summary>
    public static string GetKeyIsClaimed(int index) => $"claim_{index}";

    public void SetUp(QuorrelEventSO eventSO) => SetUp(eventSO, Store.CountTotalStar(eventSO.Id));

    /// <summary>Follows the count that the top bar shows, so that the bar moves as the stars land.</summary>
    public void SetUp(QuorrelEventSO eventSO, UIHomeTopBarEvent topBar)
    {
        SetUp(eventSO, topBar.CountStars);
        // Subscribed after the set-up, so that eventSO and the markers exist when the first change
        // arrives.
        topBar.onStarCountChanged.AddListenerOnce(OnStarCountChanged);
    }

    /// <summary>Pays a milestone that is reached and unclaimed, and shows what it paid.</summary>
    public void ClaimReward(UIEventRewardMilestone marker)
    {
        var milestone = _milestones[marker.Index];
        // Judged by the stored count, since the marker follows the shown one, which can differ
        // from it.
        if (IsClaimed(marker.Index) || Store.CountTotalStar(eventSO.Id) < milestone.starRequired)
            return;
        // The wallet's file is written first and remembers the claim too, so that a kill before the event's file
        // is written neither loses the reward nor lets it be claimed again.
        var paid = Pay(milestone, PaidKey(marker.Index));
        Store.SetEventDataBool(eventSO.Id, GetKeyIsClaimed(marker.Index), true);
        Store.SaveData();
        marker.SetClaimed();
        Haptics.Play(HapticPattern.Success);
        // Chests are reported from 1, so index 0 is sent as 1. Without a tracking manager the
        // claim still goes through.
        TrackingManager.Instance.OrNull()?.ClaimReward(
            GameConsts.LevelEventModeToTrackingKey(eventSO.Id), marker.Index + 1, WallClock.Now);
        ShowRewards(paid).RunWithLogException();
    }

    /// <summary>
    /// Merges items and currencies into one list, adds each to the wallet and returns the list for
    /// the popup. A milestone without rewards still has its claim recorded.
    /// </summary>
    private static List<UIPopupChestReward.RewardItemPack> Pay(Milestone milestone, string paidKey)
    {
        List<UIPopupChestReward.RewardItemPack> packs =
        [
            .. milestone.itemRewards.Select(item => new UIPopupChestReward.RewardItemPack(item, 1)),
            .. milestone.currencyRewards.Select(pack => new UIPopupChestReward.RewardItemPack(pack.currency, pack.amount)),
        ];
        var wallet = PetSysManager.Instance.DataManager;
        foreach (var (item, amount) in packs)
        {
            wallet.ChangeItemAmount(item.Id, amount);
            // Marks new pet items and blind boxes for a notification; other currencies get none.
            if (item is PetItemSO petItem)
                Prefs.SetInt(petItem.GetKeyItemNoti(), 1);
            else if (item is CurrencySO { category: GameItemCategory.BlindBox })
                PopupBlindBoxHome.SetNotiBlindbox(true);
        }
        // Set before SaveData, so that the amounts and the claim go out in the same save.
        wallet.SetGameDataInt(paidKey, 1);
        wallet.SaveData();
        Prefs.Save();
        return packs;
    }

    private void SetUp(QuorrelEventSO shown, int stars)
    {
        // Must precede the loop, because AddMarker and IsClaimed read it.
        eventSO = shown;
        foreach (var (index, milestone) in _milestones.Index())
        {
            // True only where no chest has been made yet, so a second SetUp refreshes the existing
            // ones and adds none.
            if (index == markers.Count)
                markers.Add(AddMarker(milestone));
            markers[index].SetUp(_generalConfig, index, milestone.starRequired, stars, IsClaimed(index));
        }
        ShowStars(stars);
    }

    private UIEventRewardMilestone AddMarker(Milestone milestone)
    {
        var marker = _markerTemplate.Copy(_markerContainer);
        marker.btnClaim.Node.Name = $"Chest {markers.Count + 1}";
        // With 10 levels, a milestone of 15 stars has a share of 15 / 30 = 0.5, which in the range
        // (0, 200) puts it at 100.
        marker.Rect.AnchoredX = float.Lerp(_anchoredPosXRange.X, _anchoredPosXRange.Y, ShareOf(milestone.starRequired));
        // Added where the chest is made and not in SetUp, so that repeated set-ups leave one
        // listener.
        marker.onClaim.Add(ClaimReward);
        return marker;
    }

    /// <summary>
    /// Either record is enough: if the app dies between the two saves, only the wallet's flag
    /// exists.
    /// </summary>
    private bool IsClaimed(int index) =>
        Store.GetEventDataBool(eventSO.Id, GetKeyIsClaimed(index)) || PetSysManager.Instance.DataManager.GetGameDataInt(PaidKey(index)) == 1;

    /// <summary>
    /// The wallet's lookup takes no event id, so the key carries it: chest 0 of event "x" gives
    /// event_x_claim_0.
    /// </summary>
    private string PaidKey(int index) => $"event_{eventSO.Id}_{GetKeyIsClaimed(index)}";

    /// <summary>
    /// An event without levels gives 0 and avoids a division by zero. Stars beyond the full count
    /// stay at 1.
    /// </summary>
    private float ShareOf(int stars) =>
        eventSO.MaxLevel == 0 ? 0 : Math.Clamp((float)stars / (eventSO.MaxLevel * GameConsts.MAX_STAR), 0, 1);

    private void OnStarCountChanged(int oldCount, int newCount)
    {
        foreach (var marker in markers)
            marker.UpdateStars(newCount);
        ShowStars(newCount);
    }

    private void ShowStars(int stars)
    {
        _fill.Fill = ShareOf(stars);
        _txtTotalStars?.Text = $"{stars}";
    }

    /// <summary>
    /// The claim is already saved by now, so a popup that fails to load costs only the display.
    /// </summary>
    private async Task ShowRewards(List<UIPopupChestReward.RewardItemPack> packs)
    {
        // With no home canvas the field stays null, and the next claim tries again.
        popupLoad ??= DialogCanvasInHome.instance?.ShowDialog<UIPopupChestReward>(_assetPopupChestReward);
        if (popupLoad is null || await popupLoad is not { } popup)
            return;
        popup.SetUp(packs);
        popup.Show();
    }

    /// <param name="itemRewards">One of each is given.</param>
    public sealed record Milestone(
        int starRequired, IReadOnlyList<PetItemSO> itemRewards, IReadOnlyList<CurrencyPack> currencyRewards) : IShared;
}
