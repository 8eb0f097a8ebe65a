namespace Quorrel.Game;

/// <summary>An act that a worn item lets the pet put on when it is tapped.</summary>
public abstract class PetInteractAbstract : Component
{
    private const int Track = 1;

    protected SoundSource _audioSource = null!;
    protected PetRuvurizoVisualControl _ruvurizoVisualControl = null!;

    private Action? onDone;

    public void SetUp(PetRuvurizoVisualControl visualControl, SoundSource audioSource) =>
        (_ruvurizoVisualControl, _audioSource) = (visualControl, audioSource);

    /// <param name="onDone">Runs once, also when the act is cut short.</param>
    public void Play(Action onDone)
    {
        Finish();
        this.onDone = onDone;
        StartRoutine(ActThenFinish());
    }

    /// <summary>Ends the act now, if there is one.</summary>
    public void Finish()
    {
        if (onDone is not { } done)
            return;
        onDone = null;
        StopAllRoutines();
        _ruvurizoVisualControl.Renderer.MixOut(Track, 0.15f);
        TidyUp();
        done();
    }

    protected abstract IEnumerator Act();

    /// <summary>Puts away whatever the act has shown, however far it got.</summary>
    protected virtual void TidyUp() { }

    /// <summary>Loops one of the pet's clips until the act ends.</summary>
    protected void Loop(string clip) => _ruvurizoVisualControl.Renderer.Play(clip, loop: true, Track);

    protected override void OnDisabled() => Finish();

    private IEnumerator ActThenFinish()
    {
        yield return Act();
        Finish();
    }
}
