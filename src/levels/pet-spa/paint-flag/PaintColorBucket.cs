namespace Vantosh.Levels.PaintFlag;

/// <summary>A pot of paint: it shows its colour, and a tap on it dips the brush.</summary>
public sealed class PaintColorBucket : Component
{
    public List<SpriteRenderer> colorRenderers = [];

    public Color Color { get; set; } = Color.White;

    public Callbacks<PaintColorBucket> onBucketSelected { get; } = [];

    public void SetUp(Color color)
    {
        Color = color;
        foreach (var renderer in colorRenderers)
            renderer.Color = color;
    }

    protected override void OnPointerPressed() => onBucketSelected.Invoke(this);
}
