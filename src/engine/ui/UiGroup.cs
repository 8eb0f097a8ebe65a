namespace Quorrel.Engine;

/// <summary>Fades everything on and under its node, or takes it away from the pointer.</summary>
public sealed class UiGroup : UiComponent, IFading
{
    /// <summary>A faded group still blocks the pointer.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When off, the controls still block the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    internal static UiGroup? On(Node node) => node.Find<UiGroup>() is { Enabled: true } group ? group : null;
}
