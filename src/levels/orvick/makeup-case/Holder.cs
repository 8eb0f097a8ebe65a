namespace Orvick.Quorrel.MakeUp;

/// <summary>A place in a box, for one thing.</summary>
public sealed class Holder : PackingPlace<Item>;

/// <summary>One accepted content of a box's places, in order; a none entry stands for an empty place.</summary>
public sealed class WinStateBoxHolder
{
    public List<Item?> stateBoxHolder = [];
}
