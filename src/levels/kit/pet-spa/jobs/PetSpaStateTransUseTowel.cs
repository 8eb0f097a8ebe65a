using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>Rub the wet pet with the towel until it has travelled far enough over it; the towel darkens as it soaks.</summary>
public sealed class PetSpaStateTransUseTowel : PetSpaStateTransitionAbstract
{
    public required PetMaterialControl _petMaterialControl;
    public int _textureLayerIndex = 1;
    public Curve _mapProgressToOverlayProgress = Curve.Linear((0, 1), (1, 0));
    public Curve _mapProgressToSoakEmitRate = Curve.Linear((0, 12), (1, 0));
    public Gradient _mapProgressToTowelColor = new(Color.White, new Color(0.75f, 0.85f, 0.95f));
    public required ToolPetSpaTowel _toolTowel;
    public float _distanceMoveRequiredToDone = 100;
    public Rect _interactArea;
    public SoundSource? audioSource;
    public ParticleEmitter[] vfxlsSoaking = [];
    public float deltaTimeTriggerFx = 0.5f;
    public float deltaDistanceTriggerFx = 2;
    public Sound? sfxRub;
    public PairFloat sfxRubRandomPitch = (0.9f, 1.1f);
    public HapticPattern hapticRub = HapticPattern.SoftImpact;
    public Sound? sfxDone;
    public HapticPattern hapticDone = HapticPattern.Success;

    private Vec2 _lastTowelPosition;
    private float _countDistanceHandMoveToWash;
    private float _lastDistanceTriggerFx, _lastTimeTriggerFx;

    public override bool IsDone => _countDistanceHandMoveToWash >= _distanceMoveRequiredToDone;

    protected override void OnSetUp()
    {
        _countDistanceHandMoveToWash = 0;
        Enabled = false;
    }

    protected override void OnActivate()
    {
        foreach (var drips in vfxlsSoaking)
            drips.Play();
        (_lastDistanceTriggerFx, _lastTimeTriggerFx) = (-99, 0);
        _lastTowelPosition = _toolTowel.Node.Position.XY;
        _petMaterialControl.SetupTextureLayer(_textureLayerIndex);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsDone)
            return;
        var towel = _toolTowel.Node.Position.XY;
        if (IsActivated && _toolTowel.IsUsing && PetSpaStateTransWashWithSoap.Contains(_interactArea, towel))
            Rub(Vec2.Distance(_lastTowelPosition, towel));
        _lastTowelPosition = towel;
    }

    private void Rub(float moved)
    {
        _countDistanceHandMoveToWash += moved;
        if (IsDone)
        {
            StartRoutine(WaitReleaseThenDone(_toolTowel));
            ShowPositive();
            foreach (var drips in vfxlsSoaking)
                drips.Stop();
            audioSource?.PlayOnce(sfxDone);
            Haptics.Play(hapticDone);
            return;
        }

        var q = _countDistanceHandMoveToWash / _distanceMoveRequiredToDone;
        _toolTowel.spriteRenderer.Color = _mapProgressToTowelColor.At(q);
        foreach (var drips in vfxlsSoaking)
            drips.Rate = _mapProgressToSoakEmitRate.At(q);
        _petMaterialControl.OverlayProgress = _mapProgressToOverlayProgress.At(q);
        if (_countDistanceHandMoveToWash - _lastDistanceTriggerFx < deltaDistanceTriggerFx || GameTime.Now - _lastTimeTriggerFx < deltaTimeTriggerFx)
            return;
        if (audioSource is not null)
        {
            audioSource.Pitch = sfxRubRandomPitch.Pick();
            audioSource.PlayOnce(sfxRub);
        }
        Haptics.Play(hapticRub);
        (_lastDistanceTriggerFx, _lastTimeTriggerFx) = (_countDistanceHandMoveToWash, GameTime.Now);
    }
}
