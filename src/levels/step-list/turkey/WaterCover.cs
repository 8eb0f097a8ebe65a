using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>The plug: let go near the drain it closes it, anywhere else the basin drains.</summary>
public sealed class WaterCover : ItemMovingBase
{
    public required WaterSink waterSink;

    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        OrderLayer = 55;
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        waterSink.OnTake(this);
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop() => OnClickTake();

    public override bool OnTake(IItemMoving item) => false;
}
