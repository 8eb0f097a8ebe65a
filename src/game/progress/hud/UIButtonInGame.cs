/*
 * Scales a HUD piece between zero and full size, with one flag and one tween shared by the instant
 * and animated calls. Both go through Begin, which sets the flag, stops the old tween and switches
 * the optional button before the new scale is applied.
 */
namespace Quorrel.Game;

/// <summary>A piece of a HUD that pops in and out. Asking for the state it is in does nothing, and calls nothing back.</summary>
public sealed class UIButtonInGame : Component
{
    public required UiRect mainFrameTransform;
    public Button? button;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private Tween? _tweenOpenClose;
    private bool _isShow;

    public bool IsShown => _isShow;

    public void SetUp(bool isInitStateShow)
    {
        Begin(isInitStateShow);
        // Set after Begin has killed the tween, which could otherwise overwrite this scale.
        mainFrameTransform.Node.LocalScale = isInitStateShow ? Vec3.One : Vec3.Zero;
    }

    public void ShowInstantly() => SetUp(true);

    public void HideInstantly() => SetUp(false);

    public void PlayAnimShow(Action? onDone = null)
    {
        if (_isShow)
            return;
        Begin(true);
        _tweenOpenClose = mainFrameTransform.Node.ScaleTo(1, durationOpen).From(Vec3.Zero)
            .Ease(Ease.OutBack).RealTime().OnComplete(onDone);
    }

    public void PlayAnimHide(Action? onDone = null)
    {
        if (!_isShow)
            return;
        Begin(false);
        _tweenOpenClose = mainFrameTransform.Node.ScaleTo(0, durationClose).Ease(Ease.InBack).RealTime().OnComplete(onDone);
    }

    private void Begin(bool isShow)
    {
        // Flips as the animation starts, so IsShown is already true while the piece is still
        // growing.
        _isShow = isShow;
        _tweenOpenClose?.Kill();
        button?.Enabled = isShow;
    }
}
