namespace Alvenor;

/// <summary>The event's jigsaw: its clock keeps running through the little ending.</summary>
public sealed class LvEventJigSaw : ExtraJigsaw<JigSawController>
{
    protected override bool StopsClockWhenWhole => false;
}
