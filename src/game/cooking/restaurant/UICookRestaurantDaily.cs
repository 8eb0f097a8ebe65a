/*
 * Shows a restaurant's day and pays its milestones. SetUp has to come first: it takes the
 * milestones from the subclass, places an item for each and draws the bar at zero. Showing the
 * popup then refreshes the items from the stored profit and either counts the figures up in a
 * routine or sets them at once. A tap travels from an item's onClaim to ClaimReward, which checks
 * the store, records the claim, pays and saves. The store holds the real figures; the two shown
 * values are only what is on screen.
 */
namespace Quorrel.Cooking;

/// <summary>
/// A restaurant's day: customers served and profit made today, a bar of the profit against the day's milestones, and
/// each reached milestone's reward, claimed once a UTC day.
/// </summary>
public abstract class UICookRestaurantDaily : UIPopupHalfSizeCooking
{
    public required Label _txtCountServed, _txtCountProfit;
    public Color _colorProfitPositive = Palette.Green;
    public Color _colorProfitNegative = Palette.Red;

    /// <summary>Makes one milestone on the bar.</summary>
    public required Func<UiRect, UICookItemRestaurantDailyMilestone> _prefabMilestone;
    public required UiRect _milestoneContainer;

    /// <summary>The x of a profit of 0, and of the largest milestone, on the bar.</summary>
    public Vec2 _anchoredPosXRange = (0, 200);

    /// <summary>How far the fill may run past the largest milestone.</summary>
    public float _overshotX = 50;

    public UICookItemRestaurantDailyMilestone.GeneralConfig _milestoneConfig = new();
    public required UiRect _fillRect;
    /// <summary>
    /// The pause, in real time, between showing the popup and the start of the count.
    /// </summary>
    public float _delayUpdateData = 0.5f;
    /// <summary>
    /// Bar units per second. It sets how long the count takes, within _durationRange.
    /// </summary>
    public float _speedMoveFillRect = 500;
    public Vec2 _durationRange = (0.25f, 2);
    /// <summary>
    /// Maps the share of time passed to the share of the way counted.
    /// </summary>
    public Curve _curveUpdateVisual = Curve.Smooth((0, 0), (1, 1));
    public UICurrencyBar? _currencyBar;

    protected RestaurantSO? _restaurantSO;

    private Milestone[] _milestones = [];
    private Routine? _corUpdateVisual;
    /// <summary>
    /// Fractions, because the count passes between whole numbers. They keep their values after a
    /// show, so the next one counts on from there.
    /// </summary>
    private float _currentShownProfit, _currentShowServed;
    private Action? _onClaimReward;

    public IReadOnlyList<Milestone> Milestones => _milestones;
    public float ShownProfit => _currentShownProfit;

    private static RestaurantModeDataManager Store => RestaurantModeDataManager.Instance;
    private string RestaurantId => _restaurantSO?.Id ?? "";

    /// <summary>
    /// The key holds the milestone's place and not its content, so reordering the milestones hands
    /// today's claims to different ones.
    /// </summary>
    public static string GetKeyTimeClaimed(int index) => $"time_claim_{index}";

    /// <summary>The profit of a full bar: the last milestone's, or 1 without any.</summary>
    public int GetMaxValue() => _milestones.Length > 0 ? _milestones[^1].requiredValue : 1;

    public void SetUp(UICurrencyBar? currencyBar, RestaurantSO restaurantSO)
    {
        (_currencyBar, _restaurantSO) = (currencyBar, restaurantSO);
        // Must precede GetMaxValue, which reads this array.
        _milestones = GenerateMilestones();
        var (max, profit) = (GetMaxValue(), Store.GetProfit(RestaurantId));
        var (x0, x1) = (_anchoredPosXRange.X, _anchoredPosXRange.Y);
        foreach (var (milestone, i) in _milestones.Select((milestone, i) => (milestone, i)))
        {
            // A milestone that already has an item keeps it; otherwise one is made in the
            // container.
            var item = milestone.milestoneUI ??= _prefabMilestone(_milestoneContainer);
            // With a range of 0 to 200 and a largest milestone of 1000, one of 250 lands at 50.
            // Without the cast, the integer division would put it at 0.
            var along = x0 + (x1 - x0) * Maths.Clamp01(milestone.requiredValue / (float)max);
            item.Node.Rect.AnchoredPosition = (ReadingOrder.AcrossReading(along), 0);
            item.SetUp(_milestoneConfig, i, milestone, profit, IsClaimedToday(i));
            item.onClaim.Add(ClaimReward);
        }
        (_currentShownProfit, _currentShowServed) = (0, 0);
        // Draws the zeros set above, so the first animated show counts up from nothing.
        Redraw();
    }

    /// <summary>
    /// Stores the claim callback for ClaimReward, replacing the last one, and passes the close
    /// callback on to the base popup.
    /// </summary>
    public void Show(Action? onClaimReward, Action? onClosed)
    {
        _onClaimReward = onClaimReward;
        Show(_ => onClosed?.Invoke());
    }

    /// <summary>Pays a reached milestone that was not claimed today.</summary>
    public void ClaimReward(UICookItemRestaurantDailyMilestone item)
    {
        // Asks the store and not the bar, whose shown profit may still be counting up. A claim
        // already made today ends here without paying.
        if (item.Milestone is not { } milestone || IsClaimedToday(item.Index) || Store.GetProfit(RestaurantId) < milestone.requiredValue)
            return;
        // This time stamp is what makes IsClaimedToday refuse the same milestone until the next
        // UTC date.
        Store.SetRestaurantDataDateTime(RestaurantId, GetKeyTimeClaimed(item.Index), WallClock.UtcNow);
        CookingSystemDataManager.Instance.ChangeCurrencyAmount(milestone.itemReward.Id, milestone.amount);
        Store.SaveData();
        // The claim and the currency belong to two managers, so each has to be saved.
        CookingSystemDataManager.Instance.SaveData();
        TrackingManagerCooking.instance?.EarnCurrency(milestone.itemReward.Id, RestaurantId, Store.GetNumServed(RestaurantId), $"reward_{item.Index}", milestone.amount);
        // Comes after the payment, since the item itself doesn't check whether it may be claimed.
        item.SetClaimed();
        Haptics.Play(HapticPattern.Success);
        _onClaimReward?.Invoke();
    }

