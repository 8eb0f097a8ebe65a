namespace Quorrel.Levels.DragSlot;

/// <summary>A piece of food that looks smaller after each bite, and is finished after its last.</summary>
public sealed class EatableFood : Component
{
    public required SpriteRenderer _spriteRenderer;
    public DirectionX _eatDirectionX;
    public DirectionY _eatDirectionY;
    public bool _isHardFood;
    public StateConfig[] _stateConfigs = [new(), new(), new(), new()];
    public bool _isLastStateEmpty;

    private State _currentState = State.Origin;

    /// <summary>Bites count up from <see cref="State.Origin"/>; <see cref="State.LastState"/> is a finished piece.</summary>
    public enum State
    {
        Origin = 0,
        LastState = 99,
    }

    /// <summary>How a piece looks after a number of bites, and where it can be held.</summary>
    public sealed record StateConfig(Sprite? Sprite = null, Collider2D? Collider2D = null);

    public bool IsHardFood => _isHardFood;
    public bool IsLastStateEmpty => _isLastStateEmpty;

    public State CurrentState
    {
        get => _currentState;
        set
        {
            _currentState = value;
            UpdateVisual();
            var count = _stateConfigs.Length;
            if (((int)value == count - 1 && !_isLastStateEmpty) || ((int)value == count && _isLastStateEmpty))
                _currentState = State.LastState;
        }
    }

    public void UpdateVisual()
    {
        foreach (var config in _stateConfigs)
            config.Collider2D?.Enabled = false;
        if ((int)_currentState >= _stateConfigs.Length)
            return;

        var current = _stateConfigs[(int)_currentState];
        if (current.Sprite is not null)
            _spriteRenderer.Sprite = current.Sprite;
        current.Collider2D?.Enabled = true;
    }

    public bool CanBeEaten(Node targetTransform)
    {
        var (at, target) = (Node.Position, targetTransform.Position);
        var sideways = _eatDirectionX switch
        {
            DirectionX.Right => at.X < target.X,
            DirectionX.Left => at.X > target.X,
            _ => true,
        };
        var upright = _eatDirectionY switch
        {
            DirectionY.Down => at.Y > target.Y,
            DirectionY.Up => at.Y < target.Y,
            _ => true,
        };
        return sideways && upright;
    }

    protected override void OnFirstFrame() => UpdateVisual();
}
