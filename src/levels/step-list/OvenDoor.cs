namespace Marrowin;

/// <summary>Opens and shuts an oven.</summary>
public sealed class OvenDoor : ItemIdleBase
{
    public required StepOven oven;

    public override void OnClickDown()
    {
        base.OnClickDown();
        oven.OpenDoor();
    }
}
