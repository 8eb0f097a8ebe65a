/*
 * Lets the finger carry one cut piece from the board to its target in the bowl. A release inside
 * the min and max corners tweens it into place, and the landing sets IsOnBowl and calls
 * Salad.CheckPiece; a release elsewhere sends it back to where it was picked up. OnBlock ends a
 * drag when the level blocks input, and PointSaladMoveOut calls OnMoveOut on pieces that touch its
 * trigger.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A cut piece of salad, carried into its place in the bowl.</summary>
public sealed class SaladPiece : PellinDraggable
{
    public required SpriteRenderer spr;
    public required Node min, max, target;
    public required Salad salad;
    public required Body2D rb;
    public required Collider2D col;

    private bool isPicked;
    private Vec3 initPos;

    public bool IsOnBowl { get; private set; }
    public bool IsGoOut { get; private set; }

    private static Level479 Level => Level479.Ins;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Level.onBlockPlayerInteractChanged.Add(OnBlock);
    }

    protected override void OnDestroyed()
    {
        // The level may already be gone when the piece is destroyed, so it is checked before
        // unsubscribing.
        if (Level479.Ins is { } level && level.IsAlive())
            level.onBlockPlayerInteractChanged.Remove(OnBlock);
        base.OnDestroyed();
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked || IsGoOut)
            return;
        isPicked = true;
        Haptics.Play(HapticPattern.MediumImpact);
        initPos = Node.Position;
        // The body is stopped and made kinematic so that physics does not pull the piece away from
        // the finger.
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        col.IsTrigger = true;
        TakeOffset(eventData);
        // Ends a slide back that is still running, which would fight the drag; it must come before
        // RotateTo, or it would kill that tween too.
        Node.KillTweens();
        spr.SortingOrder = Level.NextLayer();
        Node.RotateTo(Vec3.Zero, 0.15f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isPicked && !Level.IsBlocked)
            FollowFinger(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isPicked || Level.IsBlocked)
            return;
        isPicked = false;
        Haptics.Play(HapticPattern.MediumImpact);
        var at = Node.Position;
        if (min.X < at.X && at.X < max.X && min.Y < at.Y && at.Y < max.Y)
        {
            AudioManager.PlaySFX(Sounds.PutSoft, 0.6f);
            Node.SetParent(target);
            Node.MoveTo(target.Position with { Z = Node.Z }, 0.2f);
            Node.ScaleTo(1, 0.2f);
            Node.LocalRotateTo(Vec3.Zero, 0.2f).OnComplete(() =>
            {
                // Set on landing rather than on release, so the salad is not handed over while its
                // last piece is still moving.
                spr.SortingOrder = -11;
                IsOnBowl = true;
                salad.CheckPiece();
            });
        }
        else
        {
            // A tap or a small nudge goes back quietly: 0.4 away only slides home, 0.9 away also
            // plays the refusal.
            if (Vec2.Distance(at.XY, initPos.XY) > 0.6f)
                Refusal.Play(Node, isGoingBack: true);
            Node.MoveTo(initPos, 0.5f);
        }
    }

    /// <summary>Thrown off the board, never to reach the bowl.</summary>
    public void OnMoveOut()
    {
        // A second trigger entry must not start another exit.
        if (IsGoOut)
            return;
        IsGoOut = true;
        isPicked = false;
        Node.SetParent(null);
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        Node.MoveXTo(20, 2).OnComplete(() => Node.Destroy());
        salad.CheckPiece();
    }

    private void OnBlock()
    {
        if (!isPicked)
            return;
        isPicked = false;
        Node.MoveTo(initPos, 0.5f);
    }
}
