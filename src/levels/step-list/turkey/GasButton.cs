namespace Marrowin.Turkey;

/// <summary>The knob that lights and puts out the pan's flame.</summary>
public sealed class GasButton : ItemIdleBase
{
    public required Pan gasStove;

    public override void OnClickDown()
    {
        base.OnClickDown();
        gasStove.ActiveGas();
    }
}
