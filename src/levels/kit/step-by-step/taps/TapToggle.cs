namespace Fennick;

/// <summary>Something that each tap opens or closes.</summary>
public abstract class TapToggle : XarBehaviour
{
    protected const float MoveTime = 0.3f;

    /// <summary>Left out, it is the node's own.</summary>
    public Collider2D col = null!;

    public bool isOpen;
    public Sound? openSound;
    public Sound? closeSound;

    private bool _isBlocking;
    private Tween? _openTween;

    public bool IsOpen => isOpen;

    /// <summary>Taps are ignored while it is blocked.</summary>
    public void SetBlockAction(bool block) => _isBlocking = block;

    /// <summary>Reports the state even if it is the same, as the first frame does too.</summary>
    public void SetOpen(bool open, bool useTween = true, bool playSound = true)
    {
        isOpen = open;
        _openTween?.Kill();
        if (useTween)
            _openTween = Glide();
        else
            Jump();
        Report();
        if (!playSound)
            return;
        AudioManager.PlaySFX(open ? openSound : closeSound);
        Haptics.Play(HapticPattern.LightImpact);
    }

    protected abstract Tween Glide();
    protected abstract void Jump();
    protected abstract void Report();

    protected override void OnCreated() => col ??= Node.Find<Collider2D>()!;
    protected override void OnFirstFrame() => SetOpen(isOpen, useTween: false, playSound: false);

    protected override void OnPointerClicked()
    {
        if (!_isBlocking && LevelBase.instance.OrNull() is { IsAllowInteract: true })
            SetOpen(!isOpen);
    }
}
