/*
 * Draws the eye to a button in two steps: a ring shrinks onto it from scaleOut times its size,
 * then an arrow pops up and bobs between two positions. ShowTut and HideTut each build one tween
 * sequence and call Stop first, so that an earlier one does not fight over the same transforms.
 * ShowTut does not consult IsNeedShowTut, so a caller that wants the once-only rule must ask it
 * beforehand.
 */
namespace Vantosh.Levels.PaintStatue;

/// <summary>A ring that closes in on the camera button and an arrow that bobs at it, once the statue is painted.</summary>
public sealed class UITutCameraButton : Component
{
    public const string PREF_KEY_IS_TUT_SHOWN = "IsTutCameraButtonShown";

    public bool isOnlyShowFirstTime;
    public required UiRect scaleTransform;
    public required UiRect arrowTransform;
    public float scaleOut = 10;
    public float durationFocus = 1;
    public Curve easeScaleFocus = Curve.Smooth((0, 0), (1, 1));
    public float delayAppearArrow = 1;
    public float durationAppearArrow = 0.5f;
    public Ease easeAppearArrow = Ease.OutBack;
    /// <summary>
    /// Share of the way from start to end across one cycle; the constant 1 holds the arrow at
    /// arrowEndPosition.
    /// </summary>
    public Curve curveMoveArrow = Curve.Constant(1);
    public float durationCycleMoveArrow = 1;
    public Vec2 arrowStartPosition, arrowEndPosition;
    public float durationDisappear = 0.5f;
    public Curve easeScaleDisappear = Curve.Smooth((0, 0), (1, 1));
    public Ease easeDisappearArrow = Ease.InBack;
    public SoundSource? audioSource;
    public Sound? sfxFocus;

    private Tween? _tweenShowHide;
    private Routine? _corLoopMoveArrow;

    public bool IsNeedShowTut() => !isOnlyShowFirstTime || Prefs.GetInt(PREF_KEY_IS_TUT_SHOWN) == 0;

    public void ShowTut(float delay)
    {
        // Stored before the animation starts, so a showing cut short still counts as shown.
        Prefs.SetInt(PREF_KEY_IS_TUT_SHOWN, 1);
        Node.Active = true;
        Stop();
        scaleTransform.Node.LocalScale = Vec3.All(scaleOut);
        arrowTransform.Node.LocalScale = Vec3.Zero;
        arrowTransform.AnchoredPosition = arrowStartPosition;
        _tweenShowHide = Tween.Sequence(this)
            .Wait(delay)
            .Append(scaleTransform.Node.ScaleTo(1f, durationFocus).Ease(easeScaleFocus))
            .Wait(delayAppearArrow)
            .Append(arrowTransform.Node.ScaleTo(1f, durationAppearArrow).Ease(easeAppearArrow))
            .Append(() =>
            {
                audioSource?.PlayOnce(sfxFocus);
                // Starts once the arrow has grown in; the handle lets Stop end a loop that has no
                // exit of its own.
                _corLoopMoveArrow = StartRoutine(LoopMoveArrow());
            });
    }

    public void HideTut()
    {
        Stop();
        _tweenShowHide = Tween.Sequence(this)
            .Append(arrowTransform.Node.ScaleTo(0f, durationDisappear).Ease(easeDisappearArrow))
            .Append(scaleTransform.Node.ScaleTo(scaleOut, durationDisappear).Ease(easeScaleDisappear));
    }

    private void Stop()
    {
        _tweenShowHide?.Kill();
        _corLoopMoveArrow?.Stop();
    }

    private IEnumerator LoopMoveArrow()
    {
        var start = GameTime.Now;
        while (true)
        {
            var t = (GameTime.Now - start) / durationCycleMoveArrow;
            // The fraction of t repeats the motion: with a one-second cycle, 2.5 s gives 0.5,
            // where a curve value of 1 puts the arrow at its end position.
            arrowTransform.AnchoredPosition =
                arrowStartPosition + (arrowEndPosition - arrowStartPosition) * curveMoveArrow.At(t - MathF.Floor(t));
            yield return null;
        }
    }
}
