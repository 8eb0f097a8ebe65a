/*
 * Keeps the mood in the pet store with the time of its last change. Loading and changing share one
 * path, ChangeHappiness, which applies the loss for days gone by, adds the amount, records both
 * values and then raises the callbacks.
 */
namespace Quorrel.Game;

public enum PetHappinessState
{
    NONE = 0,
    SAD = 1,
    NORMAL = 2,
    HAPPY = 3,
}

/// <summary>The pet's mood. It halves overnight, and is gone after a day without a visit.</summary>
public sealed class PetHappiness : PetNeed
{
    public const string KeyTimeRecord = "TimeRecordHappy";
    public const string KeyFloatHappiness = "Happy";

    public float _maxHappiness = 100;
    /// <summary>
    /// Indexed by PetHappinessState: with a maximum of 100, 65 is NORMAL and 75 is HAPPY.
    /// </summary>
    public float[] _happinessRatioStartThresholdPerState = [-1, 0, 0.1f, 0.7f];

    public Callbacks onHappinessRatioChanged { get; } = [];

    /// <summary>Raised with the old state and the new one.</summary>
    public Callbacks<PetHappinessState, PetHappinessState> onHappinessStateChanged { get; } = [];

    /// <summary>Its initial value is what a new pet has.</summary>
    public float CurrentHappiness { get; private set; } = 100;

    public float CurrentHappinessRatio => CurrentHappiness / _maxHappiness;
    public PetHappinessState CurrentHappinessState { get; private set; }

    public override void SetUp(PetSysManager petSysManager, PetSO petSO)
    {
        base.SetUp(petSysManager, petSO);
        // Runs after the base set-up because loading needs the store and the pet's id.
        Load();
    }

    public void ChangeHappiness(float amount)
    {
        var now = WallClock.Now;
        // Counts calendar days, not hours, so 23:59 to 00:01 is one day. With 80 stored yesterday,
        // adding 10 gives 80 / 2 + 10 = 50. Recording the new time keeps the halving from
        // repeating that day. A pet with no record counts as zero days and keeps its initial
        // value.
        var left = (now.Date - Store.GetPetDateTimeData(PetId, KeyTimeRecord, now).Date).Days switch
        {
            > 1 => 0,
            1 => Store.GetPetDataFloat(PetId, KeyFloatHappiness) / 2,
            _ => Store.GetPetDataFloat(PetId, KeyFloatHappiness, CurrentHappiness),
        };
        CurrentHappiness = Bounded(Bounded(left) + amount);
        Record(KeyFloatHappiness, CurrentHappiness, KeyTimeRecord, now);
        onHappinessRatioChanged.Invoke();
        CheckChangeHappyState();
    }

    /// <summary>
    /// A change of zero applies the overnight loss and announces the state.
    /// </summary>
    protected override void Load() => ChangeHappiness(0);

    private float Bounded(float happiness) => Maths.Clamp(happiness, 0, _maxHappiness);

    private void CheckChangeHappyState()
    {
        var old = CurrentHappinessState;
        var state = (PetHappinessState)StateAt(CurrentHappinessRatio, _happinessRatioStartThresholdPerState);
        if (state < 0 || state == old)
            return;
        CurrentHappinessState = state;
        onHappinessStateChanged.Invoke(old, state);
    }
}
