namespace Quorrel.Game;

/// <summary>What hunger and happiness share: values in the pet's record, and a state that follows a ratio.</summary>
public abstract class PetNeed : Component
{
    private PetSysManager? _petSysManager;
    private PetSO? _petSO;

    protected bool IsSetUp => _petSysManager is not null;
    protected PetSystemDataManager Store => _petSysManager!.DataManager;
    protected string PetId => _petSO!.Id;

    public virtual void SetUp(PetSysManager petSysManager, PetSO petSO) => (_petSysManager, _petSO) = (petSysManager, petSO);

    /// <summary>The highest state whose threshold the ratio reaches, or -1.</summary>
    protected static int StateAt(float ratio, float[] startThresholds) =>
        Array.FindLastIndex(startThresholds, threshold => threshold <= ratio);

    protected abstract void Load();

    protected void Record(string valueKey, float value, string timeKey, DateTime time)
    {
        Store.SetPetDataFloat(PetId, valueKey, value);
        Store.SetPetDateTimeData(PetId, timeKey, time);
        Store.SaveData();
    }

    protected override void OnEnabled()
    {
        if (IsSetUp)
            Load();
    }
}
