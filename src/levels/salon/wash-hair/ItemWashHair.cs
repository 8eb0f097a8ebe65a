/*
 * Carries a tool under the pointer and, on release, sends it home and checks whether its current
 * job is finished. The heads of washHairAction and stepList are the current job and step, and both
 * are taken off together. MouseDown invokes OnPickItem, whose listener decides IsCanBeUsed and
 * switches the painters on or off; MouseUp relies on that answer. Subclasses replace the drag, the
 * finish test and the press and release hooks.
 */
namespace Alvenor;

/// <summary>
/// A washing tool, whose jobs are layers of the hair that it paints in turn: only the current one takes its paint, and a
/// release that finds it done goes on to the next.
/// </summary>
public class ItemWashHair : Component
{
    private const float ReturnTime = 0.15f;

    public required Node defaultItem, usingItem;
    public ToolPainter[] hitBetween = [];
    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx, dropSfx;

    /// <summary>The paint the tool lays, aimed at its current job's layer.</summary>
    public Brush? paintDecal;
    public int defaultOrder = 10;
    public List<WashHairAction> washHairAction = [];
    public required List<int> stepList;
    public int selectOrder = 20;

    protected Vec3 mOffset;
    private Vec3 initPos;

    public Callbacks<ItemWashHair> OnPickItem { get; } = [];
    public Callbacks<ItemWashHair> OnDoneAction { get; } = [];

    public bool IsCanBeUsed { get; set; }

    public bool IsBlocked { get; set; }

    protected override void OnFirstFrame()
    {
        SetConfigToPaint();
        initPos = Node.Position;
        // The painters start switched off, so the brush lays nothing until a listener of
        // OnPickItem accepts the tool.
        DisableHitBetween();
    }

    public void OnInit() => SetConfigToPaint();

    public void SetConfigToPaint()
    {
        if (washHairAction.Count > 0 && paintDecal is not null)
            paintDecal.Target = washHairAction[0].targetTexture;
    }

    public void SetCleanning(bool isCleaning)
    {
        if (washHairAction.Count == 0)
            return;
        // The job plays its sound from its own frame update while IsCleaning is true, so a release
        // must both stop the current sound and clear the flag.
        if (!isCleaning)
            washHairAction[0].audioSource.Stop();
        washHairAction[0].IsCleaning = isCleaning;
    }

    public void EnableHitBetween()
    {
        foreach (var painter in hitBetween)
            painter.Enabled = true;
    }

    public void DisableHitBetween()
    {
        foreach (var painter in hitBetween)
            painter.Enabled = false;
    }

    /// <summary>
    /// With no steps left it gives -1, which matches no step of a level that counts up from 0, so a
    /// spent tool is refused.
    /// </summary>
    public int GetStep() => stepList.Count > 0 ? stepList[0] : -1;

    public void RemoveStep()
    {
        if (stepList.Count > 0)
            stepList.RemoveAt(0);
    }

    public Vec3 GetMouseWorldPos() => Camera.Main.ScreenToWorld(Input.Pointer);

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SetCleanning(true);
        OnHandleMouseDown();
        OnPickItem.Invoke(this);
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx, 1);
        // Keeps the gap between the tool's origin and the pointer, so the tool doesn't jump to the
        // pointer on the first drag.
        mOffset = Node.Position - GetMouseWorldPos();
        spriteRenderer.SortingOrder = selectOrder;
        (defaultItem.Active, usingItem.Active) = (false, true);
    }

    public virtual void MouseDrag()
    {
        if (IsBlocked)
            return;
        var goal = GetMouseWorldPos() + mOffset;
        var view = Camera.Main.View;
        // The clamp holds the tool's origin inside the view, not its edges, so part of its picture
        // may pass the border.
        Node.Position = (Math.Clamp(goal.X, view.Left, view.Right), Math.Clamp(goal.Y, view.Bottom, view.Top), goal.Z);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SetCleanning(false);
        OnHandleMouseUp();
        DisableHitBetween();
        spriteRenderer.SortingOrder = defaultOrder;
        AudioManager.PlaySFX(dropSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        (defaultItem.Active, usingItem.Active) = (true, false);
        Node.MoveTo(initPos, ReturnTime).Ease(Ease.Linear);
        CheckDoneAction();
    }

    public virtual void CheckDoneAction()
    {
        if (!IsCanBeUsed || washHairAction.Count == 0 || !washHairAction[0].IsDoneAction())
            return;
        // Listeners run while the finished job and step are still at the head of their lists. With
        // one job and stepList [1], both lists end up empty, and SetConfigToPaint then leaves the
        // brush's target as it was.
        OnDoneAction.Invoke(this);
        washHairAction[0].Node.Active = false;
        washHairAction.RemoveAt(0);
        RemoveStep();
        SetConfigToPaint();
    }

    protected virtual void OnHandleMouseDown()
    {
    }

    protected virtual void OnHandleMouseUp()
    {
    }
}
