namespace Quorrel.Game;

/// <summary>Shows a share from 0 to 1 as an image's fill or as a node's scale.</summary>
public sealed class MGProgressBar : Component
{
    public Label? txtTitle;
    public Label? txtPercentage;

    /// <summary>Travels <see cref="barWidth"/> for the share 1, and further for more.</summary>
    public Node? indicator;
    public float barWidth;

    public bool useScale;
    public bool isVertical;

    /// <summary>What is scaled: if not given, the fill image or else the bar itself.</summary>
    public Node? tFill;
    public UiImage? imgFill;
    public UiImage[] subFills = [];
    public MGProgressBar[] subBars = [];

    private Tween? tween;

    public float progress
    {
        get => !useScale ? imgFill?.Fill ?? 0 : isVertical ? Scaled.LocalScale.Y : Scaled.LocalScale.X;
        set
        {
            var share = Math.Clamp(value, 0, 1);
            if (useScale)
            {
                Scaled.LocalScale = isVertical ? new Vec3(1, share, 1) : new Vec3(share, 1, 1);
            }
            else
            {
                foreach (var image in subFills.Prepend(imgFill))
                    image?.Fill = share;
            }
            txtPercentage?.Text = $"{(int)MathF.Ceiling(share * 100)}%";
            indicator?.LocalPosition = new Vec3(barWidth * value, 0, 0);
            foreach (var bar in subBars)
                bar.progress = value;
        }
    }

    private Node Scaled => tFill ?? imgFill?.Node ?? Node;

    public void TweenProgress(float from, float to, float duration)
    {
        KillTween();
        progress = from;
        tween = Tween.Value(this, from, to, duration, value => progress = value).Linear();
    }

    public void TweenProgress(float to, float duration) => TweenProgress(progress, to, duration);

    public void KillTween() => tween?.Kill();
}
