/*
 * Ties a strand's segments to the level's count. A segment passes its drag events to the hair on
 * its parent node, so it must be a direct child of that node. When a segment enters a wall, a
 * loosened strand is sped up, dropped from the drag and reported to its hair, whose OnCounted
 * tells Level93.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A strand that stays in the hand once it is loose, and counts when it reaches a <see cref="Level93Wall"/>.</summary>
public sealed class Level93Hair : PluckedHair<Level93DraggableObject>
{
    /// <summary>
    /// An object initializer runs after this, so the scene's 0.6 replaces it.
    /// </summary>
    public Level93Hair() => durationHoldAllowRemoved = 1;

    protected override void OnFirstFrame() => Root.rb.Mass = 10000;
    protected override void RemoveAnchor() => Root.Jerk();
    protected override void OnCounted() => ((Level93)LevelBase.instance).OnHairRemoved();
}

public sealed class Level93DraggableObject : HairSegment
{
    private Level93Hair hair => Node.Parent!.Get<Level93Hair>();

    public void Jerk() => rb.AddForce(Pull * 30);

    public void OnRemoveFromScreen()
    {
        // A strand can be stretched as far as a wall while still rooted, and that must not count.
        if (!hair.IsAnchorRemoved)
            return;

        rb.Velocity *= 10;
        isDragging = false;
        hair.OnHairRemoved();
    }

    protected override void OnStartDrag() => hair.OnStartDrag();
    protected override void OnDragging() => hair.OnDragging();
    protected override void OnEndDrag() => hair.OnEndDrag();
}

public sealed class Level93Wall : Component
{
    protected override void OnTriggerEntered(Collider2D other) => other.Node.Find<Level93DraggableObject>()?.OnRemoveFromScreen();
}
