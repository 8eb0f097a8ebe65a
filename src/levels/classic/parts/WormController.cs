namespace Quorrel.Levels.Classic;

/// <summary>A worm's body that follows the finger by kinematic moves, so that it pushes what it meets.</summary>
public sealed class WormController : Component
{
    private Vec2 _offsetDragKinematic;

    public Body2D Rb { get; private set; } = null!;

    protected override void OnCreated() => Rb = Node.Get<Body2D>();

    protected override void OnPointerPressed()
    {
        Log.Info("Worm pressed");
        _offsetDragKinematic = Rb.Position - Input.PointerInWorld;
    }

    protected override void OnPointerDragged()
    {
        Log.Info("Worm dragged");
        Rb.MoveTo(Input.PointerInWorld + _offsetDragKinematic);
    }
}
