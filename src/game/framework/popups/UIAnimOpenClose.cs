namespace Quorrel.Game;

/// <summary>The open and close animation of popups and panels, on real time. The state flips as an animation starts.</summary>
public sealed class UIAnimOpenClose : Component
{
    public required Node mainFrameTransform;
    public required UiGroup alphaGroup;
    public ParticleEmitter? vfxOpen;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private Tween? _tweenOpenClose;
    private bool _isShow;

    /// <summary>Animates one of the skin's popups, from its root.</summary>
    public static UIAnimOpenClose AddTo(Popup popup) =>
        popup.Root.Node.Add(new UIAnimOpenClose { mainFrameTransform = popup.Panel, alphaGroup = popup.Root });

    public void SetUp(bool isInitStateShow)
    {
        if (isInitStateShow)
            ShowInstantly();
        else
            HideInstantly();
    }

    public void ShowInstantly()
    {
        SetState(true);
        SetLook(1);
        vfxOpen?.Play();
    }

    public void HideInstantly()
    {
        SetState(false);
        SetLook(0);
    }

    /// <summary>When already shown it does nothing, and never calls back.</summary>
    public void PlayAnimShow(Action? onDone = null)
    {
        if (_isShow)
            return;
        SetState(true);
        SetLook(0);
        Animate(1, durationOpen, Ease.OutBack, onDone);
        vfxOpen?.Play();
    }

    /// <summary>When already hidden it does nothing, and never calls back.</summary>
    public void PlayAnimHide(Action? onDone = null)
    {
        if (!_isShow)
            return;
        SetState(false);
        Animate(0, durationClose, Ease.InBack, onDone);
    }

    private void SetState(bool isShow)
    {
        _isShow = alphaGroup.BlocksPointer = alphaGroup.Interactable = isShow;
        _tweenOpenClose?.Kill();
        vfxOpen?.Stop();
    }

    private void SetLook(float shown)
    {
        mainFrameTransform.LocalScale = Vec3.One * shown;
        alphaGroup.Alpha = shown;
    }

    private void Animate(float to, float duration, Ease ease, Action? onDone) => _tweenOpenClose = Tween.Sequence(this)
        .Append(mainFrameTransform.ScaleTo(to, duration).Ease(ease))
        .Join(alphaGroup.FadeTo(to, duration).Ease(Ease.OutQuad))
        .RealTime()
        .OnComplete(onDone);
}
