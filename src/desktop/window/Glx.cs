using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>What an X11 GL driver tells of a window's buffers, and can do with them, beyond what SDL offers.</summary>
internal sealed unsafe class Glx
{
    private const int BackBufferAge = 0x20F4;

    private readonly IntPtr display;
    private readonly ulong window;
    private readonly delegate* unmanaged<IntPtr, ulong, int, int, int, int, void> copySubBuffer;
    private readonly delegate* unmanaged<IntPtr, ulong, int, uint*, void> queryDrawable;

    private Glx(IntPtr display, ulong window, string extensions)
    {
        (this.display, this.window) = (display, window);
        // GLX answers every name with a function, so only those its extensions name are taken.
        if (Names(extensions, "GLX_MESA_copy_sub_buffer"))
            copySubBuffer = (delegate* unmanaged<IntPtr, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (Names(extensions, "GLX_EXT_buffer_age"))
            queryDrawable = (delegate* unmanaged<IntPtr, ulong, int, uint*, void>)SDL_GL_GetProcAddress("glXQueryDrawable");
    }

    /// <summary>Whether part of the back buffer can be shown, the rest of the window staying as it was.</summary>
    public bool CopiesPart => copySubBuffer is not null;

    /// <summary>Whether the driver says how many frames ago the back buffer was shown.</summary>
    public bool TellsAge => queryDrawable is not null;

    /// <summary>The GLX of a window that SDL drew with GLX on X11; null for any other.</summary>
    public static Glx? Find(SDL_Window* handle)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != IntPtr.Zero)
            return null;
        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var window = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<IntPtr, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == IntPtr.Zero || window == 0 || query is null)
            return null;
        return new Glx(display, window, Marshal.PtrToStringUTF8((IntPtr)query(display, screen)) ?? "");
    }

    /// <summary>Shows a rectangle of the back buffer, in GL's pixels from the bottom left.</summary>
    public void CopyPart(SKRectI area) => copySubBuffer(display, window, area.Left, area.Top, area.Width, area.Height);

    /// <summary>How many frames ago the back buffer was shown; 0 when it holds nothing known.</summary>
    public int Age()
    {
        uint age = 0;
        queryDrawable(display, window, BackBufferAge, &age);
        return (int)age;
    }

    private static bool Names(string extensions, string name) => extensions.Split(' ').Contains(name);
}
