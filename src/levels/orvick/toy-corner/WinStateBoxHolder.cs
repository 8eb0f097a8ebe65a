namespace Orvick.Plovar.Toy;

/// <summary>One arrangement of toys that a box accepts, place by place.</summary>
public sealed class WinStateBoxHolder
{
    public List<Item> stateBoxHolder = [];
}
