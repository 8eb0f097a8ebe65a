namespace Quorrel.Levels.DragSlot;

/// <summary>A food that shows one picture raw and another cooked.</summary>
public sealed class HotpotFood : Component
{
    public enum State
    {
        FirstState = 0,
        SecondState = 1,
    }

    private const float CookFade = 0.4f;

    public required SpriteRenderer _spriteRenderer;
    public State _currentState;

    /// <summary>Laid over the picture to fade the one it had, so the food turns cooked rather than blinking.</summary>
    public SpriteRenderer? _fadingSpriteRenderer;

    /// <summary>A picture for each state, by its number.</summary>
    public StateConfig[] _stateConfigs = [new(), new()];

    public State CurrentState
    {
        get => _currentState;
        set
        {
            var before = _spriteRenderer.Sprite;
            _currentState = value;
            UpdateVisual();
            FadeFrom(before);
        }
    }

    private void FadeFrom(Sprite? before)
    {
        if (_fadingSpriteRenderer is not { } fading || before is null || before == _spriteRenderer.Sprite)
            return;
        fading.KillTweens();
        (fading.Sprite, fading.Alpha, fading.SortingOrder, fading.Node.Active) = (before, 1, _spriteRenderer.SortingOrder + 1, true);
        fading.FadeTo(0, CookFade).OnComplete(() => fading.Node.Active = false);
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
