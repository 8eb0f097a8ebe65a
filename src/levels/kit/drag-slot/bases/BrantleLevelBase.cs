namespace Brantle;

/// <summary>A level whose own controls follow the input gate.</summary>
public abstract partial class BrantleLevelBase : LevelBase, IBrantleLevel
{
    /// <summary>Counted by <see cref="GoToNextStep"/>, which then reports it with <see cref="LevelBase.SetStep"/>.</summary>
    protected new int _currentStep;

    public SoundSource MusicAudioSource { get => field ??= Node.Add<SoundSource>(); init; }
    public SoundSource SoundAudioSource { get => field ??= Node.Add<SoundSource>(); init; }

    /// <summary>Switches the level's input: on as play starts, and off for popups and at the end.</summary>
    public virtual void SetControls(bool active)
    {
    }

    public virtual void GoToNextStep(bool animate)
    {
    }

    /// <summary>
    /// The family's usual step change: counts and reports the step; animated, a happy face shows while the zones that
    /// react to wrong tools rest for <paramref name="rest"/> seconds.
    /// </summary>
    protected void NextStep(bool animate, EmojiControl emoji, float rest, params Component[] zones)
    {
        CountStep();
        if (!animate)
            return;
        foreach (var zone in zones)
            zone.Enabled = false;
        emoji.ShowPositive(0);
        Tween.After(this, rest, () =>
        {
            foreach (var zone in zones)
                zone.Enabled = true;
        }, realTime: false);
    }

    /// <summary>
    /// The step change as a sequence of the level's own: animated, the step is counted with the sequence's first call, and
    /// the happy face shows while <paramref name="zone"/> rests for <paramref name="rest"/> seconds.
    /// </summary>
    protected void NextStepInSequence(bool animate, EmojiControl emoji, float rest, Component zone)
    {
        if (!animate)
        {
            CountStep();
            return;
        }
        Tween.Sequence(this)
            .Append(() =>
            {
                CountStep();
                zone.Enabled = false;
                emoji.ShowPositive(0);
            })
            .Wait(rest)
            .OnComplete(() => zone.Enabled = true);
    }

    /// <summary>
    /// The step change with the rest on a routine of the level's own: counts and reports the step; animated, a happy face
    /// shows while <paramref name="zone"/> rests for <paramref name="rest"/> seconds.
    /// </summary>
    protected void NextStepThenRest(bool animate, EmojiControl emoji, float rest, Component zone)
    {
        CountStep();
        if (!animate)
            return;
        zone.Enabled = false;
        emoji.ShowPositive();
        this.WaitToDo(() => zone.Enabled = true, rest);
    }

    /// <summary>Counts the family's step and reports it to the level base.</summary>
    private void CountStep() => SetStep(++_currentStep);

    /// <summary>The draggable that a collider belongs to, if the player is holding it.</summary>
    protected static Draggable? HeldDraggable(Node other)
    {
        for (var node = other; node is not null; node = node.Parent)
        {
            if (node.Find<Draggable>() is { IsDragging: true } held)
                return held;
        }
        return null;
    }

    public override void EndGame()
    {
        SetControls(false);
        base.EndGame();
    }

    /// <summary>Plays a closing sequence with the controls off and the clock stopped, and then wins.</summary>
    /// <param name="win">Takes the place of <see cref="EndGame"/>, for a level that starts its ending from there.</param>
    protected void EndAfter(Tween ending, Action? win = null)
    {
        SetControls(false);
        isStopTime = isEndingGame = true;
        ending.OnComplete(() =>
        {
            isEndingGame = false;
            (win ?? EndGame)();
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        onBlockPlayerInteractChanged.Add(FollowInputGate);
    }

    private void FollowInputGate()
    {
        if (!isEndingGame)
            SetControls(IsAllowInteract);
    }
}
