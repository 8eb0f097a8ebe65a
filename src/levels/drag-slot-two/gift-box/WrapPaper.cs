/*
 * Folds a flap about its pivot when its button is clicked, in two half turns with the visible face
 * swapped between them. Initialize has to run first, as it hooks up the button and stores the
 * resting angle. HasOrder only answers whether a turn is listed; the caller has to block clicks at
 * other turns.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A flap of wrapping that folds over when tapped, turning its other face up halfway.</summary>
public sealed class WrapPaper : Component
{
    public required SpriteButton _spriteButton;
    public required Node _targetTF, _insideTF, _outsideTF;
    public required Vec3 _rotationAxis;
    public required float _rotationAngle;
    public required List<int> _orderList;

    private Vec3 _originValue;
    private TweenSequence? _sequence;

    public Callbacks<WrapPaper> OnStartWrap { get; } = [];
    public Callbacks<WrapPaper> OnEndWrap { get; } = [];
    public SpriteButton SpriteButton => _spriteButton;
    public bool IsWrapped { get; private set; }

    public void Initialize()
    {
        _spriteButton.OnClick.Add(Wrap);
        _rotationAxis = _rotationAxis.Normalized;
        _originValue = _targetTF.LocalEuler;
        IsWrapped = false;
        UpdateVisual();
    }

    public bool HasOrder(int order) => _orderList.Contains(order);

    public void UpdateVisual() => (_insideTF.Active, _outsideTF.Active) = (!IsWrapped, IsWrapped);

    private void Wrap()
    {
        // Flipped first, so that the callbacks, the face swap and the final angle all go by the
        // new state.
        IsWrapped = !IsWrapped;
        OnStartWrap.Invoke(this);
        _sequence?.Complete();
        // Both halves together last as long as the button's cooldown: 0.6 gives two turns of 0.3.
        // At 180 degrees the faces swap at 90, where the flap is edge-on.
        var half = _spriteButton.Cooldown / 2;
        var turn = _rotationAxis * _rotationAngle;
        _sequence = Tween.Sequence(this)
            .Append(_targetTF.LocalRotateTo(_originValue + turn * 0.5f, half).Linear())
            .Append(UpdateVisual)
            .Append(_targetTF.LocalRotateTo(IsWrapped ? _originValue + turn : _originValue, half).Linear())
            .OnComplete(() => OnEndWrap.Invoke(this));
    }
}
