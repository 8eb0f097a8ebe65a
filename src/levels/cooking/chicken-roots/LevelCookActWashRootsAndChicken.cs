namespace Brimwell.Levels;

/// <summary>
/// At the sink: the plug goes into the drain and the faucet on, and once the basin has filled the close-up opens over it,
/// where each root and the chicken is rubbed clean under the stream. Then the faucet goes off and the plug comes out, so
/// that the dirty water runs away; the act ends once the basin is empty and the faucet off.
/// </summary>
public sealed class LevelCookActWashRootsAndChicken : LevelCookActAtStation
{
    public enum StageEnum
    {
        Waiting = 0,
        PlugIn = 1,
        FaucetOn = 2,
        Filling = 3,
        Washing = 4,
        FaucetOff = 5,
        PlugOut = 6,
        Done = 7,
    }

    public required CookWaterSink _sink;
    public required CookCloseupViewWashWithFaucet _closeupView;

    /// <summary>The dirt on each thing as it lies by the sink, in the close-up's order, washed off as each comes clean there.</summary>
    public SpriteRenderer[][] _dirtOnThings = [];

    /// <summary>How long the basin fills before the close-up opens over it.</summary>
    public float _delayOpenCloseup = 0.8f;

    /// <summary>The recipe's steps before the last, the dirty water let away: the basin filled, everything washed.</summary>
    public int _stepIdFilled = 1, _stepIdWashed = 2;

    private bool _isOpening, _isWashed;

    public StageEnum Stage => IsFinished ? StageEnum.Done
        : !IsPlaying ? StageEnum.Waiting
        : _isWashed ? (_sink.WaterFlowState == CookWaterSink.WaterFlowStateEnum.On ? StageEnum.FaucetOff : StageEnum.PlugOut)
        : _isOpening ? (_closeupView.IsWashing || _closeupView.CurrentThing >= 0 ? StageEnum.Washing : StageEnum.Filling)
        : _sink.SinkPlugState == CookWaterSink.SinkPlugStateEnum.Unplugged ? StageEnum.PlugIn
        : StageEnum.FaucetOn;

    public override Task SetUpOnInitLevelAsync()
    {
        // Nothing at the sink answers before the view has come over it.
        _sink.BlockControlWaterFlow.AddModifier(this);
        _sink.BlockControlPlug.AddModifier(this);
        _closeupView.SetUp(LevelBase.instance);
        _closeupView.onThingCleaned.Add(OnThingCleaned);
        return Task.CompletedTask;
    }

    protected override void OnArrive()
    {
        _sink.BlockControlWaterFlow.RemoveModifier(this);
        _sink.BlockControlPlug.RemoveModifier(this);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (!_isOpening && _sink.IsHaveWater && _sink.WaterFlowState == CookWaterSink.WaterFlowStateEnum.On)
        {
            _isOpening = true;
            LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdFilled);
            // The water runs on while the things are washed under it.
            _sink.BlockControlWaterFlow.AddModifier(this);
            _sink.BlockControlPlug.AddModifier(this);
            this.WaitToDo(() => _closeupView.Show(OnWashed), _delayOpenCloseup);
        }
        else if (_isWashed && _sink.WaterFlowState == CookWaterSink.WaterFlowStateEnum.Off && !_sink.IsHaveWater
            && _sink.SinkPlugState == CookWaterSink.SinkPlugStateEnum.Unplugged)
        {
            _sink.BlockControlWaterFlow.AddModifier(this);
            _sink.BlockControlPlug.AddModifier(this);
            Finish();
        }
    }

    public void OnThingCleaned(int index)
    {
        if (index < _dirtOnThings.Length)
            foreach (var dirt in _dirtOnThings[index])
                dirt.FadeTo(0, 0.3f);
    }

    public void OnWashed()
    {
        LevelBase.instance.SetDonePhaseAndStep(_phaseId, _stepIdWashed);
        // The sink answers again once the close-up has closed off it.
        this.WaitToDoUnscaled(() =>
        {
            _isWashed = true;
            _sink.BlockControlWaterFlow.RemoveModifier(this);
            _sink.BlockControlPlug.RemoveModifier(this);
        }, _closeupView._animOpenClose.durationClose + 0.1f);
    }
}
