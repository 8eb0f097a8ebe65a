namespace Fennick;

public enum SnapOrderLayer { OnDrop, OnDrag, OnSnap }

/// <summary>One sprite of a <see cref="SnapObjectMultipleSprite"/>, with its orders at rest, carried and snapped.</summary>
public record struct SpriteSnap(SpriteRenderer sprite, int onDropOrderLayer, int onDragOrderLayer, int onSnapOrderLayer);
