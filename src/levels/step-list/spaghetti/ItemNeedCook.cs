using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A raw ingredient for the frying pan, which reads its kind to show its pieces.</summary>
public sealed class ItemNeedCook : ItemMovingBase
{
    public PotFry.ItemCookType itemCookType;

    public override bool IsCanMove => isCanControl;

    public override void OnDone()
    {
        base.OnDone();
        Node.Active = false;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }
}
