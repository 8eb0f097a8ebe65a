using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>An ingredient that is dragged in whole, and goes back if let go anywhere else.</summary>
public sealed class Spices : ItemMovingBase
{
    public ItemName ItemName { get; set; }

    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(LevelStep_1.FX.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OrderLayer = 15;
        Play(LevelStep_1.FX.Drop);
        OnBack();
    }
}
