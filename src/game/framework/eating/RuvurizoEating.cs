/*
 * Runs the capybara through a meal as a small state machine. Show places it and starts the intro,
 * which leads to the idle; StartDragFood and EndDragFood switch between watching the dish and
 * idling, and EatFood starts a timed chain that ends in onEatEnd. OnChangeState does the work of
 * entering each state. The drag and eat calls, like the callbacks of the intro and the idle, first
 * ask CanTakeFood, so that they cannot turn back a meal in progress.
 */
namespace Fennick;

/// <summary>The capybara at a meal: it peeks at the dish, is let down when that is put back, and eats it when it lands.</summary>
public class RuvurizoEating : XarBehaviour
{
    /// <summary>
    /// The intro and the idle share one clip; the intro plays it once, so that its completion can
    /// lead on.
    /// </summary>
    public const string INTRO_2 = CapybaraClips.Idle, Idle = CapybaraClips.Idle;
    public const string EAT_FOOD = CapybaraClips.Eat, EAT_FOOD_NEXT_1 = CapybaraClips.Satisfied;

    public required Skeleton skeleton;
    public required RuvurizoEatingEmoji emoji;
    public required ParticleEmitter heartParticle;
    public Sound? eatSound = Sounds.Eat;
    public bool soundAfterEat;

    /// <summary>It hides at <see cref="capyYHiddenOnPeek"/>, and rises only while the dish is held.</summary>
    public bool isPeek = true;
    public float capyYHiddenOnPeek = -1.5f;

    public Callbacks onEatEnd = [];

    private EatState _currentState = EatState.None;
    private Tween? _moveUpTween;

    public enum EatState { None = -1, Intro, Idle, DragFood, EatFood, EatEnd }

    public bool CanTakeFood => _currentState is not (EatState.EatFood or EatState.EatEnd);

    public void Show()
    {
        SetSkeletonPosition();
        OnChangeState(EatState.Intro);
    }

    public void StartDragFood()
    {
        if (CanTakeFood)
            OnChangeState(EatState.DragFood);
    }

    public void EndDragFood()
    {
        if (!CanTakeFood)
            return;
        emoji.Show(RuvurizoEatingEmoji.EatEmojiType.Sad);
        OnChangeState(EatState.Idle);
        // Lowered here and not on entering Idle, so that it also goes down when the state was Idle
        // already.
        Peek(capyYHiddenOnPeek);
    }

    public void EatFood()
    {
        if (CanTakeFood)
            OnChangeState(EatState.EatFood);
    }

    /// <summary>
    /// Does not go through Peek, which would do nothing with isPeek off, when the skeleton belongs
    /// at height 0.
    /// </summary>
    public void SetSkeletonPosition() => MoveTo(isPeek ? capyYHiddenOnPeek : 0);

    public void OnChangeState(EatState state)
    {
        if (state == _currentState)
            return;
        _currentState = state;
        // A quick player has the meal under way before the intro or the idle's delay is over; neither may then interrupt it.
        switch (state)
        {
            case EatState.Intro:
                skeleton.Play(INTRO_2, loop: false).OnComplete(EndIntro);
                break;
            case EatState.Idle:
                this.WaitToDo(LoopIdle, 0.5f);
                break;
            case EatState.DragFood:
                emoji.Show(RuvurizoEatingEmoji.EatEmojiType.Curious);
                Peek(0);
                break;
            case EatState.EatFood:
                Eat();
                break;
            case EatState.EatEnd:
                FinishEating();
                break;
        }
    }

    private void EndIntro()
    {
        if (CanTakeFood)
            OnChangeState(EatState.Idle);
    }

    private void LoopIdle()
    {
        // A drag begun during the delay does not prevent this, so the idle loops while the dish is
        // held.
        if (CanTakeFood)
            skeleton.Play(Idle, loop: true);
    }

    /// <summary>
    /// Eating lasts a fixed second, whatever the clip's length, and FinishEating adds 0.3, so
    /// onEatEnd comes about 1.3 seconds after EatFood.
    /// </summary>
    private void Eat()
    {
        Peek(0);
        AudioManager.PlaySFX(eatSound);
        skeleton.Play(EAT_FOOD, loop: false);
        this.WaitToDo(() =>
        {
            heartParticle.Play();
            OnChangeState(EatState.EatEnd);
        }, 1);
    }

    private void FinishEating()
    {
        emoji.Show(RuvurizoEatingEmoji.EatEmojiType.Appetite, soundAfterEat);
        skeleton.Play(EAT_FOOD_NEXT_1, loop: false);
        this.WaitToDo(() =>
        {
            skeleton.TimeScale = 0;
            onEatEnd.Invoke();
        }, 0.3f);
    }

    private void Peek(float y)
    {
        if (isPeek)
            MoveTo(y);
    }

    private void MoveTo(float y)
    {
        // Two moves at once would pull the same height towards different ends.
        _moveUpTween?.Kill();
        _moveUpTween = skeleton.Node.LocalMoveYTo(y, 0.3f).Ease(Ease.InOutSine);
    }
}
