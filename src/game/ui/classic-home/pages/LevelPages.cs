namespace Quorrel.Game;

/// <summary>The grid that holds a page's cards.</summary>
public sealed class LevelPages : Component
{
    public required GridLayout GridGroup { get; set; }

    public Node LevelPagesTF => GridGroup.Node;
}
