/*
 * Brings the finished globe to its place, lets it be switched on and then ends the act. The steps
 * form a chain: the move begun in StartAct calls OnSnowGlobeDonePlaced on arrival, which hands
 * OnTurnedOn to the globe, and that leads to End after _delayEnd seconds.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The last act: the globe goes onto its place on the mantelpiece, and a tap on its switch lights it up.</summary>
public sealed class LevelActShowcaseXmasSnowGlobe : Component
{
    public required SnowGlobeDone _snowGlobeDone;
    public required Node _snowGlobePlacePoint;
    public Node[] _objsTurnOn = [];
    public Node[] _objsTurnOff = [];
    public SoundSource? _audioSource;
    public Sound? _sfxTurnOn;
    public HapticPattern _hapticTurnOn = HapticPattern.MediumImpact;
    public float _delayEnd = 1;
    public Sound? _musicEnd;

    private LevelControlXmasMakeSnowGlobe.SharedReferences? _sharedReferences;
    private Action? _onEnd;

    public void SetUp(LevelControlXmasMakeSnowGlobe.SharedReferences shared) => _sharedReferences = shared;

    public void StartAct(Action onEnd)
    {
        _onEnd = onEnd;
        var globe = _snowGlobeDone.Node;
        // Detached first, so a parent that moves or is switched off no longer affects the globe.
        globe.SetParent(null);
        globe.MoveTo(_snowGlobePlacePoint.Position, 0.5f).Ease(Ease.InOutSine).OnComplete(OnSnowGlobeDonePlaced);
        _sharedReferences?.levelControl.SetHintStep(4);
    }

    public void OnSnowGlobeDonePlaced() => _snowGlobeDone.SetCanTurnOn(OnTurnedOn);

    public void OnTurnedOn()
    {
        foreach (var node in _objsTurnOn)
            node.Active = true;
        foreach (var node in _objsTurnOff)
            node.Active = false;
        AudioManager.PlayMusic(_musicEnd, 1);
        _audioSource.PlaySfx(_sfxTurnOn);
        Haptics.Play(_hapticTurnOn);
        // Set before the delay rather than in End, so the level is already marked as ending while
        // the lit globe is on show.
        if (LevelBase.instance.IsAlive())
            LevelBase.instance.isEndingGame = true;
        this.WaitToDo(End, _delayEnd);
    }

    public void End()
    {
        // Taken and cleared first, so the handler runs at most once for each StartAct.
        var end = _onEnd;
        _onEnd = null;
        end?.Invoke();
    }
}
