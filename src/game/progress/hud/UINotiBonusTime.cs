/*
 * Plays a short notice each time the level reports added seconds. SetUp subscribes, hides the
 * group and records its resting height; OnTimeAdded then restarts one shared sequence from the
 * same starting pose.
 */
namespace Quorrel.Game;

/// <summary>The notice that pops up when seconds are added to the level's countdown.</summary>
public sealed class UINotiBonusTime : Component
{
    public required Label textTime;
    public required UiGroup canvasGroup;
    public required UiRect rectTransform;
    public float startScale = 0.5f;
    public float durationShow = 0.5f;
    public float durationHold = 1.5f;
    public float durationHide = 1;
    public float anchoredPosYHideOffset = 100;

    private Tween? showing;
    private float _originAnchoredPosY;

    public void SetUp(LevelBase level)
    {
        level.onTimeCounterChanged.Add(OnTimeAdded);
        canvasGroup.Alpha = 0;
        rectTransform.Node.LocalScale = Vec3.Zero;
        _originAnchoredPosY = rectTransform.AnchoredY;
    }

    private void OnTimeAdded(float seconds)
    {
        Node.Active = true;
        textTime.Bind("BonusSeconds", seconds);
        // Seconds may be added while the last notice is still playing. It must stop before the
        // pose is reset, and the height goes back too, or a notice cut short while rising would
        // start the next one too high.
        showing?.Kill();
        canvasGroup.Alpha = 0;
        rectTransform.Node.LocalScale = Vec3.One * startScale;
        rectTransform.AnchoredY = _originAnchoredPosY;
        // With the default times this takes 0.5 + 1.5 + 1 = 3 seconds.
        showing = Tween.Sequence(this)
            .Append(rectTransform.Node.ScaleTo(1, durationShow).Ease(Ease.OutBack))
            .Join(canvasGroup.FadeTo(1, durationShow).Ease(Ease.OutSine))
            .Wait(durationHold)
            .Append(rectTransform.AnchoredMoveYTo(_originAnchoredPosY + anchoredPosYHideOffset, durationHide).Ease(Ease.InSine))
            .Join(canvasGroup.FadeTo(0, durationHide).Ease(Ease.InSine))
            .RealTime();
    }
}
