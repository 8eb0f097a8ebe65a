/*
 * Feeds hand-made SDL events to an EventPump and checks what Input then reports of the pointer and
 * the touches. The constructor opens an offscreen window, gives it a known size and only then
 * builds the pump on it. Each test passes its events through Send, which steps the world before
 * anything is asserted. Mouse positions go in as window points and a finger's as fractions of the
 * window; they come out in the game's own units, two to a point here.
 */
namespace Quorrel.Desktop.Tests;

/// <summary>What the window passes on when it is resized or loses focus with a finger or the mouse down.</summary>
public sealed unsafe class WindowEventTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly GameWindow window;
    private readonly EventPump pump;

    public WindowEventTests()
    {
        // A driver that needs no display, so that the pump reads a real window's sizes.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = new CpuWindow();
        Resize(540, 960);
        pump = new EventPump(window);
    }

    public void Dispose()
    {
        window.Dispose();
        SDL_Quit();
        world.Dispose();
    }

    [Fact]
    public void AMouseDragFollowsTheNewBarsAfterAResizeAndEndsWhenTheFocusGoes()
    {
        Send(Button(down: true, 270, 480));
        Assert.Equal(Screen.Size / 2, Input.Pointer);

        // Twice as wide: bars of 270 points on either side. The still mouse is now at the game's left edge.
        Resize(1080, 960);
        Send(Resized(1080, 960));
        Assert.Equal((0, 960), Input.Pointer);
        Send(Motion(540 + 135, 240));
        // Past the left bar the mouse is 675 - 270 = 405 points into the game, or 810 units. Y
        // counts upwards: (960 - 240) * 2 = 1440.
        Assert.Equal((810, 1440), Input.Pointer);
        Assert.True(Input.PointerHeld);

        Send(Focus(gained: false));
        Assert.Empty(Input.Touches);
        // The button's lift arrives while the focus is away, and neither it nor the return of the
        // focus may bring the touch back.
        Send(Motion(100, 100), Button(down: false, 100, 100), Focus(gained: true));
        Assert.Empty(Input.Touches);

        Send(Button(down: true, 540, 480));
        Assert.True(Input.PointerHeld);
    }

    [Fact]
    public void AFingerThatWasDownWhenTheFocusWentLeavesTheMouseFree()
    {
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.5f, 0.5f));
        Assert.True(Input.PointerHeld);

        // The finger's lift goes to whichever window took the focus.
        Send(Focus(gained: false), Focus(gained: true));
        Assert.Empty(Input.Touches);

        Send(Button(down: true, 270, 480));
        Assert.True(Input.PointerHeld, "The mouse is ignored as if the finger were still down.");
        Send(Button(down: false, 270, 480));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.25f, 0.5f));
        // The event carries SDL's id 7, yet the touch is numbered 0, so the earlier touches must
        // have given that number up.
        Assert.Equal(0, Input.Touches.Single().Finger);
    }

    private void Send(params SDL_Event[] happenings)
    {
        foreach (var happening in happenings)
            pump.Handle(in happening);
        world.Step(2);
    }

    /// <summary>
    /// SDL may resize a window later than asked, so the sync waits for it and the assert confirms
    /// the size before any event relies on it. The pump is told separately, through Resized.
    /// </summary>
    private void Resize(int width, int height)
    {
        SDL_SetWindowSize(window.Handle, width, height);
        SDL_SyncWindow(window.Handle);
        Assert.Equal((width, height), (window.SizeInPoints.Width, window.SizeInPoints.Height));
    }

    private static SDL_Event Button(bool down, float x, float y)
    {
        var e = new SDL_Event();
        // SDL_Event is a union whose members begin with the type, so setting it through button
        // sets the event's own type.
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        e.button.down = down;
        (e.button.x, e.button.y) = (x, y);
        return e;
    }

    private static SDL_Event Motion(float x, float y)
    {
        var e = new SDL_Event();
        e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        (e.motion.x, e.motion.y) = (x, y);
        return e;
    }

    private static SDL_Event Finger(SDL_EventType type, float x, float y, ulong id = 7)
    {
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.fingerID = (SDL_FingerID)id;
        (e.tfinger.x, e.tfinger.y) = (x, y);
        return e;
    }

    private static SDL_Event Resized(int width, int height)
    {
        var e = new SDL_Event();
        e.window.type = SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
        (e.window.data1, e.window.data2) = (width, height);
        return e;
    }

    private static SDL_Event Focus(bool gained)
    {
        var e = new SDL_Event();
        e.window.type = gained ? SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED : SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
        return e;
    }
}
