namespace Quorrel.Levels.DragSlot;

/// <summary>From above or below the mouth a piece of food must come.</summary>
public enum DirectionY
{
    Any = 0,
    Up = 1,
    Down = 2,
}
