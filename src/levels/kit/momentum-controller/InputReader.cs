namespace Brantle.CustomControllers;

/// <summary>The player's input, shared by whoever reads it. It raises none of its events itself.</summary>
public sealed class InputReader
{
    public Callbacks<Vec2> Move { get; } = [];
    public Callbacks<Vec2, bool> Look { get; } = [];
    public Callbacks CameraControlEnabled { get; } = [];
    public Callbacks CameraControlDisabled { get; } = [];
    public Callbacks<bool> Jump { get; } = [];
    public Callbacks<bool> Dash { get; } = [];
    public Callbacks Attack { get; } = [];
    public Callbacks<Hit3D> Click { get; } = [];

    /// <summary>The arrow keys or WASD: x sideways, y forwards.</summary>
    public Vec2 MoveDirection => Input.Axes;

    public Vec2 LookDirection => Input.PointerAxes;

    public bool IsJumpKeyPressed => Input.WasPressed(Key.Space);
}
