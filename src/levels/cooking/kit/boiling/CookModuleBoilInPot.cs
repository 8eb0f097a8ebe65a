namespace Brimwell.Levels;

/// <summary>
/// Boiling in a pot of water on the hob: the pieces go from where they wait into the pot, and a press on the knob lights
/// the hob. The water comes to the boil, the pieces in it cook, and once all are done a press on the knob puts the heat
/// out, which ends the module; until then the knob refuses to go off. A piece let go outside the pot goes back to where
/// it waited, and a piece in the pot stays there.
/// </summary>
public sealed class CookModuleBoilInPot : Component, ICookModule
{
    public enum StepEnum
    {
        Waiting = 0,
        PutIn = 1,
        HeatOn = 2,
        Boiling = 3,
        HeatOff = 4,
        Ended = 5,
    }

    public required CookItemContainer _pot;

    /// <summary>Where the pieces wait, and where one let go outside the pot goes back to.</summary>
    public required CookItemContainer _home;

    public CookItemBoilingPiece[] _pieces = [];
    public required ForwardMouseEvent _knob;

    /// <summary>What turns with the knob, and how far it turns to light the hob.</summary>
    public Node? _knobAnchor;
    public float _knobOnAngle = -90;

    /// <summary>Shown while the hob is lit.</summary>
    public Node? _heat;

    /// <summary>Shown while the water boils.</summary>
    public Node? _boiling;
    public ParticleEmitter? _steam;

    /// <summary>Seconds for the water to come to the boil once the hob is lit.</summary>
    public float _secondsToBoil = 3;

    /// <summary>Fills as the water heats and the pieces cook; shown from the lighting until all are done.</summary>
    public LineRenderer? _ring;
    public float _ringRadius = 0.3f;

    public SoundSource? _boilLoop;
    public SoundSource? _sfxSource;
    public Sound? _sfxIntoPot, _sfxBack, _sfxKnob, _sfxRefuse, _sfxDone;

    private Action<ICookModule>? _onEnd;
    private bool _isStarted;
    private float _ringShown = float.NaN;

    public bool IsHeatOn { get; private set; }

    /// <summary>How far the water has come to the boil, 0 to 1.</summary>
    public float Heat { get; private set; }

    public bool IsBoiling => Heat >= 1;
    public bool IsAllIn => _pieces.All(_pot.IsContainsItem);
    public bool IsAllDone => _pieces.All(piece => piece.IsDone);
    public bool IsEnded { get; private set; }

    /// <summary>The move that falls due, for a hand that shows it.</summary>
    public StepEnum Step => !_isStarted ? StepEnum.Waiting
        : IsEnded ? StepEnum.Ended
        : IsAllDone ? StepEnum.HeatOff
        : !IsAllIn ? StepEnum.PutIn
        : !IsHeatOn ? StepEnum.HeatOn
        : StepEnum.Boiling;

    public Task SetUp()
    {
        _pot.SetUp();
        _home.SetUp();
        foreach (var piece in _pieces)
        {
            piece.SetUp();
            piece.BlockDragModifiers.AddModifier(this);
            piece.onEndDragItem.Add(OnEndDragPiece);
        }
        _knob.onMouseDown.Add(OnPressKnob);
        _heat?.Active = false;
        _boiling?.Active = false;
        _steam?.Stop();
        _ring?.Node.Parent?.Active = false;
        return Task.CompletedTask;
    }

    public Task StartModule(Action<ICookModule>? onEnd)
    {
        _onEnd = onEnd;
        _isStarted = true;
        foreach (var piece in _pieces)
            piece.BlockDragModifiers.RemoveModifier(this);
        return Task.CompletedTask;
    }

    public void OnEndDragPiece(CookItemAbstract item)
    {
        if (_pot.IsCanAddItemAtPosition(item) && _pot.AddItem(item, isPlayAnimSnapItem: true))
        {
            // In the water it stays until it is done.
            item.BlockDragModifiers.AddModifier(this);
            _sfxSource.PlaySfx(_sfxIntoPot);
            return;
        }
        _home.AddItem(item, isPlayAnimSnapItem: true);
        _sfxSource.PlaySfx(_sfxBack);
    }

    public void OnPressKnob(ForwardMouseEvent _)
    {
        if (!_isStarted || IsEnded)
            return;
        if (!IsHeatOn)
        {
            IsHeatOn = true;
            _heat?.Active = true;
            _knobAnchor?.LocalRotateTo(_knobOnAngle, 0.2f).Ease(Ease.OutBack);
            _sfxSource.PlaySfx(_sfxKnob);
            return;
        }
        if (!IsAllDone)
        {
            _knobAnchor?.LocalRotateTo(_knobOnAngle + 12, 0.08f).Ease(Ease.OutSine).Loops(2, LoopMode.Yoyo);
            _sfxSource.PlaySfx(_sfxRefuse);
            return;
        }
        IsHeatOn = false;
        IsEnded = true;
        _heat?.Active = false;
        _boiling?.Active = false;
        _steam?.Stop();
        _boilLoop?.Stop();
        _knobAnchor?.LocalRotateTo(0, 0.2f).Ease(Ease.OutBack);
        _sfxSource.PlaySfx(_sfxKnob);
        RefreshRing();
        _onEnd?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!IsHeatOn)
            return;
        var wasBoiling = IsBoiling;
        Heat = MathF.Min(1, Heat + GameTime.Delta / _secondsToBoil);
        if (IsBoiling && !wasBoiling)
        {
            _boiling?.Active = true;
            _steam?.Play();
            _boilLoop?.Play();
        }
        if (IsBoiling && !IsAllDone)
        {
            foreach (var piece in _pieces.Where(_pot.IsContainsItem))
                piece.Boil(GameTime.Delta);
            if (IsAllDone)
                _sfxSource.PlaySfx(_sfxDone);
        }
        RefreshRing();
    }

    private void RefreshRing()
    {
        if (_ring is null)
            return;
        var shown = IsHeatOn && !IsAllDone ? (Heat + _pieces.Sum(piece => piece.Doneness)) / (1 + _pieces.Length) : -1;
        if (shown == _ringShown)
            return;
        _ringShown = shown;
        _ring.Node.Parent!.Active = shown >= 0;
        if (shown >= 0)
            _ring.Points = CookRing.Arc(shown, _ringRadius);
    }
}
