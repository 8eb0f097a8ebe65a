/*
 * Runs a change of view as five routines started together by StartTransition: one each for the old
 * view, the new view, the overlay and the camera, and a fifth, Main, that calls the caller back at
 * the middle and at the end. Each of the four parts waits out its own delay, then plays its
 * animator, if it has one, through Play. No routine waits for another, so the delays and durations
 * alone keep them in step.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// A change of view in four parts that run side by side (the old view goes, the new one comes, a cover sweeps over, the
/// camera moves), with a middle and an end that keep their own time.
/// </summary>
public class LevelViewTransitionAnimator : Component, TransitionViewWhileDragObject.IViewTransition
{
    public float durationTransition = 1;
    /// <summary>
    /// Counted from the start of the transition, like durationTransition, so it must not exceed it.
    /// With 1.2 and 0.6, the middle comes at 0.6 s and the end at 1.2 s.
    /// </summary>
    public float durationMidTransition = 0.5f;
    public float delayPrevViewTransition;
    public Node? prevView;
    public Animator? animatorPrevView;
    public string prevViewAnimName = "Hide";
    public float durationTransitionPrevView = 1;
    public float delayNextViewTransition;
    public Node? nextView;
    public Animator? animatorNextView;
    public string nextViewAnimName = "Show";
    public float durationTransitionNextView = 1;
    public float delayOverlayTransition;
    public Node? overlay;
    public Animator? animatorOverlayTransition;
    public string overlayAnimName = "OverlayMove";
    public float durationTransitionOverlay = 1;
    public float delayCameraTransition;
    public required Camera viewCamera;
    public Animator? animatorCamera;
    public string cameraAnimName = "CameraMove";
    public Node? cameraPosFrom;
    public Node? cameraPosTo;
    public float durationTransitionCamera = 1;
    public SoundSource? audioSource;
    public Sound? sfxTransition;

    private Action? _onMidTransition;
    private Action? _onEndTransition;

    public virtual void StartTransition(Action? onMid, Action? onEnd)
    {
        (_onMidTransition, _onEndTransition) = (onMid, onEnd);
        StartRoutine(PrevView());
        StartRoutine(NextView());
        StartRoutine(Overlay());
        StartRoutine(CameraMove());
        StartRoutine(Main());
        audioSource?.PlayOnce(sfxTransition);
    }

    private IEnumerator PrevView()
    {
        yield return Wait.Seconds(delayPrevViewTransition);
        if (animatorPrevView is not null)
            yield return Play(animatorPrevView, prevViewAnimName, durationTransitionPrevView);
        // Hidden only once its animation has run; with no animator the view goes as soon as the
        // delay is over.
        prevView?.Active = false;
    }

    private IEnumerator NextView()
    {
        yield return Wait.Seconds(delayNextViewTransition);
        // Must come before Play, so that the animator's node is already active if it lies inside
        // the view.
        nextView?.Active = true;
        if (animatorNextView is not null)
            yield return Play(animatorNextView, nextViewAnimName, durationTransitionNextView);
    }

    private IEnumerator Overlay()
    {
        yield return Wait.Seconds(delayOverlayTransition);
        overlay?.Active = true;
        if (animatorOverlayTransition is not null)
            yield return Play(animatorOverlayTransition, overlayAnimName, durationTransitionOverlay);
        overlay?.Active = false;
    }

    private IEnumerator CameraMove()
    {
        yield return Wait.Seconds(delayCameraTransition);
        if (cameraPosFrom is not null)
            viewCamera.Node.Position = cameraPosFrom.Position;
        if (animatorCamera is not null)
            yield return Play(animatorCamera, cameraAnimName, durationTransitionCamera);
        // Sets the exact final place after the animation, and with no animator makes the move a
        // plain jump.
        if (cameraPosTo is not null)
            viewCamera.Node.Position = cameraPosTo.Position;
    }

    private IEnumerator Main()
    {
        yield return Wait.Seconds(durationMidTransition);
        var mid = _onMidTransition;
        // Cleared before the call, so a callback that starts another transition does not have its
        // new callback wiped afterwards.
        _onMidTransition = null;
        mid?.Invoke();
        yield return Wait.Seconds(durationTransition - durationMidTransition);
        var end = _onEndTransition;
        _onEndTransition = null;
        end?.Invoke();
    }

    /// <summary>
    /// Holds the animator on for the given duration, which is not read from the clip, so a shorter
    /// value cuts the clip off.
    /// </summary>
    private static IEnumerator Play(Animator animator, string state, float duration)
    {
        animator.Enabled = true;
        animator.Play(state);
        yield return Wait.Seconds(duration);
        animator.Enabled = false;
    }
}
