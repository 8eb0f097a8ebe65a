/*
 * Runs the first act as a placing game, then spraying, then a closing shine. SetUp locks the spray
 * tool and takes the group's material; StartAct begins the placing game, whose end shows the
 * finished group and unlocks the tool. OnFrame then adds up the time sprayed near the group's
 * centre and shows it through contrast and glints. Once the required time is reached, Shine plays,
 * waits for the tool to be let go and ends the act.
 */
using PlacePartsGame;

namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>Act 1: set the miniatures on their snowy base, then spray the finished group until it shines.</summary>
public sealed class LevelActAttachMiniaturesXmasSnowGlobe : Component
{
    private const string PropContrast = "_Contrast", PropShineGlow = "_ShineGlow", PropShineLocation = "_ShineLocation";
    private const float DurationShine = 0.5f;

    public required GlobeMiniatureGround _globeMiniatureGround;
    public required GameplayControlPlaceParts _gameplayControlPlaceParts;
    public required ToolSprayMiniatureWaterproof _toolSprayMiniatureWaterproof;
    public float _miniaturesGroupAffectRadius = 3;
    public required float _durationSprayRequired;
    public Curve _contrastCurveOverProgress = Curve.Smooth((0, 1), (1, 1.1f));
    /// <summary>
    /// Starts at 1.1, where the progress curve ends, so the contrast does not jump when the shine
    /// takes over. Change the two curves together.
    /// </summary>
    public Curve _contrastCurveEndAnim = Curve.Smooth((0, 1.1f), (1, 1.2f));
    public Curve _shineGlowCurveEndAnim = Curve.Smooth((0, 0), (1, 0.5f));
    public Curve _shineLocationCurveEndAnim = Curve.Smooth((0, 0), (1, 1));
    /// <summary>Glints on the village, one more lit for each share of the spraying done, so that its progress shows.</summary>
    public SpriteRenderer[] _coatGlints = [];

    private float _sprayTimeCounter;
    private Material _miniaturesGroupMaterialPropertyBlock = null!;
    private LevelControlXmasMakeSnowGlobe.SharedReferences? _sharedReferences;
    private Action? _onEnd;

    /// <summary>The share of the spraying done, 0 to 1.</summary>
    public float SprayProgress => Maths.Clamp01(_sprayTimeCounter / _durationSprayRequired);

    public void SetUp(LevelControlXmasMakeSnowGlobe.SharedReferences shared)
    {
        _sharedReferences = shared;
        _gameplayControlPlaceParts.SetUp();
        _toolSprayMiniatureWaterproof.SetUp();
        _toolSprayMiniatureWaterproof.IsValidTool = false;
        _miniaturesGroupMaterialPropertyBlock = shared.globeMiniatureGroup.spriteRenderer.OwnMaterial;
    }

    public void StartAct(Action onEnd)
    {
        _onEnd = onEnd;
        _gameplayControlPlaceParts.StartGame(OnGameplayControlPlacePartsFinished);
        _sharedReferences?.levelControl.SetHintStep(0);
    }

    public void OnGameplayControlPlacePartsFinished()
    {
        // The single picture takes over from the base and the loose parts in one step, so the
        // village is neither missing nor shown twice.
        _sharedReferences!.globeMiniatureGroup.Node.Active = true;
        _globeMiniatureGround.Node.Active = false;
        foreach (var part in _gameplayControlPlaceParts.PartsToPlace)
            part.Node.Active = false;
        _toolSprayMiniatureWaterproof.IsValidTool = true;
        _sprayTimeCounter = 0;
        ShowGlints(0);
    }

    /// <summary>Lights the glints up to <paramref name="progress"/>, each at its even share of the way, at full light once done.</summary>
    private void ShowGlints(float progress)
    {
        // Three glints light at 0.25, 0.5 and 0.75. Dividing by one more than their number lights
        // the last before the spraying is over, and as no threshold is 0, a progress of 0 puts
        // them all out.
        for (var i = 0; i < _coatGlints.Length; i++)
            _coatGlints[i].Alpha = progress >= (i + 1f) / (_coatGlints.Length + 1) ? 1 : 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var spray = _toolSprayMiniatureWaterproof;
        // Once the required time is reached, the time test ends the counting, so Shine is not
        // started again even though the tool stays valid.
        if (!spray.IsValidTool || !spray.IsUsing || _sprayTimeCounter >= _durationSprayRequired || _sharedReferences is null)
            return;
        var group = _sharedReferences.globeMiniatureGroup;
        // Depth is ignored, and a tip exactly at the radius counts as outside.
        if (Vec2.Distance(spray.TipPosition.XY, group.centerPoint.Position.XY) >= _miniaturesGroupAffectRadius)
            return;
        // Time adds up over separate sprays; pausing or moving away loses nothing.
        _sprayTimeCounter += GameTime.Delta;
        if (_sprayTimeCounter >= _durationSprayRequired)
        {
            group.emojiControl?.ShowPositive(0);
            StartRoutine(Shine());
        }
        else
            _miniaturesGroupMaterialPropertyBlock[PropContrast] = _contrastCurveOverProgress.At(SprayProgress);
        // On the finishing frame the progress is clamped to 1, so every glint is lit for Shine to
        // fade.
        ShowGlints(SprayProgress);
    }

    private IEnumerator Shine()
    {
        var start = GameTime.Now;
        var progress = 0f;
        while (progress < 1)
        {
            // Capped at 1 so that the last pass sets the exact end values of the curves, however
            // late its frame comes.
            progress = Math.Min((GameTime.Now - start) / DurationShine, 1);
            _miniaturesGroupMaterialPropertyBlock[PropContrast] = _contrastCurveEndAnim.At(progress);
            _miniaturesGroupMaterialPropertyBlock[PropShineGlow] = _shineGlowCurveEndAnim.At(progress);
            _miniaturesGroupMaterialPropertyBlock[PropShineLocation] = _shineLocationCurveEndAnim.At(progress);
            // The glints go as the shine sweeps over the whole village.
            foreach (var glint in _coatGlints)
                glint.Alpha = 1 - progress;
            if (progress < 1)
                yield return null;
        }
        // Keeps the act open while the tool is still in use, so the next stage does not begin in
        // the middle of a spray.
        while (_toolSprayMiniatureWaterproof.IsUsing)
            yield return null;
        var end = _onEnd;
        _onEnd = null;
        end?.Invoke();
    }
}
