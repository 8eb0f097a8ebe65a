/*
 * Lets the drain cover be dragged in two phases with opposite goals, chosen by IsPhase4. At first,
 * a release away from the drain completes the phase and starts the whirl; later, a release close
 * to the drain does. Phase1Controller blocks the cover until the net is finished, and blocks it
 * again from its OnCompletePhase1 callback.
 */
namespace Alvenor;

/// <summary>The drain's cover: pulled off in the first phase to let the water out, put back in the last.</summary>
public sealed class ManholeCoverController : Component
{
    public required Node placeHolder;
    public required SpriteRenderer spriteRenderer;
    public Sound? placeSfx, pickSfx;
    public ParticleEmitter? waterTornado;
    public Vec2 sizeIncrease = (1.1f, 1.1f), sizeInit = (1, 1);
    public float targetDistance = 1;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsPhase4 { get; set; }

    public Callbacks OnCompletePhase1 { get; } = [];
    public Callbacks OnCompletePhase4 { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    public void FillSprite() => spriteRenderer.Color = Color.White;

    public void ChangeLayer(int layer) => spriteRenderer.SortingOrder = layer;

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        // Ends the endless shake Phase1Controller starts, which would otherwise pull against the
        // drag; it comes before the offset and the new scaling are set.
        Node.KillTweens();
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        Node.ScaleTo(sizeIncrease.WithZ(1), 0.2f);
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(Node.Position.Z);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit.WithZ(1), 0.2f);
        // Depth counts in this distance, and dragging keeps the cover's own Z.
        var onDrain = Vec3.Distance(Node.Position, placeHolder.Position) < targetDistance;
        if (IsPhase4)
        {
            // A miss leaves the cover where it was dropped, ready for another try.
            if (!onDrain)
                return;
            IsBlocked = true;
            Node.Position = placeHolder.Position;
            OnCompletePhase4.Invoke();
            return;
        }
        // Not pulled far enough: the cover snaps back onto the drain and the phase goes on.
        if (onDrain)
        {
            Node.Position = placeHolder.Position;
            return;
        }
        waterTornado?.Play();
        OnCompletePhase1.Invoke();
    }
}
