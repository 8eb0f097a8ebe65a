namespace Quorrel.Game;

public sealed class MouseDownAction : Component
{
    /// <summary>When its collider is pressed.</summary>
    public Callbacks action = [];

    protected override void OnPointerPressed() => action.Invoke();
}
