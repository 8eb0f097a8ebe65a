namespace Alvenor;

/// <summary>Marks a picture that is hung on the wall, and whether it hangs in its frame.</summary>
public sealed class Picture : Component
{
    public bool IsCorrect { get; set; }

    /// <summary>The picture's frame, which a level may take away.</summary>
    public Node? frame;
}
