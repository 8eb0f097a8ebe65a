namespace Orvick.Plovar.Remake298;

/// <summary>What the items, slots and boxes of the cart sorting levels need of their running level.</summary>
public interface ISortLevel
{
    static ISortLevel Of => (ISortLevel)LevelBase.instance;

    float DistanceCheck { get; }
    Sound PickSfx { get; }
    Sound PutSfx { get; }
    Item? ItemDragging { get; set; }

    /// <summary>The slot that the dragged item counts as the one it left.</summary>
    Holder? PreHolder { get; set; }
    bool IsBlocked { get; }

    void CheckWin();
}
