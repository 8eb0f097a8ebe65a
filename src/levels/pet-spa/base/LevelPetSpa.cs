/*
 * Wires a pet to its tools on the first frame, then waits on two callbacks from the pet. State
 * changes move the hint along, and the done callback shuts off hints, flags the ending and starts
 * the closing routine, which alone calls EndGame.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>Groom one pet through its graph of jobs with the scene's tools; the pet barks its thanks, and the level is won.</summary>
public sealed class LevelPetSpa : LevelBase
{
    public required PetToSpa _petToSpa;
    public required ToolPetSpaAbstract[] _tools;
    public Sprite[] _hints = [];
    public PetSpaState? _stateTriggerNextHint;
    public SoundSource? audioSource;
    public float delayEndAnim = 1;
    public Skeleton? skeletonAnimation;
    public string animBark = "bark";
    public string animIdle = "idle";
    public float delayFx = 0.3f;
    public ParticleEmitter? vfxEnd;
    public Sound? sfxEnd;
    public float delayBetweenBark = 1;
    public int numBark = 2;
    public float delayEndGame = 1;

    private int _currentHintIndex;

    public int CurrentHintIndex => _currentHintIndex;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _petToSpa.SetUp();
        foreach (var tool in _tools)
        {
            tool.SetUp(_petToSpa);
            // Tools start invalid before Enter runs, so a tool that Enter makes valid stays valid.
            tool.MarkToolInvalid();
        }
        _petToSpa.Enter(OnPetSpaDone);
        if (_hints.Length > 0)
            _hint = _hints[_currentHintIndex];
        // Added after Enter, so a state raised during Enter cannot advance the hint.
        _petToSpa.onChangeState.Add(OnPetChangeState);
    }

    private void OnPetChangeState(PetSpaState state)
    {
        // With no trigger state set, the first hint stays throughout.
        if (state != _stateTriggerNextHint)
            return;
        // The index may run past the end: with two hints, a second trigger makes it 2 while _hint
        // keeps the last sprite.
        _currentHintIndex++;
        if (_currentHintIndex < _hints.Length)
            _hint = _hints[_currentHintIndex];
    }

    private void OnPetSpaDone(PetToSpa pet)
    {
        _petToSpa.onChangeState.Remove(OnPetChangeState);
        isEndingGame = true;
        StartRoutine(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        // With the defaults the win comes after 1 + 2 × (0.3 + 1) + 1 = 4.6 seconds.
        yield return Wait.Seconds(delayEndAnim);
        for (var bark = 0; bark < numBark; bark++)
        {
            if (skeletonAnimation is not null)
            {
                skeletonAnimation.TimeScale = 1;
                skeletonAnimation.Play(animBark, loop: false);
                skeletonAnimation.Queue(animIdle, loop: true);
            }
            yield return Wait.Seconds(delayFx);
            vfxEnd?.Play();
            audioSource?.PlayOnce(sfxEnd);
            yield return Wait.Seconds(delayBetweenBark);
        }
        yield return Wait.Seconds(delayEndGame);
        EndGame();
    }
}
