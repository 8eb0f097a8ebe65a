/*
 * Carries a dish through a one-way wash: water takes it from Dirty to WetFull, soap to SoapedFull,
 * water again to WashedFull, which the level requires of every dish it lists. The sink calls
 * AddWater and the pad calls AddSoap, and each acts only in the states that want it, so the calls
 * can come at any time. ChangeCleanState moves the state on and the amount fields measure progress
 * within it, mirrored to the optional material control. SetUp has to run first, since it supplies
 * the sounds and resets the wash.
 */
using Zone = Vantosh.Levels.CleanKitchen.KitchenObjectAbstract.KitchenConfig.Zone;

namespace Vantosh.Levels.CleanKitchen;

/// <summary>A dish to wash: wetted in the sink, soaped with the pad on the table, rinsed in the sink again.</summary>
public abstract class KitchenObjectNeedCleanAbstract : KitchenObjectAbstract
{
    /// <summary>
    /// Dirty is untouched; Wet, Soaped and Washed are stages in progress, and each Full value means
    /// that stage has met its required amount.
    /// </summary>
    public enum CleanState
    {
        Dirty = 0,
        Wet = 1,
        WetFull = 2,
        Soaped = 3,
        SoapedFull = 4,
        Washed = 5,
        WashedFull = 6,
    }

    public bool _isNeedWetBeforeSoap = true;
    public float _waterAmountRequiredToFullWet = 1;
    public float _soapAmountRequiredToFullSoaped = 1;
    public float _waterAmountRequiredToFullWashed = 1;
    public KitchenObjectMaterialControl? _materialControl;

    private CleanState _currentCleanState;
    /// <summary>
    /// Serves both the wetting and the rinsing stage; each stage overwrites it on entry, so water
    /// from the first never counts towards the second.
    /// </summary>
    private float _currentWaterAmount;
    private float _currentSoapAmount;
    private FxConfig _fxConfig = new();

    public CleanState CurrentCleanState => _currentCleanState;

    /// <summary>Whether soap cannot take on it yet, since it has still to be wetted through.</summary>
    public bool NeedsWaterFirst => _isNeedWetBeforeSoap && _currentCleanState is CleanState.Dirty or CleanState.Wet;

    /// <summary>
    /// Hands the material its config before the first state is written to it, then starts the wash
    /// over from Dirty with nothing collected.
    /// </summary>
    public void SetUp(FxConfig fxConfig)
    {
        _fxConfig = fxConfig;
        _materialControl?.SetUp(fxConfig.materialConfig);
        ChangeCleanState(CleanState.Dirty);
        _currentWaterAmount = 0;
        _currentSoapAmount = 0;
    }

    /// <summary>
    /// Resets the shown progress to 0, so a caller that has progress to show must call SetProgress
    /// after this, not before.
    /// </summary>
    public void ChangeCleanState(CleanState state)
    {
        _currentCleanState = state;
        if (_materialControl is null)
            return;
        _materialControl.CleanState = state;
        _materialControl.Progress = 0;
    }

    public override void OnStartDragObject(Zone prevZone) => Feedback(_fxConfig.sfxStartDrag, _fxConfig.hapticStartDrag);

    public override void OnEndDragObject() => Feedback(_fxConfig.sfxEndDrag, _fxConfig.hapticEndDrag);

    /// <summary>
    /// Water in WetFull, Soaped or WashedFull matches no case and is ignored, so a half-soaped dish
    /// loses nothing by lying in the sink.
    /// </summary>
    public override void AddWater(float amount)
    {
        switch (_currentCleanState)
        {
            // The first call only opens the stage, even with an amount of 0, which the sink sends
            // as a dish goes under. Fullness is tested from the next call on: at 1 unit per second
            // and a requirement of 1, the dish is WetFull after about a second under water.
            case CleanState.Dirty:
                ChangeCleanState(CleanState.Wet);
                _currentWaterAmount = amount;
                SetProgress(_currentWaterAmount / _waterAmountRequiredToFullWet);
                Feedback(_fxConfig.sfxWet, _fxConfig.hapticWet);
                break;
            case CleanState.Wet:
                _currentWaterAmount += amount;
                if (_currentWaterAmount >= _waterAmountRequiredToFullWet)
                    ChangeCleanState(CleanState.WetFull);
                else
                    SetProgress(_currentWaterAmount / _waterAmountRequiredToFullWet);
                break;
            case CleanState.SoapedFull:
                ChangeCleanState(CleanState.Washed);
                _currentWaterAmount = amount;
                SetProgress(_currentWaterAmount / _waterAmountRequiredToFullWashed);
                Feedback(_fxConfig.sfxWash, _fxConfig.hapticWash);
                break;
            case CleanState.Washed:
                _currentWaterAmount += amount;
                if (_currentWaterAmount >= _waterAmountRequiredToFullWashed)
                    ChangeCleanState(CleanState.WashedFull);
                else
                    SetProgress(_currentWaterAmount / _waterAmountRequiredToFullWashed);
                break;
        }
    }

    public override void AddSoap(float amount)
    {
        if (CurrentZone != Zone.ON_TABLE)
            return;
        switch (_currentCleanState)
        {
            // Without the wetting rule, a dish that is dry or partly wet goes straight to Soaped;
            // with it, only WetFull gets there.
            case CleanState.Dirty or CleanState.Wet when !_isNeedWetBeforeSoap:
            case CleanState.WetFull:
                ChangeCleanState(CleanState.Soaped);
                Feedback(_fxConfig.sfxSoap, _fxConfig.hapticSoap);
                break;
            // The call that entered Soaped added no soap, so counting starts here: three calls of
            // 0.4 give 0.4, 0.8 and 1.2, and the third passes a requirement of 1 and makes it
            // SoapedFull.
            case CleanState.Soaped:
                _currentSoapAmount += amount;
                if (_currentSoapAmount >= _soapAmountRequiredToFullSoaped)
                    ChangeCleanState(CleanState.SoapedFull);
                else
                    SetProgress(_currentSoapAmount / _soapAmountRequiredToFullSoaped);
                break;
        }
    }

    private void SetProgress(float progress)
    {
        if (_materialControl is not null)
            _materialControl.Progress = progress;
    }

    private void Feedback(Sound? clip, HapticPattern haptic)
    {
        _fxConfig.audioSource.PlaySfx(clip, 1, 0.2f);
        Haptics.Play(haptic);
    }

    /// <summary>The sounds and looks that one kind of dish shares.</summary>
    public sealed class FxConfig
    {
        public KitchenObjectMaterialControl.GeneralConfig materialConfig = new();
        public SoundSource? audioSource;
        public Sound? sfxStartDrag;
        public HapticPattern hapticStartDrag = HapticPattern.LightImpact;
        public Sound? sfxEndDrag;
        public HapticPattern hapticEndDrag = HapticPattern.None;
        public Sound? sfxWet;
        public HapticPattern hapticWet = HapticPattern.LightImpact;
        public Sound? sfxSoap;
        public HapticPattern hapticSoap = HapticPattern.LightImpact;
        public Sound? sfxWash;
        public HapticPattern hapticWash = HapticPattern.LightImpact;
    }
}
