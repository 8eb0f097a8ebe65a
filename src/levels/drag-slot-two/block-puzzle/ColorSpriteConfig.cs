namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The skin of a slot's shape, and the colour of its effects and highlights.</summary>
public readonly record struct ColorSpriteConfig(Color Color, Sprite Sprite);
