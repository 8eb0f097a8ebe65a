/*
 * Runs a coroutine that moves one renderer's alpha between activeAlpha and inactiveAlpha over
 * fadeDuration seconds, then sets a fixed end colour.
 */
namespace Alvenor;

/// <summary>A layer of the hair that fades in or out between steps; one faded out is switched off.</summary>
public sealed class HairFade : Component
{
    public required SpriteRenderer meshRenderer;
    public float fadeDuration = 0.5f;
    public float activeAlpha = 1;
    public float inactiveAlpha = 0.5f;
    public Color newColor = Color.White;

    public void FadeIn() => DelayFadeIn();

    public void FadeOut() => DelayFadeOut();

    public void DelayFadeIn()
    {
        meshRenderer.Enabled = true;
        StartRoutine(Fade(inactiveAlpha, activeAlpha, Color.White, switchOff: false));
    }

    public void DelayFadeOut() => StartRoutine(Fade(activeAlpha, inactiveAlpha, Color.White.WithAlpha(0), switchOff: true));

    private IEnumerator Fade(float from, float to, Color end, bool switchOff)
    {
        newColor = meshRenderer.Color;
        // Halfway through a default fade out the alpha is 1 + 0.5 × (0.5 − 1) = 0.75. The loop
        // stops near 0.5, and the end colour after it takes the layer to 0.
        for (var t = 0f; t < 1; t += GameTime.Delta / fadeDuration)
        {
            meshRenderer.Color = newColor.WithAlpha(from + Maths.Clamp01(t) * (to - from));
            yield return null;
        }
        meshRenderer.Color = end;
        if (switchOff)
            Node.Active = false;
    }
}
