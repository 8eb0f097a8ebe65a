/*
 * Draws one milestone in one of three states and reports a tap on it. SetUp comes first: it stores
 * the look, the milestone and the box's resting position. After that UpdateValues,
 * UpdateValuesImmediate and SetClaimed change the state, and they all end in Redraw, which applies
 * that state's look at once or through a tween. The item pays nothing itself: the listener of
 * onClaim does that and then calls SetClaimed.
 */
namespace Quorrel.Cooking;

/// <summary>One milestone on the restaurant's profit bar: the profit it needs, the gold it pays, and whether it is reached or claimed.</summary>
public sealed class UICookItemRestaurantDailyMilestone : Component
{
    public GeneralConfig _generalConfig = new();
    public UiImage[] imgSlots = [];
    public required UiImage iconReward, imgGlow, imgBox, checkmark;
    public required Label txtAmount, txtRequired;
    public required Button btnClaim;

    /// <summary>
    /// Kept so that the next redraw can stop a transition that is still running.
    /// </summary>
    private TweenSequence? _tweenUpdateVisual;
    /// <summary>
    /// Each state's offset is added to this resting position and not to the current one, so
    /// repeated redraws don't add up.
    /// </summary>
    private Vec2 _boxAnchoredPosOrigin;

    /// <summary>
    /// The numbers are indexes into GeneralConfig.stateConfigs, so the order here and the order
    /// there must match.
    /// </summary>
    public enum State
    {
        NOT_REACHED = 0,
        REACHED = 1,
        CLAIMED = 2,
    }

    /// <summary>
    /// The owner builds the claim's storage key from this, so it must be the milestone's place in
    /// the day's list.
    /// </summary>
    public int Index { get; private set; }
    public UICookRestaurantDaily.Milestone? Milestone { get; private set; }
    public State CurrentState { get; private set; }

    /// <summary>
    /// Raised only by a tap in the REACHED state.
    /// </summary>
    public Callbacks<UICookItemRestaurantDailyMilestone> onClaim { get; } = [];

    /// <summary>
    /// Expects the box at its resting position, because that is recorded before Redraw moves it by
    /// the state's offset.
    /// </summary>
    public void SetUp(GeneralConfig config, int index, UICookRestaurantDaily.Milestone milestone, int currentValue, bool isClaimed)
    {
        (_generalConfig, Index, Milestone) = (config, index, milestone);
        txtRequired.Text = $"{milestone.requiredValue}";
        txtAmount.Text = $"{milestone.amount}";
        // The milestone's own icon wins over its currency's, and plain white covers the case where
        // both are null.
        iconReward.Sprite = milestone.icon ?? milestone.itemReward.Icon ?? Sprite.White;
        _boxAnchoredPosOrigin = imgBox.Rect.AnchoredPosition;
        // A claim outranks the profit. For a milestone of 500, a profit of 499 is NOT_REACHED and
        // 500 is REACHED.
        CurrentState = isClaimed ? State.CLAIMED : currentValue < milestone.requiredValue ? State.NOT_REACHED : State.REACHED;
        Redraw(animate: false);
    }

    public void UpdateValues(int currentValue) => Update(currentValue, animate: true);

    public void UpdateValuesImmediate(int currentValue) => Update(currentValue, animate: false);

    /// <summary>
    /// Checks nothing, so the caller must have settled the claim first.
    /// </summary>
    public void SetClaimed()
    {
        CurrentState = State.CLAIMED;
        Redraw(animate: true);
    }

    /// <summary>
    /// Bound once for the item's life. The state is read at the tap, so the binding needs no change
    /// when the state does.
    /// </summary>
    protected override void OnCreated() => btnClaim.Clicked.Bind(() =>
    {
        if (CurrentState == State.REACHED)
            onClaim.Invoke(this);
    });

    /// <summary>
    /// CLAIMED is kept whatever the profit does, while REACHED falls back to NOT_REACHED if the
    /// profit drops below the requirement.
    /// </summary>
    private void Update(int currentValue, bool animate)
    {
        if (CurrentState != State.CLAIMED && Milestone is { } milestone)
            CurrentState = currentValue >= milestone.requiredValue ? State.REACHED : State.NOT_REACHED;
        Redraw(animate);
    }

    private void Redraw(bool animate)
    {
        // A state without an entry gets the grey look, so an empty configuration still draws.
        var look = _generalConfig.stateConfigs.ElementAtOrDefault((int)CurrentState) ?? StateConfig.DefaultNotReached;
        // Glow and checkmark are hidden by a scale of 0, and at most one of them has a scale of 1.
        var (glow, check) = (CurrentState == State.REACHED ? 1f : 0, CurrentState == State.CLAIMED ? 1f : 0);
        var boxAt = _boxAnchoredPosOrigin + new Vec2(0, look.boxAnchoredOffsetPosY);
        // Needed on both paths: a tween left running would overwrite the values set below.
        _tweenUpdateVisual?.Kill();
        if (!animate)
        {
            foreach (var slot in imgSlots)
                slot.Color = look.colorMarker;
            (iconReward.Color, imgBox.Color, txtRequired.Color, txtAmount.Color) = (look.colorIcon, look.colorBox, look.colorRequiredValue, look.colorAmount);
            imgBox.Rect.AnchoredPosition = boxAt;
            imgGlow.Node.LocalScale = Vec3.All(glow);
            checkmark.Node.LocalScale = Vec3.All(check);
            return;
        }
        var duration = _generalConfig.durationTransition;
        // The parts are joined, not appended, so they all change together over the same duration.
        var sequence = Tween.Sequence(this);
        foreach (var slot in imgSlots)
            sequence.Join(slot.ColorTo(look.colorMarker, duration));
        sequence.Join(iconReward.ColorTo(look.colorIcon, duration)).Join(imgBox.ColorTo(look.colorBox, duration))
            .Join(txtRequired.ColorTo(look.colorRequiredValue, duration)).Join(txtAmount.ColorTo(look.colorAmount, duration))
            .Join(imgBox.Rect.AnchoredMoveTo(boxAt, duration))
            .Join(imgGlow.Node.ScaleTo(glow, duration)).Join(checkmark.Node.ScaleTo(check, duration));
        // Runs on real time, as the daily popup's own counters do.
        _tweenUpdateVisual = sequence.RealTime();
    }

    /// <summary>The look of one state.</summary>
    public sealed record StateConfig
    {
        public Color colorMarker { get; init; }
        public Color colorIcon { get; init; }
        public Color colorBox { get; init; }
        public Color colorAmount { get; init; }
        public Color colorRequiredValue { get; init; }
        public float boxAnchoredOffsetPosY { get; init; }

        /// <summary>
        /// Leaves the box's offset at 0, so this look changes colours only.
        /// </summary>
        public static StateConfig DefaultNotReached { get; } = new()
        {
            colorMarker = new(0.5f, 0.5f, 0.5f),
            colorIcon = new(0.5f, 0.5f, 0.5f),
            colorBox = new(0.5f, 0.5f, 0.5f),
            colorAmount = new(0.5f, 0.5f, 0.5f),
            colorRequiredValue = new(0.5f, 0.5f, 0.5f),
        };
    }

    public sealed record GeneralConfig
    {
        public float durationTransition { get; init; } = 0.25f;

        /// <summary>By <see cref="State"/>.</summary>
        public StateConfig[] stateConfigs { get; init; } = [];
    }
}
