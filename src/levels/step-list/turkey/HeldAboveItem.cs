using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A thing drawn above the kitchen while held and at its own layer once put down, with the hold and put sounds.</summary>
public abstract class HeldAboveItem : ItemMovingBase
{
    /// <summary>Its layer once put down.</summary>
    public int orderLayer;

    /// <summary>Its layer while held.</summary>
    protected abstract int HeldLayer { get; }

    public override void OnClickDown()
    {
        base.OnClickDown();
        OrderLayer = HeldLayer;
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = orderLayer;
        Play(LevelStep_1.FX.Put);
    }
}
