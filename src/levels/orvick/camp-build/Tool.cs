/*
 * Drags a tool with the pointer and, on release, passes the first living target it overlaps to
 * OnCutting, or sends it back to its start. The trigger callbacks keep cols as the colliders now
 * overlapped, which CheckCutZone matches against targets. Subclasses do the work in OnCutting and
 * set IsDone to refuse later pick-ups.
 */
namespace Orvick.Quorrel.CapiBuilding;

/// <summary>A tool that is carried over the camp and works where it is let go over one of its targets.</summary>
public abstract class Tool : PellinDraggable
{
    protected const float ReturnSeconds = 0.5f;
    private const float HeldZ = -1;

    /// <summary>What the tool works on, the earlier first when it is let go over several.</summary>
    public required List<Collider2D> targets;
    public required Animator animator;
    public required SpriteRenderer spr;
    public bool isCutting;
    public Vec2 startPos;
    public List<Collider2D> cols = [];
    public TweenSequence? sequenceCutting;
    public bool isPicking;

    public bool IsDone { get; protected set; }

    protected static Level325 Level => Level325.Ins;

    protected override void OnFirstFrame()
    {
        startPos = Node.XY;
        Level.onBlockChanged.Add(() => isPicking = false);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked || isCutting)
            return;
        if (IsDone)
        {
            Level.ShowEmoji(false);
            return;
        }
        isPicking = true;
        // Stops a return still under way, which would pull against the drag.
        Node.KillTweens();
        spr.SortingOrder = Item.maxLayer;
        // Both points lie at HeldZ, so only x and y differ: tool at (2, 1), pointer at (1.5, 1)
        // gives (0.5, 0).
        offset = Node.Position with { Z = HeldZ } - eventData.WorldPosition.WithZ(HeldZ);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked || !isPicking || isCutting)
            return;
        Node.Position = eventData.WorldPosition.WithZ(HeldZ) + offset with { Z = 0 };
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked || isCutting)
            return;
        isPicking = false;
        CheckCutZone();
    }

    private void CheckCutZone()
    {
        for (var index = 0; index < targets.Count; index++)
        {
            if (targets[index].IsAlive() && cols.Contains(targets[index]))
            {
                OnCutting(index);
                return;
            }
        }
        ResetInitPos(ReturnSeconds);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // Listed once, so that a single Remove on exit clears it.
        if (!cols.Contains(other))
            cols.Add(other);
    }

    protected override void OnTriggerExited(Collider2D other) => cols.Remove(other);

    protected override void OnLateFrame()
    {
        // An item being dragged takes precedence, and the tool stops following.
        if (isPicking && Level.ItemDragging is not null)
            isPicking = false;
    }

    public virtual void PlayAnim() { }

    /// <summary>
    /// An override must move the tool itself, since CheckCutZone returns without sending it home.
    /// </summary>
    public virtual void OnCutting(int index) { }

    /// <summary>
    /// The drawing order drops only on arrival, keeping the tool in front on its way.
    /// </summary>
    public virtual void ResetInitPos(float time) =>
        Node.MoveTo(startPos.WithZ(0), time).OnComplete(() => spr.SortingOrder = -1);
}
