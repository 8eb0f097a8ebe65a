/*
 * Fills one row of the day's order list and keeps it in step with the order's stored result. SetUp
 * comes first: it gives the row its order, loads the dish, reads the stored status and leaves the
 * row hidden until SetState shows it. After that two independent things change the picture:
 * SetState moves, dims or highlights the content, while results announced by the order data
 * manager pass through OnUpdateOrderResult to ShowStatus, which swaps the sections. Whether the
 * order is locked comes from the order system, and is worked out again when the row is enabled or
 * the language changes.
 */
namespace Quorrel.Cooking;

/// <summary>
/// One order in the day's list: the customer, what they ask, the rewards, and whether the order is open, locked behind
/// a dish still to be won, cooked with its reward waiting, or done.
/// </summary>
public sealed class UIItemListFoodOrder : Component
{
    public required UiRect _contentBaseParent, _contentHighlightParent, _contentGroup;
    public required UiImage _imgGlow, _imgDimOverlay;
    public required Button _btn;
    public required UiRect _characterAvatarContainer;
    public required UiGroup _sectionDetails, _sectionReward, _sectionLocked, _sectionDeliver, _sectionDone;
    public required Label _txtOrderBrief, _txtRqLv;
    public required UiRect _itemRewardContainer;
    public GeneralConfig _config = new();

    private readonly List<UIItemFoodOrderReward> _itemRewards = [];
    private UICharacterAvatar? _avatar;
    private State _state = State.Normal;
    /// <summary>
    /// UpdateTexts reads this as well as the result handler, so it must be set whenever the shown
    /// status changes.
    /// </summary>
    private SimpleCookingFoodOrderResult.Status _currentResultStatus;
    /// <summary>
    /// Kept apart so that a new dimming state does not cut short a running section fade, or the
    /// other way round.
    /// </summary>
    private readonly List<Tween> _tweensState = [], _tweensStatus = [];

    public enum State
    {
        Hide = 0,
        Normal = 1,
        Dim = 2,
        Highlight = 3,
    }

    public int IndexInListOrder { get; private set; } = -1;
    public SimpleCookingFoodOrder? Order { get; private set; }
    public CookingLevelSO? Recipe { get; private set; }
    public UICharacterAvatar? Avatar => _avatar;
    public State CurrentState => _state;

    public Callbacks<UIItemListFoodOrder> onClickItem { get; } = [];

    private static FoodOrderDataManager Store => FoodOrderDataManager.Instance;
    private static FoodOrderSystemManager Orders => FoodOrderSystemManager.Instance;

    /// <summary>
    /// Can be called again on the same row: the avatar and reward items are reused where they fit.
    /// The status is read after the await, so a result stored while the dish loads is still picked
    /// up.
    /// </summary>
    public async Task SetUp(SimpleCookingFoodOrder order, int indexInListOrder)
    {
        (Order, IndexInListOrder) = (order, indexInListOrder);
        LoadAvatar(order);
        Recipe = await CookingSODatabase.Instance.GetLevelSO(order.recipeId);
        UpdateTexts();
        _currentResultStatus = Store.GetResult(indexInListOrder).status;
        ShowStatus(_currentResultStatus, animate: false);
        for (var i = 0; i < order.rewards.Length; i++)
        {
            // Items are added only when the row has too few. With one item and two rewards, i = 1
            // equals the count and a second is made; spare items are switched off below, not
            // destroyed.
            if (i == _itemRewards.Count)
                _itemRewards.Add(UIItemFoodOrderReward.Add(_itemRewardContainer));
            _itemRewards[i].Node.Active = true;
            _itemRewards[i].SetUp(order.rewards[i]);
        }
        foreach (var extra in _itemRewards.Skip(order.rewards.Length))
            extra.Node.Active = false;
        SetState(State.Hide, animate: false);
    }

    /// <summary>Moves the content above the dialogue's dimming when highlighted, and back, at once or over a short while.</summary>
    public void SetState(State state, bool animate = true)
    {
        // An unanimated call goes through even for the same state, so SetUp can force the overlay
        // and parent back to their hidden values.
        if (animate && state == _state)
            return;
        _state = state;
        Kill(_tweensState);
        _contentGroup.Node.SetParent(state == State.Highlight ? _contentHighlightParent.Node : _contentBaseParent.Node, keepWorldPose: false);
        _contentGroup.Node.LocalScale = Vec3.One;
        _contentGroup.AnchoredPosition = Vec2.Zero;
        // A hidden row and the highlighted one ignore clicks; a dimmed row can still be picked.
        _btn.Interactable = state is State.Normal or State.Dim;
        var (dim, glow) = state switch
        {
            State.Hide => (1f, 0f),
            State.Dim => (_config.alphaDim, 0f),
            State.Highlight => (0f, _config.alphaGlow),
            _ => (0f, 0f),
        };
        if (!animate)
        {
            (_imgDimOverlay.Alpha, _imgGlow.Alpha) = (dim, glow);
            return;
        }
        // Real time keeps the fade running while game time is paused or slowed.
        _tweensState.Add(_imgDimOverlay.FadeTo(dim, _config.durationChangeState).RealTime());
        _tweensState.Add(_imgGlow.FadeTo(glow, _config.durationChangeState).RealTime());
    }

