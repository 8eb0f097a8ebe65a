using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>A piece of rubbish, which belongs in the slot of its own name in the rubbish cart.</summary>
public sealed class Trash : ItemMovingBase
{
    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        Node.ScaleTo(1, 0.1f);
        if (collider is not null)
            collider.Enabled = false;
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        RandomTilt(Node);
        Play(LevelStep_1.FX.Drop);
    }
}
