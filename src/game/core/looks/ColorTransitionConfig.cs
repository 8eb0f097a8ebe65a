/*
 * Samples a gradient once per update and paints that colour on a whole group, whatever its
 * component type. UpdateColor does the sampling and the loop, while each sealed subclass supplies
 * SetColor to choose the property that is written. The colour is replaced outright, alpha
 * included, so nothing of the earlier one survives.
 */
namespace Utilities;

/// <summary>Things that share one gradient in a <see cref="RenderersColorTransitionControl"/>.</summary>
public abstract class ColorTransitionConfig<T> where T : Component
{
    public required T[] renderers;
    public required Gradient gradient;

    public void UpdateColor(float progress)
    {
        var color = gradient.At(progress);
        foreach (var renderer in renderers)
            SetColor(renderer, color);
    }

    protected abstract void SetColor(T renderer, Color color);
}

public sealed class ColorTransitionConfigSpriteRenderer : ColorTransitionConfig<SpriteRenderer>
{
    protected override void SetColor(SpriteRenderer renderer, Color color) => renderer.Color = color;
}

public sealed class ColorTransitionConfigImageUI : ColorTransitionConfig<UiImage>
{
    protected override void SetColor(UiImage renderer, Color color) => renderer.Color = color;
}

public sealed class ColorTransitionConfigCamera : ColorTransitionConfig<Camera>
{
    protected override void SetColor(Camera renderer, Color color) => renderer.Background = color;
}
