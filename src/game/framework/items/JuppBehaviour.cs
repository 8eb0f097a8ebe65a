namespace Alvenor;

/// <summary>The base of the puzzle, room and care levels' items.</summary>
public class JuppBehaviour : Component
{
    public Node Tf => Node;
}
