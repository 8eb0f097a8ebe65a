/*
 * Carries a plucked white hair from its release to the level's count, with its segments passing
 * their drags to the Level91Hair on their parent.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A white hair. Plucked, it springs up, falls away and is counted.</summary>
public sealed class Level91Hair : PluckedHair<Level91DraggableObjectWhite>
{
    public required Renderer sprite;

    protected override void RemoveAnchor()
    {
        sprite.SortingOrder = 5;
        Root.rb.AddImpulse((0, Root.force));
        StartRoutine(Fall());
    }

    /// <summary>
    /// Level91 ends when its count equals the number of hairs, so each hair must report once.
    /// </summary>
    protected override void OnCounted()
    {
        Level91.Instance.OnHairRemoved();
        Node.Active = false;
    }

    private IEnumerator Fall()
    {
        yield return Wait.Seconds(0.5f);
        // The impulse has half a second to lift the hair before this stronger pull.
        Array.ForEach(objs, segment => segment.EnableGravity());
        yield return Wait.Seconds(2);
        OnHairRemoved();
    }
}

public sealed class Level91DraggableObjectWhite : HairSegment
{
    private Level91Hair hair => Node.Parent!.Get<Level91Hair>();

    public void EnableGravity() => rb.GravityScale = 10;

    protected override void OnStartDrag() => hair.OnStartDrag();
    protected override void OnDragging() => hair.OnDragging();
    protected override void OnEndDrag() => hair.OnEndDrag();
}
