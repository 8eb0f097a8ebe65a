/*
 * Holds one state and shows it through the card's alpha, the tick's scale and which of three
 * sections is active. The popup calls SetUp, then sets states with SetStateImmediate or
 * ChangeState. A tap only notifies the popup, which answers with a new state.
 */
namespace Quorrel.Cooking;

/// <summary>One gift of the day's row: locked until the one before it is claimed, then claimable, then ticked.</summary>
public sealed class UICookItemSlotDailyRewards : Component
{
    public const float DurationFade = 0.25f;

    public required UiGroup _canvasGroup;
    public required Label _txtAmount;
    public required Button _btnLocked;
    public required Button _btnClaim;
    public required Node _sectionClaimed;
    public required Node _imgCheck;

    private State _state;
    private Tween? _tweenChangeState;

    public enum State
    {
        Hiden = 0,
        Locked = 1,
        Claimable = 2,
        Claimed = 3,
    }

    public int Index { get; set; }
    public State CurrentState => _state;
    public Callbacks<UICookItemSlotDailyRewards> onClickLocked { get; } = [];
    public Callbacks<UICookItemSlotDailyRewards> onClickClaimed { get; } = [];

    public void SetUp(int index, string text)
    {
        Index = index;
        _txtAmount.Text = text;
    }

    /// <summary>An amount of time, in the player's language and following a change of it.</summary>
    public void SetUp(int index, Countdown time)
    {
        Index = index;
        time.ShowOn(_txtAmount);
    }

    public void SetStateImmediate(State state)
    {
        // A fade still running would go on to overwrite the alpha and scale set below.
        _tweenChangeState?.Kill();
        _state = state;
        _canvasGroup.Alpha = state == State.Hiden ? 0 : 1;
        _imgCheck.LocalScale = Vec3.One * (state == State.Claimed ? 1 : 0);
        UpdateButtons();
    }

    /// <summary>
    /// Animates only what differs between the two states: Hiden to Claimed fades the card in while
    /// the tick grows, both over 0.25 s, but Locked to Claimable just swaps the buttons.
    /// </summary>
    public void ChangeState(State state)
    {
        _tweenChangeState?.Kill();
        var old = _state;
        var sequence = Tween.Sequence(this);
        if (old == State.Hiden && state != State.Hiden)
            sequence.Join(_canvasGroup.FadeTo(1, DurationFade));
        else if (state == State.Hiden && old != State.Hiden)
            sequence.Join(_canvasGroup.FadeTo(0, DurationFade));
        if (old == State.Claimed && state != State.Claimed)
            sequence.Join(_imgCheck.ScaleTo(0, DurationFade));
        else if (state == State.Claimed && old != State.Claimed)
            sequence.Join(_imgCheck.ScaleTo(1, DurationFade).Ease(Ease.OutBack));
        // Set before the tween ends, so CurrentState and the buttons are already the new ones
        // while the card still animates.
        _state = state;
        _tweenChangeState = sequence.RealTime();
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        // Leaves the sections as they were, so a card fading out keeps its last look.
        if (_state == State.Hiden)
            return;
        _btnLocked.Node.Active = _state == State.Locked;
        _btnClaim.Node.Active = _state == State.Claimable;
        _sectionClaimed.Active = _state == State.Claimed;
    }

    protected override void OnCreated()
    {
        _btnClaim.Clicked.Bind(() => onClickClaimed.Invoke(this));
        _btnLocked.Clicked.Bind(() => onClickLocked.Invoke(this));
    }

    protected override void OnDestroyed() => _tweenChangeState?.Kill();
}
