using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Desktop;

internal sealed unsafe class GlWindow : GameWindow
{
    private const int StencilBits = 8;
    private const long TextureBudget = 512 << 20;

    // Textures that no frame has used for this long go, or the cache would keep every scene's until the budget is full.
    private const long UnusedMilliseconds = 5000;
    private const int FramesBetweenPurges = 60;

    // A software driver holds most of a MB for each linked program, and Skia's default of 256 kept those of every level
    // played. Keeping 16 costs no level any frame time, and linking one again takes under a millisecond.
    private static readonly GRContextOptions Options = new() { RuntimeProgramCacheSize = 16 };

    private const uint GlRenderer = 0x1F01;

    // A software driver keeps what it allocated for the textures a context deletes until that context goes, so each
    // level played would leave some MB behind.
    private readonly bool freshContextEachScene;
    private SDL_GLContextState* context;
    private GRContext gpu;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private int frames;
    private float sinceSceneLoad;
    private long sceneShownAt;

    private GlWindow(SDL_Window* handle, SDL_GLContextState* context, GRContext gpu) : base(handle)
    {
        this.context = context;
        this.gpu = gpu;
        freshContextEachScene = IsSoftware(RendererName());
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    // Whether a GL_RENDERER string names a driver that draws on the CPU.
    private static bool IsSoftware(string? renderer) =>
        renderer is not null && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase));

    /// <summary>Answers null when the machine has no OpenGL that Skia can use.</summary>
    public static GlWindow? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions, Options) is { } gpu)
                return new GlWindow(window, context, gpu);
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas BeginFrame()
    {
        // From a scene's first frame on, what the last scene alone used is unused, and goes at the next purge.
        if (GameTime.SinceSceneLoad < sinceSceneLoad)
        {
            sceneShownAt = Stopwatch.GetTimestamp();
            if (freshContextEachScene)
                Renew();
        }
        sinceSceneLoad = GameTime.SinceSceneLoad;

        var size = SizeInPixels;
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public override void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(Handle);
        if (++frames % FramesBetweenPurges == 0)
        {
            var sinceSceneShown = (long)Stopwatch.GetElapsedTime(sceneShownAt).TotalMilliseconds;
            gpu.PurgeUnusedResources(Math.Min(UnusedMilliseconds, sinceSceneShown));
        }
    }

    // Costs a software driver about 20 ms, and the next frames some more while it compiles the programs again.
    private void Renew()
    {
        var fresh = SDL_GL_CreateContext(Handle);
        using var functions = fresh is null ? null : GRGlInterface.Create(FindFunction);
        var freshGpu = functions is null ? null : GRContext.CreateGl(functions, Options);
        if (freshGpu is null)
        {
            if (fresh is not null)
                SDL_GL_DestroyContext(fresh);
            SDL_GL_MakeCurrent(Handle, context);
            Log.Warning($"Could not make a new GL context, so the old one stays. {SDL_GetError()}");
            return;
        }

        SDL_GL_MakeCurrent(Handle, context);
        surface?.Dispose();
        surface = null;
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);

        context = fresh;
        gpu = freshGpu;
        SDL_GL_MakeCurrent(Handle, context);
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    private static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlRenderer));
    }

    public override void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // GLX answers every name with a stub, and Skia would crash calling the EGL ones.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
