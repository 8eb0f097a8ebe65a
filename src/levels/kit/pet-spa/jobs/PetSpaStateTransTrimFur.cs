namespace Vantosh.Levels.PetSpa;

/// <summary>Trim every overgrown tuft off with the trimmer.</summary>
public sealed class PetSpaStateTransTrimFur : PetSpaStateTransitionAbstract
{
    public required PetFur[] _furs;
    public PetFur.GeneralConfig _FurConfig = new();
    public required ToolPetSpaTrimmer _toolTrimmer;

    private int _countDetachedFurs;

    public override bool IsDone => _countDetachedFurs >= _furs.Length;

    protected override void OnSetUp()
    {
        foreach (var fur in _furs)
        {
            fur.SetUp(_FurConfig, OnFurDetached);
            fur.Enabled = false;
        }
        _countDetachedFurs = 0;
    }

    protected override void OnActivate()
    {
        foreach (var fur in _furs)
            fur.Enabled = true;
    }

    private void OnFurDetached(PetFur fur)
    {
        _countDetachedFurs++;
        if (!IsDone)
            return;
        ShowPositive();
        StartRoutine(WaitReleaseThenDone(_toolTrimmer));
    }
}
