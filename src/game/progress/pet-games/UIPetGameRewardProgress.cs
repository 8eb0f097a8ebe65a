/*
 * Turns today's stars into a bar with chests along it and pays a chest when it is claimed. SetUp
 * reads the stars and the saved claim dates and places the chests, and can be called again to
 * refresh. ClaimReward runs it first, then checks, records, pays and saves before it opens the
 * reward popup.
 */
using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>
/// The playground's daily bar: today's stars from all pet games fill it, and each of its chests pays once a day.
/// </summary>
public sealed class UIPetGameRewardProgress : UiComponent
{
    /// <summary>
    /// At ten points a star, the default chests at 10, 30 and 50 need 1, 3 and 5 stars.
    /// </summary>
    private const int PointsPerStar = 10;
    private const float FadeSeconds = 0.5f;

    public required DailyRewardConfig _dailyRewardConfig;
    public required Label _txtStarCount;
    public required UiImage _fill;

    /// <summary>As long as the bar.</summary>
    public required UiRect _milestoneContainer;

    public required UiGroup _canvasGroup;

    private readonly List<UIEventRewardMilestone> milestones = [];
    private UIPopupChestReward? popup;
    private int _totalStars;

    private static PetSystemDataManager Store => PetSystemDataManager.Instance;

    private IReadOnlyList<int> Required => _dailyRewardConfig.starsRequired;

    public void SetUp()
    {
        var games = PetGameManager.Instance;
        _totalStars = PointsPerStar * games.PetGameSOs.Sum(games.DataManager.GetStarsClaimToday);
        _txtStarCount.Text = $"{_totalStars}";
        _fill.Fill = ShareOfBar(_totalStars);
        foreach (var (index, required) in Required.Index())
        {
            // Markers are made on the first call and reused later, so a refresh adds no
            // duplicates.
            if (index == milestones.Count)
                milestones.Add(ChestLayout.Marker.Copy(_milestoneContainer));
            var chest = milestones[index];
            var share = ShareOfBar(required);
            // A chest at 30 of 50 stands at 0.6 of the width, or at 0.4 where the language reads
            // from right to left.
            chest.Rect.AnchoredX = _milestoneContainer.Width * (Strings.Locale.IsRightToLeft ? 1 - share : share);
            chest.SetUp(ChestLayout.MarkerLooks, index, required, _totalStars, IsClaimed(index));
            chest.onClaim.AddListenerOnce(ClaimReward);
        }
    }

    public void Show() => Fade(1);

    public void Hide() => Fade(0);

    public void ShowImmediate() => Fade(1).Complete();

    public void HideImmediate() => Fade(0).Complete();

    /// <summary>
    /// Compares calendar days, not 24 hours, so a chest claimed in the evening opens again after
    /// midnight. With no saved date, the minimum date can't match today.
    /// </summary>
    public bool IsClaimed(int milestoneIndex) =>
        Store.GetGameDataDate(ClaimKey(milestoneIndex), DateTime.MinValue).Date == WallClock.Now.Date;

    public void ClaimReward(UIEventRewardMilestone milestone)
    {
        var index = milestone.Index;
        // The page may have stood open past midnight, and yesterday's stars open none of today's chests.
        SetUp();
        if (IsClaimed(index) || _totalStars < Required[index])
            return;

        var reward = _dailyRewardConfig.RewardOf(index, WallClock.Now.DayOfWeek);
        // The claim and the item are both stored before the popup is loaded, so a failure to show
        // it doesn't undo the reward.
        Store.SetGameDataDate(ClaimKey(index), WallClock.Now);
        Store.ChangeItemAmount(reward.item.Id, reward.amount);
        Store.SaveData();
        Prefs.Save();
        milestone.SetClaimed();
        Present(reward).RunWithLogException();
        Haptics.Play(HapticPattern.Success);
        TrackingManager.Instance.OrNull()?.ClaimReward("pet_game", index + 1, WallClock.Now);
    }

    private static string ClaimKey(int index) => $"claim_daily_pet_{index}";

    /// <summary>
    /// Divides by the last threshold, so the list must not be empty and must end above zero. 60
    /// points of 50 clamp to 1.
    /// </summary>
    private float ShareOfBar(int stars) => Maths.Clamp01((float)stars / Required[^1]);

    private Tween Fade(float alpha)
    {
        // Stops a fade still running, or two tweens would pull the same alpha at once.
        _canvasGroup.KillTweens();
        return _canvasGroup.FadeTo(alpha, FadeSeconds).RealTime();
    }

    private async Task Present(UIPopupChestReward.RewardItemPack reward)
    {
        popup ??= await DialogCanvasInHome.instance!.ShowDialog<UIPopupChestReward>(UIPopupChestReward.AssetKey);
        popup?.SetUp([reward]);
        popup?.Show();
    }

    public sealed class DailyRewardConfig : IShared
    {
        /// <summary>Rising; the last fills the bar.</summary>
        public int[] starsRequired = [10, 30, 50];

        public required IRewardItem firstReward;
        public int amountFirstReward = 50;
        public required IRewardItem secondReward;
        public int amountSecondReward = 1;

        /// <summary>The last chest's food on each day of the week, Sunday first.</summary>
        public required IReadOnlyList<PetFoodSO> dailyFoodRewards;

        /// <summary>
        /// Index 2 and up give one food for the day. Sunday is 0 and Saturday 6, so the food list
        /// needs seven entries.
        /// </summary>
        public UIPopupChestReward.RewardItemPack RewardOf(int milestoneIndex, DayOfWeek day) => milestoneIndex switch
        {
            0 => new(firstReward, amountFirstReward),
            1 => new(secondReward, amountSecondReward),
            _ => new(dailyFoodRewards[(int)day], 1),
        };
    }
}
