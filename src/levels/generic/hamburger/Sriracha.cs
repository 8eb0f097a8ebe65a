/*
 * Follows the finger and, when let go near the item on top while the level allows sauce, sweeps
 * from tfDropL to tfDropR and shows the sauce on that item. Squeeze decides between this and a
 * plain return; both end in OnDropMiss, which brings the bottle back to startPos. A successful
 * squeeze sets blockInteract for good, so it doubles as the used mark.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The chilli sauce bottle: squeezed over the layer on top while that layer may take sauce, once.</summary>
public sealed class Sriracha : PellinDraggable
{
    public required SpriteRenderer spr;
    public required Node tfDropSriracha;
    public float anglePick = -30;
    public required SpriteRenderer sprSriracha;
    public PellinLockObjectInScreen? lockObj;
    public required Node tfDropL, tfDropR;

    private Vec3 startPos;
    private bool blockInteract, isPicked;

    public bool IsUsed => blockInteract;

    private static Level479 Level => Level479.Ins;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Level.onBlockPlayerInteractChanged.Add(OnBlock);
        startPos = Node.Position;
        lockObj?.Enabled = false;
    }

    private void OnBlock()
    {
        // A squeeze under way is left alone, since isPicked is already false by then.
        if (!isPicked)
            return;
        isPicked = false;
        OnDropMiss();
        lockObj?.Enabled = false;
    }

    private void OnDropMiss()
    {
        // Also the way home after a successful squeeze, despite its name.
        Node.MoveTo(startPos, 0.5f);
        Node.RotateTo(Vec3.Zero, 0.5f);
    }

    private bool IsIgnored => Level.IsBlocked || blockInteract;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsIgnored)
            return;
        isPicked = true;
        Level.Lift(Node, spr, lockObj);
        Node.RotateTo(new Vec3(0, 0, anglePick), 0.15f);
        TakeOffset(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isPicked && !IsIgnored)
            FollowFinger(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isPicked || IsIgnored)
            return;
        Squeeze();
        isPicked = false;
        lockObj?.Enabled = false;
    }

    private void Squeeze()
    {
        var level = Level;
        // Measured from the nozzle point to the item on top; 1.9 away pours, 2 away is a miss.
        if (!level.CanSriracha || level.ItemOnTop is not { } top || Vec2.Distance(top.Node.XY, tfDropSriracha.XY) >= 2)
        {
            OnDropMiss();
            return;
        }
        // Not reset after the sequence, which is what limits the bottle to one use.
        blockInteract = true;
        Tween.Sequence(this)
            .Append(Node.MoveTo(tfDropL.Position with { Z = Node.Z }, 0.5f))
            .Join(Node.RotateTo(tfDropL.Euler, 0.5f))
            .Append(Node.MoveTo(tfDropR.Position with { Z = Node.Z }, 0.5f))
            .Insert(0.5f, () =>
            {
                AudioManager.PlaySFX(level.sauceSfx, 0.5f);
                // Inserted at 0.5 s, when the bottle has reached tfDropL and starts its sweep. The
                // return follows at 1.5 s, after the sweep and the wait. The sauce is drawn one
                // layer above its item.
                top.ShowSriracha(sprSriracha, top.SortingOrder + 1);
            })
            .Wait(0.5f)
            .Append(OnDropMiss);
    }
}
