namespace Quorrel.Game;

/// <summary>Fills an image as a slider moves, and fades a cover away as it starts.</summary>
public sealed class MGSliderOpen : Component
{
    public required Slider slider;
    public required UiImage body;
    public required UiImage fadeImage;

    /// <summary>The fills at the slider's two ends.</summary>
    public float minValue;
    public float maxValue = 1;

    public void OnValueChange(float value) => body.Fill = minValue + (maxValue - minValue) * value;

    protected override void OnCreated() => slider.Changed.Add(OnValueChange);

    protected override void OnFirstFrame() =>
        fadeImage.FadeTo(0, 1.5f).Delay(0.1f).Ease(Ease.OutQuad).OnComplete(() => fadeImage.Node.Active = false);
}
