/*
 * Counts the fitted parts down from the number of places, then cheers the baby and ends the level.
 */
namespace Fennick.LevelCraftBike;

/// <summary>A baby cries until its bike is built.</summary>
public sealed class LevelCraftBike : XarLevelBase
{
    /// <summary>Above the bottom of the view.</summary>
    public const float FloorHeight = 2;

    public required SnapPoint[] snapPoints;
    public required BikeBaby bikeBaby;

    private int _partCount;

    public void OnSnapPart()
    {
        if (--_partCount > 0)
            return;
        bikeBaby.Happy();
        // The baby's jump takes 2 * 0.3 = 0.6 s, so it lands well before the end.
        this.WaitToDo(EndGame, 1.5f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Each place must be listed once, with one OnSnapPart call for each, or the count and the
        // parts disagree.
        _partCount = snapPoints.Length;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        XarUtilities.QuickScreenBoundCollider(Node, FloorHeight);
        bikeBaby.Cry();
    }
}
