namespace Vantosh.Levels.PetSpa;

/// <summary>Pull every bit of rubbish out of the coat by hand, and throw it away.</summary>
public sealed class PetSpaStateTransDetachTrash : PetSpaStateTransitionAbstract
{
    public required TrashAttachedOnPet[] _trashes;
    public TrashAttachedOnPet.GeneralConfig _trashConfig = new();

    private int _countThrownTrashes;

    public override bool IsDone => _countThrownTrashes >= _trashes.Length;

    protected override void OnSetUp()
    {
        foreach (var trash in _trashes)
        {
            trash.SetUp(_trashConfig, OnTrashDetachedAndThrow);
            trash.Enabled = false;
        }
        _countThrownTrashes = 0;
    }

    protected override void OnActivate()
    {
        foreach (var trash in _trashes)
            trash.Enabled = true;
    }

    private void OnTrashDetachedAndThrow(TrashAttachedOnPet trash)
    {
        _countThrownTrashes++;
        if (!IsDone)
            return;
        ShowPositive();
        TriggerEventDone();
    }
}
