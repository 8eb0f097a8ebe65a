namespace Orvick.Plovar.Remake295;

/// <summary>What the things, places and rails of the hanging levels need of their running level.</summary>
public interface IHangLevel : IHoldLevel<Item, Holder>
{
    static IHangLevel Of => (IHangLevel)LevelBase.instance;
}
