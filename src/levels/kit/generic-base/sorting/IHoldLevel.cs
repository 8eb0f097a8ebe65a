namespace Orvick;

/// <summary>What a sorting level's things, places and boxes need of their running level, whatever their own types.</summary>
public interface IHoldLevel<TItem, THolder>
    where TItem : DraggedItem
    where THolder : class
{
    float DistanceCheck { get; }
    Sound PickSfx { get; }
    Sound PutSfx { get; }
    TItem? ItemDragging { get; set; }

    /// <summary>The place that the dragged thing counts as the one it left.</summary>
    THolder? PreHolder { get; set; }
    bool IsBlocked { get; }

    void CheckWin();

    /// <summary>A popup opening or closing mid-drag drops the held thing where it is, as a missed drop.</summary>
    void DropHeld()
    {
        if (ItemDragging is { } item)
        {
            item.EndHold();
            item.OnDropMiss();
            ItemDragging = null;
        }
        PreHolder = null;
    }
}
