namespace Quorrel.Engine;

/// <summary>
/// Tweens of the UI, beside the fades and colours of <see cref="LookTweens"/>.
/// A rect's belong to its node, like its other moves; the rest to their component.
/// </summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public ValueTween<Vec2> AnchoredMoveTo(Vec2 to, float duration) =>
            Tween.To(rect.Node, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration);

        public ValueTween<float> AnchoredMoveXTo(float to, float duration) =>
            Tween.To(rect.Node, () => rect.AnchoredX, v => rect.AnchoredX = v, to, duration);

        public ValueTween<float> AnchoredMoveYTo(float to, float duration) =>
            Tween.To(rect.Node, () => rect.AnchoredY, v => rect.AnchoredY = v, to, duration);

        /// <summary>Tweens <see cref="UiRect.SizeDelta"/>.</summary>
        public ValueTween<Vec2> SizeTo(Vec2 to, float duration) =>
            Tween.To(rect.Node, () => rect.SizeDelta, v => rect.SizeDelta = v, to, duration);
    }

    public static ValueTween<float> FillTo(this UiImage image, float to, float duration) =>
        Tween.To(image, () => image.Fill, v => image.Fill = v, to, duration);

    public static ValueTween<float> ValueTo(this Slider slider, float to, float duration) =>
        Tween.To(slider, () => slider.Value, v => slider.Value = v, to, duration);

    public static ValueTween<Vec2> ScrollTo(this ScrollView view, Vec2 fraction, float duration) =>
        Tween.To(view, () => view.Fraction, v => view.Fraction = v, fraction, duration);

    /// <summary>Types a text in over the one that the label shows when the tween starts.</summary>
    public static ValueTween<float> TypeTo(this Label label, string to, float duration)
    {
        string? old = null;
        return Tween.Value(label, 0, 1, duration, share =>
        {
            old ??= label.Text;
            var typed = Maths.RoundToInt(Maths.Clamp01(share) * Math.Max(old.Length, to.Length));
            label.Text = to[..Math.Min(typed, to.Length)] + old[Math.Min(typed, old.Length)..];
        });
    }
}
