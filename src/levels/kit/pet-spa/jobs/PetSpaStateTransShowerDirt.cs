/*
 * Washes the coat by two measures, the shower's use time and the spots that report through
 * OnDirtWashed. Waiting drives the overlay and the dirt's alpha from the time alone, then waits
 * for any spots left and for the shower to be let go before it reports the job.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>Shower the dirt off: every spot washed away, and the coat showered for long enough.</summary>
public sealed class PetSpaStateTransShowerDirt : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public int _textureLayerIndex = 1;
    public required PetDirt[] _dirts;
    public PetDirt.GeneralConfig _dirtConfig = new();
    public required ToolPetSpaShower _toolShower;
    public float _durationShower = 4;
    public Curve _mapProgressToOverlayProgress = Curve.Linear((0, 1), (1, 0));
    public Curve _mapProgressToDirtAlpha = Curve.Linear((0, 1), (1, 0));

    private int _countDetachedDirts;

    public int WashedSpots => _countDetachedDirts;

    /// <summary>
    /// Can turn true while the shower is still held; the report itself comes later, from Waiting.
    /// </summary>
    public override bool IsDone => _countDetachedDirts >= _dirts.Length && _toolShower.CountTimeUsing >= _durationShower;

    protected override void OnSetUp()
    {
        foreach (var dirt in _dirts)
        {
            dirt.SetUp(_dirtConfig, OnDirtWashed);
            dirt.Enabled = false;
        }
    }

    protected override void OnActivate()
    {
        foreach (var dirt in _dirts)
            dirt.Enabled = true;
        // The time has to start from zero before Waiting reads it, or earlier showering would
        // count toward this job.
        _toolShower.ResetCountTimeUsing();
        _petMaterialControl.SetupTextureLayer(_textureLayerIndex);
        StartRoutine(Waiting());
    }

    private void OnDirtWashed(PetDirt dirt) => _countDetachedDirts++;

    private IEnumerator Waiting()
    {
        while (_toolShower.CountTimeUsing is var t && t < _durationShower)
        {
            // By default 1 second of 4 is a ratio of 0.25, which both falling curves turn into
            // 0.75.
            _petMaterialControl.OverlayProgress = _mapProgressToOverlayProgress.At(t / _durationShower);
            _petMaterialControl.AlphaDirt = _mapProgressToDirtAlpha.At(t / _durationShower);
            yield return null;
        }
        // Spots washed during the loop above are already counted, so this often passes at once.
        while (_countDetachedDirts < _dirts.Length)
            yield return null;
        ShowPositive();
        yield return WaitReleaseThenDone(_toolShower);
    }
}
