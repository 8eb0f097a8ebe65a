namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>Shows each group of places exactly while the places it waits on are all filled.</summary>
public sealed class ToggleOn : PellinUnit
{
    public List<ToggleHolder> toggles = [];

    protected override void OnLateFrame()
    {
        foreach (var toggle in toggles)
        {
            var open = toggle.keys.All(holder => holder.ItemInHolder is not null);
            foreach (var holder in toggle.vals)
                holder.Node.Active = open;
        }
    }
}
