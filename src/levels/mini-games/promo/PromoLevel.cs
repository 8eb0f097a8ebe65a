namespace Alvenor;

/// <summary>
/// A one-gesture level filmed for the store: it hears its items' completion once it has started, and wins after its
/// single task. It cannot be lost and keeps nothing.
/// </summary>
public abstract class PromoLevel : LevelBase
{
    /// <summary>Subscribes the level to its items' completion.</summary>
    protected abstract void ListenToItems();

    /// <summary>Stops every item from taking input.</summary>
    protected abstract void BlockItems();

    public override void EndGame()
    {
        BlockItems();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ListenToItems();
    }
}
