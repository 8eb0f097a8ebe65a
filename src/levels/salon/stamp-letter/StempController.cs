namespace Alvenor;

/// <summary>Carries the stamp with the finger, above the worktop's front edge, and tells the level when it is picked and let go.</summary>
public sealed class StempController : PimEventTriggerBehaviour
{
    private const float FloorY = -3.5f;

    private Vec3 mOffset;

    public Callbacks OnEndDrag { get; } = [];
    public Callbacks OnMouseDownEvent { get; } = [];

    public bool IsBlock { get; set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        OnMouseDownEvent.Invoke();
        Node.Get<SpriteRenderer>().SortingOrder = 100;
        mOffset = Node.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        var view = Camera.Main.View;
        var goal = GetMouseWorldPos() + mOffset;
        Node.XY = (Math.Clamp(goal.X, view.Left, view.Right), Math.Clamp(goal.Y, FloorY, view.Top));
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!IsBlock)
            OnEndDrag.Invoke();
    }
}
