/*
 * Each stage is started by the callback of the one before it. The first frame listens for the
 * blind reaching its top, which activates the wiping phase, and the wiping's done callback then
 * breaks the day. OnDayBreaking starts the routine that carries the colours to their daylight end.
 */
using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.WipeFogWindow;

/// <summary>Roll the blind up, wipe the steam off the glass, and morning comes with two cats at the window.</summary>
public sealed class LevelWipeFogWindow : WindowMorningLevel
{
    public required WindowScrollCurtainControl windowScrollCurtainControl;
    public required WindowWipeProcessControl windowWipeProcessControl;
    public RenderersColorTransitionControl? colorTransitionControl;
    public Curve curveTransitionProgressOnEnd = Curve.Linear((0, 0), (1, 1));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        windowScrollCurtainControl.onScrolledToTop.Add(OnBlindUp);
    }

    private void OnBlindUp()
    {
        windowWipeProcessControl.ActivateCleanPhase();
        windowWipeProcessControl.onDoneClean.Add(OnWindowClear);
    }

    private void OnWindowClear() => BreakDay();

    protected override void OnDayBreaking() => StartRoutine(Brighten());

    private IEnumerator Brighten()
    {
        yield return Wait.Seconds(delayAnimEnd);
        if (colorTransitionControl is null)
            yield break;
        // The curve is applied over what is left from the current progress, so the colours don't
        // jump: from 0.4, a curve value of 0.5 gives 0.7.
        var start = colorTransitionControl.Progress;
        for (var elapsed = 0f; elapsed < durationSunRise; elapsed += GameTime.Delta)
        {
            colorTransitionControl.Progress = start + (1 - start) * Maths.Clamp01(curveTransitionProgressOnEnd.At(elapsed / durationSunRise));
            yield return null;
        }
    }
}
