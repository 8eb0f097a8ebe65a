namespace Orvick.Plovar.Remake298;

/// <summary>One accepted content of a box's slots, in slot order; a none entry stands for an empty slot.</summary>
public sealed class WinStateBoxHolder
{
    public List<Item?> stateBoxHolder = [];
}
