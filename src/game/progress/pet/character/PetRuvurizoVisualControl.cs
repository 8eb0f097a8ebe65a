/*
 * Drives the pet's animator, stomach effects, sounds and emoji bubble. State changes, taps and
 * meals arrive through the public methods, which write animator parameters or fire triggers, and
 * the graph in PetStates picks the pose from them. Taps and meals call Touch, which stamps the
 * shared time of last contact; OnFrame passes the seconds since then to the animator at intervals.
 * The food in the paws is one field that also blocks taps, and setting it marks the skin for a
 * rebuild.
 */
namespace Quorrel.Game;

public enum CommonPose
{
    SLEEP = 0,
    SIT = 1,
    STAND = 2,
}

/// <summary>Turns the pet's state into what is seen and heard. Its animator runs <see cref="PetStates"/>.</summary>
public sealed partial class PetRuvurizoVisualControl : Component
{
    public required PetRuvurizoEmojiControl _emojiControl;
    public required PlayFxRepeatly _fxStomachStarving;
    public required PlayFxRepeatly _fxStomachHungry;
    public required SoundSource _audioSource;
    public float _updateAnimatorTimerInterval = 1;
    /// <summary>
    /// Defaults to the constant that ends the Eating state in the graph. With another value the
    /// food would leave the paws before or after the pose changes.
    /// </summary>
    public float _durationEat = PetStates.MealSeconds;
    public HapticPattern _hapticStartInteract = HapticPattern.MediumImpact;

    /// <summary>Seconds that a tap must wait, by <see cref="PetStaminaState"/>.</summary>
    public float[] _cooldownInteractEachState = [-1, 3, 2, 1];

    private float _lastTimeUpdateAnim;
    private PetStaminaState _staminaState;
    private PetFoodSO? _currentEatingFood;
    private Routine? meal;

    public required Skeleton Renderer { get; init; }
    public required Animator Animator { get; init; }

    public Node EyeBone => Renderer.Bone(Capybara.Glasses).Node;
    public bool IsEating => _currentEatingFood is not null;

    private static DateTime LastTimeInteract
    {
        get => World.Get<LastTouch>().Time;
        set => World.Get<LastTouch>().Time = value;
    }

    private static float SecondsSinceInteract => (float)(WallClock.Now - LastTimeInteract).TotalSeconds;

    public void SetUp()
    {
        _fxStomachStarving.audioSource = _fxStomachHungry.audioSource = _audioSource;
        _isNeedUpdateSkin = true;
    }

    public void ApplyStaminaState(PetStaminaState state)
    {
        _staminaState = state;
        // DEAD leaves both stomach effects as they are; the other states turn on one at most.
        if (state != PetStaminaState.DEAD)
        {
            _fxStomachStarving.Enabled = state == PetStaminaState.STARVING;
            _fxStomachHungry.Enabled = state == PetStaminaState.HUNGRY;
        }
        Animator.Set(PetStates.StaminaState, (int)state);
        RefreshTimer();
    }

    public void ApplyHapinessState(PetHappinessState state)
    {
        Animator.Set(PetStates.HappyState, (int)state);
        RefreshTimer();
    }

    /// <summary>Reacts to a tap.</summary>
    /// <returns>Whether the pet enjoyed it.</returns>
    public bool Interact()
    {
        // A clock that was set back must not put the pet out of reach.
        if (IsEating || Math.Abs(SecondsSinceInteract) < _cooldownInteractEachState[(int)_staminaState])
            return false;
        // Has to precede the trigger: the graph sends Interact to Performing if the flag set here
        // is up, and to Petted or Refusing otherwise.
        PlayItemInteraction();
        Animator.SetTrigger(PetStates.Interact);
        Haptics.Play(_hapticStartInteract);
        Touch();

        if (_staminaState == PetStaminaState.NORMAL)
            return true;
        _emojiControl.ShowEmoji(_staminaState == PetStaminaState.HUNGRY ? EmojiType.TOO_HUNGRY_TO_PLAY : EmojiType.IM_STARVED);
        return false;
    }

    public void RejectEquip() => _emojiControl.ShowEmoji(EmojiType.DONT_WANT_CHANGE_EQUIP);

    /// <param name="food">Shown in its paws.</param>
    /// <param name="onDone">Dropped if another meal starts or the pet is hidden first.</param>
    public void Eat(PetFoodSO food, Action? onDone)
    {
        StopItemInteraction();
        _emojiControl.HideEmoji();
        SetFood(food);
        Animator.SetTrigger(PetStates.Eat);
        Touch();
        // Stopping the old routine drops its onDone, and keeps it from taking the new food away
        // early.
        meal?.Stop();
        meal = this.WaitToDo(() =>
        {
            _emojiControl.ShowEmoji(EmojiType.EATED_FOOD);
            // The food goes before the callback, so onDone finds IsEating false.
            SetFood(null);
            onDone?.Invoke();
        }, _durationEat);
    }

    public void SetPoseImmediate(CommonPose pose)
    {
        if (Enum.IsDefined(pose))
            Animator.Play(pose switch
            {
                CommonPose.SLEEP => PetStates.Sleep,
                CommonPose.SIT => PetStates.Sit,
                _ => PetStates.Stand,
            });
    }

    protected override void OnFrame()
    {
        // The graph compares this number with 10 and 25 seconds, so at one refresh a second the
        // pet may sit down about a second late.
        if (GameTime.Now - _lastTimeUpdateAnim > _updateAnimatorTimerInterval)
            RefreshTimer();
    }

    /// <summary>
    /// Hiding drops the meal's routine, so the food is cleared here; otherwise IsEating would stay
    /// true and block taps.
    /// </summary>
    protected override void OnDisabled() => SetFood(null);

    private void SetFood(PetFoodSO? food) => (_currentEatingFood, _isNeedUpdateSkin) = (food, true);

    private void Touch()
    {
        LastTimeInteract = WallClock.Now;
        RefreshTimer();
    }

    private void RefreshTimer()
    {
        Animator.Set(PetStates.TimePassedFromLastInteract, SecondsSinceInteract);
        _lastTimeUpdateAnim = GameTime.Now;
    }

    /// <summary>Outlives the pet, which is made anew with each visit to the home.</summary>
    private sealed class LastTouch
    {
        /// <summary>
        /// A day back, so that the first tap meets no cooldown and an untouched pet counts as long
        /// idle.
        /// </summary>
        public DateTime Time { get; set; } = WallClock.Now.AddDays(-1);
    }
}
