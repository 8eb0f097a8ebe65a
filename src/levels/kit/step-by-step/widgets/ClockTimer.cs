namespace Fennick;

/// <summary>A clock that pops up to scale 1, drains its dial while it ticks, and pops away.</summary>
public class ClockTimer : GatedBehaviour
{
    public required UiImage timerImage;

    /// <summary>Seconds to pop up or away.</summary>
    public float showTime = 0.3f;

    public float timeOut = 3;
    public SoundSource? sound;
    public Action? OnTimeOut;

    private Tween? _showTween;
    private bool _isStartTimer;

    /// <summary>A clock that is counting is not restarted: the rest of its dial drains at the new pace.</summary>
    public void Show(float time)
    {
        timeOut = time;
        Show();
    }

    public void Show()
    {
        if (_isStartTimer)
            return;
        Node.Active = true;
        Node.LocalScale = Vec3.Zero;
        timerImage.Fill = 1;
        ScaleTo(1);
        _isStartTimer = true;
        sound?.Play();
    }

    public void Hide()
    {
        ScaleTo(0).OnComplete(() => Node.Active = false);
        _isStartTimer = false;
        sound?.Stop();
    }

    protected override void OnFrame()
    {
        if (!_isStartTimer)
            return;
        timerImage.Fill = timeOut > 0 ? timerImage.Fill - GameTime.Delta / timeOut : 0;
        if (timerImage.Fill > 0)
            return;
        OnTimeOut?.Invoke();
        Hide();
    }

    protected override void OnBlocked() => sound?.Pause();
    protected override void OnAllowed() => sound?.Resume();

    private Tween ScaleTo(float scale)
    {
        _showTween?.Kill();
        return _showTween = Node.ScaleTo(scale, showTime);
    }
}
