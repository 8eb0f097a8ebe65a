namespace Quorrel.Levels.DragSlot;

/// <summary>A piece of pipe that turns a quarter clockwise at each press, and knows in which turns it fits.</summary>
public sealed class Pipe : Component
{
    private const float TurnTime = 0.25f;

    /// <summary>The turns in which the piece counts as correct; a straight piece fits in two.</summary>
    public Direction _correctDirections;

    private readonly int _directionLength = Enum.GetNames<Direction>().Length;
    private int _currentDirectionIndex;
    private Tween? _turn;

    public bool CanRotate { get; set; } = true;
    public bool IsCorrectRotation { get; private set; }

    public Callbacks OnCurrentDirectionIndexChanged { get; } = [];
    public Callbacks OnRotate { get; } = [];

    /// <summary>Index 0 is <see cref="Direction.Up"/>, then clockwise.</summary>
    public Direction GetCurrentDirection() => (Direction)(1 << _currentDirectionIndex);

    public void CheckCorrectRotation() => IsCorrectRotation = _correctDirections.HasFlag(GetCurrentDirection());

    public void ApplyDirectionToRotation(bool withAnimation)
    {
        var angle = -90f * _currentDirectionIndex;
        _turn?.Kill();
        if (withAnimation)
            _turn = Node.LocalRotateTo(angle, TurnTime);
        else
            Node.LocalAngle = angle;
    }

    protected override void OnFirstFrame()
    {
        _currentDirectionIndex = Rng.Range(0, _directionLength);
        ApplyDirectionToRotation(withAnimation: false);
        CheckCorrectRotation();
        OnCurrentDirectionIndexChanged.Invoke();
    }

    protected override void OnPointerPressed()
    {
        if (!CanRotate)
            return;

        _currentDirectionIndex = (_currentDirectionIndex + 1) % _directionLength;
        ApplyDirectionToRotation(withAnimation: true);
        CheckCorrectRotation();
        OnCurrentDirectionIndexChanged.Invoke();
        OnRotate.Invoke();
    }
}
