namespace Marrowin.Turkey;

/// <summary>Opens and shuts the oven.</summary>
public sealed class OvenDoor : ItemIdleBase
{
    public required Oven oven;

    public override void OnClickDown()
    {
        base.OnClickDown();
        oven.OpenDoor();
    }
}
