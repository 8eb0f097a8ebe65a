namespace Quorrel.Game;

// How far the player has come, and the hints that help from there.
public partial class LevelBase
{
    public bool _isHaveHint = true;

    /// <summary>The cooking mode's hint pages.</summary>
    public List<HintGroup> _hintGroups = [];

    /// <summary>The hint to show now. While it is null the level's hint asset is shown.</summary>
    public Sprite? _hint;

    protected int _currentStep;
    private readonly HashSet<int> _passedSteps = [];
    private AssetHandle<Sprite>? hintLoad;

    public Callbacks<int> onStepChanged { get; } = [];

    /// <summary>Raised with the phase and the step, the first time that pair is done.</summary>
    public Callbacks<int, int> onDonePhaseStep { get; } = [];

    /// <summary>A counter of the level's own choosing, reported when it is lost.</summary>
    public int CurrentStep => _currentStep;

    public bool IsHaveHint => _isHaveHint;

    public void SetStep(int value)
    {
        if (value == _currentStep)
            return;
        _currentStep = value;
        onStepChanged.Invoke(value);
    }

    public void IncreaseStep() => SetStep(_currentStep + 1);

    /// <param name="stepId">0 to 999.</param>
    public void SetDonePhaseAndStep(int phaseId, int stepId)
    {
        if (_passedSteps.Add(StepKey(phaseId, stepId)))
            onDonePhaseStep.Invoke(phaseId, stepId);
    }

    public bool IsDonePhaseAndStep(int phaseId, int stepId) => _passedSteps.Contains(StepKey(phaseId, stepId));

    public List<List<Sprite>> GetHintGroups() => _hintGroups.ConvertAll(group => group.sprites);

    /// <summary>The hint picture, or null when the level has none.</summary>
    public async Task<Sprite?> LoadHintAsync(Action<Sprite?>? onDoneLoad = null)
    {
        var hint = _hint ?? await (hintLoad ??= Assets.Load<Sprite>(GameConsts.LevelIndexToHintName(_currentMappedLevel)));
        onDoneLoad?.Invoke(hint);
        return hint;
    }

    private static int StepKey(int phaseId, int stepId) => phaseId * 1000 + stepId;

    public sealed record HintGroup(List<Sprite> sprites);
}
