namespace Quorrel.Cooking;

/// <summary>
/// One step of the written recipe: hidden behind a placeholder until it is revealed, then shown, then ticked and greyed
/// once the player has done it.
/// </summary>
public sealed class UIHintTextRecipeItemStep : Component
{
    public required Label _txt;
    public required Label _hiddenTxt;

    /// <summary>The box before the line, ticked once the step is done.</summary>
    public UiImage? _imgCheck;
    public LoopAnimTransformScaleSeparatedAxis? _animHighlight;
    public UiImage? _outlineTxt;

    /// <summary>Above and below the words, so that the lines of two steps keep apart.</summary>
    private const float Margin = 14;

    private GeneralConfig _generalConfig = new();
    private string _text = "";
    private Tween? _tweenChangeText;
    private CookingLevelSO? _levelSO;

    public State CurrentState { get; private set; }
    public int PhaseId { get; private set; }
    public int StepId { get; private set; }
    public string Text => _text;

    public async Task SetUp(GeneralConfig config, CookingLevelSO levelSO, int phaseId, int stepId, State initState)
    {
        (_generalConfig, _levelSO, PhaseId, StepId) = (config, levelSO, phaseId, stepId);
        _text = "";
        SetStateImmediate(initState);
        _text = await levelSO.GetLocalizedPhaseStepAsync(phaseId, stepId);
        SetStateImmediate(initState);
        SetHighlight(false);
    }

    public void SetStateImmediate(State state)
    {
        CurrentState = state;
        _tweenChangeText?.Kill();
        WriteText();
        var (main, hidden) = Colors(state);
        (_txt.Color, _hiddenTxt.Color) = (main, hidden);
    }

    public void ChangeState(State state)
    {
        if (state == CurrentState)
            return;
        CurrentState = state;
        _tweenChangeText?.Kill();
        WriteText();
        var (main, hidden) = Colors(state);
        if (!IsRunning)
        {
            (_txt.Color, _hiddenTxt.Color) = (main, hidden);
            return;
        }
        var (fromMain, fromHidden) = (_txt.Color, _hiddenTxt.Color);
        _tweenChangeText = Tween.To(this, () => 0f, t =>
        {
            _txt.Color = Color.Lerp(fromMain, main, t);
            _hiddenTxt.Color = Color.Lerp(fromHidden, hidden, t);
        }, 1, _generalConfig.durationChageColor).RealTime();
    }

    /// <summary>How tall the line must be to show its words at their own size, and never less than <paramref name="least"/>.</summary>
    public float HeightFor(float least) => Math.Max(least, _txt.Measure(_txt.Rect.Width).Y + 2 * Margin);

    public void SetHighlight(bool isOn)
    {
        _outlineTxt?.Node.Active = isOn;
        _animHighlight?.Enabled = isOn;
    }

    /// <summary>Reads the step again, as after a change of language.</summary>
    public void UpdateMainText()
    {
        if (_levelSO is not null)
            _text = _levelSO.GetLocalizedPhaseStep(PhaseId, StepId);
        WriteText();
    }

    protected override void OnDisabled() => _tweenChangeText?.Complete();

    private void WriteText()
    {
        var done = CurrentState == State.Passed;
        _txt.Text = (done ? _generalConfig.txtAppendCheckmarkDone : _generalConfig.txtAppendCheckmarkUndone) + _text;
        if (_imgCheck is not null)
        {
            _imgCheck.Sprite = done ? _generalConfig.spriteCheckDone : _generalConfig.spriteCheckUndone;
            _imgCheck.Color = done ? Color.White : _generalConfig.colorCheckUndone;
        }
    }

    private (Color Main, Color Hidden) Colors(State state) => state switch
    {
        State.HiddenUnreached => (_generalConfig.colorNotShow, _generalConfig.colorTxtHiddenUnreached),
        State.Hidden => (_generalConfig.colorNotShow, _generalConfig.colorTxtHidden),
        State.Revealed => (_generalConfig.colorRevealed, _generalConfig.colorNotShow),
        _ => (_generalConfig.colorPassed, _generalConfig.colorNotShow),
    };

    public enum State
    {
        HiddenUnreached = 0,
        Hidden = 1,
        Revealed = 2,
        Passed = 3,
    }

    public sealed record GeneralConfig
    {
        public string txtAppendCheckmarkUndone { get; init; } = "<size=40><b>☐</b></size> ";
        public string txtAppendCheckmarkDone { get; init; } = "<size=40><b>🗹</b></size> ";

        /// <summary>Where the template draws its boxes as pictures, so that no font need have the box characters.</summary>
        public Sprite? spriteCheckUndone { get; init; }
        public Sprite? spriteCheckDone { get; init; }
        public Color colorCheckUndone { get; init; } = Color.White;
        public float durationChageColor { get; init; } = 0.5f;
        public Color colorTxtHiddenUnreached { get; init; } = new(0.5f, 0.5f, 0.5f);
        public Color colorTxtHidden { get; init; } = new(0, 0, 0);
        public Color colorNotShow { get; init; } = new(0, 0, 0, 0);
        public Color colorRevealed { get; init; } = new(0, 0, 0);
        public Color colorPassed { get; init; } = new(0.5f, 0.5f, 0.5f);
    }
}
