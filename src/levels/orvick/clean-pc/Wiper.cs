/*
 * Turns a press into a wiping stroke: MouseDown switches the painter on and stores the grab
 * offset, MouseDrag moves the node by it, and MouseUp switches the painter off. IsPicking marks
 * this tool as the held one, while the level's IsMouseDown is shared: StepWhenClean waits for it
 * to be false before it ends a step. OnInit must run before ResetPos, which returns the tool to
 * the position stored there.
 */
using Fennick;

namespace Orvick.Quorrel.CleanPC;

/// <summary>The rag or the vacuum cleaner: held in a cleaning step, it takes off the dirt it passes over.</summary>
public sealed class Wiper : PellinDraggable
{
    public required ToolPainter hitThrough;
    public required Collider2D collider;
    public PellinLockObjectInScreen? lockObjectInScreen;
    public TouchSpeedSoundController? touch;
    public required Node cleanInside;
    public required AlwaysOnTop alwaysOnTop;
    public Node? khoiHutBui;

    private Vec3 initPos;

    public bool IsPicking { get; private set; }

    private static LevelCleanPC Level => LevelCleanPC.Ins;

    public void OnInit()
    {
        initPos = Node.LocalPosition;
        OnReset();
    }

    public void OnReset()
    {
        IsPicking = false;
        hitThrough.Enabled = false;
        touch?.Enabled = false;
        lockObjectInScreen?.Enabled = false;
        khoiHutBui?.Active = false;
    }

    public void ResetPos(bool isDW)
    {
        // Stops the painting first, so that the tool wipes nothing on its way back.
        OnReset();
        Node.KillTweens();
        if (isDW)
            Node.LocalMoveTo(initPos, 1.5f);
        else
            Node.LocalPosition = initPos;
    }

    /// <summary>Inside the PC the rag works at its far end, where it reaches between the parts.</summary>
    public void ChangeToCleanInside(bool isInside) => hitThrough.Tip = isInside ? cleanInside : Node;

    public void SetLockObj(bool on) => lockObjectInScreen?.Enabled = on;

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked)
            return;
        if (!level.IsPaintStep)
        {
            // IsPicking stays false here, so the drag and release that follow do nothing.
            level.ShowEmoji(false, eventData.WorldPosition.WithZ(0));
            return;
        }
        khoiHutBui?.Active = true;
        IsPicking = true;
        level.IsMouseDown = true;
        Haptics.Play(HapticPattern.MediumImpact);
        alwaysOnTop.offset = 3;
        touch?.Enabled = true;
        // A return begun by ResetPos may still be running and would pull the tool off the finger.
        Node.KillTweens();
        // Grabbed at x 1.5 with the node at x 2, the offset is 0.5, so a drag to x 3 puts the node
        // at 3.5; z -1 on both sides keeps its depth.
        offset = Node.Position - eventData.WorldPosition.WithZ(-1);
        hitThrough.Enabled = true;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!Level.IsBlocked && Level.IsMouseDown && IsPicking)
            Node.Position = eventData.WorldPosition.WithZ(-1) + offset;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked || !IsPicking)
            return;
        khoiHutBui?.Active = false;
        IsPicking = false;
        Level.IsMouseDown = false;
        hitThrough.Enabled = false;
        touch?.Enabled = false;
        alwaysOnTop.ResetOffset();
    }
}
