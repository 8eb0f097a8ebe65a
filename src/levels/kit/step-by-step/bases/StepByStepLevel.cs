using System.Globalization;

namespace Fennick;

/// <summary>
/// A level of numbered steps. The level registers the start of each step from 1 on in <see cref="InitStepActions"/>,
/// starts step 0 in its own first frame and ends itself, often with <see cref="OnEndGame"/> as the action after its last
/// step: this class does neither for it. A step ends with <see cref="DoneStep"/> and <see cref="TryNextStep"/>.
/// </summary>
public class StepByStepLevel : XarLevelBase
{
    public EmojiControl? emoji;
    public Callbacks onEndGame = [];

    /// <summary>Game seconds from <see cref="OnEndGame"/> to the win.</summary>
    public float delayTimeEndGame = 5;

    protected int currentStep;
    private readonly HashSet<int> _doneSteps = [];
    private readonly Dictionary<int, Action> _stepActions = [];

    public int CurStep => currentStep;
    public int StepActionCount => _stepActions.Count;

    /// <summary>The pictures of all hint groups, in order. It is empty in a level that relies on its baked hints.</summary>
    protected List<Sprite> HintList { get; private set; } = [];

    public bool IsCurrentStepDone() => _doneSteps.Contains(currentStep);

    /// <summary>Marks the step done, without going on.</summary>
    public virtual void DoneStep(bool showEmoji = true)
    {
        _doneSteps.Add(currentStep);
        Haptics.Play(HapticPattern.SoftImpact);
        if (showEmoji)
            emoji?.ShowPositive();
    }

    /// <summary>If the step is done, starts the next before it returns.</summary>
    public void TryNextStep()
    {
        if (IsCurrentStepDone())
            OnNextStep();
    }

    /// <summary><see cref="DoneStep"/> and <see cref="TryNextStep"/> in one.</summary>
    public void FinishStep(bool showEmoji = true)
    {
        DoneStep(showEmoji);
        TryNextStep();
    }

    /// <summary>Only sets the number: nothing is marked, reported or started.</summary>
    public void ForceChangeCurStep(int step) => currentStep = step;

    /// <summary>A tool or piece used outside its steps: a mistake that costs a heart, heard even where no hearts show.</summary>
    public virtual void OnWrongCurrentStep()
    {
        Refusal.Heard();
        emoji?.ShowNegative();
        LoseFullHeart();
    }

    public void DoneRecipeStep(int phaseId, int recipeStepId) => SetDonePhaseAndStep(phaseId, recipeStepId);

    /// <param name="text">"phase, step"; anything else is ignored.</param>
    public void DoneRecipeStep(string? text)
    {
        if (text?.Split(',') is [var first, var second]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var phase)
            && int.TryParse(second, CultureInfo.InvariantCulture, out var step))
            DoneRecipeStep(phase, step);
    }

    public virtual void OnEndGame()
    {
        isEndingGame = true;
        onEndGame.Invoke();
        this.WaitToDo(EndGame, delayTimeEndGame);
    }

    public void SetNewEmoji(EmojiControl emoji) => this.emoji = emoji;

    /// <summary>Moves the bubble onto a node after a delay in real time.</summary>
    public void SetEmojiContainer(Node container, float delay = 0) => Tween.After(this, delay, () =>
    {
        if (!emoji.IsAlive())
            return;
        emoji.Node.SetParent(container);
        (emoji.Node.LocalPosition, emoji.Node.LocalRotation) = (Vec3.Zero, Rotation.None);
    });

    protected virtual void InitStepActions() { }

    /// <exception cref="ArgumentException">The step has an action already.</exception>
    protected void AddStepAction(int step, Action action) => _stepActions.Add(step, action);

    /// <summary>Registers the actions of steps 1, 2, 3 and so on.</summary>
    protected void AddStepActions(params ReadOnlySpan<Action> actions)
    {
        for (var i = 0; i < actions.Length; i++)
            AddStepAction(i + 1, actions[i]);
    }

    protected void RemoveStepAction(int step) => _stepActions.Remove(step);

    protected virtual void OnNextStep()
    {
        SetStep(++currentStep);
        _stepActions.GetValueOrDefault(currentStep)?.Invoke();
    }

    protected void SetUpHintList() => HintList = [.. GetHintGroups().SelectMany(group => group)];

    /// <summary>Makes a picture of <see cref="HintList"/> the hint; without one, the baked hints are shown.</summary>
    protected void SetHint(int index) => _hint = HintList.ElementAtOrDefault(index);

    protected override void OnCreated()
    {
        base.OnCreated();
        InitStepActions();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpHintList();
    }
}
