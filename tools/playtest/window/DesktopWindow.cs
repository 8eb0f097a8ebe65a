using Quorrel.Desktop;

namespace Quorrel.Playtest;

/// <summary>The game's own window and renderer, for the benches that measure what a player's frame costs.</summary>
internal sealed class DesktopWindow(GameWindow window) : IFrameWindow
{
    private WindowMouse? mouse;

    public string Renderer => window is CpuWindow ? "CPU" : "OpenGL";

    public float Scale => new Letterbox(window.SizeInPixels).Area.Width / (float)Screen.Width;

    public (int Count, long Bytes) TexturesKept => window.TexturesKept;

    public IFingers Mouse => mouse ??= new WindowMouse(window);

    public static IFrameWindow Open()
    {
        NativeHeap.Configure();
        // As in the game, a new screen's pictures are read on worker threads.
        Sprite.ReadsAhead = true;
        return new DesktopWindow(GameWindow.Open());
    }

    public void Show()
    {
        // Nothing reads the window's input, but the display still wants its events taken.
        SDL.SDL3.SDL_PumpEvents();
        window.ShowWorld();
    }

    public void Dispose()
    {
        mouse?.Dispose();
        window.Dispose();
        SDL.SDL3.SDL_Quit();
    }
}
