namespace Marrowin.PumkinPie;

/// <summary>Opens and shuts an oven.</summary>
public sealed class OvenDoor : ItemIdleBase
{
    public required Oven oven;

    public override void OnClickDown()
    {
        base.OnClickDown();
        oven.OpenDoor();
    }
}
