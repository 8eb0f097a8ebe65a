namespace Brimwell.Levels;

/// <summary>
/// An act that plays at a station of its own: when it starts the view fades over to the station, and its play begins
/// once the view has cleared. It ends a moment after its work is done, with the done effect and sound.
/// </summary>
public abstract class LevelCookActAtStation : LevelCookActAbstract
{
    public required CookStationMover _stationMover;
    public required Node _station;
    public ParticleEmitter? _vfxDone;
    public SoundSource? _audioSource;
    public Sound? _sfxDone;
    public float _delayEnd = 1;

    /// <summary>The recipe's step that the act reports when its work is done.</summary>
    public int _stepIdDone = 1;

    /// <summary>From the moment the view has cleared over the station until the act's work is done.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsFinished { get; private set; }

    public override Task PreloadAsync() => Task.CompletedTask;

    public override void Unload() { }

    public override void OnStartAct() => _stationMover.MoveTo(_station, () =>
    {
        IsPlaying = true;
        OnArrive();
    });

    /// <summary>The play of the act, begun once the view shows its station.</summary>
    protected abstract void OnArrive();

    /// <summary>The act's work is done: it ends after <see cref="_delayEnd"/> seconds.</summary>
    protected void Finish()
    {
        if (IsFinished)
            return;
        (IsPlaying, IsFinished) = (false, true);
        LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdDone);
        _vfxDone?.Play();
        _audioSource.PlaySfx(_sfxDone);
        this.WaitToDo(EndAct, _delayEnd);
    }
}
