/*
 * Tweens the alpha of an emitter's colour-over-lifetime gradient, and can recolour that gradient
 * without touching its alpha.
 */
namespace Fennick;

/// <summary>Fades living and future particles together.</summary>
public class FadeParticle : Component
{
    /// <summary>
    /// Stands in for an emitter that has no gradient yet, so a first fade starts from opaque white.
    /// </summary>
    private static readonly Gradient Plain = new(Color.White, Color.White);

    /// <summary>Left out, it is the node's own; with none, nothing happens.</summary>
    public ParticleEmitter? particle;

    public float fadeInTarget = 1;
    public float fadeOutTarget;

    private Tween? _fadeTween;

    private ParticleEmitter? Particle => (particle ??= Node.Find<ParticleEmitter>()).OrNull();

    public void FadeIn(float time) => Fade(fadeInTarget, time);
    public void FadeOut(float time) => Fade(fadeOutTarget, time);

    /// <summary>Keeps the opacities.</summary>
    public void ChangeColorOverLifeTime(Color color)
    {
        if (Particle is { } emitter)
            emitter.ColorOverLifetime = ColorsOf(emitter).WithColor(color);
    }

    private static Gradient ColorsOf(ParticleEmitter emitter) => emitter.ColorOverLifetime ?? Plain;

    private void Fade(float target, float time)
    {
        if (Particle is not { } emitter)
            return;
        _fadeTween?.Kill();
        // The first alpha key stands for the whole gradient as the starting value.
        _fadeTween = Tween.Value(emitter, ColorsOf(emitter).AlphaKeys[0].Alpha, target, time, SetAlpha).Linear();

        // Reads the gradient afresh at each step, so a colour set during the fade is kept.
        void SetAlpha(float alpha) => emitter.ColorOverLifetime = ColorsOf(emitter).WithAlpha(alpha);
    }
}
