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
    // A scene's first second holds its new pictures, its tune being made and the surfaces its opening drew aside, all at
    // once: those surfaces go at the next purge, a quarter of a second after their last frame rather than up to a second.
    private const int FramesBetweenPurges = 15;

    // The glyph atlas is a whole texture from the first word drawn, 4 MB at Skia's size; a scene's words fit in a quarter
    // of that, and the atlas takes another page when a scene needs one.
    internal const int GlyphAtlasBytes = 1 << 20;

    // A software driver holds most of a MB for each linked program, and Skia's default of 256 kept those of every level
    // played. Keeping 16 costs no level any frame time, and linking one again takes under a millisecond.
    internal static readonly GRContextOptions Options = new() { RuntimeProgramCacheSize = 16, GlyphCacheTextureMaximumBytes = GlyphAtlasBytes };

    private const uint GlRenderer = 0x1F01;

    // A software driver keeps what it allocated for the textures a context deletes until that context goes, so each
    // level played would leave some MB behind.
    private readonly bool freshContextEachScene;
    private SDL_GLContextState* context;
    private GRContext gpu;
    private readonly Glx? glx;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    // Where the driver tells nothing of its buffers, frames are drawn here and copied to the window whole.
    private SKSurface? kept;
    private int frames;
    private bool keptIsFresh;
    private float sinceSceneLoad;
    private string? sceneShown;
    private long sceneShownAt;

    private GlWindow(SDL_Window* handle, SDL_GLContextState* context, GRContext gpu) : base(handle)
    {
        this.context = context;
        this.gpu = gpu;
        freshContextEachScene = IsSoftware(RendererName());
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        glx = Glx.Find(handle);
        Sprite.UploadTo(gpu);
        WarmUp();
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

    public override (int Count, long Bytes) TexturesKept
    {
        get
        {
            gpu.GetResourceCacheUsage(out var count, out var bytes);
            return (count, bytes);
        }
    }

    public override SKCanvas BeginFrame()
    {
        // From a scene's first frame on, what the last scene alone used is unused, and goes at the next purge.
        if (GameTime.SinceSceneLoad < sinceSceneLoad)
        {
            sceneShownAt = Stopwatch.GetTimestamp();
            // A scene loaded again in its own place, a round lost and begun again, shows the same pictures: a new context
            // would cost that frame a tenth of a second compiling its programs and rasterising them all over.
            var name = Scenes.Active.Name;
            if (freshContextEachScene && name != sceneShown)
                Renew();
            sceneShown = name;
        }
        else if (sceneShown is null && Scenes.Loaded.Count > 0)
            sceneShown = Scenes.Active.Name;
        sinceSceneLoad = GameTime.SinceSceneLoad;

        var size = SizeInPixels;
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            kept?.Dispose();
            kept = null;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        if (!KeepsOwnCopy)
            return surface.Canvas;
        if (kept is null)
        {
            kept = SKSurface.Create(gpu, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            keptIsFresh = true;
        }
        return (kept ?? surface).Canvas;
    }

    /// <summary>Whether a new scene starts on a new context: under a software driver.</summary>
    internal bool RenewsEachScene => freshContextEachScene;

    private bool KeepsOwnCopy => glx is not ({ CopiesPart: true } or { TellsAge: true });

    // A copy of part of the back buffer to the front leaves the rest of the front as it was: the last frame. The back
    // buffer's own pixels are never read, for what is drawn in it is drawn whole within each rectangle.
    protected override int BufferAge => glx switch
    {
        { CopiesPart: true } => 1,
        { TellsAge: true } => glx.Age(),
        _ => kept is null || keptIsFresh ? 0 : 1,
    };

    public override void Present(IReadOnlyList<SKRectI> drawn, bool isWhole)
    {
        if (kept is not null)
        {
            keptIsFresh = false;
            using var frame = kept.Snapshot();
            surface!.Canvas.DrawImage(frame, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            isWhole = true;
        }
        gpu.Flush();
        if (isWhole || glx is not { CopiesPart: true })
            SDL_GL_SwapWindow(Handle);
        else
        {
            foreach (var area in drawn)
                glx.CopyPart(SKRectI.Create(area.Left, surfaceSize.Height - area.Bottom, area.Width, area.Height));
        }
        if (++frames % FramesBetweenPurges == 0)
        {
            var sinceSceneShown = (long)Stopwatch.GetElapsedTime(sceneShownAt).TotalMilliseconds;
            gpu.PurgeUnusedResources(Math.Min(UnusedMilliseconds, sinceSceneShown));
            // A texture that held only a layer, or kept pixels since made again at another size, holds nothing worth
            // keeping: one is made again in a blink when next needed. Kept five seconds, those of a scene whose kept
            // pixels change size as its things are moved held as much as all its pictures.
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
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
        kept?.Dispose();
        (surface, kept) = (null, null);
        Sprite.UploadTo(freshGpu);
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);

        context = fresh;
        gpu = freshGpu;
        SDL_GL_MakeCurrent(Handle, context);
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        WarmUp();
    }

    // In the frame that opens a scene, which pays for a new context already, rather than at its first touch.
    private void WarmUp()
    {
        using var small = SKSurface.Create(gpu, true, new SKImageInfo(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (small is null)
            return;
        FrameRenderer.WarmUp(small.Canvas);
        gpu.Flush();
    }

    private static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlRenderer));
    }

    public override void Dispose()
    {
        kept?.Dispose();
        surface?.Dispose();
        Sprite.UploadTo(null);
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // GLX answers every name with a stub, and Skia would crash calling the EGL ones.
    internal static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
