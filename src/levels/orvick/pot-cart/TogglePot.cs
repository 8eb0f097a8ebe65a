namespace Orvick.Plovar.Remake298;

/// <summary>Shows a pot's slot only once the slot before it is filled, and keeps it once it holds a pot.</summary>
public sealed class TogglePot : Component
{
    public required Holder lastHolder;
    public required Holder boxHolder;

    protected override void OnLateFrame()
    {
        if (boxHolder.ItemInHolder is null)
            boxHolder.Node.Active = lastHolder.ItemInHolder is not null;
    }
}
