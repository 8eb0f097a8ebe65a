/*
 * Rubbish can be handled only while IsFree holds, which is asked anew on each pick, drag and
 * release. A release near initPos flies it back and frees it on landing; farther out it is thrown,
 * marked done and left blocked for good.
 */
namespace Alvenor;

/// <summary>Rubbish on the machine: dragged far enough from where it lies, it is thrown off the side.</summary>
public sealed class DirtyObjectController : Component
{
    public DishPartController[] dishPartControllers = [];
    public bool isDependOnDishPart;
    public DirtyObjectController? firstDestroyObject;
    public required SpriteRenderer spriteRenderer;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public Sound? pickSfx, wipeSfx;
    public Vec3 initPos, endPosRight, endPosLeft;
    public float dropDistance = 1;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsDone { get; private set; }

    public Callbacks OnCheckFinish { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    /// <summary>
    /// Only one gate counts: with isDependOnDishPart set, firstDestroyObject is ignored. An empty
    /// part list or a missing firstDestroyObject leaves the piece free.
    /// </summary>
    private bool IsFree => !IsBlocked && (isDependOnDishPart
        ? dishPartControllers.All(part => part.IsCorrect)
        : firstDestroyObject is not { IsDone: false });

    public void MouseDown()
    {
        if (!IsFree)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        DishPartController.maxLayer++;
        spriteRenderer.SortingOrder = DishPartController.maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (IsFree)
            Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(0);
    }

    public void MouseUp()
    {
        if (!IsFree)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, 0.3f);
        IsBlocked = true;
        // The limit itself still counts as near: with a dropDistance of 1, a release 1 away
        // returns and one 1.2 away is thrown.
        if (Vec2.Distance(Node.Position.XY, initPos.XY) <= dropDistance)
        {
            Node.MoveTo(initPos, 0.5f).OnComplete(() => IsBlocked = false);
            return;
        }
        AudioManager.PlaySFX(wipeSfx, 1);
        Node.MoveTo(Node.Position.X > 0 ? endPosRight : endPosLeft, 0.5f);
        // Set as the throw starts and before the callbacks, which read it; rubbish waiting on this
        // piece is therefore released without waiting for the flight to end.
        IsDone = true;
        OnCheckFinish.Invoke();
    }
}
