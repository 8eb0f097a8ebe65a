/*
 * Lets the player drag a peeler whose hitThrough is on only while it is held. MouseDown switches
 * it on, and OnResetInit switches it off again after a release or a change of the block set.
 * Dragging needs both isPicked and the level's IsMouseDown, so the level can stop it by clearing
 * its own flag.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The peeler: held, its blade takes the potato's skin off, with a sound while it does.</summary>
public sealed class Peeler : PellinDraggable
{
    public required Node posPeel;
    public required SpriteRenderer spr;
    public required Painter hitThrough;
    public required SoundSource audioSource;
    public PellinLockObjectInScreen? lockObj;

    private Vec3 initPos, initScale, initRot;
    private int initOrder;
    private bool isPicked;

    private static Level479 Level => Level479.Ins;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Level.onBlockPlayerInteractChanged.Add(OnBlock);
        // The resting scale is kept too, since a pick brings the peeler to scale 1.
        initOrder = spr.SortingOrder;
        (initPos, initScale, initRot) = (Node.LocalPosition, Node.LocalScale, Node.LocalEuler);
        hitThrough.Enabled = false;
        lockObj?.Enabled = false;
    }

    public void OnHittedTarget()
    {
        // A hit reported after the release must not start the sound, because OnResetInit, which
        // stops it, has already run. Once started, it plays until the peeler is let go.
        if (isPicked)
            audioSource.Enabled = true;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        hitThrough.Enabled = true;
        lockObj?.Enabled = true;
        level.IsMouseDown = true;
        isPicked = true;
        spr.SortingOrder = level.NextLayer();
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node.RotateTo(Vec3.Zero, 0.15f);
        TakeOffset(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!Level.IsBlocked && Level.IsMouseDown && isPicked)
            FollowFinger(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || !level.IsMouseDown || !isPicked)
            return;
        level.IsMouseDown = false;
        isPicked = false;
        OnResetInit();
    }

    private void OnResetInit()
    {
        hitThrough.Enabled = false;
        audioSource.Enabled = false;
        Node.LocalMoveTo(initPos, 0.5f).OnComplete(() => spr.SortingOrder = initOrder);
        Node.ScaleTo(initScale, 0.5f);
        Node.LocalRotateTo(initRot, 0.5f);
        lockObj?.Enabled = false;
    }

    private void OnBlock()
    {
        if (!isPicked)
            return;
        // With this cleared, the release that follows is ignored and the way home isn't started
        // twice.
        isPicked = false;
        OnResetInit();
    }
}
