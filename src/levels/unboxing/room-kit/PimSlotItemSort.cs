namespace Alvenor;

/// <summary>A place that any of several pieces may take; once taken it stays taken.</summary>
public sealed class PimSlotItemSort : JuppBehaviour
{
    public bool IsEmpty { get; set; }

    protected override void OnCreated() => IsEmpty = true;
}
