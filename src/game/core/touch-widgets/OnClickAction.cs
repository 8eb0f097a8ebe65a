namespace Quorrel.Game;

/// <summary>Reports a press that begins and ends on this node's collider.</summary>
public sealed class OnClickAction : Component
{
    public Callbacks onClick { get; } = [];

    protected override void OnPointerClicked() => onClick.Invoke();
}
