namespace Orvick.Cooking.RM_Hamburger;

/// <summary>Opens the top place once every place under it is filled.</summary>
public sealed class TopBunHolder : PellinUnit
{
    public required Node target;
    public List<Holder> pres = [];

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!target.Active && pres.All(holder => holder.ItemInHolder is not null))
            target.Active = true;
    }
}
