/*
 * Lets the player drag a knife and, on release over the level's current salad, runs an automatic
 * cut through that salad's points. MouseDown lifts and turns it, MouseDrag puts it under the
 * finger, and MouseUp either starts Cut or sends it home. A press under way is marked by isPicked,
 * while blockInteract keeps new presses out during the cut. Cut ends by clearing CanUseKnife and
 * CurrentSalad, so both must be set again before another cut.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The knife: let go over a salad that is ready, it cuts along the salad's path by itself.</summary>
public sealed class Knife : PellinDraggable
{
    public required SpriteRenderer spr;
    public Vec3 rotPick;
    public required Node sliceColGo;
    public PellinLockObjectInScreen? lockObj;

    private Vec3 initPos, initRot;
    private int initOrder;
    private bool isPicked, blockInteract;

    private static Level479 Level => Level479.Ins;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Level.onBlockPlayerInteractChanged.Add(OnBlock);
        initOrder = spr.SortingOrder;
        (initPos, initRot) = (Node.LocalPosition, Node.LocalEuler);
        lockObj?.Enabled = false;
    }

    private bool IsIgnored => Level.IsBlocked || blockInteract;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsIgnored)
            return;
        isPicked = true;
        Level.Lift(Node, spr, lockObj);
        Node.RotateTo(rotPick, 0.15f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isPicked && !IsIgnored)
            Node.Position = eventData.WorldPosition.WithZ(Node.Z);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isPicked || IsIgnored)
            return;
        isPicked = false;
        var level = Level;
        if (level.CanUseKnife && level.CurrentSalad is { } salad && salad.IsInZone(Node.Position))
            Cut(salad);
        else
            GoHome(refused: true);
    }

    private void Cut(Salad salad)
    {
        var sequence = Tween.Sequence(this).Append(() => blockInteract = true);
        // Points work in pairs: the even one starts a stroke and turns sliceColGo on, the odd one
        // ends it and reports OnCut. Four points give two cuts.
        for (var i = 0; i < salad.posCuts.Count; i++)
        {
            var even = i % 2 == 0;
            sequence.Append(Node.MoveTo(salad.posCuts[i].Position with { Z = Node.Z }, 0.5f)).Append(() =>
            {
                if (even)
                {
                    sliceColGo.Active = true;
                    return;
                }
                Haptics.Play(HapticPattern.MediumImpact);
                sliceColGo.Active = false;
                Level.CurrentSalad?.OnCut();
            });
        }
        // With an odd number of points the last callback leaves sliceColGo on, so it is turned off
        // here in either case.
        sequence.Append(() => sliceColGo.Active = false).Wait(0.5f).Append(() =>
        {
            blockInteract = false;
            GoHome(refused: false);
            Level.CanUseKnife = false;
            Level.CurrentSalad = null;
        });
    }

    private void GoHome(bool refused)
    {
        if (refused && Vec2.Distance(Node.LocalPosition.XY, initPos.XY) > 0.6f)
            Refusal.Play(Node, isGoingBack: true);
        Node.LocalMoveTo(initPos, 0.5f);
        Node.LocalRotateTo(initRot, 0.5f).OnComplete(() => spr.SortingOrder = initOrder);
    }

    /// <summary>
    /// MouseUp clears isPicked before Cut, so a change of the block set sends home only a held
    /// knife and not one that is cutting.
    /// </summary>
    private void OnBlock()
    {
        if (!isPicked)
            return;
        isPicked = false;
        GoHome(refused: false);
    }
}
