namespace Brimwell.Levels;

/// <summary>
/// Frying in a pan on the hob: each piece is laid in the hot pan, turned once its underside is golden, and taken out onto
/// the plate once both sides are. A raw piece is refused by the plate, and a piece that is frying stays in the pan until
/// it is done. The module ends when every piece lies on the plate.
/// </summary>
public sealed class CookModuleFryInPan : Component, ICookModule
{
    public required CookItemContainer _pan;
    public required CookItemContainer _plate;
    public CookItemFryingPiece[] _pieces = [];

    /// <summary>Shown while the hob is on: from the start of the module until the last piece is out.</summary>
    public Node? _heat;

    /// <summary>Loops while anything fries.</summary>
    public SoundSource? _sizzleLoop;

    public SoundSource? _sfxSource;
    public Sound? _sfxIntoPan, _sfxGolden, _sfxTurn, _sfxRefuse, _sfxOnPlate;

    /// <summary>Bursts over a piece whose underside has just turned golden, to say that it wants turning.</summary>
    public ParticleEmitter? _vfxGolden;

    private Action<ICookModule>? _onEnd;

    public bool IsEnded { get; private set; }

    public Task SetUp()
    {
        _pan.SetUp();
        _plate.SetUp();
        foreach (var piece in _pieces)
        {
            piece.SetUp();
            piece.BlockDragModifiers.AddModifier(this);
            piece.onEndDragItem.Add(OnEndDragPiece);
            piece.onUndersideGolden.Add(OnUndersideGolden);
            piece.onTurned.Add(_ => _sfxSource.PlaySfx(_sfxTurn));
            piece.onTurnRefused.Add(_ => _sfxSource.PlaySfx(_sfxRefuse));
            // A frying piece holds its own drag, apart from the pan's hold during a snap, which the snap lets go.
            piece.onDone.Add(done => done.BlockDragModifiers.RemoveModifier(done));
        }
        _heat?.Active = false;
        return Task.CompletedTask;
    }

    public Task StartModule(Action<ICookModule>? onEnd)
    {
        _onEnd = onEnd;
        _heat?.Active = true;
        foreach (var piece in _pieces)
            piece.BlockDragModifiers.RemoveModifier(this);
        return Task.CompletedTask;
    }

    public void OnEndDragPiece(CookItemAbstract item)
    {
        var piece = (CookItemFryingPiece)item;
        if (piece.IsDone && _plate.IsCanAddItemAtPosition(piece) && _plate.AddItem(piece, isPlayAnimSnapItem: true))
        {
            piece.IsFrying = false;
            piece.BlockDragModifiers.AddModifier(this);
            _sfxSource.PlaySfx(_sfxOnPlate);
            if (_pieces.All(_plate.IsContainsItem))
                End();
            return;
        }
        if (!piece.IsDone && piece.Container != _pan && _pan.IsCanAddItemAtPosition(piece) && _pan.AddItem(piece, isPlayAnimSnapItem: true))
        {
            piece.IsFrying = true;
            piece.BlockDragModifiers.AddModifier(piece);
            _sfxSource.PlaySfx(_sfxIntoPan);
            return;
        }
        // A raw piece held over the plate is sent back with a shake of the head.
        if (!piece.IsDone && _plate.IsCanAddItemAtPosition(piece))
            _sfxSource.PlaySfx(_sfxRefuse);
        piece.Container?.AddItem(piece, isPlayAnimSnapItem: true);
    }

    protected override void OnFrame()
    {
        if (_sizzleLoop is not { } loop)
            return;
        var frying = !IsEnded && _pieces.Any(piece => piece.IsFrying);
        if (frying && !loop.IsPlaying)
            loop.Play();
        else if (!frying && loop.IsPlaying)
            loop.Stop();
    }

    private void OnUndersideGolden(CookItemFryingPiece piece)
    {
        _sfxSource.PlaySfx(_sfxGolden);
        _vfxGolden?.PlayAt(piece.Node.Position.XY);
    }

    private void End()
    {
        IsEnded = true;
        _heat?.Active = false;
        _onEnd?.Invoke(this);
    }
}
