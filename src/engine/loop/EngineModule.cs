using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Per-run state that takes part in the frame. It joins when first reached through <see cref="World.Get{T}"/>.</summary>
public abstract class EngineModule : IShared
{
    /// <summary>Lower goes first within each phase.</summary>
    public virtual int Order => 0;

    /// <summary>Before anything else in the frame.</summary>
    public virtual void OnFrameStart() { }

    /// <summary>After the components' physics hooks.</summary>
    public virtual void OnPhysicsStep() { }

    /// <summary>After the components' frame hooks and routines.</summary>
    public virtual void OnFrame() { }

    /// <summary>After the late hooks and the frame's destructions: the last word before drawing.</summary>
    public virtual void OnLateFrame() { }

    /// <summary>After every camera. The canvas is in screen pixels, y up.</summary>
    public virtual void OnDrawOverlay(SKCanvas canvas) { }

    /// <summary>
    /// Whether <see cref="OnDrawOverlay"/> draws anything now. A window redraws only what changed in a frame, and what an
    /// overlay draws is not known, so a frame with one is drawn whole.
    /// </summary>
    public virtual bool DrawsOverlay => false;

    /// <summary>After the scene's objects have been destroyed.</summary>
    public virtual void OnSceneUnloaded(Scene scene) { }

    /// <summary>The world is ending, and its objects are gone.</summary>
    public virtual void OnStopped() { }
}
