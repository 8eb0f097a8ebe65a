using static SDL.SDL_EventType;

namespace Quorrel.Desktop;

/// <summary>Passes what happens to the window on to <see cref="InputQueue"/> and <see cref="Device"/>.</summary>
internal sealed unsafe class EventPump(GameWindow window, WindowPlace? place = null)
{
    // A finger's number in the game is its slot here, so the first one down is 0, as the mouse is.
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    /// <summary>Where the mouse was last seen, in window points.</summary>
    private (float X, float Y)? mouse;

    private bool IsTouching => Array.Exists(fingers, static finger => finger is not null);

    /// <summary>When the window last heard anything from the player or the system, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long LastEventAt { get; private set; } = System.Diagnostics.Stopwatch.GetTimestamp();

    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            LastEventAt = System.Diagnostics.Stopwatch.GetTimestamp();
            Handle(in happening);
        }
    }

    internal void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Device.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.RedrawWhole();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Device.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                window.RedrawWhole();

                // The game lets go of every touch then, and a lift that goes to another window would keep its slot.
                if (!Device.HasFocus)
                    Array.Clear(fingers);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Device.IsPaused = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Device.IsPaused = false;
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                place?.Track();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when !IsTouching && mouse is { } last:
                // The bars move under a still mouse, and what it holds must stay under it.
                InputQueue.Move(Clamp(MouseToScreen(last.X, last.Y)));
                break;
            case SDL_EVENT_MOUSE_MOTION when !IsTouching:
                mouse = (e.motion.x, e.motion.y);
                InputQueue.Move(Clamp(MouseToScreen(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when !IsTouching:
                HandleButton(in e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll((e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(in e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(in e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent e)
    {
        mouse = (e.x, e.y);
        var at = MouseToScreen(e.x, e.y);
        switch (e.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT when !e.down:
                InputQueue.Release(Clamp(at));
                break;
            case SDLButton.SDL_BUTTON_LEFT when Screen.Rect.Contains(at):
                InputQueue.Press(at);
                break;
            case SDLButton.SDL_BUTTON_RIGHT:
                SetKey(Key.MouseRight, e.down);
                break;
            case SDLButton.SDL_BUTTON_MIDDLE:
                SetKey(Key.MouseMiddle, e.down);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        var at = new Letterbox(window.SizeInPixels).ToScreen(e.x, e.y);
        var slot = Array.IndexOf(fingers, e.type == SDL_EVENT_FINGER_DOWN ? null : e.fingerID);
        if (slot < 0)
            return;

        switch (e.type)
        {
            case SDL_EVENT_FINGER_DOWN when Screen.Rect.Contains(at):
                fingers[slot] = e.fingerID;
                InputQueue.Press(at, slot);
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputQueue.Move(Clamp(at), slot);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                fingers[slot] = null;
                InputQueue.Release(Clamp(at), slot);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        var isAltEnter = e.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (e.down && !e.repeat && (e.scancode == SDL_Scancode.SDL_SCANCODE_F11 || isAltEnter))
        {
            place?.ToggleFullScreen();
            return;
        }
        if (isAltEnter || KeyMap.Find(e.scancode) is not { } key)
            return;

        // Holding an erasing key goes on erasing; any other key is simply held.
        if (e.repeat && key is Key.Backspace or Key.Delete)
            InputQueue.ReleaseKey(key);
        SetKey(key, e.down);
    }

    private static void SetKey(Key key, bool isDown)
    {
        if (isDown)
            InputQueue.PressKey(key);
        else
            InputQueue.ReleaseKey(key);
    }

    private Vec2 MouseToScreen(float x, float y)
    {
        var points = window.SizeInPoints;
        return new Letterbox(window.SizeInPixels).ToScreen(x / points.Width, y / points.Height);
    }

    // Levels count on a drag never leaving the screen, though a mouse can leave the window.
    private static Vec2 Clamp(Vec2 at) => (Maths.Clamp(at.X, 0, Screen.Width), Maths.Clamp(at.Y, 0, Screen.Height));
}
