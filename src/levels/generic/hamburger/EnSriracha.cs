namespace Orvick.Cooking.RM_Hamburger;

/// <summary>Lets the sauce go on once its layer is in place, and no longer once the next layer covers it.</summary>
public sealed class EnSriracha : PellinUnit
{
    public required Holder holder;
    public List<Holder> holdersBlock = [];

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var level = Level479.Ins;
        if (level.IsBlocked)
            return;
        if (holder.ItemInHolder is not null)
            level.CanSriracha = true;
        if (holdersBlock.Any(block => block.ItemInHolder is not null))
            level.CanSriracha = false;
    }
}
