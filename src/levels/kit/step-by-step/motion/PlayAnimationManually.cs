namespace Fennick;

/// <summary>Plays a player's default clip, and tells when its length has passed in real time.</summary>
public class PlayAnimationManually : Component
{
    public required ClipPlayer anim;
    public Callbacks onPlayComplete = [];

    private Tween? _delayWaitAnimDone;

    public void PlayAnimation()
    {
        var length = anim.Play().Duration;
        _delayWaitAnimDone?.Kill();
        _delayWaitAnimDone = Tween.After(this, length, onPlayComplete.Invoke);
    }

    /// <param name="delay">Game seconds.</param>
    public void PlayAnimation(float delay) => Tween.After(this, delay, PlayAnimation, realTime: false);
}
