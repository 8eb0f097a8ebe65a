namespace Orvick;

/// <summary>What a sorting level's things, places and boxes need of their running level, whatever their own types.</summary>
public interface IHoldLevel<TItem, THolder>
    where TItem : class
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
}
