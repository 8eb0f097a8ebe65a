namespace Utilities;

/// <summary>
/// Drags like <see cref="DraggableObject"/>, but its events say who was dragged, so one listener can serve many.
/// </summary>
public sealed class DraggableObjectAdvanced : Draggable
{
    public DraggableModuleClamp? clampModule;

    private Grip grip;

    /// <summary>Refuses presses while it is held, and ends a running drag.</summary>
    public BoolModifierWithRegisteredSource BlockDragModifiers { get => Blocks; set => Blocks = value; }
    public bool IsAllowDrag => !Blocks.Value;

    public Callbacks<DraggableObjectAdvanced> onStartDrag { get; } = [];
    public Callbacks<DraggableObjectAdvanced> onDrag { get; } = [];
    public Callbacks<DraggableObjectAdvanced> onEndDrag { get; } = [];

    protected override void TakeHold()
    {
        grip = Grip.On(Node);
        onStartDrag.Invoke(this);
    }

    protected override void Follow()
    {
        if (GameTime.Scale <= 0)
            return;
        Node.Position = clampModule.IsAlive() ? clampModule.Clamp(grip.Position) : grip.Position;
        onDrag.Invoke(this);
    }

    protected override void RaiseEnd() => onEndDrag.Invoke(this);
}