    public void UpdateTexts()
    {
        if (Order is not { } order)
            return;
        _txtOrderBrief.Text = Recipe is { } recipe ? order.character.GetOrderBrief(order.recipeDialogueIndex, new(recipe)) : "";
        // Level indexes start at 0 and the text counts from 1. For dish 22 the curve gives one
        // half, so a lockDist of 10 would require index 27 and show 28.
        _txtRqLv.Text = CookingGameConstants.GetFormattedLocalize("RequirePassLvXShort", Orders.GetLevelRequiredPass(order.indexInMain) + 1);
        var isOpen = Orders.IsPassLvRequired(order.indexInMain);
        _sectionLocked.Node.Active = !isOpen;
        // Relies on the numeric order of Status: NotDone, Success and Failed all lie below
        // TakedReward.
        _sectionReward.Node.Active = isOpen && _currentResultStatus < SimpleCookingFoodOrderResult.Status.TakedReward;
    }

    protected override void OnCreated()
    {
        _btn.Clicked.Bind(() => onClickItem.Invoke(this));
        Strings.LocaleChanged.Add(UpdateTexts);
        if (FoodOrderDataManager.IsExistInstance)
            Store.onUpdateOrderResult.Add(OnUpdateOrderResult);
    }

    /// <summary>
    /// Wins made while the row was inactive may have opened the order. Before SetUp there is no
    /// order and the call does nothing.
    /// </summary>
    protected override void OnEnabled() => UpdateTexts();

    protected override void OnDestroyed()
    {
        Strings.LocaleChanged.Remove(UpdateTexts);
        if (FoodOrderDataManager.IsExistInstance)
            Store.onUpdateOrderResult.Remove(OnUpdateOrderResult);
    }

    private void OnUpdateOrderResult(SimpleCookingFoodOrder order, SimpleCookingFoodOrderResult result)
    {
        // Orders are compared by reference, so a row reacts to its own order object, not to
        // another one for the same dish. A repeated status is dropped so that fades and clips do
        // not restart.
        if (order != Order || result.status == _currentResultStatus)
            return;
        var old = _currentResultStatus;
        _currentResultStatus = result.status;
        ShowStatus(result.status, animate: true);
        _avatar?.PlayAnim(old < SimpleCookingFoodOrderResult.Status.TakedReward && result.status == SimpleCookingFoodOrderResult.Status.TakedReward
            ? UICharacterAvatar.Anim.OnPlayerTakeOrderReward
            : result.status == SimpleCookingFoodOrderResult.Status.Success ? UICharacterAvatar.Anim.PendingOrderReward : UICharacterAvatar.Anim.Idle);
    }

    /// <summary>
    /// NotDone and Failed show the details, Success the deliver section, TakedReward the done
    /// section; the reward joins the first three if the order is open. The locked section is left
    /// to UpdateTexts.
    /// </summary>
    private void ShowStatus(SimpleCookingFoodOrderResult.Status status, bool animate)
    {
        Kill(_tweensStatus);
        var isOpen = Order is { } order && Orders.IsPassLvRequired(order.indexInMain);
        Show(_sectionDetails, status is SimpleCookingFoodOrderResult.Status.NotDone or SimpleCookingFoodOrderResult.Status.Failed);
        Show(_sectionReward, isOpen && status < SimpleCookingFoodOrderResult.Status.TakedReward);
        Show(_sectionDeliver, status == SimpleCookingFoodOrderResult.Status.Success);
        Show(_sectionDone, status == SimpleCookingFoodOrderResult.Status.TakedReward);
        // Animated changes leave the clip to OnUpdateOrderResult, which knows the old status and
        // can play the reward clip.
        if (!animate)
            _avatar?.PlayAnim(status == SimpleCookingFoodOrderResult.Status.Success ? UICharacterAvatar.Anim.PendingOrderReward : UICharacterAvatar.Anim.Idle);

        void Show(UiGroup section, bool isShown)
        {
            if (!animate)
            {
                section.Node.Active = isShown;
                // An earlier fade may have left the section transparent.
                section.Alpha = 1;
                return;
            }
            if (isShown)
            {
                // Made transparent before it is switched on, so it does not flash at full
                // strength.
                section.Alpha = 0;
                section.Node.Active = true;
            }
            // A section being hidden stays active until its fade ends, otherwise it would vanish
            // at once.
            _tweensStatus.Add(section.FadeTo(isShown ? 1 : 0, _config.durationUpdateResultStatus).RealTime()
                .OnComplete(() => section.Node.Active = isShown));
        }
    }

    private void LoadAvatar(SimpleCookingFoodOrder order)
    {
        // With no avatar yet the left side is null, which never equals the order's customer, so
        // one is built.
        if (_avatar?.Character == order.character)
            return;
        _avatar?.Node.Destroy();
        // Small enough that the tallest head, ears and all, stays inside the card.
        _avatar = UICharacterAvatar.Add(_characterAvatarContainer, order.character, Place.Fill(), scale: 0.4f);
    }

    private static void Kill(List<Tween> tweens)
    {
        foreach (var tween in tweens)
            tween.Kill();
        tweens.Clear();
    }

    /// <summary>
    /// Durations are in seconds. The dim strength applies to Dim alone; Hide uses a full overlay of
    /// 1.
    /// </summary>
    public sealed record GeneralConfig
    {
        public float durationChangeState { get; init; } = 0.25f;
        public float alphaDim { get; init; } = 0.7f;
        public float alphaGlow { get; init; } = 0.5f;
        public float durationUpdateResultStatus { get; init; } = 0.15f;
    }
}
