using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>Blow the pet dry: the dryer held over it for long enough, and moved about it far enough.</summary>
public sealed class PetSpaStateTransUseDryer : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public int _textureLayerIndex = 1;
    public Curve _mapProgressToOverlayProgress = Curve.Linear((0, 1), (1, 0));
    public float _distanceMoveRequiredToDone = 100;
    public float _durationDryRequiredToDone = 100;
    public Rect _interactArea;
    public required ToolPetSpaDryer _toolDryer;
    public SoundSource? audioSource;
    public float deltaTimeTriggerFx = 0.5f;
    public float deltaDistanceTriggerFx = 2;
    public Sound? sfxDrying;
    public PairFloat sfxDryingRandomPitch = (0.9f, 1.1f);
    public HapticPattern hapticDrying = HapticPattern.SoftImpact;
    public Sound? sfxDone;
    public HapticPattern hapticDone = HapticPattern.Success;

    private Vec2 _lastDryerPosition;
    private float _countDistanceMove, _countTimeDry;
    private float _lastDistanceTriggerFx, _lastTimeTriggerFx;

    public override bool IsDone => _countDistanceMove > _distanceMoveRequiredToDone && _countTimeDry > _durationDryRequiredToDone;

    protected override void OnSetUp()
    {
        (_countDistanceMove, _countTimeDry) = (0, 0);
        Enabled = false;
    }

    protected override void OnActivate()
    {
        (_lastDistanceTriggerFx, _lastTimeTriggerFx) = (-99, 0);
        _lastDryerPosition = _toolDryer.Node.Position.XY;
        _petMaterialControl.SetupTextureLayer(_textureLayerIndex);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsDone)
            return;
        var dryer = _toolDryer.Node.Position.XY;
        if (IsActivated && _toolDryer.IsUsing && PetSpaStateTransWashWithSoap.Contains(_interactArea, dryer))
            Dry(Vec2.Distance(_lastDryerPosition, dryer));
        _lastDryerPosition = dryer;
    }

    private void Dry(float moved)
    {
        _countDistanceMove += moved;
        _countTimeDry += GameTime.Delta;
        if (IsDone)
        {
            StartRoutine(WaitReleaseThenDone(_toolDryer));
            ShowPositive();
            audioSource?.PlayOnce(sfxDone);
            Haptics.Play(hapticDone);
            return;
        }

        var progress = (_countDistanceMove / _distanceMoveRequiredToDone + _countTimeDry / _durationDryRequiredToDone) * 0.5f;
        _petMaterialControl.OverlayProgress = _mapProgressToOverlayProgress.At(progress);
        if (_countDistanceMove - _lastDistanceTriggerFx < deltaDistanceTriggerFx || GameTime.Now - _lastTimeTriggerFx < deltaTimeTriggerFx)
            return;
        if (audioSource is not null)
        {
            audioSource.Pitch = sfxDryingRandomPitch.Pick();
            audioSource.PlayOnce(sfxDrying);
        }
        Haptics.Play(hapticDrying);
        (_lastDistanceTriggerFx, _lastTimeTriggerFx) = (_countDistanceMove, GameTime.Now);
    }
}
