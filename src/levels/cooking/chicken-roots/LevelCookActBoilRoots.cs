namespace Brimwell.Levels;

/// <summary>
/// At the hob: the washed roots go into the pot of water and the hob is lit; the water comes to the boil and the roots
/// cook in it. The act ends once they are done and the heat is off again.
/// </summary>
public sealed class LevelCookActBoilRoots : LevelCookActAbstract
{
    public required CookStationMover _stationMover;
    public required Node _station;
    public required CookModuleBoilInPot _moduleBoil;
    public ParticleEmitter? _vfxDone;
    public SoundSource? _audioSource;
    public Sound? _sfxDone;
    public float _delayEnd = 1;

    /// <summary>The recipe's steps: every root in the pot, the roots boiled, the heat put out.</summary>
    public int _stepIdInPot = 1, _stepIdBoiled = 2, _stepIdHeatOff = 3;

    public override Task SetUpOnInitLevelAsync() => _moduleBoil.SetUp();

    public override Task PreloadAsync() => Task.CompletedTask;

    public override void Unload() { }

    public override void OnStartAct() =>
        _stationMover.MoveTo(_station, () => AsyncExtension.RunWithLogException(_moduleBoil.StartModule(OnEndModuleBoil)));

    protected override void OnFrame()
    {
        if (_moduleBoil.Step == CookModuleBoilInPot.StepEnum.Waiting)
            return;
        if (_moduleBoil.IsAllIn)
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdInPot);
        if (_moduleBoil.IsAllDone)
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdBoiled);
    }

    public void OnEndModuleBoil(ICookModule module)
    {
        LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdHeatOff);
        _vfxDone?.Play();
        _audioSource.PlaySfx(_sfxDone);
        this.WaitToDo(EndAct, _delayEnd);
    }
}
