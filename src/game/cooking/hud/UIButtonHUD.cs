namespace Quorrel.Cooking;

/// <summary>An in-level button that pops in and out, on real time so that it moves while the game is frozen.</summary>
public class UIButtonHUD : Component
{
    public required Node mainFrameTransform;
    public required Button button;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private Tween? _tweenOpenClose;
    private bool _isShow;

    public bool IsShow => _isShow;

    public void SetUp(bool isInitStateShow)
    {
        if (isInitStateShow)
            ShowInstantly();
        else
            HideInstantly();
    }

    public virtual void ShowInstantly()
    {
        _isShow = true;
        _tweenOpenClose?.Kill();
        mainFrameTransform.LocalScale = Vec3.One;
    }

    /// <summary>When already shown it does nothing, and never calls back.</summary>
    public virtual void PlayAnimShow(Action? onDone = null)
    {
        if (_isShow)
            return;
        _isShow = true;
        _tweenOpenClose?.Kill();
        mainFrameTransform.LocalScale = Vec3.Zero;
        _tweenOpenClose = mainFrameTransform.ScaleTo(1, durationOpen).Ease(Ease.OutBack).RealTime().OnComplete(onDone);
    }

    public virtual void HideInstantly()
    {
        _isShow = false;
        _tweenOpenClose?.Kill();
        mainFrameTransform.LocalScale = Vec3.Zero;
    }

    /// <summary>When already hidden it does nothing, and never calls back.</summary>
    public virtual void PlayAnimHide(Action? onDone = null)
    {
        if (!_isShow)
            return;
        _isShow = false;
        _tweenOpenClose?.Kill();
        _tweenOpenClose = mainFrameTransform.ScaleTo(0, durationClose).Ease(Ease.InBack).RealTime().OnComplete(onDone);
    }
}
