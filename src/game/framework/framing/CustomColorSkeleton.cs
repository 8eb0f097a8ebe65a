namespace Quorrel.Game;

/// <summary>Remembers a skeleton's tint, so that it can be put on again.</summary>
public sealed class CustomColorSkeleton : Component
{
    public required Skeleton skeleton;
    public Color color = Color.White;

    public void SetColor(Color c) => skeleton.Color = color = c;

    public void SetColor() => SetColor(color);
}
