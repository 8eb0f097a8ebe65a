namespace Quorrel.Game;

/// <summary>Lets a slider fill an image that has a <see cref="Shaders.Bottle"/> material.</summary>
public sealed class BottleController : Component
{
    public required UiImage mImage;
    public required Slider mSlider;

    /// <summary>The heights for slider values 0 and 1.</summary>
    public Vec2 BottomAndTopPos = (0, 1);

    public void OnSliderValueChanged() =>
        mImage.Material["_GrowUp"] = Maths.Lerp(BottomAndTopPos.X, BottomAndTopPos.Y, mSlider.Value);

    protected override void OnFirstFrame() => mSlider.Changed.Add(_ => OnSliderValueChanged());
}
