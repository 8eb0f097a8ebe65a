/*
 * Leaves the counting of removed tufts to the base job; the last one starts a wait, and the job is
 * reported only once the trimmer is let go.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>Trim every overgrown tuft off with the trimmer.</summary>
public sealed class PetSpaStateTransTrimFur : PetSpaStateTransParts<PetFur>
{
    public required PetFur[] _furs;
    public PetFur.GeneralConfig _FurConfig = new();
    public required ToolPetSpaTrimmer _toolTrimmer;

    protected override IReadOnlyList<PetFur> Parts => _furs;

    protected override void SetUpPart(PetFur part, Action<PetFur> onGone) => part.SetUp(_FurConfig, onGone);

    protected override void OnAllGone() => StartRoutine(WaitReleaseThenDone(_toolTrimmer));
}
