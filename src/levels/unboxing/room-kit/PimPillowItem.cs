namespace Alvenor;

/// <summary>A piece that may not be put down within reach of another of its kind, placed or loose.</summary>
public sealed class PimPillowItem : PimRoomItem
{
    /// <summary>The others of its kind.</summary>
    public Node[] otherPillows = [];

    /// <summary>Measured in x and y, as every place is, so that nothing at another depth blocks unseen.</summary>
    public bool IsNearToOther() => otherPillows.Any(other => Vec2.Distance(other.XY, Node.XY) < dropDistance);

    public override void CheckItemPlacement()
    {
        if (IsNearToOther())
        {
            OnFailedSnap();
            return;
        }
        base.CheckItemPlacement();
    }
}
