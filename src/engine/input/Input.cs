namespace Quorrel.Engine;

/// <summary>This frame's input, for polling. The pointer is the mouse or the first finger; positions are screen pixels.</summary>
public static class Input
{
    private static InputState State => World.Get<InputState>();

    public static Vec2 Pointer => State.Pointer;
    public static Vec2 PointerDelta => State.PointerDelta;

    /// <summary>The pointer in the world, as the main camera sees it in the plane z = 0.</summary>
    public static Vec2 PointerInWorld => Camera.Main.ScreenToPlane(Pointer);

    public static bool PointerPressed => State.Primary is { Phase: TouchPhase.Began };
    public static bool PointerHeld => State.Primary is { IsOver: false };
    public static bool PointerReleased => State.Primary is { IsOver: true };

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>When off, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch { get => State.MultiTouch; set => State.MultiTouch = value; }

    /// <summary>The pointer's move in this frame in tens of pixels, the unit of mouse-look speeds.</summary>
    public static Vec2 PointerAxes => PointerDelta / 10;

    /// <summary>Keeps the mouse inside the window.</summary>
    public static bool IsCursorLocked { get => State.IsCursorLocked; set => State.IsCursorLocked = value; }
    public static bool IsCursorHidden { get => State.IsCursorHidden; set => State.IsCursorHidden = value; }

    public static Vec2 Wheel => State.Wheel;

    /// <summary>How far two fingers spread in this frame, in pixels. The wheel stands in for them.</summary>
    public static float Pinch => Touches is [var a, var b]
        ? Vec2.Distance(a.Position, b.Position) - Vec2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : Wheel.Y * 60;

    /// <summary>The arrow keys or WASD, each axis -1, 0 or 1. They also stand in for tilting the device.</summary>
    public static Vec2 Axes => (
        Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A),
        Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    /// <summary>The text typed in this frame.</summary>
    public static string Text => State.Text;

    public static bool IsPointerOverUi => IsOverUi(Pointer);

    public static bool IsOverUi(Vec2 screenPoint) => PointerRouter.UiAt(screenPoint) is not null;
    public static bool WasPressed(Key key) => State.Pressed.Contains(key);
    public static bool IsHeld(Key key) => State.Held.Contains(key);
    public static bool WasReleased(Key key) => State.Released.Contains(key);

    /// <summary>Makes this frame's press of the key count as handled, so that nothing after asks about it.</summary>
    internal static void Take(Key key) => State.Pressed.Remove(key);

    internal static void BeginFrame() => State.BeginFrame();

    private static int Axis(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
