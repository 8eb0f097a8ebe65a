/*
 * Works out the pet's fullness from a saved value and the time it was saved, instead of counting
 * it down. SetUp either loads that pair or, for a new pet, writes a first one. Changes go through
 * SetStamina, which bounds the amount, saves it with the current time and then checks the state.
 * OnFrame repeats the check at intervals, as the drained value moves without a write. Listeners
 * hear of the ratio first and of the state afterwards.
 */
namespace Quorrel.Game;

public enum PetStaminaState
{
    DEAD = 0,
    STARVING = 1,
    HUNGRY = 2,
    NORMAL = 3,
}

/// <summary>How full the pet is. It drains by the wall clock, also while the game is closed.</summary>
public sealed class PetStamina : PetNeed
{
    public const string KEY_FIRST_TIME = "FirstTime";
    public const string KeyTimeRecordStamina = "TimeRecordStamina";
    public const string KeyFloatStamina = "Stamina";

    /// <summary>
    /// Divides the ratio, so it has to be above zero.
    /// </summary>
    public float _maxStamina = 100;
    public float _staminaDecreasePerHour = 10;
    public float _intervalCheckStaminaState = 10;
    public float _initStaminaRatioFirstTime = 0.25f;
    /// <summary>
    /// Indexed by PetStaminaState, in rising order since the last threshold reached wins: 0.25
    /// passes -1, 0 and 0.1, which gives index 2, HUNGRY.
    /// </summary>
    public float[] _staminaRatioStartThresholdPerState = [-1, 0, 0.1f, 0.7f];

    private float _recordedStamina;
    private DateTime _timeRecordStamina;
    private float _lastTimeCheckStaminaState = -1;

    public Callbacks onStaminaRatioChanged { get; } = [];

    /// <summary>Raised with the old state and the new one.</summary>
    public Callbacks<PetStaminaState, PetStaminaState> onStaminaStateChanged { get; } = [];

    /// <summary>Holds the value still. The time held is drained afterwards.</summary>
    public BoolModifierWithRegisteredSource PreventDecayStaminaModifiers => field ??= new(OnChangedPreventDecay);

    public float CurrentStamina => PreventDecayStaminaModifiers.Value
        ? _recordedStamina
        : Bounded(_recordedStamina - _staminaDecreasePerHour * (float)(WallClock.Now - _timeRecordStamina).TotalHours);

    public float CurrentStaminaRatio => CurrentStamina / _maxStamina;
    public PetStaminaState CurrentStaminaState { get; private set; }

    public override void SetUp(PetSysManager petSysManager, PetSO petSO)
    {
        base.SetUp(petSysManager, petSO);
        if (Store.GetPetDataInt(PetId, KEY_FIRST_TIME) != 0)
        {
            Load();
            return;
        }
        Store.SetPetDataInt(PetId, KEY_FIRST_TIME, 1);
        _lastTimeCheckStaminaState = GameTime.RealNow;
        SetStaminaRatio(_initStaminaRatioFirstTime);
    }

    /// <summary>
    /// Starts from the drained value: with no hold, 100 recorded three hours ago reads 70, and
    /// adding 50 gives 120, which is cut to 100.
    /// </summary>
    public void ChangeStamina(float amount) => SetStamina(CurrentStamina + amount);

    public void SetStaminaRatio(float ratio) => SetStamina(ratio * _maxStamina);

    public void SetStamina(float amount)
    {
        if (!IsSetUp)
        {
            Log.Error("PetSysManager is null");
            return;
        }
        _recordedStamina = Bounded(amount);
        // Moves the record time to now before the state is checked; with the old time, the past
        // hours would drain from the new amount too.
        RecordNow();
        CheckChangeStaminaState();
    }

    protected override void Load()
    {
        // With no saved time, the default of now means that nothing has drained yet.
        _timeRecordStamina = Store.GetPetDateTimeData(PetId, KeyTimeRecordStamina, WallClock.Now);
        _recordedStamina = Store.GetPetDataFloat(PetId, KeyFloatStamina);
        onStaminaRatioChanged.Invoke();
        CheckChangeStaminaState();
    }

    protected override void OnFrame()
    {
        if (!IsSetUp || PreventDecayStaminaModifiers.Value)
            return;
        if (GameTime.RealNow <= _lastTimeCheckStaminaState + _intervalCheckStaminaState)
            return;
        _lastTimeCheckStaminaState = GameTime.RealNow;

        // The bar must not stand still under a title that changes.
        onStaminaRatioChanged.Invoke();
        CheckChangeStaminaState();
    }

    private float Bounded(float stamina) => Maths.Clamp(stamina, 0, _maxStamina);

    private void RecordNow()
    {
        _timeRecordStamina = WallClock.Now;
        Record(KeyFloatStamina, _recordedStamina, KeyTimeRecordStamina, _timeRecordStamina);
        onStaminaRatioChanged.Invoke();
    }

    private void OnChangedPreventDecay()
    {
        if (PreventDecayStaminaModifiers.Value)
            RecordNow();
    }

    private void CheckChangeStaminaState()
    {
        var old = CurrentStaminaState;
        var state = (PetStaminaState)StateAt(CurrentStaminaRatio, _staminaRatioStartThresholdPerState);
        if (state < 0 || state == old)
            return;
        // Set before the event, so listeners read the new state. The property begins as DEAD, so
        // the first other state found is reported as a change from DEAD.
        CurrentStaminaState = state;
        onStaminaStateChanged.Invoke(old, state);
    }
}
