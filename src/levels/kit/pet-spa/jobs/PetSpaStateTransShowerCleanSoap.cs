/*
 * Fades the soap as the shower's use time grows, while the zones report on their own through
 * OnSoapZoneCleaned. Waiting, started on activation, checks the time first and the zones second,
 * then waits for the shower to be let go before reporting.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>Rinse the lather off with the shower: every patch rinsed, and the coat showered for long enough.</summary>
public sealed class PetSpaStateTransShowerCleanSoap : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public required SoapBubbleZone[] _soapZones;
    public required ToolPetSpaShower _toolShower;
    public float _durationShower = 3;
    public Curve _mapProgressToSoapAlpha = Curve.Linear((0, 1), (1, 0));

    private int _countSoapZoneCleaned;

    public override bool IsDone => _countSoapZoneCleaned >= _soapZones.Length && _toolShower.CountTimeUsing >= _durationShower;

    protected override void OnSetUp()
    {
        foreach (var zone in _soapZones)
            zone.Enabled = false;
    }

    protected override void OnActivate()
    {
        foreach (var zone in _soapZones)
        {
            zone.SetUpShower(OnSoapZoneCleaned);
            zone.Enabled = true;
        }
        // Use time left from an earlier shower would otherwise end the first loop of Waiting
        // early.
        _toolShower.ResetCountTimeUsing();
        StartRoutine(Waiting());
    }

    private void OnSoapZoneCleaned(SoapBubbleZone zone) => _countSoapZoneCleaned++;

    private IEnumerator Waiting()
    {
        // One read of the time serves both test and curve: 1.5 of 3 gives 0.5. A duration of zero
        // skips the loop, so nothing is divided by it.
        while (_toolShower.CountTimeUsing is var t && t < _durationShower)
        {
            _petMaterialControl.AlphaSoap = _mapProgressToSoapAlpha.At(t / _durationShower);
            yield return null;
        }
        while (_countSoapZoneCleaned < _soapZones.Length)
            yield return null;
        ShowPositive();
        yield return WaitReleaseThenDone(_toolShower);
    }
}
