using System.Text.Json;

namespace Quorrel.Desktop;

/// <summary>
/// Where the window was, how big and whether it filled the screen, kept in the data folder for the next run. While it is
/// maximised or full screen, the size kept is the one it had before, which is where un-maximising goes back to.
/// </summary>
internal sealed unsafe class WindowPlace(GameWindow window)
{
    private const string FileName = "window.json";

    // A window with less than this much of its top on some display could not be dragged back.
    private const int GraspablePoints = 60;

    private Placement normal = new(0, 0, 0, 0);

    private SDL_WindowFlags Flags => SDL_GetWindowFlags(window.Handle);

    private static SafeFile File => Storage.Root.File(FileName);

    /// <summary>Puts the window where the last run left it, if that is still on a display.</summary>
    public void Restore()
    {
        Track();
        if (File.Load(static text => JsonSerializer.Deserialize<Placement>(text)).Value is not { } saved || !IsOnADisplay(saved))
            return;

        SDL_SetWindowSize(window.Handle, saved.Width, saved.Height);
        SDL_SetWindowPosition(window.Handle, saved.X, saved.Y);
        normal = saved;
        if (saved.IsFullScreen)
            SDL_SetWindowFullscreen(window.Handle, true);
        else if (saved.IsMaximized)
            SDL_MaximizeWindow(window.Handle);
    }

    /// <summary>Notes the normal place and size; call it when the window moves or is resized.</summary>
    public void Track()
    {
        if ((Flags & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
                | SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) != 0)
            return;
        int x, y, width, height;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        SDL_GetWindowSize(window.Handle, &width, &height);
        normal = new Placement(x, y, width, height);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window.Handle, (Flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Keep()
    {
        var flags = Flags;
        File.Write(JsonSerializer.Serialize(normal with
        {
            IsMaximized = (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0,
            IsFullScreen = (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0,
        }));
    }

    private static bool IsOnADisplay(Placement place)
    {
        if (place.Width < Screen.Width / 6 || place.Height < Screen.Height / 6)
            return false;

        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                SDL_Rect area;
                if (!SDL_GetDisplayUsableBounds(displays[i], &area))
                    continue;
                var across = Math.Min(place.X + place.Width, area.x + area.w) - Math.Max(place.X, area.x);
                var down = Math.Min(place.Y + GraspablePoints, area.y + area.h) - Math.Max(place.Y, area.y);
                if (across >= GraspablePoints && down > 0)
                    return true;
            }
            return false;
        }
        finally
        {
            SDL_free(displays);
        }
    }

    private sealed record Placement(int X, int Y, int Width, int Height, bool IsMaximized = false, bool IsFullScreen = false);
}
