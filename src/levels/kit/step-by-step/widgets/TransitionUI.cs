/*
 * Tweens the size of a hole in a cover: In activates the node and shrinks the hole to 0, while Out
 * grows it to SIZE_DELTA_MAX and then deactivates the node.
 */
namespace Fennick;

/// <summary>Closes and opens a hole in a cover over the screen.</summary>
public class TransitionUI : Component
{
    public const float SIZE_DELTA_MAX = 4000;
    private const float Seconds = 0.5f;

    public required UiRect cutOutImage;
    public Action? inComplete;
    public Action? outComplete;

    private Tween? _transitionTween;

    /// <summary>Covers the screen.</summary>
    public void In()
    {
        Node.Active = true;
        Resize(0).OnComplete(() => inComplete?.Invoke());
    }

    public void Out() => Resize(SIZE_DELTA_MAX).OnComplete(() =>
    {
        outComplete?.Invoke();
        Node.Active = false;
    });

    private Tween Resize(float size)
    {
        // In and Out share this tween, so one called midway takes over from the other.
        _transitionTween?.Kill();
        return _transitionTween = cutOutImage.SizeTo((size, size), Seconds);
    }
}
