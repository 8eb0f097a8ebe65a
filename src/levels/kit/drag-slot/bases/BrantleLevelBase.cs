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
