namespace Vantosh.Levels.PetSpa;

/// <summary>Pull every bit of rubbish out of the coat by hand, and throw it away.</summary>
public sealed class PetSpaStateTransDetachTrash : PetSpaStateTransParts<TrashAttachedOnPet>
{
    public required TrashAttachedOnPet[] _trashes;
    public TrashAttachedOnPet.GeneralConfig _trashConfig = new();

    protected override IReadOnlyList<TrashAttachedOnPet> Parts => _trashes;

    protected override void SetUpPart(TrashAttachedOnPet part, Action<TrashAttachedOnPet> onGone) => part.SetUp(_trashConfig, onGone);

    protected override void OnAllGone() => TriggerEventDone();
}
