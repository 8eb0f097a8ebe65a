/*
 * Setup picks the clip run to drive, starting one if none is current, and OnLateFrame advances it
 * by real time.
 */
namespace Marrowin.Cooking;

/// <summary>Keeps an animation going on real time while the game is paused.</summary>
public sealed class UnscaleTimeAnimation : Component
{
    public ClipPlayer? anim;
    public ClipRun? state;

    protected override void OnCreated()
    {
        base.OnCreated();
        Setup();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Above this scale the run is left to its player, so its time is not advanced twice.
        if (GameTime.Scale > 0.1f || anim is null || state is null)
            return;
        state.Time += GameTime.RealDelta;
        anim.Refresh();
    }

    public void Setup()
    {
        anim ??= Node.Find<ClipPlayer>();
        if (anim is { Clips.Count: > 0 })
            state = anim.Current ?? anim.Play();
    }
}
