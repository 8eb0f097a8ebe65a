namespace Quorrel.Engine;

public sealed partial class Node
{
    private UiRect? knownRect;

    /// <summary>The node's place in a canvas. A node that has none gets one.</summary>
    public UiRect Rect => RectOrNull ?? Add<UiRect>();

    internal UiRect? RectOrNull => knownRect is { IsDestroyed: false } ? knownRect : knownRect = Find<UiRect>();

    /// <summary>Kept at hand, since every renderer looks for a canvas above it in every frame.</summary>
    internal UiCanvas? Canvas { get; set; }
}
