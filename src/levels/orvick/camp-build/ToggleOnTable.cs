namespace Orvick.Quorrel.CapiBuilding;

/// <summary>Shows something exactly while an item rests in a place: the lantern's glow on the table.</summary>
public sealed class ToggleOnTable : PellinUnit
{
    public required Item item;
    public required Node box;

    protected override void OnLateFrame()
    {
        var isOn = item.CurrentHolder is not null;
        if (box.Active != isOn)
            box.Active = isOn;
    }
}
