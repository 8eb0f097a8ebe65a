using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>A resizable window that Skia can draw in.</summary>
internal abstract unsafe class GameWindow(SDL_Window* handle) : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int FramesBetweenStaleChecks = 60;

    // Skia keeps what it works out while drawing on the CPU in a cache of its own, 32 MB by default, which fills up over
    // the levels played. The sprites keep the rasters that came of it, so little of it is ever used again.
    public const long SkiaCacheBudget = 4 << 20;

    private static readonly SKColor BarColor = new(0x5B, 0x3A, 0x29);

    // A driver may resize its buffers some frames after the window, and what it was shown before then is lost: until the
    // size has held this long, every frame is drawn whole.
    private static readonly TimeSpan ResizeSettling = TimeSpan.FromSeconds(0.5);

    // A new scene frees much of what it needed only on its way in, such as its art's parse, in its first second; the
    // allocator keeps those pages until it is asked.
    internal static readonly TimeSpan SceneSettling = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How often the allocator hands back the pages that a scene freed as it played: each time takes a frame a millisecond
    /// or so. Frames shown are no clock for that: a calm screen shows one tick in sixteen, and a still one none at all.
    /// </summary>
    internal static readonly TimeSpan BetweenTrims = TimeSpan.FromSeconds(10);

    private int framesShown;
    private float sinceSceneLoad;
    private bool isStale = true;
    private SKSizeI shownSize;
    private long resizedAt;
    private long? sceneShownAt;
    private long trimmedAt = Stopwatch.GetTimestamp();

    public SDL_Window* Handle { get; } = handle;

    /// <summary>Set after the first frame is shown, which drawing it would delay.</summary>
    public Sprite? PendingIcon { get; set; }

    public SKSizeI SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The size in the units of mouse events, which on a high-DPI display may be larger than pixels.</summary>
    public SKSizeI SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Where its top left lies on the display, in points.</summary>
    public SKPointI Position
    {
        get
        {
            int x, y;
            SDL_GetWindowPosition(Handle, &x, &y);
            return new SKPointI(x, y);
        }
    }

    public bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Opens a window drawn by OpenGL, or else by the CPU.</summary>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public static GameWindow Open()
    {
        // The engine makes the mouse a touch and a touch the mouse by itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBudget);
        if (GlWindow.TryOpen() is { } window)
            return window;
        Log.Warning($"Drawing without OpenGL, which is slower. {SDL_GetError()}");
        return new CpuWindow();
    }

    public void SetIcon(Sprite sprite)
    {
        const int side = 128;
        using var image = sprite.Rasterize(side, (int)(side * sprite.Size.Y / sprite.Size.X));
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>How many textures the renderer keeps for the pictures it has drawn, and their bytes.</summary>
    public virtual (int Count, long Bytes) TexturesKept => default;

    /// <summary>The canvas of the next frame, in pixels. It is good until <see cref="Present"/>.</summary>
    public abstract SKCanvas BeginFrame();

    /// <summary>
    /// How many frames ago the canvas of this frame was last shown, 1 for the last one: what is drawn again over it is
    /// only what changed since. 0 when its pixels are not known.
    /// </summary>
    protected abstract int BufferAge { get; }

    /// <summary>Shows the frame, in which only some device rectangles were drawn, unless it was drawn whole.</summary>
    public abstract void Present(IReadOnlyList<SKRectI> drawn, bool isWhole);

    /// <summary>What the window shows may be lost or out of date, as after it was covered or resized: draw it whole.</summary>
    public void RedrawWhole() => isStale = true;

    /// <summary>Draws what changed in the world letterboxed in the window, and shows it; a frame with no change shows nothing.</summary>
    public void ShowWorld()
    {
        var frames = World.Get<FrameRenderer>();
        var isNewScene = GameTime.SinceSceneLoad < sinceSceneLoad;
        sinceSceneLoad = GameTime.SinceSceneLoad;
        if (sceneShownAt is { } shown && Stopwatch.GetElapsedTime(shown) >= SceneSettling)
        {
            sceneShownAt = null;
            GiveBackFreePages();
        }
        else if (Stopwatch.GetElapsedTime(trimmedAt) >= BetweenTrims)
            GiveBackFreePages();
        var size = SizeInPixels;
        var area = new Letterbox(size).Area;
        var changes = frames.FindChanges(size, area);
        if (size != shownSize)
            resizedAt = Stopwatch.GetTimestamp();
        var isSettling = Stopwatch.GetElapsedTime(resizedAt) < ResizeSettling;
        if (changes.Count == 0 && !isStale && !isSettling)
            return;

        var canvas = BeginFrame();
        var isWhole = isStale || isSettling || canvas.DeviceClipBounds.Size != size;
        var age = isWhole ? 0 : BufferAge;
        isWhole |= age == 0;
        shownSize = size;
        if (isWhole)
            canvas.Clear(BarColor);
        // A zoom or a picture that grows past its raster waits for no rasterising: it is drawn sharp once its raster has come.
        var drawn = frames.DrawChanges(canvas, area, age, standIns: true);
        Present(drawn, isWhole);
        isStale = false;
        framesShown++;
        if (isNewScene)
        {
            LetGoOfLastScene();
            sceneShownAt = trimmedAt = Stopwatch.GetTimestamp();
        }
        if (framesShown % FramesBetweenStaleChecks == 0)
            SpriteSheet.ForgetStaleRasters();
        if (PendingIcon is { } icon)
        {
            PendingIcon = null;
            SetIcon(icon);
        }
    }

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    private void GiveBackFreePages()
    {
        NativeHeap.GiveBack();
        trimmedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Hands back what the last scene held, once the new one shows. Left to itself, the collector keeps the pages of a
    /// finished level's objects committed, Skia what it worked out for their pictures, and the allocator the driver's,
    /// and all of them then grow with each level played.
    /// </summary>
    private static void LetGoOfLastScene()
    {
        var isHome = Scenes.Active.Name is GameConsts.HomeSceneName;
        if (isHome)
            Sound.LetGoOfScratch();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Pictures and rasters that no one disposed free their native memory in finalizers, which must be done before
        // the allocator can hand it back.
        GC.WaitForPendingFinalizers();
        SKGraphics.PurgeResourceCache();
        // The home draws few words; a level's glyphs would else stay among them for good.
        if (isHome)
            SKGraphics.PurgeFontCache();
        NativeHeap.GiveBack();
    }

    /// <summary>A portrait window that nearly fills the display's height; null on failure.</summary>
    protected static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? display.h : Screen.Height / 2;
        var height = Math.Min((int)(room * ShareOfDisplay), Screen.Height) / 16 * 16;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Quorrel", height * Screen.Width / Screen.Height, height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, Screen.Width / 6, Screen.Height / 6);
        return window;
    }
}
