namespace Marrowin.Turkey;

/// <summary>Turns the water on and off.</summary>
public sealed class WaterTap : ItemIdleBase
{
    public required WaterSink waterSink;
    public bool isOn;

    public override void OnClickDown()
    {
        base.OnClickDown();
        isOn = !isOn;
        waterSink.OnOpenWater(isOn);
    }
}
