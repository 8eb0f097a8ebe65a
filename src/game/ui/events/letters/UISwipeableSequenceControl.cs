/*
 * Keeps an array of cards and the index of the one on top, the only card free to be swiped. SetUp
 * blocks them all, and StartInteract frees the first. Each card swiped out moves the index
 * forward, until the last one calls the given action. A press on the zone moves the index back by
 * one and hands the press to that card as a swipe.
 */
namespace Quorrel.Narrative;

/// <summary>A pile of cards, swiped away one at a time. A press beside the pile brings the last one back.</summary>
public sealed class UISwipeableSequenceControl : Component
{
    public required ForwardUIPointerEvent _zoneRecoverOldLetter;

    private UISwipeable[] _swipeables = [];
    private int _currentIndexShown;
    private bool _isSwipedAll;
    private bool _isRecoveringOldSwipeable;
    private Action? _onSwipedAll;

    /// <summary>
    /// Needs at least one card, as an empty array has no index 0.
    /// </summary>
    private UISwipeable Current => _swipeables[_currentIndexShown];

    public void SetUp(UISwipeable[] cards)
    {
        (_swipeables, _currentIndexShown) = (cards, 0);
        foreach (var (index, card) in cards.Index())
        {
            card.SetUp();
            card.BlockInteractModifiers.AddModifier(this);
            // Only the top card and the one seen beneath it are active; the rest wait for their
            // turn.
            card.Node.Active = index < 2;
        }
    }

    public void StartInteract(Action onSwipedAll)
    {
        (_isSwipedAll, _onSwipedAll) = (false, onSwipedAll);
        EnableInteractCurrentSwipeable();
    }

    public void EnableInteractCurrentSwipeable()
    {
        Current.BlockInteractModifiers.RemoveModifier(this);
        Current.onChangeState.AddListenerOnce(OnCardChanged);
    }

    public void DisableInteractCurrentSwipeable()
    {
        Current.onChangeState.Remove(OnCardChanged);
        Current.BlockInteractModifiers.AddModifier(this);
    }

    protected override void OnFirstFrame()
    {
        _zoneRecoverOldLetter.onMouseDown.Add(StartRecovery);
        _zoneRecoverOldLetter.onMouseUp.Add(EndRecovery);
    }

    private void OnCardChanged(UISwipeable card, UISwipeable.State oldState, UISwipeable.State newState)
    {
        // Other changes of state leave the card on top and its listener in place.
        if (newState != UISwipeable.State.SwipedOut)
            return;
        // Must run before the index moves, since Current would then be the next card.
        DisableInteractCurrentSwipeable();
        card.Node.Active = false;
        AudioManager.PlaySFX(Sounds.Whoosh);
        if (_currentIndexShown == _swipeables.Length - 1)
        {
            _isSwipedAll = true;
            _onSwipedAll?.Invoke();
            _onSwipedAll = null;
            return;
        }
        _currentIndexShown++;
        // The index has already moved, so this uncovers the card under the new top one. With 3
        // cards and the index at 2 there is no card 3, and nothing happens.
        _swipeables.ElementAtOrDefault(_currentIndexShown + 1)?.Node.Active = true;
        EnableInteractCurrentSwipeable();
    }

    private void StartRecovery(ForwardUIPointerEvent zone, PointerEvent pointer)
    {
        // There is no card to bring back before the first swipe or after the last, and one
        // recovery runs at a time.
        if (_isSwipedAll || _currentIndexShown == 0 || _isRecoveringOldSwipeable)
            return;
        _isRecoveringOldSwipeable = true;
        // The same rule as for a swipe: block the old top card, move the index, then free the new
        // one.
        DisableInteractCurrentSwipeable();
        _currentIndexShown--;
        Current.Node.Active = true;
        EnableInteractCurrentSwipeable();
        // On a screen 1080 wide, a press at 541 passes 1, and one at 540 passes 0.
        Current.StartSwipe(pointer.Position.X > Screen.Width / 2f ? 1 : 0);
    }

    private void EndRecovery(ForwardUIPointerEvent zone, PointerEvent pointer)
    {
        // A release after a press that StartRecovery turned down has no swipe to end.
        if (!_isRecoveringOldSwipeable)
            return;
        _isRecoveringOldSwipeable = false;
        Current.EndSwipe();
    }
}
