namespace Quorrel.Engine;

/// <summary>Confines the node's children, for the eye and for the pointer, to its rect.</summary>
public sealed class UiMask : UiComponent
{
    /// <summary>Confines the picture to the opaque part of the node's graphic instead, which costs more to draw.</summary>
    public bool UsesGraphic { get; set; }

    /// <summary>Whether the node's own graphic is drawn behind the children.</summary>
    public bool ShowsGraphic { get; set; } = true;

    /// <summary>Cuts a hole: the children show, and block the pointer, only outside.</summary>
    public bool Inverted { get; set; }

    internal static UiMask? On(Node node) => node.Find<UiMask>() is { Enabled: true } mask ? mask : null;
}
