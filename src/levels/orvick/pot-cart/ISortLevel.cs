namespace Orvick.Plovar.Remake298;

/// <summary>What the items, slots and boxes of the cart sorting levels need of their running level.</summary>
public interface ISortLevel : IHoldLevel<Item, Holder>
{
    static ISortLevel Of => (ISortLevel)LevelBase.instance;
}
