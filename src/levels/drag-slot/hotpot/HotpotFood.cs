namespace Quorrel.Levels.DragSlot;

/// <summary>A food that shows one picture raw and another cooked.</summary>
public sealed class HotpotFood : Component
{
    public enum State
    {
        FirstState = 0,
        SecondState = 1,
    }

    public required SpriteRenderer _spriteRenderer;
    public State _currentState;

    /// <summary>A picture for each state, by its number.</summary>
    public StateConfig[] _stateConfigs = [new(), new()];

    public State CurrentState
    {
        get => _currentState;
        set
        {
            _currentState = value;
            UpdateVisual();
        }
    }

    public void UpdateVisual()
    {
        var index = (int)_currentState;
        if (index >= 0 && index < _stateConfigs.Length)
            _spriteRenderer.Sprite = _stateConfigs[index].Sprite;
    }

    protected override void OnFirstFrame() => UpdateVisual();

    public sealed class StateConfig
    {
        public Sprite? Sprite;
    }
}