    /// <summary>
    /// The result must rise by requiredValue and end above 0, because GetMaxValue takes the last
    /// entry as the full bar and FillWidth divides by it.
    /// </summary>
    protected abstract Milestone[] GenerateMilestones();

    protected override void ShowElement(Action? onDoneAnim)
    {
        base.ShowElement(onDoneAnim);
        var profit = Store.GetProfit(RestaurantId);
        foreach (var milestone in _milestones)
            milestone.milestoneUI?.UpdateValues(profit);
        // An earlier count must stop first, or two routines would write the same shown values.
        _corUpdateVisual?.Stop();
        _corUpdateVisual = StartRoutine(UpdateVisual());
        _currencyBar?.Show();
    }

    /// <summary>
    /// Skips the count: items, figures and currency bar all take their final state at once.
    /// </summary>
    protected override void ShowElementImmediate()
    {
        base.ShowElementImmediate();
        var profit = Store.GetProfit(RestaurantId);
        foreach (var milestone in _milestones)
            milestone.milestoneUI?.UpdateValuesImmediate(profit);
        // Stopped before the values are set, since a running count would overwrite them on its
        // next step.
        _corUpdateVisual?.Stop();
        (_currentShownProfit, _currentShowServed) = (profit, Store.GetNumServed(RestaurantId));
        Redraw();
        _currencyBar?.ShowImmediate();
    }

    /// <summary>
    /// The currency bar was brought in with the popup, so it leaves with it.
    /// </summary>
    protected override void HideElement(Action? onDoneAnim)
    {
        base.HideElement(onDoneAnim);
        _currencyBar?.Hide();
    }

    protected override void HideElementImmediate()
    {
        base.HideElementImmediate();
        _currencyBar?.HideImmediate();
    }

    /// <summary>Whether the milestone's last claim falls on today's UTC date, or later.</summary>
    private bool IsClaimedToday(int index) =>
        Store.GetRestaurantDataDateTime(RestaurantId, GetKeyTimeClaimed(index), WallClock.UtcNow.AddDays(-3560)).Date >= WallClock.UtcNow.Date;

    /// <summary>
    /// With a range of 0 to 200, an overshoot of 50 and a full bar of 1000, a profit of 500 gives
    /// 100, 1500 gives 250 instead of 300, and a loss gives 0.
    /// </summary>
    private float FillWidth(float profit)
    {
        var (x0, x1) = (_anchoredPosXRange.X, _anchoredPosXRange.Y);
        return Math.Clamp(x0 + (x1 - x0) * (profit / GetMaxValue()), 0, x1 + _overshotX);
    }

    private IEnumerator UpdateVisual()
    {
        yield return Wait.RealTime(_delayUpdateData);
        // Read after the wait, so the count aims at the figures as they are when it starts.
        var (profit, served) = (Store.GetProfit(RestaurantId), Store.GetNumServed(RestaurantId));
        // Depends on the target width, not on the distance left. By default a width of 200 takes
        // 0.4, while 100 would take 0.2 and is raised to 0.25.
        var duration = Math.Clamp(FillWidth(profit) / _speedMoveFillRect, _durationRange.X, _durationRange.Y);
        // The starting values are fixed here, because the loop overwrites the shown ones while it
        // blends from start to target.
        var (fromProfit, fromServed, start) = (_currentShownProfit, _currentShowServed, GameTime.RealNow);
        while (GameTime.RealNow - start < duration)
        {
            var share = Maths.Clamp01(_curveUpdateVisual.At((GameTime.RealNow - start) / duration));
            (_currentShownProfit, _currentShowServed) = (fromProfit + (profit - fromProfit) * share, fromServed + (served - fromServed) * share);
            Redraw();
            yield return null;
        }
        (_currentShownProfit, _currentShowServed) = (profit, served);
        // The loop can end just short of the target, so the exact figures are set and drawn once
        // more.
        Redraw();
    }

    private void Redraw()
    {
        // Changes the width only and keeps the bar's height.
        _fillRect.SizeDelta = _fillRect.SizeDelta with { X = FillWidth(_currentShownProfit) };
        // Halves go to the even number, so 2.5 shows as 2 and 3.5 as 4.
        _txtCountProfit.Text = $"{(int)MathF.Round(_currentShownProfit, MidpointRounding.ToEven)}";
        // A profit of exactly 0 takes the positive colour.
        _txtCountProfit.Color = _currentShownProfit >= 0 ? _colorProfitPositive : _colorProfitNegative;
        _txtCountServed.Text = $"{(int)MathF.Round(_currentShowServed, MidpointRounding.ToEven)}";
    }

    /// <summary>A day's milestone: the profit it needs and the reward it pays.</summary>
    public sealed class Milestone
    {
        public int requiredValue;
        public required CookCurrencySO itemReward;
        public Sprite? icon;
        public int amount;
        /// <summary>
        /// May be filled in by the subclass; SetUp fills it when it is null.
        /// </summary>
        public UICookItemRestaurantDailyMilestone? milestoneUI;
    }
}
