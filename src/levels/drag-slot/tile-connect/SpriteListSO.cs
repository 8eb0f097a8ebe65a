namespace Quorrel.Levels.DragSlot;

/// <summary>The pictures of a board, in order.</summary>
public sealed record SpriteListSO(IReadOnlyList<Sprite> SpriteList);
