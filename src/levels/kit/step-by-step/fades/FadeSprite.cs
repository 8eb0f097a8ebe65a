namespace Fennick;

public class FadeSprite : Component
{
    /// <summary>Left out, it is the node's own.</summary>
    public SpriteRenderer sprite = null!;

    /// <summary>Switches the node on before a fade-in, and off after a fade-out.</summary>
    public bool activeObjectWhenFade;

    private Tween? _fadeTween;

    public void FadeIn(float time)
    {
        if (activeObjectWhenFade)
            Node.Active = true;
        Fade(1, time);
    }

    public void FadeOut(float time) => Fade(0, time).OnComplete(() =>
    {
        if (activeObjectWhenFade)
            Node.Active = false;
    });

    private Tween Fade(float alpha, float time)
    {
        sprite ??= Node.Get<SpriteRenderer>();
        _fadeTween?.Kill();
        return _fadeTween = sprite.FadeTo(alpha, time);
    }
}
