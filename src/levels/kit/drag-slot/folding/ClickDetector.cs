namespace Brantle;

/// <summary>Marks a collider as a tappable part of a flap.</summary>
public sealed class ClickDetector : Component
{
    public required FoldPaper FoldPaper { get; set; }
    public bool Clickable { get; set; }
}
