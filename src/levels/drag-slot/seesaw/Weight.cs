namespace Quorrel.Levels.DragSlot;

/// <summary>How heavy a thing is on a seesaw.</summary>
public sealed class Weight : Component
{
    public int _value;

    public int Value => _value;
}
