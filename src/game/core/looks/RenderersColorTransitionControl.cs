namespace Utilities;

/// <summary>Recolours sprites, UI images and camera backgrounds along gradients, all by one progress value.</summary>
public sealed class RenderersColorTransitionControl : Component
{
    public ColorTransitionConfigSpriteRenderer[] _spriteRendererConfig = [];
    public ColorTransitionConfigImageUI[] _imageUIConfig = [];
    public ColorTransitionConfigCamera? _cameraConfig;

    /// <summary>From 0 to 1. Setting it recolours at once.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            UpdateAllColors();
        }
    }

    public void UpdateAllColors()
    {
        foreach (var config in _spriteRendererConfig)
            config.UpdateColor(Progress);
        foreach (var config in _imageUIConfig)
            config.UpdateColor(Progress);
        _cameraConfig?.UpdateColor(Progress);
    }

    protected override void OnEnabled() => UpdateAllColors();
}
