namespace Dellamy.Game.Level46;

/// <summary>How a pencil looks in one status: its tip, its order, how masks cut it, its shadow, and its own mask's range.</summary>
public sealed record PencilMask(
    PencilStatus PencilStatus,
    bool isHeaderPencil,
    int layerOrder,
    Masking spriteMaskInteraction,
    Color colorShadowPencil,
    int[] sortingOrder);
