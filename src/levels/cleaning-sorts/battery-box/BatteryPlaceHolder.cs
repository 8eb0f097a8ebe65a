namespace Alvenor;

/// <summary>One slot of the battery box.</summary>
public sealed class BatteryPlaceHolder : Component
{
    public bool IsHavingBattery;
}
