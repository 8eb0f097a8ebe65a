namespace Orvick.Plovar.Remake295;

/// <summary>What the things, places and rails of the hanging levels need of their running level.</summary>
public interface IHangLevel
{
    static IHangLevel Of => (IHangLevel)LevelBase.instance;

    float DistanceCheck { get; }
    Sound PickSfx { get; }
    Sound PutSfx { get; }
    Item? ItemDragging { get; set; }

    /// <summary>The place that the dragged thing counts as the one it left.</summary>
    Holder? PreHolder { get; set; }
    bool IsBlocked { get; }

    void CheckWin();
}
