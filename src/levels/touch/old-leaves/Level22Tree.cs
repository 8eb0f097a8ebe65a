namespace Dellamy.Game.Level22;

/// <summary>The tree, whose opening clip sets its leaves ageing when it ends.</summary>
public sealed class Level22Tree : Component
{
    public void EventEndAnimation() => Level22.Instance.StartLeafOld();
}
