/*
 * Plays a letter from opening to closing. SetUp makes one page per text and passes the cards to
 * the sequence control. Show lets the player swipe only once the opening time is over, and the
 * last swipe leads to OnFinished, which plays the closing and then calls the owner's action.
 */
namespace Quorrel.Narrative;

/// <summary>Holds a letter's pages, and closes when the last has been swiped away.</summary>
public sealed class UIStoryLettersFrame : Component
{
    public Animator? _animator;
    public string _animShow = "Show";
    public string _animHide = "Hide";
    public float _durationAnimShow;
    public float _durationAnimHide;
    public required UIStoryLetterPage _prefabPage;
    public required Node _containerPages;
    public required UISwipeableSequenceControl _pageSwipeableSequenceControl;

    private Action? _onClose;
    private Routine? waiting;

    public void SetUp(StoryLetterSO letter) =>
        _pageSwipeableSequenceControl.SetUp([.. letter.letterPageContents.Select(AddPage)]);

    public void Show(Action onClose)
    {
        _onClose = onClose;
        Node.Active = true;
        Play(_animShow, _durationAnimShow, () => _pageSwipeableSequenceControl.StartInteract(OnFinished));
    }

    public void OnFinished() => Play(_animHide, _durationAnimHide, () =>
    {
        _onClose?.Invoke();
        _onClose = null;
    });

    private UISwipeable AddPage(string text)
    {
        var page = _prefabPage.Copy(_containerPages);
        page.txtContent.Text = text;
        // Each new page goes behind the earlier ones, so pages A, B, C end up with A on top.
        page.Node.SiblingIndex = 0;
        return page.swipeable;
    }

    private void Play(string state, float duration, Action then)
    {
        _animator?.Play(state);
        // Only one wait is kept, so a new state cancels the follow-up of the one before. The
        // follow-up also runs without an animator.
        waiting?.Stop();
        waiting = this.WaitToDo(then, duration);
    }
}
