using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorrel.Desktop;

namespace Quorrel.Playtest;

/// <summary>
/// The display's own pointer, moved and pressed over the game's window by the X test extension, as a mouse would be.
/// Each touch waits until the window's event pump has handed it to the game, so that a hand which aims from the scene
/// aims at what the window shows, however slowly the machine draws it.
/// </summary>
internal sealed class WindowMouse : IFingers, IDisposable
{
    private const int LeftButton = 1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly GameWindow window;
    private readonly EventPump pump;
    private readonly nint display;
    private (int X, int Y)? pointer;

    public WindowMouse(GameWindow window)
    {
        (this.window, pump) = (window, new EventPump(window));
        display = XOpenDisplay(0);
        if (display == 0)
            throw new PlaytestException("There is no X display whose pointer could be moved.");
    }

    public void Press(Vec2 at, int finger)
    {
        Move(at, finger);
        Button(isDown: true);
    }

    public void Move(Vec2 at, int finger)
    {
        if (finger != 0)
            throw new PlaytestException("A mouse has one finger; this solution needs two.");

        var (across, down) = new Letterbox(window.SizeInPixels).ToWindow(at);
        var (size, corner) = (window.SizeInPoints, window.Position);
        var pixel = (
            corner.X + Math.Clamp((int)(across * size.Width), 0, size.Width - 1),
            corner.Y + Math.Clamp((int)(down * size.Height), 0, size.Height - 1));
        // The server reports no motion to where the pointer already is.
        if (pixel == pointer)
            return;
        pointer = pixel;
        XTestFakeMotionEvent(display, -1, pixel.Item1, pixel.Item2, 0);
        Deliver();
    }

    public void Release(Vec2 at, int finger)
    {
        Move(at, finger);
        Button(isDown: false);
    }

    public void Dispose() => XCloseDisplay(display);

    private void Button(bool isDown)
    {
        XTestFakeButtonEvent(display, LeftButton, isDown ? 1 : 0, 0);
        Deliver();
    }

    /// <summary>Waits for the server to send the event, and the window to take it in.</summary>
    private void Deliver()
    {
        XSync(display, 0);
        var (heard, clock) = (pump.LastEventAt, Stopwatch.StartNew());
        for (pump.Pump(); pump.LastEventAt == heard; pump.Pump())
        {
            if (clock.Elapsed > Patience)
                throw new PlaytestException($"The window did not hear the pointer at {pointer} within {Patience.TotalSeconds} s.");
            Thread.Sleep(1);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
}
