namespace Alvenor;

/// <summary>A snowman's decoration, and whether it sits in a place.</summary>
public sealed class DecorationItem : Component
{
    public bool IsCorrect { get; set; }
}
