namespace Quorrel.Levels.DragSlot;

/// <summary>Which side of the mouth a piece of food must come from.</summary>
public enum DirectionX
{
    Any = 0,
    Left = 1,
    Right = 2,
}
