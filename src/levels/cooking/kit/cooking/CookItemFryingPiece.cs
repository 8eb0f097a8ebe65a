namespace Brimwell.Levels;

/// <summary>
/// A piece that fries on both of its sides, such as a drumstick: while it lies in a hot pan the side that faces down
/// browns, a tap turns it once that side is golden, and it is done once both sides are. The side that faces up shows
/// its own colour, the one below shows round its edge, and a ring beside it fills as the side below cooks.
/// </summary>
public sealed class CookItemFryingPiece : CookItemAbstract
{
    /// <summary>Seconds that a side takes to turn golden in the pan.</summary>
    public float _secondsASide = 3;

    /// <summary>The side that faces up: phase 1 raw, phase 2 golden.</summary>
    public required SpriteMultiplePhase _sideUp;

    /// <summary>The side that faces down, seen round the edge: phase 1 raw, phase 2 golden.</summary>
    public required SpriteMultiplePhase _sideDown;

    /// <summary>What squashes and lifts as the piece turns over.</summary>
    public required Node _turnAnchor;

    /// <summary>Takes the taps that turn the piece while it fries; the drag's own colliders are off then.</summary>
    public ForwardMouseEvent? _tapToTurn;

    /// <summary>The ring that fills as the side below cooks, shown while the piece fries.</summary>
    public LineRenderer? _ring;
    public float _ringRadius = 0.2f;

    public SortingGroup? _sorting;
    public int _orderResting = 4, _orderCarried = 40;

    private readonly float[] _doneness = new float[2];
    private int _sideFacingDown;
    private bool _isFrying;
    private float _ringShown = float.NaN;

    public Callbacks<CookItemFryingPiece> onUndersideGolden { get; } = [];
    public Callbacks<CookItemFryingPiece> onTurned { get; } = [];
    public Callbacks<CookItemFryingPiece> onTurnRefused { get; } = [];
    public Callbacks<CookItemFryingPiece> onDone { get; } = [];

    public bool IsTurning { get; private set; }
    public int Turns { get; private set; }
    public float DonenessDown => _doneness[_sideFacingDown];
    public float DonenessUp => _doneness[1 - _sideFacingDown];
    public bool IsUndersideGolden => DonenessDown >= 1;
    public bool IsDone => _doneness[0] >= 1 && _doneness[1] >= 1;

    /// <summary>Whether it lies in the hot pan, where the side below cooks and a tap turns it.</summary>
    public bool IsFrying
    {
        get => _isFrying;
        set
        {
            _isFrying = value;
            Refresh();
        }
    }

    public override void SetUp()
    {
        if (IsDoneSetUp)
            return;
        base.SetUp();
        _tapToTurn?.onMouseDown.Add(_ => TryTurn());
        Refresh();
    }

    /// <summary>Turns the piece over if the side below is golden and the side above is not; otherwise it only shakes.</summary>
    public bool TryTurn()
    {
        if (!_isFrying || IsTurning || IsDone)
            return false;
        if (!IsUndersideGolden)
        {
            _turnAnchor.KillTweens();
            _turnAnchor.LocalPosition = Vec3.Zero;
            _turnAnchor.ShakePosition((0.06f, 0, 0), 0.3f, vibrato: 14);
            onTurnRefused.Invoke(this);
            return false;
        }
        StartRoutine(Turn());
        return true;
    }

    protected override void OnFrame()
    {
        if (!_isFrying || IsTurning || IsDone)
            return;
        var side = _sideFacingDown;
        var was = _doneness[side];
        if (was >= 1)
            return;
        _doneness[side] = MathF.Min(1, was + GameTime.Delta / MathF.Max(0.01f, _secondsASide));
        Refresh();
        if (_doneness[side] < 1)
            return;
        onUndersideGolden.Invoke(this);
        if (IsDone)
            onDone.Invoke(this);
    }

    protected override void OnStartDrag()
    {
        base.OnStartDrag();
        _sorting?.SortingOrder = _orderCarried;
    }

    protected override void OnEndDrag()
    {
        _sorting?.SortingOrder = _orderResting;
        base.OnEndDrag();
    }

    private IEnumerator Turn()
    {
        IsTurning = true;
        Refresh();
        var rest = _turnAnchor.LocalScale;
        _turnAnchor.KillTweens();
        Tween.Sequence(this).Append(_turnAnchor.LocalMoveYTo(0.35f, 0.3f).Ease(Ease.OutQuad)).Append(_turnAnchor.LocalMoveYTo(0, 0.22f).Ease(Ease.InQuad));
        yield return _turnAnchor.ScaleYTo(0.05f * rest.Y, 0.14f).Ease(Ease.InSine);
        _sideFacingDown = 1 - _sideFacingDown;
        Turns++;
        Refresh();
        yield return _turnAnchor.ScaleYTo(rest.Y, 0.16f).Ease(Ease.OutSine);
        yield return Wait.Seconds(0.22f);
        IsTurning = false;
        Refresh();
        onTurned.Invoke(this);
    }

    private void Refresh()
    {
        _sideUp.SetChangeProgress(1 + DonenessUp);
        _sideDown.SetChangeProgress(1 + DonenessDown);
        _tapToTurn?.Node.Active = _isFrying && !IsDone;
        if (_ring is null)
            return;
        var shown = _isFrying && !IsDone && !IsTurning ? DonenessDown : -1;
        if (shown == _ringShown)
            return;
        _ringShown = shown;
        _ring.Node.Parent!.Active = shown >= 0;
        if (shown >= 0)
            _ring.Points = CookRing.Arc(shown, _ringRadius);
    }
}
