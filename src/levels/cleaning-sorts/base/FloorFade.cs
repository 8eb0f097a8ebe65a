/*
 * Runs each fade as a routine that writes a new alpha to one renderer every frame, then calls
 * back. FadeIn and FadeOut start the routine themselves, while the Delay versions return it for a
 * caller to run. The flag picks which renderer is written.
 */
namespace Alvenor;

/// <summary>Fades a floor or water layer in or out.</summary>
public sealed class FloorFade : Component
{
    public SpriteRenderer? spriteRenderer;
    public MeshRenderer? meshRenderer;
    public bool isUseMeshRenderer;
    public float fadeDuration = 0.5f;
    public float activeAlpha = 1;
    public float inactiveAlpha;
    public Color newColor = Color.White;

    private ITinted? Renderer => isUseMeshRenderer ? meshRenderer : spriteRenderer;

    protected override void OnCreated()
    {
        // Renderers assigned beforehand are kept; only missing ones are searched for.
        spriteRenderer ??= Node.Find<SpriteRenderer>();
        meshRenderer ??= Node.Find<MeshRenderer>();
    }

    public void FadeIn(Action? onDone) => StartRoutine(DelayFadeIn(onDone));

    public void FadeOut(Action? onDone) => StartRoutine(DelayFadeOut(onDone));

    public IEnumerator DelayFadeIn(Action? onDone) => Fade(inactiveAlpha, activeAlpha, onDone);

    public IEnumerator DelayFadeOut(Action? onDone) => Fade(activeAlpha, inactiveAlpha, onDone);

    private IEnumerator Fade(float from, float to, Action? onDone)
    {
        // Hue is read once at the start and only alpha changes. With a duration of 0.5 and frames
        // of 0.125 seconds, a default fade in writes 0, 0.25, 0.5, 0.75, then 1.
        newColor = Renderer?.Color ?? Color.White;
        for (var t = 0f; t < 1; t += GameTime.Delta / fadeDuration)
        {
            Write(from + t * (to - from));
            yield return Wait.Frame;
        }
        // The last step lands on the target, so a layer that fades out leaves no faint trace behind.
        Write(to);
        onDone?.Invoke();
    }

    private void Write(float alpha)
    {
        if (Renderer is { } renderer)
            renderer.Color = newColor.WithAlpha(alpha);
    }
}
